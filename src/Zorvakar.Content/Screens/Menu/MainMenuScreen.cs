/*
 * Assembles the main menu and connects its pieces to one MainMenuUI. The parts are built first and
 * hand out their buttons, locks and handlers; then the menu object takes these references, and
 * only then are clicks and scrolling wired to it. All section panels exist from the start, and the
 * shared MainMenuStateHandler decides through listeners which one is shown. The finished page goes
 * into the scene last, with the menu and the key checker attached.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The main menu: the sidebar, a panel for each section, the top bar and the dialogs over them.</summary>
public static class MainMenuScreen
{
    /// <summary>What the sidebar and the top bar take from the screen; a section's panel has the rest.</summary>
    public static readonly Insets SectionMargin = new(Sidebar.Width, TopBar.Height, 0, 0);

    public static MainMenuUI Build(Scene scene, MainMenuStateHandler sections)
    {
        // Built ahead of the page because the menu needs the two locks, though it is placed after
        // the sections so that it lies over them.
        var sidebar = Sidebar.Build(sections, out var cupsLock, out var endlessLock);
        // The order is from back to front: sections, sidebar, top bar, settings, dialogs. Events
        // bypasses the Section helper, so it receives the state handler and the margin directly.
        var page = Page(
            "Main menu",
            SortOrders.Menu,
            Section(
                sections,
                MainMenuSection.LEVEL_SELECTION,
                LevelMap
                    .Build(out var levelMap, out var start)
                    .With(OfferCards.MenuBadge().At(Anchor.BottomRight, LevelMap.OfferSpot.X, LevelMap.OfferSpot.Y))
            ),
            Section(sections, MainMenuSection.CUP_RACING_SELECTION, CupMap.Build(out var cupMap)),
            Section(sections, MainMenuSection.ENDLESS, EndlessSection.Build()),
            EventsSection.Build(sections, LevelIcons.Themes).Fill(SectionMargin),
            sidebar,
            IconButton("gear-six", UiColor.Blue, 64)
                .Named("Settings")
                .At(Anchor.TopRight, -Margin + 4, -12)
                .As(out Button settingsButton),
            TopBar.Build(UiState.LevelSelection),
            SettingsScreen.Build().AsNode(out var settings),
            MenuDialogs.AllKeysFound(out var keyChecker),
            MenuDialogs.GarageLoading().As(out LoadingScreenTipsHandler tips).AsNode(out var garageLoading),
            Page("Fade", SortOrders.Loading).Backed(Color.Black, 0).Hidden().As(out Picture fade)
        );
        var menu = new MainMenuUI
        {
            mainMenuStateHandler = sections,
            mainMenuSidebar = sidebar.Find<MainMenuSidebar>(),
            levelSelectionHandler = levelMap,
            cupRaceSelectionHandler = cupMap,
            secretKeyAmountChecker = keyChecker,
            sceneLightsToggler = scene.Add("Light switch").Add<SceneLightsToggler>(),
            loadingScreenTipsHandler = tips,
            SettingsPanelGO = settings,
            LoadingGarageScreen = garageLoading,
            FadeToBlackScreen = fade,
            cups = cupsLock,
            endless = endlessLock,
        };
        // The handlers are methods of the menu, which itself needs parts of the page, so they can
        // be attached only now.
        start.OnClick.Add(menu.OnStartButtonClicked);
        settingsButton.OnClick.Add(menu.OnSettingsButtonPressed);
        // Each scroll makes the map check its buttons again, so that those shown keep up with the
        // visible stretch. Each map answers only to its own view.
        levelMap.scrollRect.OnScrolled.Add(_ => levelMap.CheckWhichButtonsShouldBeVisible());
        cupMap.scrollRect.OnScrolled.Add(_ => cupMap.CheckWhichButtonsShouldBeVisible());

        // The store is not a panel of this page. The listener passes true for STORE and false for
        // every other section, so leaving the store also switches it off.
        page.Add(
            sections.Listener(() =>
                GameManager.Instance.ToggleStore(sections.CurrentMainMenuSection == MainMenuSection.STORE)
            )
        );

        scene.Add("Back stack").Add<BackStack>();
        // The key checker was made along with its dialog but not attached there, so it gets its
        // place on the page here.
        scene.Add(page.Add(keyChecker).Add(menu));
        return menu;
    }

    /// <summary>Shows a panel, beside the sidebar and under the top bar, while the menu is in one section.</summary>
    private static Element Section(MainMenuStateHandler sections, MainMenuSection section, Element panel)
    {
        // The component sits on the outer layer while only the panel inside is hidden. If it sat
        // on the panel, it would be hidden along with what it has to show again.
        var shower = new EnableBasedOnMainMenuState
        {
            enabledIfThisState = section,
            enabledParent = panel,
            mainMenuStateHandler = sections,
        };
        return Layer($"{section}", panel.Hidden())
            .Fill(SectionMargin)
            .Add(shower)
            .Add(sections.Listener(shower.CheckIfMainMenuStateMatches));
    }
}
