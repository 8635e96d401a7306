/*
 * Lets the part menus try variants on the shown car, and keeps its sliders, tabs and messages in
 * step. Nothing here takes payment or records a part as fitted: SetGarageCarPart alters only the
 * model on the stand, and the catalogue is only read. Shown is null until the chosen car has
 * loaded, and calls that need the model then do nothing. SetCar refreshes the tabs and sliders
 * after a change of car.
 */
namespace Zorvakar.Game;

// What the part menus ask of the garage.
public sealed partial class GarageUI
{
    /// <summary>As an engine level, the engine that the car has.</summary>
    public const int FittedEngine = -1;

    public required Node CustomizeTabsParent;
    public required Node TabEngine;
    public required Node TabMuffler;
    public required Node TabSpoiler;
    public required Node TabTire;
    public required Node TabPaintJob;
    public required Node CustomizationCancelButtonParent;
    public required UiWindow confirmCarPartPurchaseUiWindow;
    public required GarageCarAnimations garageCarAnimations;
    public required Slider powerSlider;
    public required Slider flipSpeedSlider;

    public Node ConfirmPurchasePartDialog => confirmCarPartPurchaseUiWindow.Node;

    /// <summary>Shows a variant on the car without fitting it.</summary>
    public void SetGarageCarPart(CarPart part, int index, bool animate)
    {
        if (Shown is not { } car)
            return;
        car.Visuals.SetCarPart(part, index);
        // Variant 0 is put on without animation, as is a part that has no transform. Despite its
        // name, engine holds the transform of whichever part was asked for.
        if (animate && index != 0 && car.Visuals.GetCarPartTransform(part) is { } engine)
        {
            garageCarAnimations.SetCarPartAnimation(car.Controller, engine, part);
            SetEngineFlames(true);
        }
        // Applies to variant 0 too, and whether or not the change is animated.
        if (part == CarPart.Exhaust)
            SetExhaustFlames(true);
    }

    public void SetEngineFlames(bool isOn) => Shown?.Root.Find<EngineFlame>()?.ChangeEngineFire(isOn);

    public void SetExhaustFlames(bool isOn) => Shown?.Visuals.ToggleExhaustFlames(isOn);

    public void SetCurrentCarPartOwned(bool isOwned) => CustomizationCancelButtonParent.Active = !isOwned;

    public void UpdateCarStatSliders(int engineLevel)
    {
        // With engine 2 fitted, passing 3 previews the power of 3, and passing -1 goes back to 2.
        // Flip speed depends on the car alone.
        if (engineLevel == FittedEngine)
            engineLevel = Catalogue.GetCurrentCarPart(CarType, CarPart.Engine);
        powerSlider.Value = Catalogue.GetCarPowerZeroToOneForGarageSlider(CarType, engineLevel);
        flipSpeedSlider.Value = Catalogue.GetCarFlipSpeedZeroToOneForGarageSlider(CarType);
    }

    public void SetConfirmCarPartPurchaseUiWindow(CarPart carPart, string partName, string carName, Sprite icon) =>
        confirmCarPartPurchaseUiWindow.SetupUiWindow(
            partName,
            "",
            $"Purchase {carPart}:\n{partName} for {carName}?",
            icon
        );

    public void OnCarPartPurchaseConfirmed(CarPart part, string itemName) =>
        animatedMessageScript.ShowMessage($"{CarPartInfo.GetCarPartCategoryName(part)} UNLOCKED:", Quoted(itemName));

    private void ShowTabs()
    {
        TabEngine.Active = VariantsOf(CarPart.Engine) > 0;
        TabMuffler.Active = VariantsOf(CarPart.Exhaust) > 0;
        TabSpoiler.Active = VariantsOf(CarPart.Spoiler) > 0;
        // Tires and paint need a second variant before their tab appears, while for the parts
        // above one is enough.
        TabTire.Active = VariantsOf(CarPart.Tire) > 1;
        TabPaintJob.Active = VariantsOf(CarPart.Paintjob) > 1;
    }

    private int VariantsOf(CarPart part) => Catalogue.GetNumberOfCarParts(CarType, part);
}
