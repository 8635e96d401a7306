/*
 * Covers the right half of a hull with body panels, an optional open well, closed ends, an
 * underside and wheel arch flares. The constructor works out one rising list of stations, and the
 * panels and the underside take their rows from it, so that their edges meet. Build adds
 * everything to the model once; the caller runs it through BothSides to get the left half.
 */
namespace Zorvakar.Content;

/// <summary>Skins the right half of a hull.</summary>
internal sealed class HullPanels(CarDesign design, Hull hull, MeshBuilder model)
{
    private const float StationSpacing = 0.2f;
    private const int ArchSteps = 10;

    /// <summary>How far round the section the rim of a load bed or cockpit ends.</summary>
    private const float WellRim = 2.08f;

    private readonly float[] stations = StationsOf(design, hull);

    public void Build()
    {
        // The side starts at the hull's lower edge, turned from a height into a way round, which
        // cuts the wheel openings.
        model.Panel(hull.At, stations, z => (hull.RoundAt(z, hull.Edge(z)), Panels.Shoulder), 3, Trim.Body);
        model.Panel(hull.At, stations, _ => (Panels.Shoulder, Panels.Top), 3, Trim.Body);
        // With a well, the top is laid in three stretches and the middle one stops at the rim,
        // leaving the hole that AddWell lines.
        if (design.Well is var (rear, front, depth))
        {
            AddTop(hull.Tail, rear, Panels.Middle);
            AddTop(rear, front, WellRim);
            AddTop(front, hull.Nose, Panels.Middle);
            AddWell(rear, front, depth);
        }
        else
        {
            AddTop(hull.Tail, hull.Nose, Panels.Middle);
        }
        AddEnd(hull.Tail, Vector3.Back);
        AddEnd(hull.Nose, Vector3.Forward);
        AddUnderside();
        foreach (var arch in hull.Arches)
            AddFlare(arch);
    }

    /// <summary>Closer together round the wheels and the corners.</summary>
    private static float[] StationsOf(CarDesign design, Hull hull)
    {
        // The lower edge jumps from the sill to the arch at the arch's radius. Stations this far
        // inside and outside it keep that jump upright instead of slanting it across a whole step.
        const float Hair = 0.002f;
        // Squared shares crowd toward the end, where the corner curves fastest: corners of 0.3
        // give 0, 0.012, 0.048, 0.108, 0.192 and 0.3.
        var corner = Panels.Steps(0, 1, 5).Select(share => share * share * design.Corners).ToArray();
        // The two ends are dropped because the corner list holds them, and places near an arch
        // because it brings its own.
        var even = Panels
            .Steps(hull.Tail + design.Corners, hull.Nose - design.Corners, (int)(design.Length / StationSpacing))[1..^1]
            .Where(z => hull.Arches.All(arch => Math.Abs(z - arch.Z) > arch.Radius + StationSpacing / 4));
        var arches = hull.Arches.SelectMany(arch =>
            Panels
                .Steps(0, 180, ArchSteps)
                .Select(angle => arch.Z + Scalar.Cos(angle) * (arch.Radius - Hair))
                .Concat([arch.Z - arch.Radius - Hair, arch.Z + arch.Radius + Hair])
        );
        float[] all = [.. even, .. arches, .. corner.Select(d => hull.Tail + d), .. corner.Select(d => hull.Nose - d)];
        // Sorted because Panel needs rising stations and the arch angles run from front to back;
        // an arch close to an end could also reach beyond the hull.
        return [.. all.Where(z => z >= hull.Tail && z <= hull.Nose).Order()];
    }

    /// <summary>
    /// Takes both limits exactly and only the stations strictly between them, so neighbouring
    /// stretches meet and no row is doubled.
    /// </summary>
    private float[] Between(float from, float to) => [from, .. stations.Where(z => z > from && z < to), to];

    private void AddTop(float from, float to, float inward) =>
        model.Panel(hull.At, Between(from, to), _ => (Panels.Top, inward), inward == WellRim ? 1 : 6, Trim.Body);

    private void AddWell(float rear, float front, float depth)
    {
        // Measured from the lower end: decks of 0.9 and 0.8 with a depth of 0.4 put the floor at
        // 0.4.
        var floor = Math.Min(hull.Deck(rear), hull.Deck(front)) - depth;
        // The same points at which AddTop ends, so the lining joins the body without a gap.
        var rim = Between(rear, front).Select(z => hull.At(z, WellRim)).ToArray();
        var lining = Trim.Body.Shade(0.7f);
        model.Surface([rim, [.. rim.Select(point => point.WithY(floor))]], (_, _) => lining, Vector3.Left);
        model.Surface(
            [
                [.. rim.Select(point => point.WithY(floor))],
                [.. rim.Select(point => new Vector3(0, floor, point.Z))],
            ],
            (_, _) => Trim.Carbon,
            Vector3.Up
        );
        foreach (var (z, facing) in (ReadOnlySpan<(float, Vector3)>)[(rear, Vector3.Forward), (front, Vector3.Back)])
        {
            // Follows the hull's section from rim to middle, so the end wall closes right up to
            // the crowned top.
            Vector3[] edge = [.. Panels.Steps(WellRim, Panels.Middle, 6).Select(round => hull.At(z, round))];
            model.Polygon([edge[^1].WithY(floor), edge[0].WithY(floor), .. edge], lining, facing);
        }
    }

    private void AddEnd(float z, Vector3 facing)
    {
        // The second list drops its first value, as a repeated point would give the outline an
        // edge of no length.
        float[] rounds = [.. Panels.Steps(0, Panels.Top, 6), .. Panels.Steps(Panels.Top, Panels.Middle, 6)[1..]];
        model.Polygon([hull.At(z, 0).WithX(0), .. rounds.Select(round => hull.At(z, round))], Trim.Body, facing);
    }

    /// <summary>The floor and the linings of the arches.</summary>
    private void AddUnderside()
    {
        var rows = stations.Select(z =>
        {
            // Each row runs from the side's edge inward over the wheel, down to the hull's bottom
            // and across to the middle. Away from the arches the edge is already at the bottom, so
            // the upright strip has no height there.
            var edge = hull.OnSide(z, hull.Edge(z));
            // A width of 1.8 and wheels of 0.25 put the wall at 0.65; the clamp keeps it between
            // the middle and the side.
            var wall = edge.WithX(Math.Clamp(design.Width / 2 - design.WheelWidth, 0, edge.X));
            return (Vector3[])[edge, wall, wall.WithY(hull.Bottom(z)), new(0, hull.Bottom(z), edge.Z)];
        });
        model.Surface([.. rows], (_, strip) => strip < 2 ? Trim.Black : Trim.Rubber, Vector3.Down);
    }

    private void AddFlare(Hull.Arch arch)
    {
        var path = Panels
            .Steps(0, 180, ArchSteps)
            .Select(angle => (Z: arch.Z + Scalar.Cos(angle) * arch.Radius, Y: arch.Y + Scalar.Sin(angle) * arch.Radius))
            .Select(point => hull.OnSide(point.Z, point.Y))
            .ToArray();
        // The arc's two end points are swapped for points on the hull's lower edge, so the flare
        // reaches down to the sill.
        model.Tube([hull.At(path[0].Z, 0), .. path[1..^1], hull.At(path[^1].Z, 0)], 0.04f, Trim.Body, sides: 5);
    }
}
