/*
 * Models the remains of an overgrown stone city by adding shapes to a mesh builder, with a random
 * source varying sizes and weathering. Pyramid and Idol take a size and return a delegate that
 * does the modelling when it is called, while the other public methods model at once. Weathered,
 * Column and Vines are helpers shared between the props; they draw relative to whatever placement
 * the caller has opened with At. Many shapes start below y = 0, so that their feet stay buried.
 */
namespace Zorvakar.Content;

/// <summary>A lost city in the jungle.</summary>
public static class Ruins
{
    private static readonly Paint Stone = 0xCDBF94;
    private static readonly Paint Moss = 0x6FA048;
    private static readonly Paint Shadow = 0x3A4034;
    private static readonly Paint Gold = Paint.Glowing(0xFFC62E, 0.5f);

    /// <summary>A stepped pyramid with a stair on each side and a shrine on top.</summary>
    public static PropModel Pyramid(float width) =>
        (model, rng) =>
        {
            const int Terraces = 6;
            var rise = width * rng.Range(0.085f, 0.11f);
            // The extra terrace at -1 lies one rise below the origin and is 1.125 times the width,
            // so the sides carry on underground. Each terrace is a taper of 0.85 rise plus a slab
            // of 0.15, so the last one ends at exactly 6 rises, where the shrine stands.
            for (var i = -1; i < Terraces; i++)
            {
                var side = width * (1 - i * 0.125f);
                model.Taper(Vector3.Up * rise * i, new(side), new(side * 0.95f), rise * 0.85f, Weathered(rng));
                model.Block(
                    Vector3.Up * rise * (i + 0.85f),
                    new(side * 0.97f, rise * 0.15f, side * 0.97f),
                    Paint.Mix(Stone, Moss, rng.Value())
                );
            }
            var shrine = new Vector3(0.22f, 0.14f, 0.22f) * width;
            // Each stair is one wedge that reaches in to the axis. Its depth shrinks from 0.58 to
            // 0.19 of the width while the top shifts by 0.195, half the difference, so the inner
            // end stays put and only the outer face slopes. It arrives at the edge of the top
            // terrace, whose half side is 0.1875.
            model.Around(
                4,
                _ =>
                    model.Taper(
                        Vector3.Forward * width * 0.29f,
                        new(width * 0.14f, width * 0.58f),
                        new(width * 0.14f, width * 0.19f),
                        rise * Terraces + 0.1f,
                        Stone.Shade(1.1f),
                        new(0, -width * 0.195f)
                    )
            );
            using (model.At(Vector3.Up * rise * Terraces))
            {
                model
                    .Block(Vector3.Zero, shrine, 0xC06A48)
                    .Taper(Vector3.Up * shrine.Y, new(width * 0.26f), new(width * 0.16f), width * 0.05f, Gold);
                model.OnWalls(
                    shrine,
                    (wall, z) => model.Pane(new(0, shrine.Y * 0.35f, z), wall * 0.3f, shrine.Y * 0.7f, Shadow)
                );
            }
        };

    public static void BrokenColumn(MeshBuilder model, Rng rng)
    {
        Column(model, rng, Vector3.Zero, rng.Range(3, 8), isWhole: false);
        model.Cylinder(new(1.8f, 0.5f, 0), new(4, 0.6f, 1.2f), 0.8f, Weathered(rng), 7, smooth: false);
    }

    public static void Colonnade(MeshBuilder model, Rng rng)
    {
        const float Height = 10;
        model.Walls(new(21, 0.8f, 4.5f), Weathered(rng));
        // The columns stand 4.2 apart from x = -8.4 to 8.4. Only the first three are whole,
        // because the lintel below spans -9.75 to 1.75 and rests on them; a new spacing means
        // moving the lintel too.
        for (var i = 0; i < 5; i++)
            Column(model, rng, new(i * 4.2f - 8.4f, 0.8f, 0), i < 3 ? Height : rng.Range(3, 8), isWhole: i < 3);
        model
            .Block(new(-4, Height + 0.8f, 0), new(11.5f, 1.4f, 2.4f), Stone)
            .Taper(new(-5.5f, Height + 2.2f, 0), new(8, 2), new(0, 2), 2.6f, Weathered(rng), new(4, 0));
        Vines(model, rng, new(-4, Height + 1.4f, -1.3f), 10);
    }

    /// <summary>A carved head that is half sunk in the ground.</summary>
    public static PropModel Idol(float size) =>
        (model, rng) =>
        {
            var stone = Paint.Mix(0xA8A890, Moss, 0.15f);
            using (model.At(Vector3.Zero, 30, roll: rng.Range(-7, 7), scale: size))
            {
                model
                    .BevelledBox(new(0, 0.5f, 0), new(0.9f, 1.5f, 0.8f), 0.1f, stone)
                    .Box(new(0, 0.92f, -0.4f), new(0.8f, 0.1f, 0.16f), stone.Shade(0.9f));
                model
                    .Taper(new(0, 0.45f, -0.42f), new(0.28f, 0.3f), new(0.12f, 0.06f), 0.45f, stone)
                    .Box(new(0, 0.25f, -0.41f), new(0.46f, 0.07f, 0.06f), Shadow);
                model.BothSides(() =>
                    model
                        .Pane(new(0.22f, 0.78f, -0.41f), 0.2f, 0.1f, Paint.Glowing(0x58F0C0))
                        .Box(new(0.5f, 0.6f, 0), new(0.14f, 0.55f, 0.22f), stone.Shade(0.9f))
                );
                model
                    .Taper(new(0, 1.2f, 0), new(0.85f), new(1.1f, 1), 0.25f, 0xB8684A)
                    .Rock(new(0.2f, 1.45f, 0), new(0.42f, 0.14f, 0.4f), Moss, rng);
            }
        };

    public static void Obelisk(MeshBuilder model, Rng rng) =>
        model
            .Walls(new(4, 1.4f, 4), Weathered(rng))
            .Taper(new(0, 1.4f, 0), new(2.4f), new(1.5f), 13, Stone)
            .Taper(new(0, 14.4f, 0), new(1.5f), Vector2.Zero, 1.9f, Gold);

    public static void BrokenWall(MeshBuilder model, Rng rng)
    {
        for (var course = 0; course < 3; course++)
        {
            // The condition draws a new number at every test, so a course can stop after any block
            // and leaves a ragged end. The limit drops with each course: at most 4, 3 and then 2
            // blocks.
            for (var i = 0; i < 4 - course - rng.Int(0, 2); i++)
                model.Block(
                    new(i * 2.3f + course * 0.9f - 3.5f, course * 1.3f - 0.4f, rng.Range(-0.15f, 0.15f)),
                    new(2.2f, 1.25f, 1.5f),
                    Weathered(rng)
                );
        }
    }

    public static void SpikePit(MeshBuilder model, Rng rng)
    {
        model.Lathe(
            Vector3.Zero,
            Vector3.Up,
            [new(7, -1, Stone), new(6.6f, 1.2f, Moss), new(5.6f, 1.2f, Shadow), new(0, 0.9f, Shadow)],
            10,
            smooth: false
        );
        for (var i = 0; i < 19; i++)
        {
            // Steps of 137 degrees, near the golden angle, and a radius that grows with the square
            // root of i spread the spikes evenly. The last, i = 18, stands at 4.24 * 1.15 = 4.9,
            // inside the rim's inner edge at 5.6.
            var foot = Mood.Toward(i * 137, 0) * MathF.Sqrt(i) * 1.15f;
            model.Cone(foot, foot * 1.1f + Vector3.Up * rng.Range(2.6f, 3.8f), 0.36f, 0xE8DCB8, 4, smooth: false);
        }
    }

    public static void Gate(MeshBuilder model, Rng rng, float width, float height)
    {
        // Rounding up keeps every course at 2.6 or less: a height of 10 gives 4 courses of 2.5.
        // The height must be above zero, since it is divided by this count.
        var courses = Scalar.CeilToInt(height / 2.6f);
        model.Around(
            2,
            _ =>
            {
                for (var course = -1; course < courses; course++)
                    model.Block(
                        new(rng.Range(-0.15f, 0.15f), height * course / courses, width / 2 + 1.6f),
                        new(3.4f, height / courses - 0.08f, 3.4f),
                        Weathered(rng)
                    );
            }
        );
        model
            .Block(Vector3.Up * height, new(4, 2.4f, width + 9), Stone)
            .Taper(Vector3.Up * (height + 2.4f), new(3.6f, width + 5), new(3, 5), 3.6f, Weathered(rng));
        model.Cylinder(new(-2.3f, height + 2.6f, 0), new(2.3f, height + 2.6f, 0), 2, Gold, 10, smooth: false);
        // Vines spreads its strands along x, but the lintel is long in z, hence the quarter turn.
        // The offset of 2.1 clears the lintel's face at 2.
        using (model.At(Vector3.Zero, 90))
            Vines(model, rng, new(0, height + 1.5f, -2.1f), width);
    }

    private static Paint Weathered(Rng rng) => Paint.Mix(Stone, Moss, rng.Range(0, 0.3f)).Vary(rng, 0.07f);

    private static void Column(MeshBuilder model, Rng rng, Vector3 foot, float height, bool isWhole)
    {
        model
            .Block(foot + Vector3.Down, new(2.2f, 1.6f, 2.2f), Weathered(rng))
            .BandedTower(foot, 0.88f, 0.76f, height, 3, Stone.Shade(1.08f), Weathered(rng), 7);
        // The capital fills the last 0.7 of the height instead of adding to it, so a whole column
        // ends exactly at foot plus height, where Colonnade lays its lintel.
        if (isWhole)
            model.Taper(foot + Vector3.Up * (height - 0.7f), new(1.5f), new(2.3f), 0.7f, Stone);
    }

    private static void Vines(MeshBuilder model, Rng rng, Vector3 middle, float width)
    {
        for (var x = -width / 2; x < width / 2; x += rng.Range(0.8f, 3))
        {
            var root = middle + Vector3.Right * x;
            model.Sheet(
                [root + Vector3.Left * 0.5f, root + Vector3.Right * 0.5f, root + Vector3.Down * rng.Range(2, 5)],
                Moss.Shade(rng.Range(0.7f, 1))
            );
        }
    }
}
