/*
 * Keeps the bar in step with the player's data. Enabling it fills in every part through SetMenu,
 * then subscribes to signals that refresh single parts or the whole bar. The two balance counters
 * are not components, so OnUpdate has to drive their counting. The buttons lead to the store, the
 * tooltips and the name panel.
 */
namespace Zorvakar.Game;

/// <summary>The bar above the menu and the garage: balances, experience, keys, continues and the player's name.</summary>
public sealed class MenuTopUI : Component
{
    public required BalanceCounter Coins;
    public required BalanceCounter Gems;
    public required Slider experienceSlider;
    public required Label ExperienceLevelText;
    public required Label SecretsText;
    public required Label CheckpointContinuesText;
    public required Label PlayerNameText;
    public required Tooltip XpTooltip;
    public required Tooltip KeyTooltip;
    public required NamePanel ChangeNamePanel;

    private static PlayfabDataManager Economy => PlayfabDataManager.Instance;

    public void SetMenu()
    {
        SetMoney();
        SetSecretCollectiblesText();
        SetCheckpointContinuesText();
        UpdateExperienceSlider(
            ExperienceHelpers.GetExperienceSliderValue(Economy.XP),
            ExperienceHelpers.GetLevelByExperience(Economy.XP)
        );
        SetPlayerName();
    }

    public void SetMoney()
    {
        // This also ends a count in progress, since the goal and the shown amount both become the
        // balance.
        SetCoinsText();
        SetGemsText();
    }

    public void SetCoinsText() => Coins.ShowAtOnce();

    public void SetGemsText() => Gems.ShowAtOnce();

    public void UpdateExperienceSlider(float sliderValue, int level)
    {
        experienceSlider.Value = sliderValue;
        ExperienceLevelText.SetNumber(level);
    }

    public void SetPlayerName() => PlayerNameText.Text = Economy.PlayerName;

    public void SetSecretCollectiblesText()
    {
        // Without a manager the text stays as it was. The collected number is capped at the total,
        // so 12 of 10 reads 10/10.
        if (SecretCollectibleManager.Current is { } keys)
            SecretsText.Text =
                $"{Math.Min(keys.TotalNumberOfSecretsCollected, keys.TotalNumberOfSecrets)}/{keys.TotalNumberOfSecrets}";
    }

    public void SetCheckpointContinuesText()
    {
        var save = LocalDataManager.Instance;
        // Owning the season pass hides the number of continues left behind an infinity sign.
        CheckpointContinuesText.Text = save.SeasonPassIsOwnedByPlayer ? "∞" : $"{save.CheckPointContinuesLeft}";
    }

    public void OnMoreCoinsButtonPressed() => OpenStoreFor(Currency.Coin);

    public void OnMoreNotesButtonPressed() => OpenStoreFor(Currency.Gem);

    public void OpenStoreCanvas() => GameManager.Instance.ToggleStore(true);

    public void OnXpButtonPressed() => XpTooltip.Toggle();

    public void OnHiddenKeyButtonPressed() => KeyTooltip.Toggle();

    public void OnChangeNameButtonPressed() => ChangeNamePanel.ToggleChangeNamePanel();

    protected override void OnCreate() => Listen(ChangeNamePanel.OnNameChanged, SetPlayerName);

    protected override void OnEnable()
    {
        SetMenu();
        ListenEvents();
        OnCheckForNameChange();
    }

    protected override void OnStart() => SetMenu();

    protected override void OnUpdate()
    {
        Coins.Update();
        Gems.Update();
    }

    private void ListenEvents()
    {
        var game = GameManager.Instance;
        // A change in value counts at once unless the gain is held back for a reward's
        // presentation. Such a gain waits for the OnCheckForUncounted signals below, whose handler
        // counts whatever differs from the last counted amount.
        ListenWhileEnabled(Economy.OnCoinsValueChanged, Coins.TryToCountOnValueChange);
        ListenWhileEnabled(Economy.OnGemsValueChanged, Gems.TryToCountOnValueChange);
        ListenWhileEnabled(game.OnCheckForUncountedCoins, Coins.VisuallyCountQueued);
        ListenWhileEnabled(game.OnCheckForUncountedGems, Gems.VisuallyCountQueued);
        ListenWhileEnabled(game.OnMainMenuOpened, SetMenu);
        ListenWhileEnabled(PlayfabManager.Instance.OnPlayfabDataReceived, SetMenu);
        ListenWhileEnabled(SecretCollectibleManager.Instance.OnSecretCollectibleCollected, SetSecretCollectiblesText);
    }

    /// <summary>Before the first endless run, a player who still has the default name is asked for one, once.</summary>
    private void OnCheckForNameChange()
    {
        // Closed first because the button's handler toggles: a panel left open would be closed by
        // it instead of shown.
        ChangeNamePanel.Node.Active = false;
        var save = LocalDataManager.Instance;
        if (GameManager.Instance is not { IsGarageOpen: true, IsEndless: true } || save.ChangeNameAskedEndless)
            return;
        if (save.PlayerName == PlayfabDataManager.GetRandomDefaultPlayerName())
            OnChangeNameButtonPressed();
        // Set whether or not the panel was opened, so a player who already had a name of their own
        // is not checked again either.
        save.ChangeNameAskedEndless = true;
    }

    private void OpenStoreFor(Currency currency)
    {
        UiSounds.Click();
        // 0 is StoreOpensAtPosition.TOP. It is written before the store opens, because StoreUI
        // reads it on being enabled.
        PlayerPrefsHelper.StoreOpensAtPosition = 0;
        OpenStoreCanvas();
        FirebaseAnalytics.SetShopOpened(currency.ToString().ToLowerInvariant());
    }
}
