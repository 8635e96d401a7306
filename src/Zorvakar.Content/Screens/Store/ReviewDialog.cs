/*
 * Holds a template whose Build fills a fresh root with a rating dialog on its own page. Both
 * buttons end by destroying that root, so each showing is a new copy and nothing is left over.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>Asks the player to rate the game on its store page.</summary>
public static class ReviewDialog
{
    public static Template Template { get; } = new("Review dialog", Build);

    private static void Build(Node root)
    {
        // The five stars land one after another, with delays of 0.2, 0.3, 0.4, 0.5 and 0.6. RATE
        // has two click handlers, and the store page is opened before the root is destroyed.
        var dialog = Dialog(
            "Having fun?",
            600,
            Row(Enumerable.Range(0, 5).Select(star => Image(Art.Star, 76).StampsIn(0.2f + star * 0.1f))).Gap(8),
            Paragraph("A rating helps other drivers find Zorvakar. It opens the game's page in your browser."),
            Row(
                TextButton("NOT NOW", UiColor.Blue).Keys(Key.Escape).WithClickSound().OnClick(root.Destroy),
                TextButton("RATE", UiColor.Green, "star")
                    .Keys(Key.Enter)
                    .WithClickSound()
                    .OnClick(() => IAReviewManager.Instance.OpenStorePage())
                    .OnClick(root.Destroy)
            )
        );
        // Switched on by hand, so the dialog shows as soon as the template is created.
        dialog.Node.Active = true;
        root.Attach(Page("Review", SortOrders.Dialog, dialog));
    }
}
