namespace Zorvakar.Content;

/// <summary>Models a track's road in lengths, each in full detail and again plainly for the distance.</summary>
internal sealed class RoadChunks(RoadDesign road, TrackLayout layout)
{
    private const int StepsInChunk = 48;
    private const int PlainStride = 4;
    private const int FrameStride = 4;

    /// <summary>Metres from the camera to a chunk's middle within which it is drawn in full.</summary>
    private const float DetailReach = 150;

    /// <summary>Road steeper than about 45 degrees gets no support from below.</summary>
    private const float LeastUprightness = 0.7f;

    private readonly RibbonPoint[] allPoints = [.. layout.Ribbons.SelectMany(ribbon => ribbon.Points)];

    public IEnumerable<Func<SceneryPiece>> Jobs()
    {
        foreach (var points in layout.Ribbons.Select(ribbon => ribbon.Points))
        {
            foreach (var chunk in Enumerable.Range(0, points.Count - 1).Chunk(StepsInChunk))
            {
                yield return () =>
                    new SceneryPiece(Build(points, chunk, isDetailed: true), Matrix4x4.Identity)
                    {
                        Distant = Build(points, chunk, isDetailed: false),
                        DetailReach = DetailReach,
                        Reach = Mood.Visibility,
                        KeepsSize = true,
                    };
            }
        }
    }

    private Mesh Build(IReadOnlyList<RibbonPoint> points, int[] chunk, bool isDetailed)
    {
        var model = new MeshBuilder();
        var rng = new Rng(layout.Seed + chunk[0]);
        var steps = points.Count - 1;
        foreach (var i in chunk)
        {
            var step = new RoadStep(model, points[i], points[i + 1], i, rng);
            if (isDetailed)
            {
                RoadDeck.Detailed(road, step, steps);
                if (!IsNearLoop(points, i) && !layout.Openings.Any(gap => gap.Contains(points[i].Position)))
                    RoadDeck.Furnish(road, step, steps);
            }
            else if (i % PlainStride == 0)
                RoadDeck.Plain(
                    road,
                    step with
                    {
                        To = points[Math.Min(i + PlainStride, steps)],
                        Index = i / PlainStride,
                    }
                );

            if (i % FrameStride == 0 && points[i].Kind == RoadKind.Loop && points[i].Up.Y < 0.9f)
                LoopFrame(step with { To = points[Math.Min(i + FrameStride, steps)] });
            if (SpanEndingAt(i, steps) is { } start && CanStand(points[i]))
            {
                RibbonPoint[] span = start < i && CanJoin(points, start, i) ? [.. points.Take(start..(i + 1))] : [];
                road.Support(model, new SupportSite(points[i], layout.GroundHeight, span, isDetailed, rng));
            }
        }
        return model.Build();
    }

    /// <summary>
    /// Where the support before stands, if one is due at this step. They are spread evenly, with one near each end.
    /// </summary>
    private int? SpanEndingAt(int step, int steps)
    {
        const int Overhang = 2;
        var length = steps - Overhang * 2;
        if (length <= 0)
            return step == steps / 2 ? step : null;
        var spans = Math.Max(1, Scalar.RoundToInt((float)length / road.SupportSpacing));
        int Place(int index) => Overhang + Scalar.RoundToInt((float)length * Math.Clamp(index, 0, spans) / spans);
        var nearest = Scalar.RoundToInt((float)(step - Overhang) * spans / length);
        return Place(nearest) == step ? Place(nearest - 1) : null;
    }

    /// <summary>The lanes into and out of a loop lie side by side, and a railing between them would hide one.</summary>
    private static bool IsNearLoop(IReadOnlyList<RibbonPoint> points, int step)
    {
        const int Steps = 16;
        return points.Skip(step - Steps).Take(Steps * 2).Any(point => point.Kind == RoadKind.Loop);
    }

    private bool CanJoin(IReadOnlyList<RibbonPoint> points, int start, int end) =>
        CanStand(points[start]) && CanStand(points[(start + end) / 2]);

    private bool CanStand(RibbonPoint point) =>
        point.Up.Y > LeastUprightness
        && IsClearBelow(point.Position + Vector3.Down * Ribbon.Thickness * 2, point.Width / 2);

    /// <summary>Whether legs can go straight down without meeting a machine or a lower road.</summary>
    private bool IsClearBelow(Vector3 top, float halfWidth)
    {
        const float CarHeight = 2.5f;
        var shaft = new Bounds(top.WithY(layout.GroundHeight) - new Vector3(1, 0, 1), top + new Vector3(1, 0, 1));
        foreach (ref readonly var other in allPoints.AsSpan())
        {
            var offset = top - other.Position;
            if (
                offset.Y > CarHeight
                && Math.Abs(Vector3.Dot(offset, other.Right)) < halfWidth + other.Width / 2 - 1
                && Math.Abs(Vector3.Dot(offset, CourseMap.Heading(other))) < 0.8f
            )
                return false;
        }
        return !layout.Clearings.Any(shaft.Overlaps);
    }

    /// <summary>A lattice round the outside of a loop, propped from the ground where the road is upright.</summary>
    private void LoopFrame(RoadStep step)
    {
        const float Inner = -Ribbon.Thickness;
        const float Outer = -2.2f;
        var half = step.HalfWidth - 0.2f;
        step.Model.Beam(
            step.At(0, -half - 0.5f, Inner - 0.15f),
            step.At(0, half + 0.5f, Inner - 0.15f),
            0.32f,
            road.Frame
        );
        foreach (var across in (ReadOnlySpan<float>)[-half, half])
        {
            var knot = step.At(0, across, Outer);
            step.Model.Strut(knot, step.At(1.03f, across, Outer), 0.36f, road.Frame);
            step.Model.Strut(knot, step.At(0, across, Inner), 0.24f, road.Frame);
            step.Model.Strut(knot, step.At(1, across, Inner), 0.2f, road.Frame.Shade(1.2f));

            var isUpright = Math.Abs(step.From.Up.Y) < 0.2f;
            // The prop on the side of the neighbouring lane would stand in it.
            if (isUpright && IsClearBelow(knot - step.From.Up * 2, 1.6f))
                step.Model.Strut(knot, (knot - step.From.Up * 4).WithY(layout.GroundHeight - 2), 0.5f, road.Frame);
        }
    }
}
