/*
 * Adds lamps and exhausts to a car body whose hull and cabin are already in the model. Methods
 * that take sizes return a Feature that holds them until the design's features are run; Diffuser,
 * SidePipes and Stacks take the Coachwork directly. Lamps are built inside OnTail, where the
 * origin is the middle of the tail and +z points out. Pipes are laid in the car's own space, rear
 * toward -z, because ExhaustPair records its mouths as given, without any frame set on the model.
 */
namespace Zorvakar.Content;

/// <summary>Tail lamps and exhausts: what the player looks at for most of a run.</summary>
public static class Tails
{
    /// <summary>
    /// Share of the way from the middle of the tail to its top edge: a half height of 0.3 puts
    /// lamps 0.12 up.
    /// </summary>
    private const float LampLevel = 0.4f;

    public static Feature BlockLamps(int count, float width = 0.14f, float height = 0.17f, bool onPanel = true) =>
        Lamps(
            count,
            width + 0.04f,
            height,
            onPanel,
            (model, at) => model.Plate(at.X, at.Y, width, height, Trim.TailLamp, 0.04f)
        );

    /// <summary>
    /// A pitch of 2.2 radii leaves a fifth of a radius between lamps, 0.022 at the default size.
    /// </summary>
    public static Feature RoundTailLamps(int count, float radius = 0.11f, bool onPanel = false) =>
        Lamps(count, radius * 2.2f, radius * 2, onPanel, (model, at) => model.RoundLamp(at, radius, Trim.TailLamp));

    /// <summary>One lamp across the whole tail, behind slats if it has any.</summary>
    public static Feature LampBar(float height = 0.1f, int slats = 0) =>
        car =>
            car.OnTail(half =>
            {
                var level = half.Y * LampLevel;
                // Backing, lamp and slats stand out by 0.015, 0.03 and 0.045, so that each layer
                // shows in front of the one before.
                car.Model.Plate(0, level, half.X * 2 - 0.04f, height + 0.09f, Trim.Black, 0.015f);
                car.Model.Plate(0, level, half.X * 2 - 0.14f, height, Trim.TailLamp);
                // Two slats on a height of 0.1 sit 0.017 below and above the lamp's middle.
                for (var i = 1; i <= slats; i++)
                    car.Model.Plate(
                        0,
                        level + height * (i / (slats + 1f) - 0.5f),
                        half.X * 2 - 0.08f,
                        0.03f,
                        Trim.Black,
                        0.045f
                    );
            });

    /// <param name="spread">From the middle, in metres.</param>
    public static Feature TailPipes(float spread = 0.52f, float radius = 0.09f) =>
        car =>
        {
            var mouth = new Vector3(spread, car.Hull.Bottom(car.Hull.Tail) - 0.07f, car.Hull.Tail - 0.16f);
            // The pipe starts 0.03 lower than its mouth, so its last stretch, which aims the
            // flames, climbs slightly.
            car.ExhaustPair(radius, mouth + new Vector3(0, -0.03f, 0.6f), mouth);
        };

    /// <summary>Finned black underbody with the pipes in its middle.</summary>
    public static void Diffuser(Coachwork car)
    {
        car.OnTail(half =>
        {
            car.Model.BevelledBox(new(0, -half.Y, -0.15f), new(half.X * 1.9f, 0.26f, 0.4f), 0.04f, Trim.Carbon);
            car.BothSides(() =>
                car.Model.Slab(
                    half.X * 0.6f,
                    0.03f,
                    Trim.Carbon,
                    (0.14f, -half.Y + 0.05f),
                    (0.14f, -half.Y - 0.2f),
                    (-0.4f, -half.Y - 0.2f)
                )
            );
        });
        // Outside OnTail again, so the recorded mouths match the mesh.
        var mouth = new Vector3(0.2f, car.Hull.Bottom(car.Hull.Tail), car.Hull.Tail - 0.15f);
        car.ExhaustPair(0.1f, mouth + Vector3.Forward * 0.3f, mouth);
    }

    /// <summary>Bright pipes along the sills, for show.</summary>
    public static void SidePipes(Coachwork car)
    {
        // Stops 0.68 short of both axles: a wheelbase of 2.6 gives pipes from 0.62 to -0.62.
        var reach = car.Design.Wheels.Base / 2 - 0.68f;
        // The path's first point lies 0.14 further in than this, which hides the pipe's start in
        // the hull. Model.Pipe records no mouth, so no flames come from here.
        var start = car.Hull.At(reach, 0) + new Vector3(0.06f, 0.03f, 0);
        car.BothSides(() =>
            car.Model.Pipe(
                [
                    start + new Vector3(-0.14f, 0.1f, 0.08f),
                    start + Vector3.Back * 0.08f,
                    start.WithZ(0.2f - reach),
                    start.WithZ(-reach) + Vector3.Right * 0.06f,
                ],
                0.065f
            )
        );
    }

    /// <summary>Upright stacks behind the cab.</summary>
    public static void Stacks(Coachwork car)
    {
        var z = car.Cabin.Design.Rear - 0.2f;
        // Sunk 0.3 below the top, so that no gap shows where the hull curves.
        var foot = car.Hull.OnTop(z, 0.85f) + Vector3.Down * 0.3f;
        var top = foot.WithY(car.Design.Height + 0.05f);
        car.BothSides(() => car.Model.Cylinder(foot, foot.LerpTo(top, 0.7f), 0.12f, Trim.Steel, sides: 8));
        // The last two points aim the flames up and backward.
        car.ExhaustPair(0.085f, foot, top, top + new Vector3(0, 0.13f, -0.08f), top + new Vector3(0, 0.22f, -0.24f));
    }

    private static Feature Lamps(
        int count,
        float pitch,
        float height,
        bool onPanel,
        Action<MeshBuilder, Vector3> addLamp
    ) =>
        car =>
            car.OnTail(half =>
            {
                // The second limit keeps a lamp's top 0.02 below the tail's edge: with a half
                // height of 0.2 and a lamp 0.22 high, 0.07 wins over 0.08.
                var level = Math.Min(half.Y * LampLevel, half.Y - height / 2 - 0.02f);
                if (onPanel)
                    car.Model.Plate(0, level, half.X * 2 - 0.04f, height + 0.08f, Trim.Black, 0.015f);
                car.Model.Plate(0, level - (onPanel ? 0 : 0.08f), 0.32f, 0.15f, Trim.Ivory);
                car.BothSides(() =>
                {
                    // Counts inward from the outer edge: at a half width of 0.8 and a pitch of
                    // 0.18, centres fall at 0.66 and 0.48.
                    for (var i = 0; i < count; i++)
                        addLamp(car.Model, new Vector3(half.X - 0.05f - pitch * (i + 0.5f), level, 0));
                });
            });
}
