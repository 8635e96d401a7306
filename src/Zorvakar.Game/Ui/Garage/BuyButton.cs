namespace Zorvakar.Game;

/// <summary>The game's one price button. It acts once each time it is armed, so a double click never pays twice.</summary>
public sealed class BuyButton : Component
{
    private const float SecondsOfComplaint = 0.7f;

    public required Label PurchaseText;
    public required Label PriceText;
    public required Picture MoneyImage;
    public required Button Button;
    public required ColorSO NotEnoughCurrencyPriceColorSO;

    /// <summary>One for each <see cref="Currency"/>.</summary>
    public required IReadOnlyList<Sprite> CurrencySprites;

    private int price;
    private Currency currency;
    private bool clicked;

    /// <summary>The name is the button's caption.</summary>
    public enum BuyButtonType
    {
        Buy,
        Upgrade,
    }

    private static PlayfabDataManager Wallet => PlayfabDataManager.Instance;

    /// <summary>Whether the player has so much. Whatever is not priced in coins is paid in gems.</summary>
    public static bool CanAfford(int price, Currency currency) =>
        (currency == Currency.Coin ? Wallet.Coins : Wallet.Gems) >= price;

    public bool HasEnoughMoney() => CanAfford(price, currency);

    /// <param name="handlePurchase">Takes the price before calling back; otherwise it only checks the balance.</param>
    public void InitializeButton(
        int price,
        Currency currency,
        bool handlePurchase,
        Action? onClick,
        BuyButtonType buyButtonType = BuyButtonType.Buy,
        Action? onNotEnoughFunds = null
    )
    {
        (this.price, this.currency, clicked) = (price, currency, false);
        PriceText.SetNumber(price);
        PurchaseText.Text = buyButtonType.ToString();
        MoneyImage.Sprite = CurrencySprites[(int)currency];
        ColourPrice();
        Button.OnClick.Clear();
        Button.OnClick.Add(() =>
        {
            if (HasEnoughMoney())
                Accept(handlePurchase, onClick);
            else
                Refuse(handlePurchase, onNotEnoughFunds);
        });
    }

    protected override void OnStart()
    {
        Listen(Wallet.OnCoinsValueChanged, ColourPrice);
        Listen(Wallet.OnGemsValueChanged, ColourPrice);
    }

    private void ColourPrice() =>
        PriceText.Color = HasEnoughMoney() ? Color.White : NotEnoughCurrencyPriceColorSO.color;

    private void Accept(bool handlePurchase, Action? onClick)
    {
        if (clicked)
            return;
        clicked = true;
        if (handlePurchase)
            Charge();
        onClick?.Invoke();
    }

    private void Charge()
    {
        if (currency == Currency.Coin)
            Wallet.Coins -= price;
        else
            Wallet.Gems -= price;
        SoundController.Current?.PlayPurchaseSuccessSound();
    }

    private void Refuse(bool handlePurchase, Action? onNotEnoughFunds)
    {
        if (!clicked || !handlePurchase)
            Complain(currency, price);
        if (!clicked)
            onNotEnoughFunds?.Invoke();
    }

    /// <summary>Tells the player that a price of so much is more than they have.</summary>
    public static void Complain(Currency currency, int price)
    {
        var lacking = currency switch
        {
            Currency.Coin => "coins",
            Currency.Gem => "gems",
            Currency.Key => "keys",
            _ => "funds",
        };
        SoundController.Current?.PlayNotEnoughFundsSound();
        ObjectPool.Current?.SetAnimatedUiInfoText($"Not enough {lacking}!", Input.Pointer, SecondsOfComplaint);
        if (GameManager.Instance.IsGarageOpen)
            GarageUI.Current?.OnNotEnoughFunds(currency, price);
    }
}
