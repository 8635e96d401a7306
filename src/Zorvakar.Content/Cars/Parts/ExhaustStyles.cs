/*
 * Pairs the flames of an exhaust with an optional tip, and models the tips. Fit walks the mouths
 * of a car's pipes and runs the style's tip builder in a frame scaled to the pipe, so the builders
 * measure in pipe radii. Their profiles begin behind the mouth at radius 0.9, inside the pipe, so
 * that no gap shows at the joint, and end on the axis, which closes the opening with a recessed
 * floor.
 */
namespace Zorvakar.Content;

/// <param name="Flames">What comes out of each pipe.</param>
/// <param name="BuildTip">Models what goes over a pipe of radius 1 whose mouth is the origin and points along +z.</param>
public sealed record ExhaustStyle(Template Flames, Action<MeshBuilder>? BuildTip = null);

/// <summary>The exhausts on offer. Each car has its own pipes, and the tips are sized to slip over them.</summary>
public static class ExhaustStyles
{
    /// <summary>By variant.</summary>
    public static IReadOnlyList<ExhaustStyle> All { get; } =
    [
        new(Flames.Fire),
        new(Flames.Coal, SootyBarrel),
        new(Flames.Torch, BurntCanister),
        new(Flames.Toxic, Megaphone),
        new(Flames.Stardust, RocketNozzle),
    ];

    /// <summary>
    /// The scale is uniform, so length grows with radius: on a pipe of radius 0.05 the barrel's 1.7
    /// becomes 0.085, and its end at 2.6 lies 0.13 past the mouth. Leaving the using block restores
    /// the frame before the next mouth.
    /// </summary>
    public static void Fit(MeshBuilder model, ExhaustStyle style, IEnumerable<ExhaustMouth> mouths)
    {
        foreach (var mouth in mouths)
        {
            using (model.At(mouth.Position, Quaternion.Facing(mouth.Direction), new Vector3(mouth.Radius)))
                style.BuildTip?.Invoke(model);
        }
    }

    private static void SootyBarrel(MeshBuilder model)
    {
        var rust = Trim.Of(0xB5572A);
        // The wall runs out to 2.6 and back in to 1.2, which makes a mouth 1.4 deep. The hoops
        // have the wall's own radius of 1.7, so half their thickness stands out of it.
        model
            .Lathe(
                Vector3.Zero,
                Vector3.Forward,
                [
                    new LathePoint(0.9f, -2, Trim.Gunmetal),
                    new(1.7f, -1.3f, Trim.Gunmetal),
                    new(1.7f, 1.8f, Trim.Black),
                    new(1.7f, 2.6f, Trim.Steel),
                    new(1.45f, 2.6f, Trim.Black),
                    new(1.3f, 1.2f, Trim.Black),
                    new(0, 1.2f, Trim.Black),
                ],
                sides: 8,
                smooth: false
            )
            .Torus(Vector3.Back * 0.6f, Vector3.Forward, 1.7f, 0.22f, rust, 8, 4)
            .Torus(Vector3.Forward * 1.2f, Vector3.Forward, 1.7f, 0.22f, rust, 8, 4);
    }

    /// <summary>Bright metal that the heat has turned gold, violet and blue toward its end.</summary>
    private static void BurntCanister(MeshBuilder model)
    {
        var (violet, blue) = (Trim.Of(0x8A4BE0, gloss: 0.8f), Trim.Of(0x1E7BFF, gloss: 0.8f));
        // The points carry the paint, so a band of colour moves with its point. The floor at 2.4
        // lies 0.8 inside the end.
        model.Lathe(
            Vector3.Zero,
            Vector3.Forward,
            [
                new LathePoint(0.9f, -2.4f, Trim.Chrome),
                new(1.6f, -1.8f, Trim.Chrome),
                new(1.6f, 0.6f, Trim.Chrome),
                new(1.2f, 1, Trim.Gold),
                new(1.2f, 1.6f, violet),
                new(1.2f, 2.2f, blue),
                new(1.2f, 3.2f, blue),
                new(0.95f, 3.2f, Trim.Black),
                new(0, 2.4f, Trim.Black),
            ],
            sides: 10
        );
    }

    private static void Megaphone(MeshBuilder model)
    {
        var (green, slime) = (Trim.Of(0x2FA83A, gloss: 0.6f), Trim.Lamp(0xB4FF3A));
        // Past the rim the profile turns back to a slime disc at 1.8, one pipe radius deep, and
        // the torus covers the edge of the bell.
        model
            .Lathe(
                Vector3.Zero,
                Vector3.Forward,
                [
                    new LathePoint(0.9f, -2, green),
                    new(1.15f, -1.6f, green),
                    new(1.25f, 0.6f, green),
                    new(1.55f, 1.9f, green),
                    new(2.1f, 2.8f, Trim.Black),
                    new(1, 1.8f, slime),
                    new(0, 1.8f, slime),
                ],
                sides: 10
            )
            .Torus(Vector3.Forward * 2.8f, Vector3.Forward, 2.05f, 0.2f, slime, 10, 4);
    }

    private static void RocketNozzle(MeshBuilder model)
    {
        var glow = Trim.Lamp(0xFF5AD2);
        // The fins' roots lie 1.2 from the axis, where the body is 1.3 or more in radius, so they
        // start buried in it and leave no gap.
        model
            .Lathe(
                Vector3.Zero,
                Vector3.Forward,
                [
                    new LathePoint(0.9f, -2.2f, Trim.Ivory),
                    new(1.5f, -1, Trim.Ivory),
                    new(1.5f, 0.4f, glow),
                    new(1.1f, 1, Trim.Gold),
                    new(1.55f, 2, Trim.Gold),
                    new(1.7f, 3, Trim.Black),
                    new(1.3f, 2.6f, glow),
                    new(0, 2.2f, glow),
                ],
                sides: 10
            )
            .Around(
                3,
                _ =>
                    model.Slab(
                        0,
                        0.25f,
                        Trim.Of(0x7A2EF0, gloss: 0.6f),
                        (-1.4f, 1.2f),
                        (0.8f, 2.7f),
                        (1.8f, 2.7f),
                        (0.6f, 1.2f)
                    ),
                Vector3.Forward
            );
    }
}
