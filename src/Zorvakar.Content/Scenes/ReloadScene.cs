/*
 * Builds a modal page with a title, a progress bar and a tip line, and hands those same elements
 * to a LoadingScreen that sits with the tips handler on the page's node.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>Covers the screen while the base scene is loaded anew.</summary>
public static class ReloadScene
{
    public static void Build(Scene scene)
    {
        // One above SortOrders.Loading, so it lies over a page at that order.
        var page = Page(
            "Reload",
            SortOrders.Loading + 1,
            Box(UiColor.Panel).Shaded().Fill(),
            Column(
                    Title("LOADING").As(out Label title),
                    Bar(600, 34).As(out Slider bar),
                    Paragraph("", 28).As(out Label tip)
                )
                .Width(860)
        );
        var tips = Tips.Handler(tip);
        var loader = new LoadingScreen
        {
            LoadingBar = bar.Bar!,
            loadingTitleText = title,
            loadingScreenTipsHandler = tips,
        };
        scene.Add(page.Add(new Modal()).Add(tips).Add(loader));
    }
}
