using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The garage's questions and notices. All start hidden.</summary>
internal static class GarageDialogs
{
    private const float NoticeSeconds = 5;

    public static Element Purchase(string name, out UiWindow window)
    {
        var dialog = Windows.Confirmation(
            name,
            null,
            out window,
            TextButton("CANCEL", UiColor.Red).Keys(Key.Escape).ClosesDialog(),
            PriceButton(out var buy).Keys(Key.Enter)
        );
        window.buyButton = buy;
        return dialog;
    }

    public static Element NotEnoughFunds(out NotEnoughFundsDialog rules)
    {
        var dialog = Windows.Confirmation(
            "Not enough",
            Art.GemPile,
            out var window,
            TextButton("BACK", UiColor.Blue, "arrow-left").WithClickSound().As(out Button back),
            TextButton("STORE", UiColor.Orange, "storefront").Keys(Key.Enter).WithClickSound().As(out Button store)
        );
        rules = new NotEnoughFundsDialog
        {
            uiWindow = window,
            coinSprite = Art.CoinPile,
            gemSprite = Art.GemPile,
        };
        back.OnClick.Add(rules.OnBackButtonClick);
        store.OnClick.Add(rules.OnStoreButtonClick);
        return dialog.Add(rules);
    }

    public static Element NewCar(out UiWindow window)
    {
        var dialog = Windows.Confirmation(
            "New car",
            null,
            out window,
            TextButton("LATER", UiColor.Blue).Keys(Key.Escape).ClosesDialog(),
            TextButton("SHOW ME", UiColor.Green, "key").Keys(Key.Enter).As(out Button show)
        );
        window.buttonAgree = show;
        return dialog;
    }

    /// <summary>Has no picture of its own: the car on the stand is the picture.</summary>
    public static Element TestDrive(out UiWindow window) =>
        Windows.VideoQuestion("Test drive", null, () => GarageUI.Instance.OnTestDriveAdAgreedUpon(), out window);

    /// <summary>
    /// Sets a dialog's panel at the foot of the screen. The camera raises the car above it meanwhile, so that what
    /// the dialog is about stays in view.
    /// </summary>
    public static Element BelowTheCar(Element dialog)
    {
        var panel = dialog.Node.Children.Single(child => child.Name == "Panel").Require<UiRect>();
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (Anchor.Bottom, Anchor.Bottom, Anchor.Bottom);
        panel.Position = new Vector2(0, Margin);
        return dialog;
    }

    /// <summary>A line under the car's name that leaves by itself.</summary>
    public static Element Notice(string text) =>
        Sticker(text, UiColor.Violet, 22)
            .At(Anchor.Top, 0, -TopBar.Height - 84)
            .PopsIn()
            .LeavesAfter(NoticeSeconds)
            .Hidden();

    public static Element Loading() =>
        Backdrop(Column(Spinner(80), Heading("Loading...", 40)).At(Anchor.Center)).OnLayer(SortOrders.Message);
}
