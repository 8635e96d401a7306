namespace Zorvakar.Game;

public static class CalculateThrowMotion
{
    /// <summary>The places of a thrown body at even steps of time, beginning with its start.</summary>
    /// <param name="velocity">In m/s.</param>
    public static Vector3[] GetBallisticPath(
        Vector3 startPos,
        Vector3 forward,
        float velocity,
        float timeResolution,
        float maxTime
    )
    {
        var gravity = Physics.Gravity;
        var seconds = Math.Min(maxTime, -2 * velocity * Scalar.Sin(forward.AngleTo(Vector3.Up)) / gravity.Y);
        var path = new Vector3[Math.Max(0, Scalar.CeilToInt(seconds / timeResolution))];
        var (position, motion) = (startPos, forward * velocity);
        for (var i = 0; i < path.Length; i++)
        {
            path[i] = position;
            position += motion * timeResolution;
            motion += gravity * timeResolution;
        }

        return path;
    }
}
