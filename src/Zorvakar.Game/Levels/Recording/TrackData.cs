namespace Zorvakar.Game;

/// <summary>A recorded run.</summary>
public sealed class TrackData
{
    /// <summary>The longest run that is accepted from a file or the network, in seconds.</summary>
    public const int LongestTime = 1800;

    /// <summary>Fifty samples a second, and room for those taken at each death.</summary>
    public const int MostSamples = LongestTime * 51;

    public const int MostParts = 32;
    public const int LongestText = 256;

    private const float LargestValue = 1e6f;

    /// <summary>The version of the level's layout.</summary>
    public int TrackVersion;

    /// <summary>The run's time, in seconds.</summary>
    public float Time;

    public TrackDataPoint[] Data = [];
    public Car Car;

    /// <summary>The item ids of the fitted parts other than stock; null for a test drive.</summary>
    public int[]? CarParts;

    public string? Name;

    /// <summary>The driver's country code.</summary>
    public string? Flag;

    /// <summary>Whether a run that came from outside can safely be played.</summary>
    public bool IsWellFormed() =>
        Time is > 0 and <= LongestTime
        && Car is >= 0 and < Car.NumberOfCars
        && (CarParts?.Length ?? 0) <= MostParts
        && (Name?.Length ?? 0) <= LongestText
        && (Flag?.Length ?? 0) <= LongestText
        && Data.Length is > 0 and <= MostSamples
        && Data.All(IsWithinBounds)
        && Data.Zip(Data.Skip(1)).All(static pair => pair.First.Time <= pair.Second.Time);

    /// <summary>The form in which a run travels; null when it has no samples.</summary>
    public TrackDataCompressed? GetCompressed() =>
        Data.Length == 0
            ? null
            : new TrackDataCompressed
            {
                TrackVersion = TrackVersion,
                Time = Time,
                Data = TrackDataPointsCompressed.Encode(Data),
                Car = Car,
                CarParts = CarParts,
                Name = Name,
                Flag = Flag,
            };

    // Every comparison with NaN is false, so this refuses it too.
    private static bool IsWithinBounds(TrackDataPoint point) =>
        point.Time is >= 0 and <= LongestTime
        && Math.Abs(point.X) < LargestValue
        && Math.Abs(point.Y) < LargestValue
        && Math.Abs(point.Z) < LargestValue
        && Math.Abs(point.AngleX) < LargestValue
        && Math.Abs(point.AngleY) < LargestValue;
}
