/*
 * Builds the menu's rail of section buttons and gives the caller two locks to control. Build makes
 * the entries first, then a MainMenuSidebar that refers to their buttons and markers, and last the
 * column in which each press is routed to that object. Cups and endless each come as a pair, an
 * open entry that starts hidden and a locked one that explains itself when pressed, and each pair
 * leaves as a LockedSection. Events instead stack an open entry, a closed one and a message in one
 * frame, all of which the sidebar object receives.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The rail of section buttons at the menu's left edge.</summary>
internal static class Sidebar
{
    /// <summary>
    /// Leaves 24 units beside an entry, since EntryWidth is 112.
    /// </summary>
    public const float Width = 136;

    private const float EntryWidth = 112;
    private const float EntryHeight = 104;
    private const float HintSeconds = 2;

    public static Element Build(
        MainMenuStateHandler sections,
        out LockedSection cupsLock,
        out LockedSection endlessLock
    )
    {
        // The text and icon given here must match those of the locked twins below, as both stand
        // for the same section.
        var levels = Entry("LEVELS", "map-trifold");
        var cups = Entry("CUPS", "trophy").With(Marker().AsNode(out var newCups));
        var endless = Entry("ENDLESS", "infinity").With(Marker().AsNode(out var newEndless));
        var events = Entry("EVENTS", "calendar-star").With(Marker().AsNode(out var newEvents));
        var store = Entry("STORE", "storefront");
        var lockedCups = LockedEntry("CUPS", "trophy", LevelSelectionHandler.CupsColumn, "the racing cups");
        var lockedEndless = LockedEntry("ENDLESS", "infinity", LevelSelectionHandler.EndlessColumn, "the endless mode");
        // A null count gives a lock without a number, and the new name keeps this entry apart from
        // the open one, which Entry has already named "EVENTS".
        var noEvents = ClosedEntry("EVENTS", "calendar-star", null).Named("No events");
        var message = Hint($"Events need {LevelSelectionHandler.ChallengesColumn} levels won and a connection.");
        // The open entry is hidden while its locked twin is not, so a section looks locked until
        // the holder of the LockedSection changes that.
        cupsLock = new LockedSection(cups.Hidden(), lockedCups);
        endlessLock = new LockedSection(endless.Hidden(), lockedEndless);

        // Each Find relies on Entry having added a MainMenuSideButton. The closed and locked
        // entries have none, so they are handed over whole or not at all.
        var sidebar = new MainMenuSidebar
        {
            mainMenuStateHandler = sections,
            LevelsSideButton = levels.Find<MainMenuSideButton>(),
            CupRacingSideButton = cups.Find<MainMenuSideButton>(),
            EndlessSideButton = endless.Find<MainMenuSideButton>(),
            EventsSideButton = events.Find<MainMenuSideButton>(),
            StoreSideButton = store.Find<MainMenuSideButton>(),
            EventsDisabledButton = noEvents,
            EventsNotFoundMessage = message,
            newEventsAttentionMarker = newEvents,
            newCupsAvailableAttentionMarker = newCups,
            newEndlessModeAvailableMarker = newEndless,
        };
        // Each locked entry sits right after its open twin, which keeps a section's position in
        // the rail the same in either state.
        var entries = Column(
            levels.OnClick(sidebar.OnLevelsButtonPressed),
            cups.OnClick(sidebar.OnRacingCupsButtonPressed),
            lockedCups,
            endless.OnClick(sidebar.OnEndlessModeButtonPressed),
            lockedEndless,
            Frame(
                EntryWidth,
                EntryHeight,
                events.OnClick(sidebar.OnEventsButtonPressed),
                noEvents.OnClick(sidebar.OnEventsDISABLED_ButtonPressed),
                message
            ),
            store.OnClick(sidebar.OnStoreButtonPressed)
        );
        // The slab reaches 40 past the left edge, so its left corners lie outside the rail. Fill
        // leaves TopBar.Height + 4 free above and Margin below, and the later At has to repeat
        // that as a shift of the centre: with a bar of 100 and a margin of 20 it is (20 - 104) / 2
        // = -42, which is 42 down.
        return Layer(
                "Sidebar",
                Slab(UiColor.Panel, 28).Fill(new Insets(-40, 0, 0, 0)),
                entries.Gap(8).At(Anchor.Top, -2, -22)
            )
            .Fill(new Insets(0, TopBar.Height + 4, 0, Margin))
            .Width(Width)
            .At(Anchor.Left, 0, (Margin - TopBar.Height - 4) / 2)
            .Add(sidebar)
            .Add(sections.Listener(sidebar.OnMainMenuSectionSwitched));
    }

    /// <summary>
    /// The icon is drawn twice, and the dim copy lies 4 lower as a shadow. Just the upper one is
    /// captured as the picture that MainMenuSideButton recolours, so the shadow keeps its tint.
    /// </summary>
    private static Element Entry(string title, string icon)
    {
        var entry = Frame(
            EntryWidth,
            EntryHeight,
            Box(UiColor.Ink.WithAlpha(0.35f), 20).Fill(),
            Box(UiColor.Orange, 20)
                .Fill()
                .Outlined()
                .Shaded(new Color(1, 0.8f, 0.7f))
                .PopsIn()
                .AsNode(out var highlight),
            Icon(icon, 52).Tint(UiColor.Ink.WithAlpha(0.5f)).At(Anchor.Top, 0, -14),
            Icon(icon, 52).At(Anchor.Top, 0, -10).As(out Picture picture),
            Heading(title, 22).At(Anchor.Bottom, 0, 10).As(out Label text)
        );
        return Pressable(entry)
            .Named(title)
            .Add(
                new MainMenuSideButton
                {
                    highLight = highlight,
                    iconImage = picture,
                    titleText = text,
                    highlightedIconColor = Color.White,
                    nonHighlightedIconColor = UiColor.Muted,
                }
            );
    }

    /// <summary>Answers a press with a refusal, and says what it waits for.</summary>
    private static Element LockedEntry(string title, string icon, int levelsToWin, string section)
    {
        // The hint is made once and starts hidden. A press only activates its node again, and
        // LeavesAfter gets the 2 seconds that it may stay.
        var hint = Hint($"Win {levelsToWin} levels on the main road to open {section}.").LeavesAfter(HintSeconds);
        return MapPieces
            .Locked(ClosedEntry(title, icon, levelsToWin))
            .With(hint)
            .OnClick(() => hint.Node.Active = true);
    }

    /// <summary>
    /// Starts 112 + 18 = 130 from the left, so the bubble clears the entry instead of covering it.
    /// </summary>
    private static Element Hint(string text) => Bubble(text).At(Anchor.Left, EntryWidth + 18).PopsIn().Hidden();

    /// <param name="levelsToWin">How many levels open the section, where that is what it waits for.</param>
    private static Element ClosedEntry(string title, string icon, int? levelsToWin)
    {
        var entry = Frame(
            EntryWidth,
            EntryHeight,
            Box(UiColor.Panel.LerpTo(UiColor.Ink, 0.62f), 20).Fill(),
            Icon(icon, 52).Tint(UiColor.Panel).At(Anchor.Top, 0, -10),
            Heading(title, 22).Tint(UiColor.Grey).At(Anchor.Bottom, 0, 10)
        );
        // Tests for null and not for zero, so a count of 0 would still be written beside the lock.
        var badge = levelsToWin is { } count
            ? Row(RaisedIcon("lock", 24), Heading($"{count}", 22))
            : Row(RaisedIcon("lock", 24));
        return entry.With(badge.Gap(2).At(Anchor.Center, 0, 12));
    }

    /// <summary>
    /// Starts hidden, so callers must keep its node, as Build does through AsNode, to be able to
    /// show it.
    /// </summary>
    private static Element Marker() =>
        Disc(UiColor.Red, 32).With(Heading("!", 22)).CenteredAt(Anchor.TopRight, -8, -8).Pulses(1.2f).Hidden();
}
