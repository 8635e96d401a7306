/*
 * Shows a long map with a small, fixed pool of buttons and connectors. BuildLevelButtons has to
 * run first: it creates the pool, lays out the places and announces the layout. From then on
 * DressAround gives a window of indices around a centre to the pool, called either by a jump to a
 * level, which redresses the whole window, or by a scroll, which redresses only what changed. The
 * same path serves levels and cups, and IsCupMap chooses between them. Selection is kept as an
 * index, so it outlives the button that showed it.
 */
namespace Zorvakar.Game;

/// <summary>A scrolling map of levels or cups. A small pool of buttons is dressed anew as the view moves along it.</summary>
public sealed class LevelSelectionHandler : Component
{
    /// <summary>The columns of the main row, from 0, with which the other game modes open.</summary>
    public const int ChallengesColumn = 10;
    public const int CupsColumn = 20;
    public const int EndlessColumn = 25;

    private const float CupConnectorScale = 2;

    public required LevelSelectionType levelSelectionType;
    public required LevelSelectionProperties levelSelectionProperties;

    /// <summary>Builds a detached node with a <see cref="LevelButtonUI"/>.</summary>
    public required Func<Node> ButtonTemplate;

    public required Func<Node> ConnectorTemplate;
    public required Node LevelButtonsParent;
    public required Node LevelButtonConnectorParent;
    public required ScrollView scrollRect;
    public LevelInfoUI? levelInfoUI;
    public UiRect? challengesUnlockedAtThisLevelRectTransform;
    public UiRect? cupsUnlockedAtThisLevelRectTransform;
    public UiRect? endlessUnlockedAtThisLevelRectTransform;
    public int LevelButtonPoolSize = 24;

    /// <summary>
    /// Filled once by CreatePools. Its size is the divisor that links an index to its slot, so it
    /// must not change while slots are in use.
    /// </summary>
    private readonly List<MapSlot> LevelButtonPool = [];
    private IReadOnlyList<MapPlace> places = [];
    private MapLayout? layout;
    private int currentlyCentermostLevelIndex;
    /// <summary>
    /// Handed to a slot whenever it is dressed, so a selected level that scrolls away and returns
    /// is highlighted again.
    /// </summary>
    private int selectedLevelIndex;

    public bool LevelsHaveBeenInitialized => layout is not null;

    /// <summary>Raised once, for decoration that follows the layout.</summary>
    public Signal<MapLayout> OnLaidOut { get; } = new();

    private static LevelDataManager Levels => LevelDataManager.Instance;

    private static CupDataHandlerSO Cups => GameManager.Instance.cupDataHandler;

    private bool IsCupMap => levelSelectionType == LevelSelectionType.CUP_RACING_LEVELSETS;

    public void BuildLevelButtons()
    {
        // Building again keeps the existing buttons and renews only the layout and the places.
        if (LevelButtonPool.Count == 0)
            CreatePools();
        // Cups have no bonus entries, so a fresh array of false values, one for each cup, gives
        // the layout its length.
        var bonusFlags = IsCupMap
            ? new bool[Cups.CupsAmount]
            : Levels.CurrentLevels.Select(level => level.IsBonusLevel);
        layout = new MapLayout(levelSelectionProperties, bonusFlags);
        places = layout.Places;
        scrollRect.Content.Size = new Vector2(layout.Width, 0);
        if (!IsCupMap)
            MarkUnlockColumns(layout);
        // Raised after the places and the content width are set, so listeners can already rely on
        // them.
        OnLaidOut.Raise(layout);
        CheckWhichButtonsShouldBeVisible();
    }

    /// <summary>Dresses the buttons around a level afresh, and centres the view on it.</summary>
    public void SetScrollPositionToLevel(int levelOrder)
    {
        if (places.Count == 0)
            return;
        // An order beyond the map goes to the nearest end: with 30 places, 50 becomes 29. The
        // whole window is redressed because progress may have changed since the last time.
        DressAround(Math.Clamp(levelOrder, 0, places.Count - 1), redressesAll: true);
        // Comes after the dressing, since the slot's button must already stand at its new place to
        // be centred on. With 24 slots, index 30 is in slot 6.
        scrollRect.ScrollToCenter(LevelButtonPool[currentlyCentermostLevelIndex % LevelButtonPool.Count].Rect);
    }

    public void SetScrollPositionToCup(int cupIndex) => SetScrollPositionToLevel(cupIndex);

    public void HighLightSelectedLevelButton(int levelIndex, LevelData levelData)
    {
        // Recorded here so that a bonus level loses its marker for new levels once it has been
        // chosen.
        Levels.SetIsLevelChosenBefore(levelData.GlobalOrderNumber, true);
        Select(levelIndex);
        levelInfoUI?.Show(levelData);
    }

    public void HighLightSelectedCupButton(int cupIndex) => Select(cupIndex);

    /// <summary>After a scroll, dresses the buttons that have come near the view.</summary>
    public void CheckWhichButtonsShouldBeVisible()
    {
        if (layout is null || places.Count == 0)
            return;
        // Turns the scroll progress into a horizontal position on the map, comparable with the
        // positions of the places.
        var view = scrollRect.Progress * layout.Width;
        // Nothing is redressed until the view is at least one button distance from the last
        // centre, which keeps small scroll movements cheap.
        if (
            places[currentlyCentermostLevelIndex].Position.X.Distance(view)
            >= levelSelectionProperties.distanceBetweenLevelButtons
        )
            DressAround(layout.IndexNearest(view), redressesAll: false);
    }

    public void UpdateLevelButton(int levelIndex, int buttonIndex)
    {
        var (slot, level) = (LevelButtonPool[buttonIndex], Levels.CurrentLevels[levelIndex]);
        var isNew = level.IsBonusLevel && !Levels.GetIsLevelChosenBefore(levelIndex);
        // Only bonus levels can carry the marker for new levels.
        slot.Button.InitLevelButton(level, useGlobalOrderNumber: true, isNew);
        slot.MoveTo(levelIndex, places[levelIndex], connectorScale: 1);
        slot.ShowSelection(selectedLevelIndex);

        // A bonus level's path is its only tie to the main row, so it has one even at the end of the campaign.
        var hasNext = levelIndex + 1 < places.Count;
        // The path is drawn as open if the level it leads to is open. The last level has none
        // after it, so there its own state is used, and only a bonus level shows a path at all.
        slot.ShowPath(hasNext || level.IsBonusLevel, Levels.IsLevelOpen(hasNext ? levelIndex + 1 : levelIndex));
    }

    public void UpdateCupRacingButton(int cupIndex, int buttonIndex)
    {
        var slot = LevelButtonPool[buttonIndex];
        slot.Button.InitCupRaceButton(Cups, cupIndex);
        slot.MoveTo(cupIndex, places[cupIndex], CupConnectorScale);
        slot.ShowSelection(selectedLevelIndex);
        // Unlike a level's path, this one follows the cup's own state, and the last cup has none.
        slot.ShowPath(cupIndex + 1 < places.Count, Cups.IsCupOpen(cupIndex));
    }

    public void PlaceUnlockMarkerAtLevelButtonPosition(int levelButtonIndex, UiRect? marker)
    {
        marker?.Position = places[levelButtonIndex].Position;
        marker?.Node.Active = true;
    }

    private static T Pooled<T>(Func<Node> template, string name, Node parent)
        where T : Component
    {
        var node = template();
        node.Name = name;
        // Switched off before it is attached, so an undressed node does not flash up on the map.
        node.Active = false;
        return parent.Attach(node).Require<T>();
    }

    private void CreatePools()
    {
        Log.Info("CreatePools");
        for (var slot = 0; slot < LevelButtonPoolSize; slot++)
        {
            var button = Pooled<LevelButtonUI>(ButtonTemplate, $"LevelButton_{slot}", LevelButtonsParent);
            var connector = Pooled<LevelButtonConnector>(
                ConnectorTemplate,
                $"Connector_{slot}",
                LevelButtonConnectorParent
            );
            LevelButtonPool.Add(new MapSlot(button, connector));
        }
    }

    private void MarkUnlockColumns(MapLayout map)
    {
        var menu = MainMenuUI.Instance;
        Mark(ChallengesColumn, challengesUnlockedAtThisLevelRectTransform, null);
        Mark(CupsColumn, cupsUnlockedAtThisLevelRectTransform, menu.SetGlobalOrderOfUnlockCupsLevelColumn);
        Mark(EndlessColumn, endlessUnlockedAtThisLevelRectTransform, menu.SetGlobalOrderOfUnlockEndlessModeColumn);

        void Mark(int column, UiRect? marker, Action<int>? report)
        {
            var index = map.IndexInColumn(column);
            // A negative index means that the map has no such column, so the marker is left alone
            // and the menu is told nothing.
            if (index < 0)
                return;
            report?.Invoke(index);
            PlaceUnlockMarkerAtLevelButtonPosition(index, marker);
        }
    }

    private void Select(int index)
    {
        selectedLevelIndex = index;
        // Goes through the whole pool, so the button selected before loses its highlight in the
        // same pass.
        foreach (var slot in LevelButtonPool)
            slot.ShowSelection(index);
    }

    /// <summary>Index i always takes slot i modulo the pool's size, so a slot that shows it already can stay.</summary>
    private void DressAround(int center, bool redressesAll)
    {
        currentlyCentermostLevelIndex = center;
        // Centres the window, then pushes it back inside the map. With 24 slots and 100 places,
        // centre 50 gives 39 to 62, centre 3 gives 0 to 23 and centre 98 gives 76 to 99. The inner
        // maximum keeps the upper limit from falling below 0 on a map smaller than the pool, where
        // Clamp would throw.
        var first = Math.Clamp(
            center + 1 - LevelButtonPool.Count / 2,
            0,
            Math.Max(0, places.Count - LevelButtonPool.Count)
        );
        for (var index = first; index < Math.Min(first + LevelButtonPool.Count, places.Count); index++)
        {
            var slot = index % LevelButtonPool.Count;
            // Moving the centre from 50 to 51 with 24 slots changes only one slot: index 63 takes
            // slot 15 from index 39, and the other 23 stay as they are.
            if (!redressesAll && LevelButtonPool[slot].Index == index)
                continue;
            if (IsCupMap)
                UpdateCupRacingButton(index, slot);
            else
                UpdateLevelButton(index, slot);
        }
    }
}
