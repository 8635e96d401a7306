namespace Zorvakar.Game;

/// <summary>A <see cref="TrackData"/> as it travels in JSON: the same fields, with the samples as text and no pedals.</summary>
public sealed class TrackDataCompressed
{
    public int TrackVersion;
    public float Time;
    public TrackDataPointsCompressed? Data;
    public Car Car;
    public int[]? CarParts;
    public string? Name;
    public string? Flag;

    /// <summary>The run, or null when it is not well formed.</summary>
    public TrackData? GetDecompressed()
    {
        var run = new TrackData
        {
            TrackVersion = TrackVersion,
            Time = Time,
            Data = Data?.Decode() ?? [],
            Car = Car,
            CarParts = CarParts,
            Name = Name,
            Flag = Flag,
        };
        return run.IsWellFormed() ? run : null;
    }
}
