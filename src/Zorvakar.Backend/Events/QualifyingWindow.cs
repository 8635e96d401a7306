namespace Zorvakar.Backend;

/// <summary>How far from a level's target time, as fractions of it, a run may be to serve as an opponent.</summary>
internal sealed record QualifyingWindow(float Below, float Above)
{
    public static readonly QualifyingWindow Easy = new(0.08f, 0.15f);
    public static readonly QualifyingWindow Medium = new(0.06f, 0.08f);
    public static readonly QualifyingWindow Hard = new(0.04f, 0.06f);

    public static bool Holds(BankLevel level, Pace pace, float time)
    {
        var (window, target) = pace switch
        {
            Pace.Easy => (Easy, level.Easy),
            Pace.Medium => (Medium, level.Medium),
            _ => (Hard, level.Hard),
        };
        return time >= target * (1 - window.Below) && time <= target * (1 + window.Above);
    }
}
