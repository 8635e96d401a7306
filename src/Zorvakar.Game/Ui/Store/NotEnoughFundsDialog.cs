/*
 * Fills a window with the name and picture of the currency that is lacking, and keeps that
 * currency for the store button. SetUpByCurrency therefore has to run before OnStoreButtonClick,
 * which picks the store's section from it.
 */
namespace Zorvakar.Game;

/// <summary>Tells the player in the garage what they are short of, and leads to where the store sells it.</summary>
public sealed class NotEnoughFundsDialog : Component
{
    public required UiWindow uiWindow;
    public required Sprite coinSprite;
    public required Sprite gemSprite;

    private Currency currency;

    /// <summary>
    /// A currency other than coins or gems has no text here, so the dialog steps back instead.
    /// </summary>
    public void SetUpByCurrency(Currency currency)
    {
        this.currency = currency;
        if (currency == Currency.Coin)
            Explain("coins", coinSprite);
        else if (currency == Currency.Gem)
            Explain("gems", gemSprite);
        else
            OnBackButtonClick();
    }

    public void OnStoreButtonClick()
    {
        var section = currency == Currency.Coin ? StoreOpensAtPosition.COINS : StoreOpensAtPosition.GEMS;
        // Written before the garage is called, because StoreUI reads it on being enabled and then
        // resets it to TOP.
        PlayerPrefsHelper.StoreOpensAtPosition = (int)section;
        GarageUI.Instance.OnStoreButtonClick();
    }

    public void OnBuyWithGemsInsteadButtonClick() => OnBackButtonClick();

    public void OnBackButtonClick() => BackStack.Instance.GoBackOneStepIfStacksExist();

    private void Explain(string lacking, Sprite picture) =>
        uiWindow.SetupUiWindow(
            $"Not enough {lacking}!",
            "",
            $"You don't have enough {lacking} for that purchase.\n\nYou can get more from the store!",
            picture
        );
}
