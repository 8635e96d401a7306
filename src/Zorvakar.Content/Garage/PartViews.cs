namespace Zorvakar.Content;

/// <summary>Every car's close views. Each is a camera with the menu of its part, made to the car's size when first shown.</summary>
internal static class PartViews
{
    /// <summary>Above the resting orbit.</summary>
    private const int Priority = 10;

    /// <summary>Length and height in metres of a car for which the distances below are right.</summary>
    private static readonly Vector2 UsualSize = new(4.4f, 1.6f);

    public static GarageViewController Build(Node root, Node stand, PartTabs tabs)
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
                parent.Add(new BuiltWhenShown(() => View(info, view, SizeOfCar(stand), tabs)));
            }
        }
        return views.Add<GarageViewController>();
    }

    private static Vector2 SizeOfCar(Node stand) =>
        stand.Find<CarController>()?.carCapsuleCollider is { } outline
            ? new Vector2(outline.Length, 2 * outline.Radius)
            : UsualSize;

    private static Node View(CarCustomizationInfo info, GarageViewState view, Vector2 size, PartTabs tabs)
    {
        var angle = AngleOf(view);
        var target = new Vector3(0, angle.Up * size.Y, angle.Along * size.X);
        var reach = MathF.Sqrt(Math.Max(size.X / UsualSize.X, size.Y / UsualSize.Y));
        var back = Quaternion.Euler(-angle.Elevation, angle.Azimuth, 0) * Vector3.Forward;

        var node = new Node("View");
        node.Child("Camera", target + back * angle.Distance * reach, Quaternion.Facing(-back))
            .Add(new VirtualCamera { Priority = Priority, Lens = GarageScene.Lens });
        var part = CarCustomizationInfo.PartOf(view);
        node.Attach(PartMenu.Build(info, part));
        node.Add<SceneEventOnEnable>().EventTriggeredAtOnEnable.Add(() => tabs.Highlight(part));
        return node;
    }

    private static Angle AngleOf(GarageViewState view) =>
        view switch
        {
            GarageViewState.TIRE => new(68, 5, 7.2f, 0.08f, 0.28f),
            GarageViewState.PAINTJOB => new(-58, 17, 9, 0, 0.33f),
            GarageViewState.ENGINE => new(34, 19, 7, 0.17f, 0.48f),
            GarageViewState.EXHAUST => new(132, 7, 7.8f, -0.36f, 0.3f),
            GarageViewState.SPOILER => new(-142, 16, 7, -0.24f, 0.5f),
            GarageViewState.HOOD_ORNAMENT => new(-24, 18, 5, 0.4f, 0.55f),
            _ => new(16, 6, 5.6f, 0.45f, 0.25f),
        };

    /// <summary>Degrees round from the nose and above the level, metres away, and the point looked at in shares of the car.</summary>
    private readonly record struct Angle(float Azimuth, float Elevation, float Distance, float Along, float Up);
}
