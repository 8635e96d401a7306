namespace Zorvakar.Game;

/// <summary>Reads smooth poses out of a recorded run. It is quickest for a clock that moves forward.</summary>
public sealed class GhostTrack
{
    /// <summary>The positions are resampled this often, in seconds.</summary>
    private const float Interval = 0.01f;

    /// <summary>Each pose is smoothed over so many samples on either side.</summary>
    private const int Window = 2;

    /// <summary>A pitch this near to upside down, in degrees, may wrap round between two samples.</summary>
    private const float WrapZone = 30;

    private const float StraightHeading = 90;

    private readonly TrackDataPoint[] samples;
    private readonly Vector3[] resampled;
    private int dataIndex;

    private GhostTrack(TrackDataPoint[] samples)
    {
        this.samples = samples;
        resampled = new Vector3[(int)(samples[^1].Time / Interval)];
        for (var i = 0; i < resampled.Length; i++)
        {
            var (from, to, share) = SamplesAround(i * Interval);
            resampled[i] = PositionOf(from).LerpTo(PositionOf(to), share);
        }
    }

    /// <summary>The time of the last position, in seconds.</summary>
    public float EndTime => (resampled.Length - 1) * Interval;

    /// <summary>Null for a recording that is empty, too short or beyond belief.</summary>
    public static GhostTrack? Of(TrackData data) =>
        data.IsWellFormed() && data.Data is [_, .., { Time: >= 2 * Interval }] ? new GhostTrack(data.Data) : null;

    public static Vector3 PositionOf(TrackDataPoint sample) => new(sample.X, sample.Y, sample.Z);

    public void Rewind() => dataIndex = 0;

    public Vector3 PositionAt(float time)
    {
        var lastEarlier = Scalar.Clamp(Scalar.CeilToInt(time / Interval) - 1, 0, resampled.Length - 1);
        var (from, to) = (Math.Max(lastEarlier - Window, 0), Math.Min(lastEarlier + Window, resampled.Length - 1));
        return resampled[from].LerpTo(resampled[to], Scalar.InverseLerp(from * Interval, to * Interval, time));
    }

    public Quaternion RotationAt(float time, bool isCurvedLevel)
    {
        var (from, to, share) = SamplesAround(time);
        var mayWrap = Math.Abs(Math.Abs(from.AngleX) - 180) < WrapZone;
        var pitch = mayWrap
            ? Scalar.Lerp(Scalar.Repeat(from.AngleX, 360), Scalar.Repeat(to.AngleX, 360), share)
            : Scalar.Lerp(from.AngleX, to.AngleX, share);
        return isCurvedLevel
            ? Quaternion.Euler(-pitch, Scalar.LerpAngle(from.AngleY, to.AngleY, share), 0)
            : Quaternion.Euler(pitch, StraightHeading, 0);
    }

    /// <summary>The progress at the start, once a second, and at the end.</summary>
    public PositionSliderData[] Progress(LevelPath path)
    {
        List<PositionSliderData> marks = [new(0, 0)];
        foreach (var (index, sample) in samples.Index())
        {
            if (sample.Time < marks.Count && index < samples.Length - 1)
                continue;
            var progress = path.GetPercentageOnPath(PositionOf(sample), false);
            marks.Add(new PositionSliderData(sample.Time, Scalar.Clamp01(progress)));
        }
        return [.. marks];
    }

    private (TrackDataPoint From, TrackDataPoint To, float Share) SamplesAround(float time)
    {
        if (time < samples[dataIndex].Time)
            Rewind();
        while (dataIndex + 1 < samples.Length && samples[dataIndex + 1].Time < time)
            dataIndex++;
        var from = samples[Math.Max(dataIndex - Window, 0)];
        var to = samples[Math.Min(dataIndex + Window, samples.Length - 1)];
        return (from, to, Scalar.InverseLerp(from.Time, to.Time, time));
    }
}
