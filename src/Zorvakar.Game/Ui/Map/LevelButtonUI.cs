/*
 * Turns one reusable map button into a level or a cup. InitLevelButton and InitCupRaceButton first
 * set the theme, then either lock the button and stop, or open it, fill in its details and replace
 * its press handler. Because a button is reused, whatever one use switches on has to be set again
 * by the next. Selection is separate: SelectButton and DeselectButton handle the highlight and
 * animation and leave the level's details alone.
 */
namespace Zorvakar.Game;

/// <summary>A button of a map, dressed again and again for different levels or cups. A look sets the parts it has.</summary>
public sealed class LevelButtonUI : Component
{
    public required LevelThemeIconsHandlerSO levelThemeIconsHandlerSO;
    public required LevelDIfficultyIconHandlerSO levelDIfficultyIconHandlerSO;
    public required Button buttonScript;
    public required Label levelNumberText;
    public required Picture[] themeImages;

    /// <summary>Shown while the button is selected.</summary>
    public required Node[] highlightImages;

    /// <summary>The open look.</summary>
    public required Node enableAndDisableButtonParent;

    /// <summary>The locked look.</summary>
    public Node? disabledButtonParent;

    /// <summary>Says, once the locked look is pressed, what opens the level.</summary>
    public Label? lockedHintText;

    public Animator? animator;
    public StarUI[] starUIs = [];
    public Picture? difficultyImage;
    public Label? gemsFromLevelText;
    public Label? levelNameText;
    public Label? cupRoundsText;

    /// <summary>One for each final place in a cup, from the first.</summary>
    public Node[] cupPositionAchievedParents = [];

    public Node? allKeysFoundParent;
    public Node? normalLevelStuffParent;
    public Node[] bonusLevelStuffParent = [];
    public Node? attentionNewLevelGO;

    public bool isSelected { get; private set; }

    public void InitLevelButton(LevelData? levelData, bool useGlobalOrderNumber, bool showAttentionNewLevelMarker)
    {
        if (levelData is null)
            return;
        var (levels, number) = (LevelDataManager.Instance, levelData.GlobalOrderNumber);
        // Set before the lock is checked, so a locked button shows the right theme too.
        ShowTheme(levelThemeIconsHandlerSO.GetBasicLevelSpriteByTheme(levelData.Theme));
        if (!levels.IsLevelOpen(number))
        {
            DisableButton();
            lockedHintText?.Text = WhatOpens(levels.GetPreviousMainLevel(number));
            // Stars, gems and keys belong to the open look, so a locked level needs none of them.
            return;
        }

        EnableButton();
        ShowKind(levelData.IsBonusLevel);
        // Only a bonus level asked for with useGlobalOrderNumber has its code blanked. A bonus
        // level without that flag, and a normal level with or without it, show the code.
        levelNumberText.Text = levelData.IsBonusLevel && useGlobalOrderNumber ? "" : levelData.LevelCode;
        gemsFromLevelText?.SetNumber(PlayfabDataManager.Instance.GetLevelGemReward(levelData.Index));
        var stars = levels.GetStarsFromLevel(number);
        for (var i = 0; i < starUIs.Length; i++)
            starUIs[i].SetStarIsActive(i < stars);
        // Stars prove that the level has been played, so it is recorded as chosen and its marker
        // will not be asked for again. The next line hides the marker for the same reason.
        if (stars > 0 && showAttentionNewLevelMarker)
            levels.SetIsLevelChosenBefore(number, true);
        attentionNewLevelGO?.Active = showAttentionNewLevelMarker && stars == 0;
        difficultyImage?.Sprite = levelDIfficultyIconHandlerSO.GetSpriteByDifficulty(levelData.Difficulty);
        var keysFound = SecretCollectibleManager.Instance.GetNumberOfCollectedSecretCollectiblesFromLevel(number);
        allKeysFoundParent?.Active = keysFound >= levelData.NumberOfSecretCollectibles;
        // The handler captures the level's number, so it keeps opening this level until the button
        // is dressed for another one.
        SetPress(() => MainMenuUI.Instance.OnLevelButtonClicked(number, false));
    }

    public void InitCupRaceButton(CupDataHandlerSO? cupDataHandler, int cupIndex)
    {
        // An index at or past the number of cups leaves the button untouched, as does a missing
        // handler.
        if (cupDataHandler is null || cupIndex >= cupDataHandler.CupsAmount)
            return;
        var cup = cupDataHandler.GetCupData(cupIndex);
        ShowTheme(levelThemeIconsHandlerSO.GetLargeLevelSpriteByTheme(cup.Theme));
        if (!cupDataHandler.IsCupOpen(cupIndex))
        {
            DisableButton();
            return;
        }

        EnableButton();
        var place = PlayfabDataManager.Instance.GetCupResult(cup.CupID);
        // Places count from 1 and the array from 0, so place 2 lights entry 1. A place of 0
        // matches no entry and lights nothing.
        for (var i = 0; i < cupPositionAchievedParents.Length; i++)
            cupPositionAchievedParents[i].Active = i + 1 == place;
        levelNumberText.Text = $"#{cupIndex + 1}";
        levelNameText?.Text = $"\"{cup.CupName}\"";
        cupRoundsText?.Text = $"{cupDataHandler.GetCupLevelAmount(cupIndex)} rounds";
        // Cups use the normal parts. This also switches off bonus parts left over from a level
        // shown on the same button.
        ShowKind(isBonus: false);
        allKeysFoundParent?.Active = false;
        SetPress(() => MainMenuUI.Instance.OnCupRaceButtonClicked(cupDataHandler, cupIndex));
    }

    public void EnableButton()
    {
        enableAndDisableButtonParent.Active = true;
        disabledButtonParent?.Active = false;
    }

    public void DisableButton()
    {
        enableAndDisableButtonParent.Active = false;
        disabledButtonParent?.Active = true;
        // The marker is switched off here but not back on in EnableButton, because InitLevelButton
        // decides it anew for an open level.
        attentionNewLevelGO?.Active = false;
    }

    public void SelectButton()
    {
        animator?.Trigger("select");
        Highlight(true);
        attentionNewLevelGO?.Active = false;
    }

    public void DeselectButton()
    {
        // The animation plays only when the button really was selected, so deselecting a whole row
        // does not set every button moving.
        if (isSelected)
            animator?.Trigger("deselect");
        Highlight(false);
    }

    /// <summary>
    /// A level with no main level before it has no code to name, so the hint falls back to a
    /// general sentence.
    /// </summary>
    private static string WhatOpens(LevelData? previous) =>
        previous is null ? "Win the previous level to open it." : $"Win {previous.LevelCode} to open this level.";

    private void Highlight(bool isOn)
    {
        isSelected = isOn;
        foreach (var highlight in highlightImages)
            highlight.Active = isOn;
    }

    private void ShowTheme(Sprite? sprite)
    {
        foreach (var image in themeImages)
            image.Sprite = sprite;
    }

    private void ShowKind(bool isBonus)
    {
        normalLevelStuffParent?.Active = !isBonus;
        foreach (var part in bonusLevelStuffParent)
            part.Active = isBonus;
    }

    private void SetPress(Action press)
    {
        // Clearing first keeps a reused button at one handler. Otherwise a press would also open
        // the levels it showed earlier.
        buttonScript.OnClick.Clear();
        buttonScript.OnClick.Add(press);
    }
}
