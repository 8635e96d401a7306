namespace Zorvakar.Game;

public sealed class FrameRateMeter
{
    /// <summary>The weight of the newest frame in the smoothed frame time.</summary>
    private const float Smoothing = 0.1f;

    private int cumulativeFpsCount;

    /// <summary>The smoothed frame time in seconds.</summary>
    public float deltaTime { get; private set; }

    public float currentFPS { get; private set; }

    /// <summary>The mean of <see cref="currentFPS"/> over all frames so far.</summary>
    public float averageFps { get; private set; }

    public void Add(float frameTime)
    {
        if (frameTime <= 0)
            return;
        deltaTime += (frameTime - deltaTime) * Smoothing;
        currentFPS = 1 / deltaTime;
        cumulativeFpsCount++;
        averageFps += (currentFPS - averageFps) / cumulativeFpsCount;
    }

    public override string ToString() => $"{deltaTime * 1000:0.0} ms ({currentFPS:0.} fps, {averageFps:0.} avg fps)";
}
