/*
 * Sells the shown car for gems, and announces cars whose key threshold has been reached. The
 * stand's button only checks the balance and opens the dialog; the dialog's button takes the gems
 * and then calls OnCarPurchaseConfirmed, which opens the car, saves it as the current one and
 * redraws the stand. Keys are not spent here, only compared with what a car needs. ShowOwnership,
 * which SetCar calls, decides which screens and prices fit the car.
 */
namespace Zorvakar.Game;

// Coming by a car: for gems, or for hidden keys.
public sealed partial class GarageUI
{
    public required Node CarLockedScreen;
    public required Node CarHiddenScreen;
    public required Node VisibleIfCarPriceKeysOrGems;
    public required Label CarUnlockedWithKeysPriceText;
    public required BuyButton purchaseCarButton;
    public required UiWindow confirmCarPurchaseUiWindow;
    public required UiWindow newCarUnlockedUiWindow;
    public required NotEnoughFundsDialog notEnoughFundsDialog;
    public required AnimatedMessage animatedMessageScript;
    public required GameEvent OnCarPurchasedGameEvent;

    public Node ConfirmPurchaseDialog => confirmCarPurchaseUiWindow.Node;

    public Node NewCarUnlockedUI => newCarUnlockedUiWindow.Node;

    /// <summary>
    /// Follows the shown car. For a hidden car the number counts keys, as in KeysThatOpen.
    /// </summary>
    private int Price => Catalogue.GetCarPrice(CarType);

    /// <summary>The player has tried to drive a car that is not theirs.</summary>
    public void OnSelectedCarNotOwnedAtStart()
    {
        var currency = Catalogue.GetCarPurchaseCurrency(CarType);
        // The purchase dialog deals only in gems, so a car priced in keys gets just the refusal
        // sound.
        if (currency == Currency.Key)
        {
            SoundController.Current?.PlayNotEnoughFundsSound();
        }
        else if (BuyButton.CanAfford(Price, currency))
        {
            UiSounds.Click();
            OpenPurchaseCarDialog();
        }
        else
        {
            OnNotEnoughFunds(currency, Price);
        }
    }

    /// <summary>
    /// BuyButton.Complain calls this too while the garage is open, so a refusal at a price button
    /// also ends in this dialog.
    /// </summary>
    public void OnNotEnoughFunds(Currency currency, int price)
    {
        SoundController.Current?.PlayNotEnoughFundsSound();
        Open(notEnoughFundsDialog.Node);
        notEnoughFundsDialog.SetUpByCurrency(currency);
    }

    /// <summary>0 for a car that keys do not open.</summary>
    private static int KeysThatOpen(Car car) =>
        Catalogue.GetCarIsHidden(car) ? Catalogue.GetCarPrice(car) : Catalogue.GetCarKeyOpenAmount(car);

    private void ShowOwnership()
    {
        var isOpen = Catalogue.GetIsCarOpen(CarType);
        var isHidden = Catalogue.GetCarIsHidden(CarType);
        var opensWithKeys = Catalogue.DoesCarOpenAlsoWithKeys(CarType);
        // A locked car that opens with gems or keys gets both this screen and the one for keys; a
        // locked hidden car gets only the latter.
        CarLockedScreen.Active = !isOpen && !isHidden;
        CustomizeTabsParent.Active = PlayButtonGO.Active = isOpen && !isHidden;
        CarHiddenScreen.Active = !isOpen && (isHidden || opensWithKeys);
        VisibleIfCarPriceKeysOrGems.Active = !isOpen && opensWithKeys;
        if (isHidden || opensWithKeys)
            CarUnlockedWithKeysPriceText.SetNumber(KeysThatOpen(CarType));
        // The button does not charge, because the dialog that it opens does; charging at both
        // would take the price twice.
        if (!isOpen)
            purchaseCarButton.InitializeButton(Price, Currency.Gem, handlePurchase: false, OpenPurchaseCarDialog);
    }

    private void OpenPurchaseCarDialog()
    {
        var window = confirmCarPurchaseUiWindow;
        // A BuyButton acts once each time it is armed, so it is armed afresh for each opening of
        // the dialog.
        window.buyButton!.InitializeButton(Price, Currency.Gem, handlePurchase: true, OnCarPurchaseConfirmed);
        window.SetupUiWindow($"Buy {CarType.GetName()}", "", "Purchase the car?", null);
        Open(ConfirmPurchaseDialog);

        // Arms the stand's own button again, in case the player cancels.
        SetCar();
    }

    /// <summary>
    /// The gems are already gone when this runs. The car must be opened before SetCar, which reads
    /// ownership from the catalogue and would otherwise still show the price.
    /// </summary>
    private void OnCarPurchaseConfirmed()
    {
        ConfirmPurchaseDialog.Active = false;
        Catalogue.SetCarOpen(CarType);
        Save.CurrentCar = CarType;
        SetCar();
        animatedMessageScript.ShowMessage("CAR UNLOCKED:", Quoted(CarType.GetName()));
        OnCarPurchasedGameEvent.Raise();
    }

    private void AnnounceCarsUnlockedWithKeys()
    {
        if (SecretCollectibleManager.Current is not { TotalNumberOfSecretsCollected: var total })
            return;
        var last = Save.SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForNewCars;
        if (last >= total)
            return;
        foreach (var car in CarTypes)
        {
            // The range leaves out the old total and takes in the new one. With last at 5 and
            // total at 12, a car that needs 12 is announced, and one that needs 5 is not, having
            // been reached before. Cars that keys do not open give 0 and drop out.
            if (KeysThatOpen(car) is > 0 and var needed && last < needed && needed <= total)
                Announce(car);
        }
        Save.SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForNewCars = total;
    }

    private void Announce(Car car)
    {
        var name = car.GetName();
        var agree = newCarUnlockedUiWindow.buttonAgree!.OnClick;
        // The window is shared between cars, so an earlier car's handler has to go, or agreeing
        // would choose that car as well.
        agree.Clear();
        agree.Add(() =>
        {
            NewCarUnlockedUI.Active = false;
            OnCarSelectionButtonClicked(car);

            // The notice is no way round a level's one car.
            ApplyCarRuleOfLevel();
        });
        newCarUnlockedUiWindow.SetupUiWindow(
            name,
            "NEW CAR UNLOCKED!",
            $"You have collected enough keys to unlock {name}",
            null
        );
        NewCarUnlockedUI.Active = true;
    }
}
