namespace Zorvakar.Engine;

/// <summary>How a camera falls behind what it follows.</summary>
internal static class Damping
{
    /// <summary>A lag shrinks to a hundredth within the damping time.</summary>
    private const float DecayPerDampingTime = 4.605f;

    /// <summary>
    /// The lag after a frame in which the target moved evenly by <paramref name="moved"/>. Solving this exactly keeps the
    /// lag behind a steady target constant however the frame length varies.
    /// </summary>
    public static float NextLag(float lag, float moved, float dampingTime, float delta)
    {
        if (dampingTime <= 0)
            return 0;
        var decay = DecayPerDampingTime * delta / dampingTime;
        if (decay < 1e-4f)
            return lag + moved;
        var kept = MathF.Exp(-decay);
        return lag * kept + moved * (1 - kept) / decay;
    }
}
