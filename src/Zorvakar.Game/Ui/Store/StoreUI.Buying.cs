/*
 * Carries a press on a tile through to its result, along two paths. A real-money purchase locks
 * the tiles, starts, and waits for a success or failure method to be called, which unlocks them
 * through EndPurchase. An exchange of gems for coins shows its result at once, while its cost is
 * added to a sum that is booked later, when presses pause or the store is disabled.
 */
namespace Zorvakar.Game;

// What the tiles do when pressed, and how the results are shown.
public sealed partial class StoreUI
{
    /// <summary>Seconds after the last exchange at which all that are waiting are booked as one.</summary>
    private const float ExchangeBatchTime = 0.8f;

    /// <summary>
    /// Gems already spent on screen but not yet booked; zero means that nothing is waiting.
    /// </summary>
    private int jointCurrencyExchangeAmount;
    private float jointCurrencyExchangeTimr;

    protected override void OnUpdate()
    {
        GemBalanceText.SetNumber(PlayfabDataManager.Instance.Gems, "N0");
        // The timer runs on below zero while nothing is waiting; BookExchange is then called in
        // each frame and returns at its zero check.
        jointCurrencyExchangeTimr -= Clock.RealDelta;
        if (jointCurrencyExchangeTimr < 0)
            BookExchange();
    }

    /// <summary>
    /// The index is looked up inside the lambda, so only after BuyWithMoney has found the array not
    /// to be empty.
    /// </summary>
    public void OnGemIapPressed(int index) => BuyWithMoney(() => IapManager.Instance.BuyGems(gemOfferAmounts[index]));

    public void OnGemsANDCoinsIapPressed() => BuyWithMoney(IapManager.Instance.BuyGemCoinPack);

    public void OnSpecialOfferIapPressed(SpecialOffer offer)
    {
        if (!PlayfabManager.Instance.IsReady)
            return;
        UiSounds.Click();
        SpecialOfferReceived_specialOfferUI.SetUpUi(offer);
        BeginPurchase(() => IapManager.Instance.BuySpecialOffer(offer.ID));
    }

    public void OnRewardedAdGemsPressed()
    {
        UiSounds.Click();
        WatchAdConfirmationUiWindow.Node.Active = true;
    }

    public void OnRewardedAdGemsAgreed()
    {
        UiSounds.Click();
        WatchAdConfirmationUiWindow.Node.Active = false;
        Ads.TryToShowShopGemsRewardedAd();
    }

    public void OnConvertGemsToCoinsPressed(int index)
    {
        UiSounds.Click();
        var cost = storeProperties.buyCoinsGemCosts[index];
        // Gems waiting to be booked are still in the balance, so they are taken off first. With
        // 100 gems and 80 waiting, a tile that costs 30 is refused, since 20 < 30.
        if (PlayfabDataManager.Instance.Gems - jointCurrencyExchangeAmount < cost)
            return;
        jointCurrencyExchangeAmount += cost;
        // Each accepted press restarts the wait: presses at 0 and 0.5 seconds are booked together
        // at about 1.3 seconds.
        jointCurrencyExchangeTimr = ExchangeBatchTime;
        FirebaseAnalytics.SetShopOfferBought(Currency.Coin);
        CopyStoreItemToPurchaseReceivedItem(StoreItemType.GEMS_TO_COINS, cost * GameData.GemsToGoldExchangeRate, cost);
    }

    public void SetGemsPurchasedSuccessfully(int gems) => ShowGemsReceived(StoreItemType.IAP_TO_GEMS, gems);

    public void SetGemsANDCoinsPurchasedSuccessfully(int gems) =>
        ShowGemsReceived(StoreItemType.IAP_TO_GEMS, gems, isPack: true);

    public void SetRewardedAdGemsReceived() =>
        ShowGemsReceived(StoreItemType.REWARDED_AD_GEMS, GameData.RewardedAdGemsAmount);

    public void SetSpecialOfferPurchasedSuccessfully(SpecialOffer offer)
    {
        EndPurchase();
        SoundController.Current?.PlayGemRecievedSound();
        SpecialOfferReceived_specialOfferUI.SetUpUi(offer);
        SpecialOfferReceived.Active = true;
    }

    public void SetGemsPurchaseFailed()
    {
        EndPurchase();
        PurchaseFailedText.Active = true;
    }

    public void SetSpecialOfferPurchaseFailed() => SetGemsPurchaseFailed();

    /// <summary>Gives the tiles back, with no result to show.</summary>
    public void EndPurchase()
    {
        WaitingText.Active = ProcessingPurchaseParent.Active = false;
        // Tiles come back only if the platform's store was there when the screen was last set up.
        EnableRealMoneyTiles(gemOfferAmounts.Length > 0);
    }

    private void BuyWithMoney(Func<bool> start)
    {
        UiSounds.Click();
        if (gemOfferAmounts.Length == 0)
            return;
        WaitingText.Active = true;
        BeginPurchase(start);
    }

    private void BeginPurchase(Func<bool> start)
    {
        // The waiting state is set before the start, so that a result arriving during the call is
        // not covered up by it afterwards.
        EnableRealMoneyTiles(false);
        PurchaseFailedText.Active = false;
        ProcessingPurchaseParent.Active = true;
        // A false return is shown as a failure at once, which also unlocks the tiles.
        if (!start())
            SetGemsPurchaseFailed();
    }

    private void BookExchange()
    {
        if (jointCurrencyExchangeAmount == 0)
            return;
        PlayfabManager.Current?.ConvertGemsToCoins(jointCurrencyExchangeAmount);
        // Cleared so that the next frame, or OnDisable, does not book the same gems again.
        jointCurrencyExchangeAmount = 0;
    }

    private void ShowGemsReceived(StoreItemType type, int gems, bool isPack = false)
    {
        EndPurchase();
        SoundController.Current?.PlayGemRecievedSound();
        CopyStoreItemToPurchaseReceivedItem(type, gems, price: 0, isPack);
    }

    private void CopyStoreItemToPurchaseReceivedItem(StoreItemType type, int amount, int price, bool isPack = false)
    {
        var tile = storeProperties.purchasedStoreItemCopy;
        // The pack has a picture of its own, so either it or the copied tile is shown, not both.
        storeProperties.purchasedStoreItemCoinsAndGemsSpecialCase.Active = isPack;
        tile.Node.Active = !isPack;
        tile.SetStoreItemUi(type, amount, $"{price}");
        tile.SetEnabled(true);
        storeProperties.purchasedStoreItemTopicText.Text =
            type == StoreItemType.REWARDED_AD_GEMS ? "AD REWARD RECEIVED!" : "PURCHASED ITEM RECEIVED!";
        ReceivedObject.Active = true;
        ProcessingPurchaseParent.Active = false;
    }
}
