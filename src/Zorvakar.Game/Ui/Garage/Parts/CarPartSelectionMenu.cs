/*
 * Steps through the variants of a part and dresses the car in the one shown. OnEnable starts from
 * the fitted variant, and Browse moves currentPartIndex, from which ownership, price and name are
 * read anew. UpdateCarPartUi then either stores an owned variant as fitted or arms the buy button.
 * That button opens the dialog, whose own button leads to OnPurchaseConfirmed. OnDisable takes a
 * variant that is still locked off the car again.
 */
namespace Zorvakar.Game;

/// <summary>
/// Browses one car's variants of one part. An owned variant is fitted by coming to it; a locked one is only tried on,
/// until it is bought or the menu is left.
/// </summary>
public sealed class CarPartSelectionMenu : Component
{
    public required CarCustomizationInfo carCustomizationInfo;
    public required CarPart carPartCategory;
    public required Node OwnedGO;
    public required BuyButton buyButton;
    public required Label partNameText;
    public required Label partManufacturerNameText;
    public required Picture partCategoryIconImage;

    /// <summary>One for each <see cref="CarPart"/>.</summary>
    public required IReadOnlyList<Sprite> partCategoryIconSprites;

    /// <summary>The variant that is shown; 0 is the stock part.</summary>
    public int currentPartIndex { get; private set; }

    private static CarDataManager Catalogue => CarDataManager.Instance;

    private static GarageUI Garage => GarageUI.Instance;

    private Car Car => carCustomizationInfo.car;

    /// <summary>
    /// The category's number is the index, so the sprites must stand in the order of CarPart's
    /// values.
    /// </summary>
    private Sprite Icon => partCategoryIconSprites[(int)carPartCategory];

    private bool IsOwned => Catalogue.GetPartOpen(Car, carPartCategory, currentPartIndex);

    private CarPartInfoContainer Model =>
        CarPartInfo.Instance.GetCarPartInfoContainer(Car, carPartCategory, currentPartIndex);

    public void OnNextPartButtonPressed() => Browse(1);

    public void OnPreviousPartButtonPressed() => Browse(-1);

    public void ShowFittedPart()
    {
        currentPartIndex = Catalogue.GetCurrentCarPart(Car, carPartCategory);
        UpdateCarPartUi(shouldAnimate: false);
    }

    protected override void OnEnable()
    {
        ShowFittedPart();
        SetFlames(true);
    }

    protected override void OnDisable()
    {
        // The whole game may be going down around the menu.
        if (GarageUI.Current is not { IsActiveAndEnabled: true } || CarDataManager.Current is null)
            return;
        // A locked variant was never stored as the current part, so the catalogue still names the
        // one to go back to.
        if (!IsOwned)
            ShowFittedPart();
        SetFlames(false);
    }

    private void Browse(int step)
    {
        // Adding count keeps the sum from going below zero, where % would give a negative index.
        // With 4 variants, a step back from 0 gives (0 - 1 + 4) % 4 = 3, and a step on from 3
        // gives 8 % 4 = 0. A count of zero is raised to 1, which avoids a division by zero and
        // keeps the index at 0.
        var count = Math.Max(Catalogue.GetNumberOfCarParts(Car, carPartCategory), 1);
        currentPartIndex = (currentPartIndex + step + count) % count;
        UpdateCarPartUi(shouldAnimate: true);
    }

    private void SetFlames(bool isOn)
    {
        if (carPartCategory == CarPart.Exhaust)
            Garage.SetExhaustFlames(isOn);
        else if (carPartCategory == CarPart.Engine)
            Garage.SetEngineFlames(isOn);
    }

    private void UpdateCarPartUi(bool shouldAnimate)
    {
        Garage.SetGarageCarPart(carPartCategory, currentPartIndex, shouldAnimate);
        if (carPartCategory == CarPart.Engine)
            Garage.UpdateCarStatSliders(currentPartIndex);
        if (carPartCategory == CarPart.Paintjob)
            SoundController.Current?.PlayPaintJobChangeSound();
        else
            SoundController.Current?.PlayCarPartChangeSound();

        Garage.SetCurrentCarPartOwned(IsOwned);
        (OwnedGO.Active, buyButton.Node.Active) = (IsOwned, !IsOwned);
        // Only an owned variant is stored as fitted. For a locked one the button is armed anew at
        // each step, since the price belongs to the index shown, and its click opens the dialog.
        if (IsOwned)
            Catalogue.SetCurrentPart(Car, carPartCategory, currentPartIndex);
        else
            Arm(buyButton, handlePurchase: false, OpenPurchaseDialog);

        partCategoryIconImage.Sprite = Icon;
        partNameText.Text = Model.modelName;
        partManufacturerNameText.Text = CarPartInfo.GetManufacturerName(Model.CarPartManufacturerID);
    }

    private void Arm(BuyButton button, bool handlePurchase, Action onClick) =>
        button.InitializeButton(
            Catalogue.GetPriceForCarPart(Car, carPartCategory, currentPartIndex),
            Catalogue.GetCurrencyForCarPart(Car, carPartCategory, currentPartIndex),
            handlePurchase,
            onClick
        );

    private void OpenPurchaseDialog()
    {
        Garage.SetConfirmCarPartPurchaseUiWindow(carPartCategory, Model.modelName, Car.GetName(), Icon);
        Arm(Garage.confirmCarPartPurchaseUiWindow.buyButton!, handlePurchase: true, OnPurchaseConfirmed);
        Garage.ConfirmPurchasePartDialog.Active = true;
        BackStack.Instance.AddToBackStack(Garage.ConfirmPurchasePartDialog);

        // Arms the menu's own button again, in case the player cancels.
        UpdateCarPartUi(shouldAnimate: false);
    }

    private void OnPurchaseConfirmed()
    {
        Garage.ConfirmPurchasePartDialog.Active = false;
        // The purchase must come before the update, which asks the catalogue again whether the
        // variant is owned and, if so, fits it and swaps the buy button for the owned sign.
        Catalogue.PurchaseCarPart(Car, carPartCategory, currentPartIndex);
        UpdateCarPartUi(shouldAnimate: false);
        Garage.OnCarPartPurchaseConfirmed(carPartCategory, Model.modelName);
    }
}
