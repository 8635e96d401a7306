namespace Zorvakar.Content;

/// <summary>A place on the ground as the road sees it.</summary>
/// <param name="Distance">Metres to the nearest part of the course.</param>
/// <param name="Side">Metres from the course and its straight continuations; negative on the camera's side.</param>
public readonly record struct Spot(float X, float Z, float Distance, float Side)
{
    /// <summary>Smooth noise from −1 to 1 whose bumps are about so many metres wide.</summary>
    public float Bumps(float width) => Noise.Smooth(X / width, Z / width, width);

    /// <summary>0 near the road and 1 from so many metres on. Land rises later on the camera's side.</summary>
    public float Away(float metres)
    {
        const float FarSideMargin = 18;
        const float CameraSideMargin = 70;
        var beyond = Side > 0 ? Side - FarSideMargin : -Side - CameraSideMargin;
        return Scalar.SmoothStep(0, 1, beyond / metres);
    }
}

/// <summary>The course seen from above, for keeping land and props out of the way of road and camera.</summary>
internal sealed class CourseMap
{
    /// <summary>The chase camera keeps within so many metres of the road's right.</summary>
    private const float CameraRange = 21;
    private const float Continuation = 1500;
    private const int SampleStride = 6;

    private readonly Vector2[] corners;
    private readonly RibbonPoint[] samples;

    public CourseMap(TrackLayout layout)
    {
        samples =
        [
            .. layout
                .Course.Concat(layout.Ribbons.SelectMany(ribbon => ribbon.Points))
                .Where((_, i) => i % SampleStride == 0),
        ];
        Area = samples.Aggregate(Bounds.Empty, (area, point) => area.Include(point.Position));
        corners = [.. Corners(layout.Course)];
    }

    public Bounds Area { get; }

    /// <summary>The level direction of travel, which does not turn over in a loop.</summary>
    public static Vector3 Heading(RibbonPoint point) => Vector3.Cross(point.Right, Vector3.Up).Normalized;

    public Spot At(float x, float z)
    {
        var place = new Vector2(x, z);
        var (distance, side) = (float.MaxValue, float.MaxValue);
        for (var i = 0; i + 1 < corners.Length; i++)
        {
            var along = corners[i + 1] - corners[i];
            var offset = place - corners[i];
            var share = Scalar.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            var gap = (offset - along * share).Length();
            if (gap < Math.Abs(side))
                side = MathF.CopySign(gap, along.X * offset.Y - along.Y * offset.X);
            if (i > 0 && i + 2 < corners.Length)
                distance = Math.Min(distance, gap);
        }
        return new Spot(x, z, distance, side);
    }

    /// <summary>Whether something round would stand in the road, or between the road and the camera.</summary>
    public bool IsInTheWay(Vector3 foot, float radius, float top)
    {
        const float Headroom = 1.5f;
        const float Verge = 2;
        foreach (ref readonly var point in samples.AsSpan())
        {
            var offset = (foot - point.Position).WithY(0);
            if (top < point.Position.Y - Headroom || offset.LengthSquared() > float.Pow(CameraRange + radius, 2))
                continue;
            if (Vector3.Dot(offset, point.Right) + radius > -point.Width / 2 - Verge)
                return true;
        }
        return false;
    }

    private static IEnumerable<Vector2> Corners(IReadOnlyList<RibbonPoint> course)
    {
        const float StraightCosine = 0.997f;
        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

        var last = course[0];
        yield return Flat(last.Position - Heading(last) * Continuation);
        yield return Flat(last.Position);
        for (var i = SampleStride; i < course.Count - SampleStride; i += SampleStride)
        {
            var offset = course[i].Position - last.Position;
            var turned = Vector3.Dot(course[i].Right, last.Right) < StraightCosine;
            var shifted = Math.Abs(Vector3.Dot(offset, last.Right)) > 1;
            if (course[i].Kind == RoadKind.Loop || !(turned || shifted) || Flat(offset) == Vector2.Zero)
                continue;
            last = course[i];
            yield return Flat(last.Position);
        }
        yield return Flat(course[^1].Position);
        yield return Flat(course[^1].Position + Heading(course[^1]) * Continuation);
    }
}
