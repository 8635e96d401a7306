/*
 * Converts samples to six texts, one for each numeric field, and back. Both directions must use
 * the same factor for a channel, since the text does not carry it. The pedal and flip flags are
 * not encoded, so they are false after decoding. Decode reads the times first, and their count
 * sets the length the other channels must have.
 */
namespace Zorvakar.Game;

/// <summary>A run's samples as six channels of <see cref="TrackDeltaString"/> text.</summary>
public sealed class TrackDataPointsCompressed
{
    /// <summary>
    /// Factors set the precision kept: 0.0001 seconds, 0.01 units of position and 0.1 degrees. A
    /// time step of 0.02 seconds is written as 200.
    /// </summary>
    private const int TimeFactor = 10000;
    private const int PositionFactor = 100;
    private const int AngleFactor = 10;

    public string? Time;
    public string? X;
    public string? Y;
    public string? Z;
    public string? AngleX;
    public string? AngleY;

    /// <summary>
    /// Z and AngleY shrink to one item if they never change; Decode must permit this for the same
    /// two.
    /// </summary>
    public static TrackDataPointsCompressed Encode(TrackDataPoint[] points) =>
        new()
        {
            Time = TrackDeltaString.Encode(points.Select(point => point.Time), TimeFactor),
            X = TrackDeltaString.Encode(points.Select(point => point.X), PositionFactor),
            Y = TrackDeltaString.Encode(points.Select(point => point.Y), PositionFactor),
            Z = TrackDeltaString.Encode(points.Select(point => point.Z), PositionFactor, mayCollapse: true),
            AngleX = TrackDeltaString.Encode(points.Select(point => point.AngleX), AngleFactor),
            AngleY = TrackDeltaString.Encode(points.Select(point => point.AngleY), AngleFactor, mayCollapse: true),
        };

    /// <summary>The samples, or null when a channel is unreadable or does not match the times in length.</summary>
    public TrackDataPoint[]? Decode()
    {
        if (TrackDeltaString.Decode(Time, TimeFactor) is not { Length: var count } times)
            return null;
        if (
            Channel(X, PositionFactor) is not { } x
            || Channel(Y, PositionFactor) is not { } y
            || Channel(Z, PositionFactor, mayCollapse: true) is not { } z
            || Channel(AngleX, AngleFactor) is not { } pitch
            || Channel(AngleY, AngleFactor, mayCollapse: true) is not { } yaw
        )
            return null;

        var points = new TrackDataPoint[count];
        for (var i = 0; i < count; i++)
        {
            points[i] = new TrackDataPoint
            {
                Time = times[i],
                X = x[i],
                Y = y[i],
                Z = z[i],
                AngleX = pitch[i],
                AngleY = yaw[i],
            };
        }
        return points;

        // A full-length channel is taken as it is. With 500 times, a single Z value is repeated
        // 500 times, but a single X value gives null and fails the whole decode.
        float[]? Channel(string? text, int factor, bool mayCollapse = false) =>
            TrackDeltaString.Decode(text, factor) switch
            {
                { } values when values.Length == count => values,
                [var constant] when mayCollapse => [.. Enumerable.Repeat(constant, count)],
                _ => null,
            };
    }
}
