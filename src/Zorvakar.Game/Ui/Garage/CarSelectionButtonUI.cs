/*
 * Draws one car's button and passes its click to GarageUI, which does the choosing. InitCarButton
 * ties the button to a car, and UpdateOwnedStatus redraws what depends on ownership, the gem
 * balance or the chosen level. That redraw runs at set-up, on each enabling and whenever the gem
 * balance changes while the button is enabled. The highlight and the test drive mark are set from
 * outside by the garage.
 */
namespace Zorvakar.Game;

/// <summary>One car in the garage's strip: its picture, and its price or the stars that it has won on the chosen level.</summary>
public sealed class CarSelectionButtonUI : Component
{
    /// <summary>What the strip brings to its middle.</summary>
    public required UiRect centerToRectPos;

    public required Picture carImage;
    public required Label carNameText;
    public required Label priceText;
    public required Label hiddenKeyPriceText;
    public required Button selectCarButton;
    public required CarUiIconHandler carUiIconHandlerSO;
    public required Node priceParent;
    public required Node hiddenKeyPriceParent;
    public required Node frameParent;
    public required Node highLightParent;
    public required Node testDriveAvailableParent;
    public required IReadOnlyList<Node> activeIfCarOwned;
    public required IReadOnlyList<Node> inactiveIfCarOwned;
    public required IReadOnlyList<StarUI> starUIs;
    public required ColorSO gemPriceColorNormalSO;
    public required ColorSO priceCannotAffordColorSO;

    public Car carTypeInitializedForThisButton { get; private set; }

    /// <summary>
    /// Call it once for each button: the click handler is added, not replaced, so a second call
    /// would leave both cars' handlers on one click.
    /// </summary>
    public void InitCarButton(Car carType)
    {
        carTypeInitializedForThisButton = carType;
        selectCarButton.Node.Name = carNameText.Text = carType.GetName();
        // A car without an icon keeps the picture that the button already has.
        carImage.Sprite = carUiIconHandlerSO.GetCarIconSpriteOrNullByCarType(carType) ?? carImage.Sprite;
        selectCarButton.OnClick.Add(() => GarageUI.Instance.OnCarSelectionButtonClicked(carType));
        UpdateOwnedStatus();
        SetTestDriveAvailable(false);
    }

    public void UpdateOwnedStatus()
    {
        var (car, catalogue) = (carTypeInitializedForThisButton, CarDataManager.Instance);
        var isOpen = catalogue.GetIsCarOpen(car);
        var isHidden = catalogue.GetCarIsHidden(car);
        // An open car shows neither price, a locked one its gem price, and a locked hidden one its
        // key price.
        priceParent.Active = !isOpen && !isHidden;
        hiddenKeyPriceParent.Active = !isOpen && isHidden;
        activeIfCarOwned.SetActive(isOpen);
        inactiveIfCarOwned.SetActive(!isOpen);

        var price = catalogue.GetCarPrice(car);
        var isAffordable = BuyButton.CanAfford(price, Currency.Gem);
        priceText.SetNumber(price);
        priceText.Color = (isAffordable ? gemPriceColorNormalSO : priceCannotAffordColorSO).color;
        hiddenKeyPriceText.SetNumber(price);
        // The price of a hidden car counts keys, so the gem balance says nothing about it and the
        // colour is fixed.
        hiddenKeyPriceText.Color = priceCannotAffordColorSO.color;

        var levels = LevelDataManager.Instance;
        var hasBonus =
            levels.GetLevelData() is { } level && levels.IsThreeStarBonusCollected(car, level.GlobalOrderNumber);
        // The stars light together or not at all, and stay dark when no level is chosen.
        foreach (var star in starUIs)
            star.SetStarIsActive(hasBonus);
    }

    public void SetTestDriveAvailable(bool isAvailable) => testDriveAvailableParent.Active = isAvailable;

    public void SetHighlight(bool isOn) => (highLightParent.Active, frameParent.Active) = (isOn, !isOn);

    protected override void OnEnable()
    {
        UpdateOwnedStatus();

        // The store opens over the garage, so the balance can change while the strip is up.
        ListenWhileEnabled(PlayfabDataManager.Instance.OnGemsValueChanged, UpdateOwnedStatus);
    }
}
