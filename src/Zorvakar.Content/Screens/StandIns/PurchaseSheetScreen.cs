/*
 * Builds the payment sheet on its own page and leaves its behaviour to a PurchaseSheet, which gets
 * the dialog and the labels for title and price. Both labels start empty and are filled for each
 * product.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The sheet that stands where a platform would ask for payment.</summary>
public static class PurchaseSheetScreen
{
    public static Element Build()
    {
        // The button lambdas capture this variable, so it must be assigned below before either
        // button can be pressed.
        PurchaseSheet rules = null!;
        var sheet = Dialog(
            "Stand-in store",
            600,
            Well(
                Row(Icon("shopping-cart", 38), Heading("", 32).As(out Label title)),
                Title("", 48).As(out Label price)
            ),
            Paragraph(
                    "<color=yellow>No money is charged.</color> This sheet stands in for a real store, and what you buy is yours to keep."
                )
                .Tagged(),
            Row(
                TextButton("CANCEL", UiColor.Red)
                    .Keys(Key.Escape)
                    .WithClickSound()
                    .OnClick(() => rules.OnCancelPressed()),
                TextButton("BUY", UiColor.Orange, "check")
                    .Named("Buy")
                    .Keys(Key.Enter)
                    .OnClick(() => rules.OnBuyPressed())
            )
        );
        rules = new PurchaseSheet
        {
            Sheet = sheet,
            ProductTitle = title,
            Price = price,
        };
        // The rules sit on the page and not on the dialog, so they are not switched off with the
        // sheet.
        return Page("Purchases", SortOrders.Advert, sheet).Add(rules);
    }
}
