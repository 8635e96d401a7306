/*
 * Builds the garage's whole interface and ties it to GarageUI, which runs it. The constructor lays
 * out the page and keeps in fields the labels, sliders and nodes that GarageUI will need; Rules
 * then adds the dialogs and returns a GarageUI filled from those fields. A second call of Rules
 * would add the dialogs twice. The page has two modes, car selection and customization, each a
 * layer of its own, with shared parts such as the name plate outside both. Buttons find GarageUI
 * through its static Instance only when clicked, since they are built before Rules makes it.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The garage's interface. It keeps to the screen's edges and leaves the middle to the car.</summary>
internal sealed class GarageScreen
{
    /// <summary>
    /// Leaves 10 above and below the tiles, which are 116 high. Shelf is derived from it, so a
    /// taller strip lifts all that stands on it.
    /// </summary>
    private const float StripHeight = 136;

    /// <summary>The foot of all that stands on the strip.</summary>
    private const float Shelf = StripHeight + 8;

    /// <summary>The top of the row under the top bar.</summary>
    private const float Lintel = -TopBar.Height - 2;

    /// <summary>
    /// Shared by PLAY, TEST DRIVE and the price button, which use the same corner for owned and
    /// locked cars.
    /// </summary>
    private const float ActionWidth = 270;
    /// <summary>
    /// AboveStats adds this to Shelf, so the buttons over the panel move when its height changes.
    /// </summary>
    private const float StatsHeight = 104;

    /// <summary>
    /// One event with two ends: GarageUI gets it as OnCarPurchasedGameEvent, and the tiles of the
    /// strip listen to it. Both must be given this same instance.
    /// </summary>
    private readonly GameEvent carPurchased = new();
    private readonly Label carName;
    private readonly Label levelName;
    private readonly Label keyPrice;
    private readonly Slider power;
    private readonly Slider flipSpeed;
    private readonly BuyButton buyCar;
    private readonly ScrollRectFocus stripFocus = new();
    /// <summary>
    /// Has no width at first because it holds no tiles; GarageUI receives its rect together with
    /// the tile template.
    /// </summary>
    private readonly Element stripContent = Frame(0, StripHeight);
    private readonly Node selection;
    private readonly Node customization;
    private readonly Node cancelPart;
    private readonly Node play;
    private readonly Node locked;
    private readonly Node hidden;
    private readonly Node orKeys;
    private readonly Node testDrive;
    private readonly Node oneCarOnly;
    /// <summary>
    /// What has no use when a level allows a single car. NamePlate, Strip and MyCar add to it while
    /// the constructor runs, and Rules hands over the list itself.
    /// </summary>
    private readonly List<Node> freeChoice = [];

    public GarageScreen()
    {
        // Made before the layer because it is needed twice there: as a child, and as the node
        // whose showing MyCar watches.
        var owned = OwnedActions().AsNode(out play);
        var choosing = Layer(
            "Car selection",
            Back(() => Garage.OnBackClicked()),
            Strip(),
            Sticker("This level is driven with this car only", UiColor.Blue, 28)
                .At(Anchor.Bottom, 0, 48)
                .AsNode(out oneCarOnly),
            owned,
            LockedActions(out buyCar, out testDrive).AsNode(out locked),
            KeyPrice(out keyPrice, out orKeys).AsNode(out hidden),
            MyCar(owned)
        );
        // The name plate, level line, stats and tabs are children of the page and not of either
        // mode's layer, so switching modes does not hide them by itself; GarageUI gets the tab bar
        // separately for that. NamePlate also adds the arrows to the selection layer, which is why
        // that layer has to exist by now.
        Page = Kit.Page(
            "Garage screen",
            SortOrders.Garage,
            NamePlate(choosing, out carName),
            LevelLine(out levelName),
            Shop(),
            Stats(out power, out flipSpeed),
            choosing.AsNode(out selection),
            Customizing(out cancelPart).AsNode(out customization),
            Tabs.Bar.At(Anchor.Bottom, 0, Shelf),
            IconButton("gear-six", UiColor.Blue, 64)
                .Named("Settings")
                .At(Anchor.TopRight, -Margin + 4, -12)
                .OnClick(() => Garage.OnSettingsButtonPressed()),
            TopBar.Build(UiState.Garage)
        );
        // Hangs on the node's being enabled rather than on a button, so the tabs are cleared
        // whichever way the player comes back to the selection.
        selection.Add<SceneEventOnEnable>().EventTriggeredAtOnEnable.Add(Tabs.Clear);
    }

    public Element Page { get; }

    /// <summary>
    /// Created before the constructor's body runs, which already uses its bar and its Clear method.
    /// </summary>
    public PartTabs Tabs { get; } = new();

    /// <summary>
    /// Looks the instance up anew at each use. Handlers must keep it inside their lambdas: written
    /// as a method group, it would be read while the page is being built, before Rules has made the
    /// object.
    /// </summary>
    private static GarageUI Garage => GarageUI.Instance;

    /// <summary>Adds the dialogs, and makes the rules that run the screen and the workshop behind it.</summary>
    public GarageUI Rules(
        Node stand,
        GarageOrbit orbit,
        GarageViewController views,
        Node puff,
        SceneLightsToggler lights,
        GameEvent toggled
    )
    {
        // Has to precede the GarageUI below, which takes the windows and notices handed out here.
        // Dialogs about the whole car are set at the foot of the screen to keep it in view, and
        // these same three are given to the orbit; the part purchase stays where its dialog puts
        // it.
        Page.With(
            GarageDialogs.Notice("Test drives need a connection").AsNode(out var offline),
            GarageDialogs.Notice("No more test drives today. Come back tomorrow!").AsNode(out var capped),
            GarageDialogs.BelowTheCar(GarageDialogs.Purchase("Buy car", out var carWindow)),
            GarageDialogs.Purchase("Buy part", out var partWindow),
            GarageDialogs.NotEnoughFunds(out var notEnoughFunds),
            GarageDialogs.BelowTheCar(GarageDialogs.NewCar(out var newCarWindow)),
            GarageDialogs.BelowTheCar(GarageDialogs.TestDrive(out var testDriveWindow)),
            GarageDialogs.Loading().AsNode(out var loading),
            SettingsScreen.Build().AsNode(out var settings),
            Kit.Page("Messages", SortOrders.Message, Messages.Banner(out var banner).At(Anchor.Top, 0, Lintel - 90))
        );

        // The shortage of money has a tall picture of its own, and is about the wallet rather than the car.
        orbit.Questions = [carWindow.Node, newCarWindow.Node, testDriveWindow.Node];
        // Mostly passes on what was built, but also adds GarageCarAnimations to the stand and
        // creates the tile template. The object is returned without being added to a node, which
        // is left to the caller.
        return new GarageUI
        {
            orbit = orbit,
            garageViewController = views,
            garageCarAnimations = stand.Add<GarageCarAnimations>(),
            sceneLightsToggler = lights,
            endlessChallengeDataSO = EndlessTexts.Data,
            OnGarageToggledGameEvent = toggled,
            OnCarPurchasedGameEvent = carPurchased,
            CarPosition = stand,
            CarDisappearsEffect = puff,
            CarNameText = carName,
            ChosenLevelNameTexts = [levelName],
            CarSelectionUiParent = selection,
            CarSelectionButtonPrefab = CarStripButton.Template(carPurchased),
            CarSelectionContentRectTransform = stripContent.Rect,
            scrollRectSmoothFocus = stripFocus,
            ActiveIfOnlyOneCarAllowedInLevel = [oneCarOnly],
            InactiveIfOnlyOneCarAllowedInLevel = freeChoice,
            PlayButtonGO = play,
            CarLockedScreen = locked,
            CarHiddenScreen = hidden,
            VisibleIfCarPriceKeysOrGems = orKeys,
            CarUnlockedWithKeysPriceText = keyPrice,
            purchaseCarButton = buyCar,
            CustomizationUiParent = customization,
            CustomizationCancelButtonParent = cancelPart,
            CustomizeTabsParent = Tabs.Bar,
            TabEngine = Tabs.Of(CarPart.Engine),
            TabMuffler = Tabs.Of(CarPart.Exhaust),
            TabSpoiler = Tabs.Of(CarPart.Spoiler),
            TabTire = Tabs.Of(CarPart.Tire),
            TabPaintJob = Tabs.Of(CarPart.Paintjob),
            powerSlider = power,
            flipSpeedSlider = flipSpeed,
            confirmCarPurchaseUiWindow = carWindow,
            confirmCarPartPurchaseUiWindow = partWindow,
            newCarUnlockedUiWindow = newCarWindow,
            notEnoughFundsDialog = notEnoughFunds,
            TestDriveButton = testDrive,
            TestDriveAreYouSureUIWindow = testDriveWindow,
            TestDriveNotificationIfOffline = offline,
            TestDriveNotificationIfAdCapped = capped,
            animatedMessageScript = banner,
            SettingsPanelGO = settings,
            LoadingPanel = loading,
        };
    }

    /// <summary>
    /// Both modes use this for their way back, so the arrow stays in the same place while its
    /// action changes.
    /// </summary>
    private static Element Back(Action leave) =>
        IconButton("arrow-left", UiColor.Red, 64).Named("Back").At(Anchor.TopLeft, Margin, Lintel).OnClick(leave);

    /// <summary>
    /// Used twice in NamePlate, once visible and once bare to carry the arrows. Sharing the size
    /// and place keeps the arrows at the visible plate's ends.
    /// </summary>
    private static Element Plate() => Frame(400, 64).At(Anchor.Top, 0, Lintel);

    /// <summary>
    /// The 74 leaves room for the back button of 64 and a gap of 10, and the 8 centres this line of
    /// 48 on that button's height, (64 - 48) / 2.
    /// </summary>
    private static Element LevelLine(out Label line) =>
        Frame(244, 48, Heading("", 22).Tint(UiColor.Gold).Tagged().Fill(new Insets(16, 2)).As(out line))
            .Backed(UiColor.Ink.WithAlpha(0.92f), Round)
            .At(Anchor.TopLeft, Margin + 74, Lintel - 8);

    private static Element Shop()
    {
        var shop = IconButton("storefront", UiColor.Orange, 64).Named("Store").At(Anchor.TopRight, -Margin + 4, Lintel);
        // StoreButton gets this dot as enabledIfAdsAvailable, so it is not a fixed part of the
        // button.
        shop.With(Disc(UiColor.Red, 22).CenteredAt(Anchor.TopLeft, 4, -4).Pulses(1.2f).AsNode(out var freeGems));
        var opener = new OpenStore();
        return shop.Add(opener)
            .Add(new StoreButton { openStore = opener, enabledIfAdsAvailable = freeGems })
            .WithClickSound()
            .OnClick(() =>
            {
                // Stored before the store is asked to open, so that the position is already in
                // place for whatever the click sets off. The cast is needed to keep it as a plain
                // number.
                PlayerPrefsHelper.StoreOpensAtPosition = (int)opener.storeOpensAtPosition;
                Garage.OnStoreButtonClick();
            });
    }

    private static Element Stats(out Slider power, out Slider flipSpeed) =>
        Column(
                Stat("lightning", "POWER", UiColor.Gold, out power),
                Stat("arrows-clockwise", "FLIP", UiColor.Ice, out flipSpeed)
            )
            .Gap(10)
            .Size(310, StatsHeight)
            .Backed(UiColor.Glass, 22)
            .At(Anchor.BottomLeft, Margin, Shelf);

    /// <summary>
    /// The fixed width for the name makes both bars start at the same point, though POWER is longer
    /// than FLIP. Icon, name, bar and gaps take 26 + 8 + 76 + 8 + 160 = 278 of the panel's 310.
    /// </summary>
    private static Element Stat(string icon, string name, Color color, out Slider bar) =>
        Row(Icon(icon, 26).Tint(color), Heading(name, 22).Width(76).Align(Anchor.Left), Bar(160, 26, color).As(out bar))
            .Gap(8);

    /// <summary>
    /// Comes to 144 + 104 + 10 = 258 above the screen's foot. TUNE and MY CAR both stand here, and
    /// ShownWithout in MyCar keeps them from showing together.
    /// </summary>
    private static Element AboveStats(Element button) => button.At(Anchor.BottomLeft, Margin, Shelf + StatsHeight + 10);

    /// <summary>
    /// Down and S open the tuning here but mean the next view in Customizing. The keys can be
    /// shared only as long as the two layers are not active together.
    /// </summary>
    private static Element OwnedActions() =>
        Layer(
            "Owned",
            AboveStats(TextButton("TUNE", UiColor.Violet, "wrench", 180, 58))
                .Keys(Key.Down, Key.S)
                .OnClick(() =>
                {
                    Garage.OpenCustomizationUI();
                    Garage.garageViewController.OnCustomizeButtonPressed();
                }),
            TextButton("PLAY", UiColor.Green, "play", ActionWidth, 96)
                .At(Anchor.BottomRight, -Margin, Shelf)
                .AsMainButton()
                .OnClick(() => Garage.OnPlayClicked())
        );

    /// <summary>
    /// The last words are handed out apart from the number, so that GarageUI can show or hide them
    /// through VisibleIfCarPriceKeysOrGems while the price stays.
    /// </summary>
    private static Element KeyPrice(out Label keys, out Node collectHint) =>
        Row(
                Heading("Unlocks with", 26),
                Amount(Art.Key, "", 36).As(out keys),
                Heading("hidden keys", 26).AsNode(out collectHint)
            )
            .Pad(26, 0)
            .Height(62)
            .Backed(UiColor.Glass, Round)
            .At(Anchor.Bottom, 0, Shelf);

    private static Element StepBack()
    {
        // Can be made before its button, so its method is passed directly. It is then added to
        // that button and lives on the same node, and this way back goes through the back stack
        // instead of GarageUI.
        var navigator = new BackStackNavigator();
        return Back(navigator.GoBackOneStepOnBackStack).Add(navigator);
    }

    /// <summary>
    /// Starts hidden, as the garage opens on the car selection. CANCEL looks for the part menu
    /// under the view controller at each click, since which menu is there can change, and does
    /// nothing when none is found.
    /// </summary>
    private static Element Customizing(out Node cancel) =>
        Layer(
                "Customization",
                StepBack(),
                ViewStep("caret-left", "Previous view", -1)
                    .Keys(Key.Up, Key.W)
                    .OnClick(() => Garage.garageViewController.SwitchToPreviousCustomizationView()),
                ViewStep("caret-right", "Next view", 1)
                    .Keys(Key.Down, Key.S)
                    .OnClick(() => Garage.garageViewController.SwitchToNextCustomizationView()),
                TextButton("CANCEL", UiColor.Red, "x", 200, 64)
                    .At(Anchor.BottomRight, -Margin, Shelf)
                    .OnClick(() => Garage.garageViewController.Node.Find<CarPartSelectionMenu>()?.ShowFittedPart())
                    .AsNode(out cancel)
            )
            .Hidden();

    private static Element ViewStep(string icon, string name, int side) =>
        Pressable(RaisedIcon(icon, 40)).Named(name).At(Anchor.Bottom, side * (PartTabs.BarWidth / 2 + 32), Shelf + 18);

    /// <summary>The name stays up while the car is tuned; the arrows beside it go with the car selection.</summary>
    private Element NamePlate(Element choosing, out Label name)
    {
        var arrows = Carousel.Controls("car", () => Garage.OnPreviousCarClicked(), () => Garage.OnNextCarClicked());
        // The layer also carries the swipe area, so turning it off for a single car stops swiping
        // as well as the arrows.
        freeChoice.Add(arrows);
        // The arrows go into the selection layer on a bare plate of their own, while the visible
        // plate is returned for the page. This is what lets the name outlast the arrows.
        choosing.With(Plate().With(arrows));
        return Plate()
            .Backed(UiColor.Panel, 20)
            .Shaded(new Color(0.66f, 0.58f, 0.72f))
            .Outlined()
            .With(Title("", 44).Fill(new Insets(18, 0)).As(out name));
    }

    private Element Strip()
    {
        // The frame's width of 0 is only a start, as FillWidth stretches it over the screen. The
        // focus object sits on the scrolling row, and GarageUI gets the same instance to steer it.
        var strip = Frame(0, StripHeight, ScrollRow(stripContent).Fill().Add(stripFocus))
            .Named("Strip")
            .Backed(UiColor.Glass, 0)
            .FillWidth()
            .At(Anchor.Bottom);
        freeChoice.Add(strip);
        return strip;
    }

    /// <summary>The way back from any car that the player does not own, also from one that only keys open.</summary>
    private Element MyCar(Node owned)
    {
        var myCar = AboveStats(TextButton("MY CAR", UiColor.Blue, "garage", 180, 58))
            .OnClick(() => Garage.OnChooseLatestOwnedCar());
        // Two conditions decide whether the button shows, so each has a node: freeChoice switches
        // this outer layer, and ShownWithout the button within. On a single node, one could undo
        // what the other had set.
        var place = Layer("My car", myCar);
        freeChoice.Add(place);
        // Sits on the outer layer and not on the button, so it stays active while the button is
        // hidden and can bring it back.
        return place.Add(new ShownWithout(myCar.Node, owned));
    }

    private Element LockedActions(out BuyButton buy, out Node tryOut)
    {
        // The test drive button is handed out alone, so it can be withdrawn while the price stays.
        // Enter belongs to the lock button, which goes through OnSelectedCarNotOwnedAtStart, and
        // not to the price button beside it.
        var offers = Column(
            TextButton("TEST DRIVE", UiColor.Green, "film-slate", ActionWidth, 64)
                .WithClickSound()
                .OnClick(() => Garage.OnTestDriveButtonPressed())
                .AsNode(out tryOut),
            Row(
                    Pressable(RaisedIcon("lock", 56))
                        .Named("Locked")
                        .Keys(Key.Enter)
                        .OnClick(() => Garage.OnSelectedCarNotOwnedAtStart()),
                    PriceButton(out buy, ActionWidth, 84)
                )
                .Gap(6)
        );
        // Takes the same corner as PLAY, which is meant for owned cars, so the two layers must not
        // be shown together.
        return Layer("Not owned", offers.Gap(10).Align(Anchor.Right).At(Anchor.BottomRight, -Margin, Shelf));
    }
}
