/*
 * Shapes the cabin as a BodySurface standing on the hull, and covers its right half with metal,
 * glass and window frames. Line gives the height along the car and HalfWidth the breadth at a
 * height; At joins them into points, and the skin and windows are placed through these three, so a
 * change to one moves them together. Windows are not cut out of the metal: the glass lies just
 * outside it. The caller runs BuildHalf twice, the second time with both builders mirrored in x.
 */
namespace Zorvakar.Content;

/// <summary>The shape of a car's roof and pillars. Its foot is buried in the hull.</summary>
public sealed class Cabin(CabinDesign design, Hull hull)
{
    private const float Crown = 0.045f;
    private const float EdgeRadius = 0.1f;

    /// <summary>How far the middle of the windscreen and the rear window bulges out.</summary>
    private const float Bow = 0.13f;

    /// <summary>How far glass stands off the metal.</summary>
    private const float Glazing = 0.012f;

    /// <summary>
    /// Just under the lowest of seven deck heights sampled along the cabin.
    /// </summary>
    private readonly float foot = Panels.Steps(design.Rear, design.Front, 6).Min(hull.Deck) - 0.02f;

    public CabinDesign Design => design;

    /// <summary>The height of the roof's edge, or of a pillar where it slopes.</summary>
    public float Line(float z)
    {
        var rise = design.Height - foot;
        // Zero at the middle of the roof, and growing by 1 for each half length of the cabin, so
        // the roof sags toward both ends.
        var fromMiddle = (2 * z - design.RoofRear - design.RoofFront) / (design.Front - design.Rear);
        var roof = design.Height - design.Softness * 0.5f * fromMiddle * fromMiddle;
        var start = hull.Deck(design.Rear) - 0.02f;
        var rear = start + (design.Height - start) * (z - design.Rear) / (design.RoofRear - design.Rear);
        var front = foot + rise * (design.Front - z) / (design.Front - design.RoofFront);
        // The lowest of roof, rear slope and front slope wins, with the bends rounded: where two
        // are equal the result is a quarter of Softness lower. Softness must be above zero, as
        // SoftMin divides by it. The floor holds the slopes up where they run on past the cabin's
        // ends, which NormalAt samples.
        return Math.Max(
            Panels.SoftMin(Panels.SoftMin(roof, rear, design.Softness), front, design.Softness),
            foot - 0.1f
        );
    }

    /// <summary>
    /// Lean is the width lost on each side per metre above the foot: 0.2 takes off 0.1 at half a
    /// metre.
    /// </summary>
    public float HalfWidth(float z, float y) =>
        hull.HalfWidth(z) * design.Width * (1 - design.Taper * Scalar.InverseLerp(design.RoofFront, design.Rear, z))
        - design.Lean * (y - foot);

    /// <inheritdoc cref="BodySurface"/>
    public Vector3 At(float z, float round)
    {
        var line = Line(z);
        var eaves = line - EdgeRadius;
        if (round <= Panels.Shoulder)
        {
            // Near the ends the eaves sink below the foot; the lower end then drops too, which
            // keeps the side at least 0.05 high and the right way up.
            var y = float.Lerp(Math.Min(foot, eaves - 0.05f), eaves, round);
            return new Vector3(HalfWidth(z, y), y, z);
        }
        var side = HalfWidth(z, eaves);
        if (round <= Panels.Top)
        {
            // A quarter turn, 0.12 inward and 0.1 up; at round 1.5 it has gone 0.035 in and 0.071
            // up.
            var (sin, cos) = float.SinCosPi((round - Panels.Shoulder) / 2);
            return new Vector3(side - EdgeRadius * 1.2f * (1 - cos), eaves + EdgeRadius * sin, z);
        }
        // 1 at the roof's edge and 0 in the middle. Just past the middle it turns negative and
        // gives mirrored points, so normals there stay smooth.
        var share = Panels.Middle - round;
        var bulge = 1 - share * share;
        // At most half the distance to either end of the hull, so bowed glass cannot reach beyond
        // it.
        var room = Math.Min(Bow, Math.Min(z - hull.Tail, hull.Nose - z) / 2);
        // Runs from -1 at the rear to 1 at the front, so the rear window bows backward and the
        // windscreen forward.
        var forward = 2 * (z - design.Rear) / (design.Front - design.Rear) - 1;
        return new Vector3((side - EdgeRadius * 1.2f) * share, line + Crown * bulge, z + room * bulge * forward);
    }

    /// <summary>The place on the rear window's slope at which it is a share of the way up.</summary>
    public float UpRearWindow(float share) => float.Lerp(design.Rear, design.RoofRear, share);

    internal void BuildHalf(MeshBuilder model, MeshBuilder glass)
    {
        // Must rise without repeats, so the slopes leave out the ends that the roof supplies.
        // Cosine spacing crowds the roof's stations toward its bends: the first step covers 4% of
        // it, a middle one 19%.
        float[] stations =
        [
            .. Panels.Steps(design.Rear, design.RoofRear, 7)[..^1],
            .. Panels
                .Steps(0, 180, 8)
                .Select(angle => float.Lerp(design.RoofRear, design.RoofFront, (1 - Scalar.Cos(angle)) / 2)),
            .. Panels.Steps(design.RoofFront, design.Front, 7)[1..],
        ];
        model.Panel(At, stations, _ => (0, Panels.Shoulder), 1, Trim.Body);
        model.Panel(At, stations, _ => (Panels.Shoulder, Panels.Top), 3, Trim.Body);
        model.Panel(At, stations, _ => (Panels.Top, Panels.Middle), 4, Trim.Body);

        var frame = design.HasBrightFrames ? Trim.Chrome : Trim.Carbon;
        // The front slope is straight, so a share of its height is also a share of its length.
        // With a foot at 0.78, a roof at 1.38 and a deck at 0.89, glass starts 0.3 of the way up.
        var lowestGlass = Scalar.InverseLerp(foot, design.Height, hull.Deck(design.Front) + 0.07f);
        AddScreen(
            float.Lerp(design.RoofFront, design.Front, 0.12f),
            float.Lerp(design.Front, design.RoofFront, lowestGlass),
            2.02f
        );
        AddScreen(UpRearWindow(0.3f), UpRearWindow(0.86f), 2.16f);
        for (var pane = 0; pane < design.Pillars.Length; pane++)
            AddSideWindow(model, glass, pane, frame);

        void AddScreen(float from, float to, float edge)
        {
            // Reaches only to the middle, where the mirrored half joins it; hence no rim there.
            glass.Panel(At, Panels.Steps(from, to, 5), _ => (edge, Panels.Middle), 4, Trim.Glass, Glazing);
            var across = Panels.Steps(edge, Panels.Middle, 3);
            Rim(across.Select(round => (from, round)));
            Rim(across.Select(round => (to, round)));
            Rim(Panels.Steps(from, to, 4).Select(z => (z, edge)));
        }

        void Rim(IEnumerable<(float Z, float Round)> path) =>
            model.Tube([.. path.Select(point => At(point.Z, point.Round))], 0.026f, frame, sides: 4);
    }

    private void AddSideWindow(MeshBuilder model, MeshBuilder glass, int pane, Paint frame)
    {
        const float HalfPillar = 0.04f;
        const int Strips = 10;
        // Samples where the side is tall enough for glass; the first and last bound the panes, so
        // at least one must exist.
        var open = Panels.Steps(design.Rear, design.Front, 160).Where(z => Lintel(z) > Ledge(z)).ToArray();
        var from = Math.Max(design.Pillars[pane] + HalfPillar, open[0]);
        // Pillars must rise. Those at -0.6 and 0.2 give a first pane from -0.56 to 0.16; the last
        // pane runs to the end of the opening.
        var to = pane + 1 < design.Pillars.Length ? design.Pillars[pane + 1] - HalfPillar : open[^1];
        // Only the rearmost pane has its upper rear corner moved forward, by at most half its
        // length.
        var slant = pane == 0 ? Math.Min(design.Lean * 1.4f * (Lintel(from) - Ledge(from)), (to - from) / 2) : 0;
        var lower = Array.ConvertAll(Panels.Steps(from, to, Strips), z => OnSide(z, Ledge(z)));
        var upper = Array.ConvertAll(Panels.Steps(from + slant, to, Strips), z => OnSide(z, Lintel(z)));
        glass.Surface([lower, upper], (_, _) => Trim.Glass, Vector3.Right, smooth: true);
        foreach (var edge in (Vector3[][])[lower, upper, [lower[0], upper[0]], [lower[^1], upper[^1]]])
            model.Tube(edge, 0.02f, frame, sides: 4);

        // The cabin's width is a share of the hull's, so it also serves as the place across the
        // top where the two meet.
        float Ledge(float z) => hull.OnTop(z, design.Width).Y + 0.035f;

        float Lintel(float z) => Line(z) - EdgeRadius;

        Vector3 OnSide(float z, float y) => new(HalfWidth(z, y) + Glazing, y, z);
    }
}
