/*
 * Prepares the garage's close views for the cars in GarageUI.CarTypes, but leaves their contents
 * unmade. Build makes a node per car, and AddViews hangs seven switched-off parents under it, one
 * per part, and records them in the car's CarCustomizationInfo. Switching such a parent on makes
 * View build its camera and part menu. The caller gets the controller, which sits on the node
 * above the cars.
 */
namespace Zorvakar.Content;

/// <summary>Every car's close views. Each is a camera with the menu of its part, made when first shown.</summary>
internal static class PartViews
{
    /// <summary>Above the resting orbit.</summary>
    private const int Priority = 10;

    /// <summary>Degrees of view added for the bars above and below.</summary>
    private const float Surround = 8;

    public static GarageViewController Build(Node root, PartTabs tabs)
    {
        var views = root.Child("Views");
        foreach (var car in GarageUI.CarTypes)
            AddViews(views.Child($"{car} views"), car, tabs);
        return views.Add<GarageViewController>();
    }

    private static void AddViews(Node node, Car car, PartTabs tabs)
    {
        var info = node.Add(new CarCustomizationInfo { car = car });
        info.tireCamParent = Hidden(CarPart.Tire);
        info.paintJobCamParent = Hidden(CarPart.Paintjob);
        info.engineCamParent = Hidden(CarPart.Engine);
        info.exhaustCamParent = Hidden(CarPart.Exhaust);
        info.spoilerCamParent = Hidden(CarPart.Spoiler);
        info.hoodOrnamentCamParent = Hidden(CarPart.HoodOrnament);
        info.frontBumperCamParent = Hidden(CarPart.FrontBumper);

        Node Hidden(CarPart part)
        {
            var parent = node.Child($"{part}");
            // Off before the builder is added, so that making the garage does not also make the
            // cameras and menus of parts that nobody has opened.
            parent.Active = false;
            parent.Add(new BuiltWhenShown(() => View(info, part, tabs)));
            return parent;
        }
    }

    private static Node View(CarCustomizationInfo info, CarPart part, PartTabs tabs)
    {
        var (eye, target) = GarageViews.Of(info.car, part);
        var node = new Node("View");
        node.Child("Camera", eye, Quaternion.Facing(target - eye))
            .Add(
                new VirtualCamera
                {
                    Priority = Priority,
                    Lens = GarageScene.Lens with { FieldOfView = GarageViews.FieldOfView + Surround },
                }
            );
        node.Attach(PartMenu.Build(info, part));
        // Done by the view itself when it is enabled, so the tab matches the part shown, whatever
        // switched the view on.
        node.Add<SceneEventOnEnable>().EventTriggeredAtOnEnable.Add(() => tabs.Highlight(part));
        return node;
    }
}
