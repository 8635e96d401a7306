namespace Zorvakar.Game;

/// <summary>The store: a section of the main menu, and an overlay over the garage or a run. This half sets it out.</summary>
public sealed partial class StoreUI : Singleton<StoreUI>
{
    public required StoreProperties storeProperties;
    public required MainMenuStateHandler mainMenuStateHandler;
    public required Label GemBalanceText;
    public required Node LoadingText;
    public required Node WaitingText;
    public required Node GemsOfflineText;
    public required Node PurchaseFailedText;
    public required Node ProcessingPurchaseParent;
    public required Node ReceivedObject;
    public required Node DailyRewardAdsLimitReachedObject;
    public required Node SpecialOfferReceived;
    public required SpecialOfferUI SpecialOfferReceived_specialOfferUI;
    public required Node OnlyVisibleInGarage;
    public required UiWindow WatchAdConfirmationUiWindow;
    public required ScrollView scrollRect;
    public required UiRect dealsGroupParent;
    public required UiRect gemsGroupParent;
    public required UiRect coinsGroupParent;

    /// <summary>The gems of each real-money tier; empty while the platform's store is not there.</summary>
    private int[] gemOfferAmounts = [];

    private static IronSourceManager Ads => IronSourceManager.Instance;

    protected override void OnCreate() => Listen(Ads.OnRewardedAvailabilityChanged, ShowAdAvailability);

    protected override void OnEnable()
    {
        OnlyVisibleInGarage.Active = GameManager.Instance.IsGarageOpen;
        SetUpFreeTiles();
        SetUpCoinTiles();
        SetUpRealMoneyTiles();
        WaitingText.Active = ProcessingPurchaseParent.Active = PurchaseFailedText.Active = false;
        ReceivedObject.Active = SpecialOfferReceived.Active = WatchAdConfirmationUiWindow.Node.Active = false;
        dealsGroupParent.Node.Active = Ads.IsIapGemsRewardedAdAvailable;
        ScrollToRequestedSection();
    }

    protected override void OnDisable() => BookExchange();

    public void OnBackButtonPressed()
    {
        UiSounds.Click();
        var game = GameManager.Instance;

        // Opened by a shortcut, the store lies over a section that is still current, and there is nothing to go back to.
        if (
            game is { IsMainMenuOpen: true, IsGarageOpen: false }
            && mainMenuStateHandler.CurrentMainMenuSection == MainMenuSection.STORE
        )
        {
            var previous = mainMenuStateHandler.PreviousMainMenuSection;
            mainMenuStateHandler.SwitchToSection(
                previous == MainMenuSection.STORE ? MainMenuSection.LEVEL_SELECTION : previous
            );
        }
        game.OnStoreClosed.Raise();
        Node.Active = false;
    }

    public void OnMenuStateSwitched()
    {
        if (mainMenuStateHandler.CurrentMainMenuSection != MainMenuSection.STORE)
            Node.Active = false;
    }

    private void SetUpFreeTiles()
    {
        var free = storeProperties.storeItemFreeOfferGems;
        free.Node.Active = false;
        free.SetStoreItemUi(StoreItemType.FREE_OFFER_GEMS, storeProperties.freeOfferGemAmount, "0");
        free.SetEnabled(false);

        storeProperties.storeItemRewardedAdGems.SetStoreItemUi(
            StoreItemType.REWARDED_AD_GEMS,
            GameData.RewardedAdGemsAmount,
            ""
        );
        ShowAdAvailability();
        WatchAdConfirmationUiWindow.SetupUiWindow(
            "Watch video?",
            "",
            $"Watch video to receive {GameData.RewardedAdGemsAmount} gems?"
        );
    }

    private void ShowAdAvailability()
    {
        var tile = storeProperties.storeItemRewardedAdGems;
        tile.Node.Active = Ads.IsIapGemsRewardedAdAvailable;
        tile.SetEnabled(Ads.IsIapGemsRewardedAdAvailable);
        DailyRewardAdsLimitReachedObject.Active = Ads.IsIapGemsRewardAdCapped;
    }

    private void SetUpCoinTiles()
    {
        foreach (var (tile, gems) in storeProperties.storeItemsConvertToCoins.Zip(storeProperties.buyCoinsGemCosts))
        {
            tile.SetStoreItemUi(StoreItemType.GEMS_TO_COINS, gems * GameData.GemsToGoldExchangeRate, $"{gems}");
            tile.SetEnabled(true);
        }
    }

    private void SetUpRealMoneyTiles()
    {
        var purchases = IapManager.Instance;
        var prices = purchases.GemPrices;

        // A store that lists only some of the products is not to be sold from.
        var isOnline =
            purchases.IsInitialized
            && !prices.ContainsValue(IapManager.NoPrice)
            && purchases.GemCoinsPackPrice != IapManager.NoPrice;
        gemOfferAmounts = isOnline ? [.. prices.Keys] : [];
        foreach (var (tile, (gems, price)) in storeProperties.storeItemsBuyGems_IAP.Zip(prices))
            tile.SetStoreItemUi(StoreItemType.IAP_TO_GEMS, purchases.IsInitialized ? gems : 0, price);
        storeProperties.storeItemBuyGemsANDCoins_IAP.SetStoreItemUi(
            StoreItemType.IAP_TO_GEMS,
            purchases.IsInitialized ? IapManager.PackGems : 0,
            purchases.GemCoinsPackPrice
        );
        GemsOfflineText.Active = LoadingText.Active = !isOnline;
        EnableRealMoneyTiles(isOnline);
    }

    private void EnableRealMoneyTiles(bool isEnabled)
    {
        foreach (var tile in storeProperties.storeItemsBuyGems_IAP)
            tile.SetEnabled(isEnabled);
        storeProperties.storeItemBuyGemsANDCoins_IAP.SetEnabled(isEnabled);
    }

    private void ScrollToRequestedSection()
    {
        var section = (StoreOpensAtPosition)PlayerPrefsHelper.StoreOpensAtPosition switch
        {
            StoreOpensAtPosition.DEALS => dealsGroupParent,
            StoreOpensAtPosition.GEMS => gemsGroupParent,
            StoreOpensAtPosition.COINS => coinsGroupParent,
            _ => null,
        };
        PlayerPrefsHelper.StoreOpensAtPosition = (int)StoreOpensAtPosition.TOP;
        scrollRect.NormalizedPosition = Vector2.UnitY;

        // The offers above the sections come and go as the store opens, so its layout is known only at the frame's end.
        if (section is { Node.Active: true })
            After(Wait.EndOfFrame, () => scrollRect.ScrollToCenter(section));
    }

    public sealed class StoreProperties
    {
        public required StoreItem purchasedStoreItemCopy;
        public required Node purchasedStoreItemCoinsAndGemsSpecialCase;
        public required Label purchasedStoreItemTopicText;
        public required StoreItem storeItemFreeOfferGems;
        public required StoreItem storeItemRewardedAdGems;

        /// <summary>The five gem tiers, smallest first.</summary>
        public required StoreItem[] storeItemsBuyGems_IAP;

        public required StoreItem storeItemBuyGemsANDCoins_IAP;
        public required StoreItem[] storeItemsConvertToCoins;

        /// <summary>What each coin tile costs, in gems.</summary>
        public required int[] buyCoinsGemCosts;

        public int freeOfferGemAmount;
    }
}
