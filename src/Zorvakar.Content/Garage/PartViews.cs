namespace Zorvakar.Content;

/// <summary>Every car's close views. Each is a camera with the menu of its part, made when first shown.</summary>
internal static class PartViews
{
    /// <summary>Above the resting orbit.</summary>
    private const int Priority = 10;

    /// <summary>The views look down by so many degrees more, to lift the part clear of its menu.</summary>
    private const float Dip = 3;

    /// <summary>Degrees of view added for the bars above and below.</summary>
    private const float Surround = 10;

    public static GarageViewController Build(Node root, PartTabs tabs)
    {
        var views = root.Child("Views");
        foreach (var car in GarageUI.CarTypes)
        {
            var node = views.Child($"{car} views");
            var parents = new Dictionary<GarageViewState, Node>();
            var info = node.Add(new CarCustomizationInfo { car = car, CamParents = parents });
            foreach (var view in Enum.GetValues<GarageViewState>().Where(view => view != GarageViewState.OVERVIEW))
            {
                var parent = parents[view] = node.Child($"{view}");
                parent.Active = false;
                parent.Add(new BuiltWhenShown(() => View(info, CarCustomizationInfo.PartOf(view), tabs)));
            }
        }
        return views.Add<GarageViewController>();
    }

    private static Node View(CarCustomizationInfo info, CarPart part, PartTabs tabs)
    {
        var (eye, target) = GarageViews.Of(info.car, part);
        var node = new Node("View");
        node.Child("Camera", eye, Quaternion.Facing(target - eye) * Quaternion.Euler(Dip, 0, 0))
            .Add(
                new VirtualCamera
                {
                    Priority = Priority,
                    Lens = GarageScene.Lens with { FieldOfView = GarageViews.FieldOfView + Surround },
                }
            );
        node.Attach(PartMenu.Build(info, part));
        node.Add<SceneEventOnEnable>().EventTriggeredAtOnEnable.Add(() => tabs.Highlight(part));
        return node;
    }
}
