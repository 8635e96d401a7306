/*
 * Builds the row of category buttons and keeps their selection state. Each button's node carries a
 * CarCustomizationTab, which the constructor collects and shares with one
 * CarCustomizationTabHandler. Clicks go to the garage's view controller, while Highlight and Clear
 * only change the selection through the handler and open no view.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The row of part categories under the car.</summary>
internal sealed class PartTabs
{
    private const float Width = 88;
    private const float Height = 76;
    private const float Gap = 10;
    /// <summary>
    /// Must match the number of tabs listed in the constructor, since nothing derives it: 5 * 88 +
    /// 4 * 10 gives a BarWidth of 480.
    /// </summary>
    private const int Count = 5;

    /// <summary>The width of the whole row, in interface units.</summary>
    public const float BarWidth = Count * Width + (Count - 1) * Gap;

    private readonly CarCustomizationTabHandler handler;

    public PartTabs()
    {
        Element[] tabs =
        [
            Tab(CarPart.Engine, views => views.OnEngineTabPressed()),
            Tab(CarPart.Exhaust, views => views.OnMufflerTabPressed()),
            Tab(CarPart.Spoiler, views => views.OnSpoilerTabPressed()),
            Tab(CarPart.Tire, views => views.OnTireTabPressed()),
            Tab(CarPart.Paintjob, views => views.OnPaintJobTabPressed()),
        ];
        All = Array.ConvertAll(tabs, tab => tab.Find<CarCustomizationTab>());
        handler = new CarCustomizationTabHandler { carCustomizationTabs = All };
        Bar = Row(tabs).Gap(Gap).Named("Tabs").Add(handler);
    }

    public Element Bar { get; }

    private IReadOnlyList<CarCustomizationTab> All { get; }

    /// <summary>
    /// PartMenu calls this for every CarPart, so parts without a tab need a picture too; unlisted
    /// values get the headlights.
    /// </summary>
    public static Sprite IconOf(CarPart part) =>
        Art.Icon(
            part switch
            {
                CarPart.Engine => "engine",
                CarPart.Paintjob => "paint-roller",
                CarPart.Spoiler => "wind",
                CarPart.Exhaust => "fire",
                CarPart.Tire => "tire",
                CarPart.HoodOrnament => "crown",
                _ => "headlights",
            }
        );

    /// <summary>
    /// Throws InvalidOperationException for a part without a tab, such as HoodOrnament.
    /// </summary>
    public Node Of(CarPart part) => All.First(tab => tab.carPart == part).Node;

    /// <summary>
    /// A part without a tab is no error here: it leaves no tab selected.
    /// </summary>
    public void Highlight(CarPart part)
    {
        if (All.FirstOrDefault(tab => tab.carPart == part) is { } selected)
            handler.OnTabSelected(selected);
        else
            Clear();
    }

    public void Clear() => handler.DeselectAllTabs();

    /// <summary>
    /// The highlight box comes before the icon and caption because later children are drawn on top.
    /// </summary>
    private static Element Tab(CarPart part, Action<GarageViewController> show) =>
        PushButton(
                UiColor.Violet,
                Width,
                Height,
                Box(UiColor.Gold, 14).Shaded().Fill().AsNode(out var highlight),
                Column(
                        Image(IconOf(part), 36).As(out Picture icon),
                        Heading(CarPartInfo.GetCarPartCategoryName(part), 15)
                    )
                    .Gap(0)
            )
            .Named($"{part}")
            .Add(
                new CarCustomizationTab
                {
                    carPart = part,
                    iconImage = icon,
                    highLightParent = highlight,
                    iconNormalColor = Color.White,
                    iconHighLightColor = UiColor.Ink,
                }
            )
            .OnClick(() =>
            {
                // GarageUI.Instance is read at click time, so it need not exist while the tabs are
                // built.
                GarageUI.Instance.OpenCustomizationUI();
                show(GarageUI.Instance.garageViewController);
            });
}
