/*
 * Builds two dialogs of the main menu: the cover shown while the garage loads, and the reward
 * window for finding all keys. Both leave their texts empty and hand the labels to components that
 * use them, a tips handler in one case and a UiWindow with a SecretKeyAmountChecker in the other.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

internal static class MenuDialogs
{
    /// <summary>Covers the menu while the garage is being made.</summary>
    public static Element GarageLoading() =>
        Page(
                "Garage loading",
                SortOrders.Loading,
                Box(UiColor.Panel).Shaded(new Color(0.5f, 0.4f, 0.55f)).Fill(),
                Column(RaisedIcon("garage", 130), Title("GARAGE", 64), Paragraph("", 28).As(out Label tip)).Width(860)
            )
            .Add(new Modal())
            .Add(Tips.Handler(tip))
            .Hidden();

    /// <summary>
    /// Returns the dialog with its window attached, but the checker only through the out parameter.
    /// The caller has to add it to the scene, as the main menu does with its page.
    /// </summary>
    public static Element AllKeysFound(out SecretKeyAmountChecker checker)
    {
        var dialog = Dialog(
            "Keys",
            620,
            Frame(150, 150, Sunburst(300), Image(Art.Key, 140).As(out Picture icon)),
            Caption("").As(out Label subtitle),
            Heading("", 36).As(out Label body),
            Row(Amount(Art.Coin, "", 44).As(out Label coins), Amount(Art.Gem, "", 44).As(out Label gems)).Gap(40),
            TextButton("GREAT!", UiColor.Green, "check").Keys(Key.Enter, Key.Escape).ClosesDialog()
        );
        // Dialog makes the title itself and gives no out variable for it, so it is fetched by
        // searching for a label.
        var window = new UiWindow
        {
            headerText = dialog.Find<Label>(),
            headerIcon = icon,
            subTitleText = subtitle,
            defaultTextBody = body,
        };
        checker = new SecretKeyAmountChecker
        {
            RewardWindow = window,
            CoinPrizeText = coins,
            GemPrizeText = gems,
        };
        return dialog.OnLayer(SortOrders.Dialog).Add(window);
    }
}
