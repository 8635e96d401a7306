namespace Zorvakar.Game;

// Choosing a car, and showing it on the stand.
public sealed partial class GarageUI
{
    /// <summary>From the strip's left end to the middle of its first button, in canvas units.</summary>
    private const float StripMargin = 85;

    private const float StripGap = 10;
    private const int None = -1;

    /// <summary>The stand, which is the parent of the cars.</summary>
    public required Node CarPosition;

    public required Template CarSelectionButtonPrefab;
    public required UiRect CarSelectionContentRectTransform;
    public required ScrollRectFocus scrollRectSmoothFocus;
    public required Label CarNameText;
    public required Node PlayButtonGO;

    /// <summary>The puff that covers a change of car.</summary>
    public required Node CarDisappearsEffect;

    public required IReadOnlyList<Node> ActiveIfOnlyOneCarAllowedInLevel;
    public required IReadOnlyList<Node> InactiveIfOnlyOneCarAllowedInLevel;

    /// <summary>The car on the stand, made when it is shown. The others are let go, with their meshes.</summary>
    private readonly Dictionary<Car, StandingCar> cars = [];

    private readonly List<CarSelectionButtonUI> carSelectionButtonUIs = [];
    private int currentCarIndex = None;

    public bool IsLoadingCar { get; private set; }

    /// <summary>The car that is shown, which the player need not own.</summary>
    public Car CarType => currentCarIndex == None ? Save.CurrentCar : CarTypes[currentCarIndex];

    public Vector3 CarPos => CarPosition.Position;

    private StandingCar? Shown => cars.GetValueOrDefault(CarType);

    public void OnNextCarClicked() => Browse(1);

    public void OnPreviousCarClicked() => Browse(-1);

    public void OnCarSelectionButtonClicked(Car c)
    {
        if (IsLoadingCar)
            return;
        UiSounds.Click();
        Select(c);
    }

    public void OnChooseLatestOwnedCar()
    {
        UiSounds.Click();
        if (!Catalogue.GetIsCarOpen(Save.CurrentCar))
            Save.CurrentCar = Car.Charger;
        Select(Save.CurrentCar);
    }

    private static int PlaceOf(Car car) => Math.Max(Array.IndexOf(CarTypes, car), 0);

    private void Browse(int step) =>
        OnCarSelectionButtonClicked(CarTypes[(currentCarIndex + step + CarTypes.Length) % CarTypes.Length]);

    private void Select(Car car)
    {
        currentCarIndex = PlaceOf(car);
        KeepShownCarIfOwned();
        SetCar();
        orbit.OnCarChanged(CarType);
        CarDisappearsEffect.Active = false;
        CarDisappearsEffect.Active = true;
        garageViewController.SwitchCarCustomizationInfo();
    }

    private void KeepShownCarIfOwned()
    {
        if (Catalogue.GetIsCarOpen(CarType))
            Save.CurrentCar = CarType;
    }

    private void ApplyCarRuleOfLevel()
    {
        // An endless run has no level of its own: the selected one is left over from the map.
        var level = Game.IsEndless ? null : LevelDataManager.Instance.GetLevelData();
        SetOnlyOneCarAllowedInLevel(
            level is { RecommendedCarIsOnlyPossibleCar: true },
            level?.RecommendedCar ?? Car.None
        );
    }

    private void SetOnlyOneCarAllowedInLevel(bool onlyOneAllowed, Car chosenCar)
    {
        ActiveIfOnlyOneCarAllowedInLevel.SetActive(onlyOneAllowed);
        InactiveIfOnlyOneCarAllowedInLevel.SetActive(!onlyOneAllowed);
        if (onlyOneAllowed)
            Select(CarTypes.Contains(chosenCar) ? chosenCar : CarType);
    }

    private void BuildCarStrip()
    {
        var strip = CarSelectionContentRectTransform;
        var x = StripMargin;
        foreach (var car in CarTypes)
        {
            var node = CarSelectionButtonPrefab.Build();
            var (button, rect) = (node.Find<CarSelectionButtonUI>()!, node.Require<UiRect>());
            button.InitCarButton(car);
            button.SetHighlight(car == Save.CurrentCar);
            rect.Position = new Vector2(x, 0);
            x += rect.Size.X + StripGap;
            carSelectionButtonUIs.Add(button);
            strip.Node.Attach(node);
        }
        strip.Size = strip.Size with { X = x + StripMargin };
        currentCarIndex = PlaceOf(Save.CurrentCar);
    }

    private void SetCar()
    {
        if (IsLoadingCar)
            return;
        foreach (var type in cars.Keys.Where(type => type != CarType).ToList())
        {
            // Switched off at once, so that it is not in the way of the next car until the frame's end.
            cars[type].Root.Active = false;
            cars[type].Root.Destroy();
            cars.Remove(type);
        }
        if (Shown is not { } shown)
        {
            LoadCar(CarType);
            return;
        }

        foreach (var (index, button) in carSelectionButtonUIs.Index())
            button.SetHighlight(index == currentCarIndex);
        scrollRectSmoothFocus.MoveToTargetRectTransform(carSelectionButtonUIs[currentCarIndex].centerToRectPos);
        CarNameText.Text = CarType.GetName();
        shown.Visuals.Initialize(CarType, null);
        ShowOwnership();
        ShowTabs();
        UpdateCarStatSliders(FittedEngine);
        CheckIfWeShouldShowTestDriveButton();
        SetEngineFlames(false);
    }

    private void LoadCar(Car car)
    {
        IsLoadingCar = true;
        GameData.Instance.GetCarPrefabAsync(car, template => FinishLoading(car, template));
    }

    private void FinishLoading(Car car, Template? template)
    {
        IsLoadingCar = false;

        // Asking again would be answered at once with the same failure, for ever.
        if (IsDestroyed || template is null)
            return;
        if (car == CarType)
        {
            // The car that stood here went at the end of the last frame. What it held has lived long enough to be
            // among the objects that the collector seldom looks at, so each car looked at would add to the memory
            // held. A collection in the background frees that for the next car, without a pause.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            var root = template.Spawn(CarPosition.Position, CarPosition.Rotation, CarPosition);
            cars[car] = new StandingCar(root, root.Find<CarVisualsController>(true)!, root.Find<CarController>(true)!);
        }

        // Also when the choice has moved on meanwhile, or the stand would stay empty.
        SetCar();
    }

    private sealed record StandingCar(Node Root, CarVisualsController Visuals, CarController Controller);
}
