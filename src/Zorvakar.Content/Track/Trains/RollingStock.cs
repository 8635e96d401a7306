/*
 * Builds the meshes of a locomotive and its wagons from simple solids, and couples them into a
 * train. The wagon models start from WagonFrame and the locomotive from Underframe; each adds its
 * body to the builder it gets back and then builds the mesh. Meshes are made on first use and
 * shared by all trains. Couple places the cars through a callback, so it knows nothing of the line
 * they stand on. Sizes are in metres, with y = 0 on the rails and z across the car.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>The cars of a train. Each runs along its +x, with its origin on the rails.</summary>
internal static class RollingStock
{
    /// <summary>Metres from the middle of one car to the middle of the next.</summary>
    public const float Pitch = 12;

    /// <summary>
    /// Distance between the inner faces of the wheels. Railway sets its rails by it too, so wheels
    /// and track move together.
    /// </summary>
    public const float Gauge = 2.6f;
    public const float Height = 5;

    /// <summary>The top of a flat wagon's deck above the rails, and its width.</summary>
    public const float DeckHeight = Floor + 0.1f;

    public const float DeckWidth = 4.2f;

    /// <summary>
    /// A body is 1 m shorter than the pitch, which leaves a gap between cars for the coupling.
    /// </summary>
    private const float Length = Pitch - 1;
    private const float Width = 3.4f;
    private const float Floor = 1.5f;

    private static readonly Paint Green = Paint.Glossy(0x1F8A5B);
    private static readonly Paint Brass = Paint.Glossy(0xF2B63C, 0.7f);

    private static readonly Lazy<Mesh> Engine = new(LocomotiveModel);
    /// <summary>
    /// The order in which wagons follow the locomotive, repeated when a train has more than four.
    /// </summary>
    private static readonly Lazy<Mesh[]> Wagons = new(() => [Boxcar(Red), Tanker(), Boxcar(Teal), LogWagon()]);
    private static readonly Lazy<Mesh> Flat = new(FlatWagonModel);

    public static Mesh Locomotive => Engine.Value;

    public static Mesh FlatWagon => Flat.Value;

    /// <summary>Couples a locomotive and wagons under a node, and returns the locomotive.</summary>
    /// <param name="placeAt">The world position and direction of travel, so many metres behind the locomotive.</param>
    public static Node Couple(Node train, int wagons, Func<float, (Vector3 Position, Vector3 Heading)> placeAt)
    {
        // Car 0 is the locomotive, so there is one car more than there are wagons. With five
        // wagons the last one has index (5 - 1) % 4 = 0, a red boxcar again.
        for (var i = 0; i <= wagons; i++)
        {
            var car = train.Child(i == 0 ? "Locomotive" : "Wagon");
            var (position, heading) = placeAt(i * Pitch);
            // Facing turns +z to the heading, but the models run along +x, so the quarter turn
            // comes first.
            car.SetPose(position, Quaternion.Facing(heading) * Quaternion.Euler(0, -90, 0));
            car.Tag = Tags.Train;
            car.Show(i == 0 ? Engine.Value : Wagons.Value[(i - 1) % Wagons.Value.Length]);
            // 0.4 m short of the pitch, so the colliders of neighbouring cars do not touch on
            // straight track.
            car.Add(new BoxCollider { Size = new(Pitch - 0.4f, Height, Width), Center = Vector3.Up * Height / 2 });
        }

        // This is the car made first only if the train node had no children before the call.
        var locomotive = train.Children[0];
        SoundRig.AddTrainSound(locomotive);
        Light(locomotive);
        // At the rim of the chimney in LocomotiveModel, 4.2 + 2 = 6.2 up. Move both together.
        locomotive.Child("Funnel", new(3.6f, 6.2f, 0), Quaternion.Facing(Vector3.Up)).Add(Smoke());
        return locomotive;
    }

    /// <summary>The lamp on a locomotive's nose.</summary>
    public static void Light(Node locomotive) =>
        locomotive.Child("Lamp", new(5.3f, 4.4f, 0)).Halo(Color.Hex(0xFFF0B0), 4);

    private static ParticleEmitter Smoke() =>
        new()
        {
            Rate = 22,
            StartSpeed = 6,
            StartSize = 1.8f,
            Growth = 3,
            Lifetime = 1.5f,
            Drag = 1.2f,
            InheritedVelocity = 0.5f,
            StartColor = Color.Hex(0xF4F0EA, 0.85f),
        };

    /// <summary>
    /// Returns an unfinished builder, to which the caller adds a body. The thin beam is as long as
    /// the pitch, so it reaches halfway to the next car and meets that car's beam.
    /// </summary>
    private static MeshBuilder Underframe(float wheelRadius, params float[] axles)
    {
        var model = new MeshBuilder()
            .Box(new(0, Floor - 0.2f, 0), new(Length, 0.45f, Width - 0.2f), Black)
            .Box(new(0, Floor - 0.3f, 0), new(Pitch, 0.25f, 0.4f), DarkSteel);
        foreach (var x in axles)
            Wheels(model, x, wheelRadius, DarkSteel);
        return model;
    }

    private static MeshBuilder WagonFrame() => Underframe(0.58f, -4.3f, -2.9f, 2.9f, 4.3f);

    private static void Wheels(MeshBuilder model, float x, float radius, Paint paint)
    {
        foreach (var side in (float[])[-1, 1])
        {
            // A hub as high as the radius puts the wheel's lowest point on the rail, at y = 0.
            var hub = new Vector3(x, radius, side * Gauge / 2);
            model.Cylinder(hub, hub + Vector3.Forward * side * 0.45f, radius, paint, sides: 12);
            // The hubcap lies 0.02 m beyond the wheel's face, as in the same plane the two would
            // flicker.
            model.Disc(hub + Vector3.Forward * side * 0.47f, Vector3.Forward * side, radius * 0.35f, Brass, sides: 8);
        }
    }

    private static Mesh LocomotiveModel()
    {
        const float boiler = 3;
        var model = Underframe(0.55f, 3, 4.3f);
        // The large wheels stand 2.4 m apart and are 2.2 m across, so 0.2 m stays free between
        // them.
        foreach (var x in (float[])[-4, -1.6f, 0.8f])
            Wheels(model, x, 1.1f, Red);
        // One box serves as the rods of both sides: it runs through all three large wheels and
        // stands out past their hubcaps, at 1.85 m against 1.77 m.
        model.Box(new(-1.6f, 0.75f, 0), new(5.2f, 0.22f, Gauge + 1.1f), Chrome);

        model.Cylinder(new(-2, boiler, 0), new(3, boiler, 0), 1.4f, Green, sides: 16);
        model.Cylinder(new(3, boiler, 0), new(4.8f, boiler, 0), 1.45f, Black, sides: 16);
        model.Ellipsoid(new(4.8f, boiler, 0), new(0.5f, 1.2f, 1.2f), Chrome);
        // The bands are wider than the boiler and the black front part, so they show on both; the
        // last one hides the joint at x = 3.
        foreach (var x in (float[])[-0.6f, 1.2f, 2.9f])
            model.Cylinder(new(x, boiler, 0), new(x + 0.2f, boiler, 0), 1.48f, Brass, sides: 16);
        model.Dome(new(0.4f, 4.2f, 0), new(0.7f, 1.1f, 0.7f), Brass);
        // Each point is a radius, a height above the base and a paint. The last lies below the
        // rim, which makes the top look hollow.
        model.Lathe(
            new(3.6f, 4.2f, 0),
            Vector3.Up,
            [
                new(0.45f, 0, Black),
                new(0.5f, 0.9f, Black),
                new(1, 1.6f, Brass),
                new(0.8f, 2, Black),
                new(0, 1.9f, Black),
            ]
        );
        model.Sphere(new(5, 4.4f, 0), 0.45f, Paint.Glowing(0xFFF0B0));
        model.Taper(new(5.6f, 0.25f, 0), new(2, Width), new(0.3f, Width - 1), 1.3f, Red, new(-0.7f, 0));

        model.BevelledBox(new(-3.7f, 3.3f, 0), new(3.5f, 3.7f, Width), 0.15f, Green);
        // Wider than the cab by 0.03 m a side, so that the glowing windows show through its walls.
        model.Box(new(-3.5f, 4.1f, 0), new(1.9f, 1.1f, Width + 0.06f), Paint.Glowing(0xFFD98A, 0.8f));
        return model.BevelledBox(new(-3.8f, 5.3f, 0), new(4.3f, 0.45f, Width + 0.5f), 0.18f, Red).Build();
    }

    private static Mesh Boxcar(Paint paint)
    {
        var model = WagonFrame().Block(new(0, Floor, 0), new(Length - 0.3f, 3.1f, Width - 0.2f), paint);
        // Nine ribs, from -5.2 to 5.2. The limit lies past the last one so that rounding in the
        // sum does not drop it.
        for (var x = -5.2f; x < 5.3f; x += 1.3f)
            model.Block(new(x, Floor, 0), new(0.18f, 3.1f, Width), paint.Shade(0.75f));
        model.Block(new(0, Floor + 0.15f, 0), new(2.6f, 2.7f, Width + 0.1f), White);
        return model.Taper(new(0, Floor + 3.1f, 0), new(Length, Width + 0.2f), new(Length, 1), 0.45f, Plate).Build();
    }

    /// <summary>A wagon with a plank deck a little wider than itself, and stakes along its sides.</summary>
    private static Mesh FlatWagonModel()
    {
        var model = WagonFrame().Box(new(0, DeckHeight - 0.1f, 0), new(Pitch - 0.15f, 0.2f, DeckWidth), Timber);
        foreach (var x in (float[])[-4.5f, 0, 4.5f])
        {
            // The stakes end 0.1 m below the deck's surface and flush with its edge, so nothing
            // stands in the way on top.
            foreach (var side in (float[])[-1, 1])
                model.Box(new(x, DeckHeight - 0.5f, side * (DeckWidth / 2 - 0.1f)), new(0.2f, 0.8f, 0.2f), Red);
        }
        return model.Build();
    }

    private static Mesh Tanker()
    {
        var paint = Paint.Glossy(Yellow);
        // Radius and place along the car for each ring. The zero radii close the ends, and the
        // widest equals the tank's height above the floor, so that it rests there.
        LathePoint[] tank =
        [
            new(0, -5.3f, paint),
            new(1.1f, -5, paint),
            new(1.55f, -4.3f, paint),
            new(1.55f, -0.9f, Black),
            new(1.55f, 0.9f, paint),
            new(1.55f, 4.3f, paint),
            new(1.1f, 5, paint),
            new(0, 5.3f, paint),
        ];
        return WagonFrame()
            .Lathe(new(0, Floor + 1.55f, 0), Vector3.Right, tank, sides: 14)
            .Cylinder(new(0, 4.4f, 0), new(0, Height, 0), 0.6f, DarkSteel)
            .Build();
    }

    private static Mesh LogWagon()
    {
        var model = WagonFrame();
        // Row and sideways place of each log: three, then two in the gaps, then one on top.
        foreach (var (y, z) in ((float, float)[])[(0, -1), (0, 0), (0, 1), (1, -0.5f), (1, 0.5f), (2, 0)])
        {
            // Shifts each log a little along the car so that the ends look uneven. Rows rise by
            // 0.9 m, less than a log's 1.06 m, so the logs press into each other without gaps.
            var middle = new Vector3(z * 0.3f - y * 0.2f, Floor + 0.55f + y * 0.9f, z);
            model.Cylinder(
                middle + Vector3.Left * 4.9f,
                middle + Vector3.Right * 4.9f,
                0.53f,
                Timber.Shade(0.8f + y * 0.1f),
                8
            );
        }
        foreach (var x in (float[])[-3.6f, 0, 3.6f])
            model.Block(new(x, Floor, 0), new(0.25f, 1.9f, Width), DarkSteel);
        return model.Build();
    }
}
