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
    private readonly Vector3[] newData;
    private int dataIndex;

    private GhostTrack(TrackDataPoint[] samples)
    {
        this.samples = samples;
        newData = new Vector3[(int)(samples[^1].Time / Interval)];
        for (var i = 0; i < newData.Length; i++)
            newData[i] = GetPosition(i * Interval);
    }

    /// <summary>The time of the last position, in seconds.</summary>
    public float EndTime => (newData.Length - 1) * Interval;

    /// <summary>Null for a recording that is empty, too short or beyond belief.</summary>
    public static GhostTrack? Of(TrackData data) =>
        data.IsWellFormed() && data.Data is [_, .., { Time: >= 2 * Interval }] ? new GhostTrack(data.Data) : null;

    public static Vector3 PositionOf(TrackDataPoint sample) => new(sample.X, sample.Y, sample.Z);

    public void Rewind() => dataIndex = 0;

    public Vector3 GetPositionNew(float time)
    {
        var lastEarlier = GetCurrentDataIndexNew(time);
        var (from, to) = (Math.Max(lastEarlier - Window, 0), Math.Min(lastEarlier + Window, newData.Length - 1));
        return newData[from].LerpTo(newData[to], Scalar.InverseLerp(from * Interval, to * Interval, time));
    }

    public Quaternion GetRotation(float time, bool isCurvedLevel)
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

    /// <summary>Straight from the recorded samples.</summary>
    private Vector3 GetPosition(float time)
    {
        var (from, to, share) = SamplesAround(time);
        return PositionOf(from).LerpTo(PositionOf(to), share);
    }

    /// <summary>The last recorded sample that is earlier than a time.</summary>
    private int GetCurrentDataIndex(float time, int previousIndex)
    {
        var index = time < samples[previousIndex].Time ? 0 : previousIndex;
        while (index + 1 < samples.Length && samples[index + 1].Time < time)
            index++;
        return index;
    }

    /// <summary>The same among the resampled positions, whose even spacing needs no search.</summary>
    private int GetCurrentDataIndexNew(float time) =>
        Scalar.Clamp(Scalar.CeilToInt(time / Interval) - 1, 0, newData.Length - 1);

    private (TrackDataPoint From, TrackDataPoint To, float Share) SamplesAround(float time)
    {
        dataIndex = GetCurrentDataIndex(time, dataIndex);
        var from = samples[Math.Max(dataIndex - Window, 0)];
        var to = samples[Math.Min(dataIndex + Window, samples.Length - 1)];
        return (from, to, Scalar.InverseLerp(from.Time, to.Time, time));
    }
}
