namespace Zorvakar.Content;

/// <summary>The poses along each shape of road, about a metre apart. None includes the pose that it starts from.</summary>
public static class TrackShapes
{
    /// <summary>A straight line through space, whose poses are all level.</summary>
    public static IEnumerable<TrackPose> Line(TrackPose start, float length, float rise) =>
        Shares(length).Select(share => start.Level with { Position = start.Level.At(length * share, rise * share) });

    /// <summary>An arc of a circle that ends at a slope; the length is measured along the road.</summary>
    public static IEnumerable<TrackPose> Arc(TrackPose start, float length, float endSlope)
    {
        var pose = start;
        var step = length / StepsIn(length);
        foreach (var share in Shares(length))
            yield return pose = Bend(pose, step, Scalar.Lerp(start.Slope, endSlope, share));
    }

    /// <summary>A smooth change of height, which may also turn to the right; the length is measured on the map.</summary>
    public static IEnumerable<TrackPose> Sweep(
        TrackPose start,
        float length,
        float rise,
        float turn = 0,
        float endSlope = 0
    )
    {
        var (first, last) = (Scalar.Tan(start.Slope) * length, Scalar.Tan(endSlope) * length);
        var (cubic, square) = (first + last - 2 * rise, 3 * rise - 2 * first - last);
        var radius = length / (turn * Scalar.RadiansPerDegree);
        foreach (var t in Shares(length))
        {
            var height = ((cubic * t + square) * t + first) * t;
            var slope = Scalar.Atan2((3 * cubic * t + 2 * square) * t + first, length);
            var position =
                turn == 0
                    ? start.Level.At(length * t, height)
                    : start.Level.At(radius * Scalar.Sin(turn * t), height, radius * (1 - Scalar.Cos(turn * t)));
            yield return new TrackPose(position, start.Heading + turn * t, slope);
        }
    }

    /// <summary>A full vertical turn whose bend builds up and dies away gradually. It stays in one plane.</summary>
    public static IEnumerable<TrackPose> Loop(TrackPose start, float radius, float easeLength)
    {
        const float fineness = 1.5f;
        var length = MathF.Tau * radius + easeLength;
        var steps = StepsIn(length * fineness);
        var pose = start;
        for (var i = 1; i <= steps; i++)
        {
            var along = length * i / steps;
            var slope = along < length / 2 ? TurnedAfter(along) : 360 - TurnedAfter(length - along);
            yield return pose = Bend(pose, length / steps, slope);
        }

        float TurnedAfter(float along) =>
            (along < easeLength ? along * along / (2 * easeLength) : along - easeLength / 2)
            / radius
            * Scalar.DegreesPerRadian;
    }

    private static TrackPose Bend(TrackPose pose, float step, float slope)
    {
        var chord = pose with { Slope = (pose.Slope + slope) / 2 };
        return new TrackPose(chord.At(step), pose.Heading, slope);
    }

    private static int StepsIn(float length) => Math.Max(1, Scalar.CeilToInt(length / TrackBuilder.StepLength));

    private static IEnumerable<float> Shares(float length) =>
        Enumerable.Range(1, StepsIn(length)).Select(step => (float)step / StepsIn(length));
}
