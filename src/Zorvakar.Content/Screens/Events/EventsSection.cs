/*
 * Builds the events section of the main menu: a row of race cards and three notices, for loading,
 * locked and offline, all within one hidden panel. EventMenuUI receives the four views and the
 * EventLevelInfoUI of each card, and hears from the menu when the section is switched. The back
 * arrow and each notice's BACK button lead to its one exit method.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The main menu's events section.</summary>
public static class EventsSection
{
    /// <summary>
    /// EventCard also reads this for the length of its road, so the cards and the roads between
    /// them move together.
    /// </summary>
    public const float CardGap = 36;

    /// <summary>Fills whatever room it is given.</summary>
    public static Element Build(MainMenuStateHandler menu, LevelThemeIconsHandlerSO themes)
    {
        // Set only after the views exist. Notice and Leave run before that, so their click
        // handlers read it through lambdas.
        EventMenuUI events = null!;
        // One card for each color, in this order. A fourth color would add a fourth card and a
        // fourth entry in eventLevelInfoUIs.
        Element[] cards =
        [
            .. new[] { UiColor.Blue, UiColor.Violet, UiColor.Red }.Select(color => EventCard.Build(color, themes)),
        ];
        var races = Column(
                Row(
                        Leave().Named("Leave events"),
                        Title("DAILY RACES", 46),
                        Sticker("", UiColor.Panel, 22).As(out Label timeLeft)
                    )
                    .Gap(24),
                Row(cards).Gap(CardGap).SlidesIn(0, -60)
            )
            .Gap(12)
            .At(Anchor.Center);
        var loading = Notice(Spinner(72), "Finding your opponents...");
        var locked = Notice(
            Icon("lock", 72),
            "Finish 10 levels to race other drivers' runs, three new ones every day."
        );
        var offline = Notice(
            Icon("cloud-slash", 72),
            "The server cannot be reached. Your progress is safe, and will catch up by itself."
        );
        // Only the panel is hidden here, not the views in it, so all four would lie over each
        // other if it were shown before one is chosen.
        var panel = Layer("Panel", races, loading, locked, offline).Hidden();
        events = new EventMenuUI
        {
            ParentObject = panel,
            ContentAvailableScreen = races,
            LoadingScreen = loading,
            EventsLockedScreen = locked,
            EventsOfflineScreen = offline,
            TimeLeftText = timeLeft,
            mainMenuStateHandler = menu,
            eventLevelInfoUIs = Array.ConvertAll(cards, card => card.Find<EventLevelInfoUI>()),
        };
        // The rules and the listener sit on the outer layer, which is not hidden, rather than on
        // the panel they control. The listener takes a method of events directly, so this must
        // follow its creation.
        return Layer("Events", panel).Add(events).Add(menu.Listener(events.OnMainMenuSecionSwitched));

        Element Notice(Element picture, string text) =>
            TitledPanel(
                    "Daily races",
                    560,
                    picture,
                    Paragraph(text, 26),
                    TextButton("BACK", UiColor.Blue, "arrow-left")
                        .Keys(Key.Escape)
                        .OnClick(() => events.OnExitButtonPressed())
                )
                .At(Anchor.Center);

        // The device's back action leaves this section from whichever view it shows, as it leaves the store.
        Element Leave() =>
            IconButton("arrow-left", UiColor.Blue).Keys(Key.Escape).OnClick(() => events.OnExitButtonPressed());
    }
}
