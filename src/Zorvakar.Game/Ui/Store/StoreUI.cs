namespace Zorvakar.Game;

/// <summary>The store: a section of the main menu, and an overlay over the garage or a run. This half sets it out.</summary>
public sealed partial class StoreUI : Singleton<StoreUI>
{
    /// <summary>Canvas units above the groups and between them; twice that is left below them.</summary>
    private const float GroupSpacing = 50;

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

    /// <summary>Where the view is centred for each section, within its group.</summary>
    public required UiRect dealsGroupCenterPos;

    public required UiRect gemsGroupCenterPos;
    public required UiRect coinsGroupCenterPos;

    /// <summary>Shelves of the screen's own, such as the offers, laid out above the deals as the groups are.</summary>
    public UiRect[] leadingGroups = [];

    private readonly List<UiRect> StoreGroupRectTransformsInOrder = [];

    /// <summary>The gems of each real-money tier; empty while the platform's store is not there.</summary>
    private int[] gemOfferAmounts = [];

    /// <summary>The section to centre once the groups have been laid out.</summary>
    private UiRect? pendingCentre;

    private UiRect VisibleAreaRectTransform => scrollRect.Viewport;

    private UiRect ContentRectTransform => scrollRect.Content;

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
        StoreGroupRectTransformsInOrder.Clear();
        StoreGroupRectTransformsInOrder.AddRange([
            .. leadingGroups,
            dealsGroupParent,
            gemsGroupParent,
            coinsGroupParent,
        ]);
        ScrollToRequestedSection();
    }

    /// <summary>Late, and in every frame, since the offers above the groups come and go as they are updated.</summary>
    protected override void OnLateUpdate()
    {
        LayOutGroups();
        if (pendingCentre is { } target)
        {
            pendingCentre = null;
            CenterOnItem(target);
        }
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
        var (group, centre) = (StoreOpensAtPosition)PlayerPrefsHelper.StoreOpensAtPosition switch
        {
            StoreOpensAtPosition.DEALS => (dealsGroupParent, dealsGroupCenterPos),
            StoreOpensAtPosition.GEMS => (gemsGroupParent, gemsGroupCenterPos),
            StoreOpensAtPosition.COINS => (coinsGroupParent, coinsGroupCenterPos),
            _ => (null, null),
        };
        PlayerPrefsHelper.StoreOpensAtPosition = (int)StoreOpensAtPosition.TOP;
        scrollRect.NormalizedPosition = Vector2.UnitY;
        pendingCentre = group is { Node.Active: true } ? centre : null;
    }

    /// <summary>Stacks the shown groups from the top of the content down, and makes the content as tall as they are.</summary>
    private void LayOutGroups()
    {
        var height = 2 * GroupSpacing;
        var y = -GroupSpacing;
        foreach (var group in StoreGroupRectTransformsInOrder.Where(group => group.Node.Active))
        {
            group.Position = new Vector2(0, y);
            var step = group.Area.Height + GroupSpacing;
            y -= step;
            height += step;
        }
        ContentRectTransform.Size = ContentRectTransform.Size with { Y = height };
    }

    /// <summary>Scrolls so that the target, a point within the content, comes to the middle of the view.</summary>
    private void CenterOnItem(UiRect target)
    {
        var visible = VisibleAreaRectTransform.Area.Size;
        var content = ContentRectTransform.Area.Size;
        var p = ContentRectTransform.ToLocalPoint(Vector2.Transform(Vector2.Zero, target.ToScreen));
        var t = target.Area.Size;
        var nx = Scalar.Clamp01((p.X + t.X * 0.25f) / (content.X - visible.X * 0.5f));
        var ny = Scalar.Clamp01((p.Y + t.Y * 0.25f) / -(content.Y - visible.Y * 0.5f));
        scrollRect.NormalizedPosition = new Vector2(
            Scalar.Clamp01(nx - visible.X * 0.5f / content.X * (1 - nx)),
            Scalar.Clamp01(1 - ny + visible.Y * 0.5f / content.Y * (1 - ny))
        );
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
