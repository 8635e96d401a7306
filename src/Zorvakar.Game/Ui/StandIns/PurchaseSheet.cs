/*
 * Asks the store in each update whether a purchase awaits an answer, and shows or hides the sheet
 * accordingly. The buttons only pass the answer to the store; the sheet closes in an update that
 * finds Asking null.
 */
namespace Zorvakar.Game;

/// <summary>What the player sees in place of a platform's payment sheet.</summary>
public sealed class PurchaseSheet : Component
{
    public required Node Sheet;
    public required Label ProductTitle;
    public required Label Price;

    private StandInStore? store;

    protected override void OnCreate() => store = Runtime.FindService<StandInStore>();

    protected override void OnUpdate()
    {
        var product = store?.Asking;
        Sheet.Active = product is not null;
        if (product is null)
            return;
        ProductTitle.Text = product.Title;
        Price.Text = product.LocalizedPrice;
    }

    public void OnBuyPressed() => store?.Buy();

    public void OnCancelPressed() => store?.Cancel();
}
