namespace Zorvakar.Game;

/// <summary>The pitch of a sound that climbs while it is repeated quickly, as a row of coins does.</summary>
/// <param name="step">What each repeat adds to the pitch.</param>
/// <param name="window">Seconds of game time without a repeat after which the pitch is 1 again.</param>
internal sealed class RisingPitch(float step, float window)
{
    private float lastTime = float.NegativeInfinity;
    private float lastPitch;

    public float Next()
    {
        lastPitch = Clock.Time < lastTime + window ? lastPitch + step : 1;
        lastTime = Clock.Time;
        return lastPitch;
    }

    public void Restart() => lastTime = float.NegativeInfinity;
}
