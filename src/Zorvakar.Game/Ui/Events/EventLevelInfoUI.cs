/*
 * Shows one event race as a card and passes its buttons on to the EventManager. SetLevel has to
 * come first: it stores the race that the button handlers use without a null check and that
 * OnUpdate needs for the opponent's picture. SetLevelConnector and StartButtonUnlocksAnimation are
 * separate calls because they depend on the card's neighbours, which only EventMenuUI knows.
 */
namespace Zorvakar.Game;

/// <summary>The card of one race in the events menu.</summary>
public sealed class EventLevelInfoUI : Component
{
    /// <summary>
    /// Indexed by the race's OrderNumber, which must therefore lie between 0 and 2.
    /// </summary>
    private static readonly string[] DifficultyTexts = ["Easy challenger", "Capable challenger", "Tough challenger"];

    public required Animator buttonUnlocksAnimation;
    public required Node PlayerTimeParent;
    public required Node ButtonActiveGO;
    public required Node ButtonInactiveGO;
    public required Node FreeMarker;
    public required Node PriceMarker;
    public required Node[] enabledIfHasWon;
    public required Node[] enabledIfNotYetWon;
    public required Picture OpponentCarImage;
    public required Picture themeImage;
    public required LevelThemeIconsHandlerSO levelThemeIconsHandlerSO;
    public required Picture OpponentFlag;
    public required Label OpponentName;
    public required Label OpponentTime;
    public required Label LevelName;
    public required Label Winners;
    public required Label Losers;
    public required Label PlayerTime;
    public required Label PlayerDeltaTime;
    public required Label PlayerDeltaTimeSecondsText;
    public required Label DifficultyText;
    public required Color redColorSO;
    public required Color greenColorSO;
    public required LevelButtonConnector levelButtonConnector;

    /// <summary>
    /// Null until SetLevel has run; OnUpdate allows for that, the buttons do not.
    /// </summary>
    private EventManager.EventLevelInfo? race;

    // The pictures are taken after the card has been filled.
    protected override void OnUpdate()
    {
        if (race is not null)
            OpponentCarImage.Sprite = EventManager.Instance.OpponentCarSprites[race.OrderNumber];
    }

    public void SetLevel(EventManager.EventLevelInfo data, bool buttonIsActive)
    {
        race = data;
        ShowLevel(data);
        ShowOpponent(data);
        ShowPlayersResult(data);
        // The two button nodes are opposites, so one of them shows whether or not the race is
        // open. FreeMarker and PriceMarker work the same way.
        ButtonActiveGO.Active = buttonIsActive;
        ButtonInactiveGO.Active = !buttonIsActive;
        FreeMarker.Active = data.IsFree;
        PriceMarker.Active = !data.IsFree;
    }

    public void SetLevelConnector(bool isOpen, bool isHidden)
    {
        levelButtonConnector.SetPathIsOpen(isOpen);
        // Hiding affects only the node; the open or closed path is set in either case.
        levelButtonConnector.Node.Active = !isHidden;
    }

    public void StartButtonUnlocksAnimation() => buttonUnlocksAnimation.Trigger("unlock");

    public void OnButtonPressed()
    {
        // A refused payment stops here, before the click sound and the garage loading screen.
        if (!EventManager.CanPayForRace(race!.LevelIndex))
            return;
        UiSounds.Click();
        MainMenuUI.Instance.OpenGarageLoadingScreen();
        // Coming from the menu, the player passes through the garage; the retry on the result
        // panel uses the same call with openGarage false.
        EventManager.Instance.OnEventLevelButtonPressed(race!.LevelIndex, openGarage: true);
    }

    public void OnReplayButtonPressed()
    {
        UiSounds.Click();
        // Watching the opponent makes no payment check.
        EventManager.Instance.WatchOpponent(race!.LevelIndex);
    }

    private void ShowLevel(EventManager.EventLevelInfo data)
    {
        var levels = LevelDataManager.Instance;
        // LevelIndex has to be converted, as the name and level lookups take the global order
        // number. This is not data.OrderNumber, which is the race's place within the event.
        var order = levels.GetGlobalOrderNumber(data.LevelIndex);
        LevelName.Text = $"\"{levels.GetLevelName(order)}\"";
        // A level without data falls back to the default theme value instead of failing.
        themeImage.Sprite = levelThemeIconsHandlerSO.GetLargeLevelSpriteByTheme(
            levels.GetLevelData(order)?.Theme ?? default
        );
        DifficultyText.Text = DifficultyTexts[data.OrderNumber];
    }

    private void ShowOpponent(EventManager.EventLevelInfo data)
    {
        // This entry may still be empty when the card is filled, which is why OnUpdate reads it
        // again.
        OpponentCarImage.Sprite = EventManager.Instance.OpponentCarSprites[data.OrderNumber];
        OpponentFlag.Sprite = GameData.Instance.GetFlagSprite(data.OpponentFlag);
        OpponentName.Text = data.OpponentName ?? "";
        OpponentTime.Text = data.OpponentTime;
        Winners.SetNumber(data.Winners);
        Losers.SetNumber(data.Losers);
    }

    private void ShowPlayersResult(EventManager.EventLevelInfo data)
    {
        PlayerTime.Text = data.PlayerTime;
        // The parent node is hidden when the player has no time yet, although the label inside is
        // filled with the NoTime text.
        PlayerTimeParent.Active = data.PlayerTime != EventManager.NoTime;
        PlayerDeltaTime.Text = data.PlayerDeltaTimeOrNull;
        // The chained assignment gives the difference and its seconds label the same colour: green
        // once the race is won, red before.
        PlayerDeltaTime.Color = PlayerDeltaTimeSecondsText.Color = data.HasWon ? greenColorSO : redColorSO;
        enabledIfHasWon.SetActive(data.HasWon);
        enabledIfNotYetWon.SetActive(!data.HasWon);
    }
}
