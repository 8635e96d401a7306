/*
 * Lays a model railway along a spline whose points are read by share of its length, from 0 to 1.
 * Lay cuts the line into short straight spans and gives each a bed, sleepers and rails from Span
 * and one pier from Pier, at the span's start. The spline marks the level on which wheels stand,
 * so the bed hangs below it.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>Rails on a viaduct, along a spline.</summary>
internal static class Railway
{
    /// <summary>Metres between two piers; the rails are straight in between.</summary>
    private const float SpanLength = 12;

    /// <summary>Spans in one mesh, so that those out of sight are not drawn.</summary>
    private const int SpansPerMesh = 8;

    private const int SleepersPerSpan = 9;
    private const float BedWidth = 5;
    private const float BedDepth = 0.2f;

    private static readonly Paint Masonry = 0xA8705A;

    /// <summary>Builds the rails and their piers.</summary>
    public static void Lay(TrackBuilder track, Spline line, float ground)
    {
        // Rounding up keeps spans within SpanLength: 100 m of line gives 9 spans of about 11.1 m.
        var spans = Scalar.CeilToInt(line.Length / SpanLength);
        foreach (var stretch in Enumerable.Range(0, spans).Chunk(SpansPerMesh))
        {
            var model = new MeshBuilder();
            foreach (var span in stretch)
            {
                var (from, to) = (line.PointAt((double)span / spans), line.PointAt((span + 1.0) / spans));
                Span(model, from, to);
                Pier(model, from, to, ground);
            }
            track.Root.Child("Railway").Show(model.Build());
        }
    }

    /// <summary>Keeps scenery off a line, down to any ground.</summary>
    public static void Clear(TrackBuilder track, Spline line)
    {
        // The boxes are 2 m longer than the step between them, so neighbours overlap and leave no
        // gap.
        var room = new Vector3(SpanLength + 2, 200, SpanLength + 2);
        for (var along = 0f; along < line.Length; along += SpanLength)
            track.Site.Clearings.Add(Bounds.Around(line.PointAt(along / line.Length), room));
    }

    private static void Span(MeshBuilder model, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        using var along = model.At(from, Quaternion.Facing(to - from));
        // The extra 0.2 m makes neighbouring beds overlap where the line bends.
        model.Box(new(0, -BedDepth - 0.6f, length / 2), new(BedWidth, 1.2f, length + 0.2f), Concrete);
        // The half step at either end keeps the spacing even across joins: a 12 m span has
        // sleepers at 0.67 m, 2 m and so on to 11.33 m.
        for (var i = 0; i < SleepersPerSpan; i++)
            model.Patch(
                new(0, 0.04f - BedDepth, length * (i + 0.5f) / SleepersPerSpan),
                3.9f,
                0.55f,
                Timber.Shade(0.55f)
            );
        var rail = new Vector3(RollingStock.Gauge / 2 + 0.1f, -0.08f, 0);
        model.BothSides(() => model.Strut(rail, rail.WithZ(length), 0.22f, Plate));
    }

    /// <summary>A pier that widens into the arches on either side.</summary>
    private static void Pier(MeshBuilder model, Vector3 top, Vector3 next, float ground)
    {
        // Height of the bed's underside above the ground. Where the bed touches or enters the
        // ground, there is no pier.
        var height = top.Y - BedDepth - 1.2f - ground;
        if (height <= 0)
            return;
        // A low pier is all haunch. At a height of 10 the shaft ends at 6.8 and the haunch fills
        // the rest.
        var haunch = Math.Min(3.2f, height);
        using var foot = model.At(top.WithY(ground), Quaternion.Facing((next - top).WithY(0)));
        // The shaft starts 1 m below the ground, hence the added 1, so that uneven ground shows no
        // gap.
        model.Taper(Vector3.Down, new(BedWidth, 2.6f), new(BedWidth - 0.8f, 1.8f), height - haunch + 1, Masonry);
        model.Taper(
            Vector3.Up * (height - haunch),
            new(BedWidth - 0.8f, 1.8f),
            new(BedWidth - 0.8f, 9),
            haunch,
            Masonry
        );
    }
}
