namespace Zorvakar.Game;

/// <summary>The mean of each frame's rate, over a run.</summary>
internal sealed class FrameRateMean
{
    private int frames;

    /// <summary>In frames a second.</summary>
    public float Value { get; private set; }

    public void Count(float frameTime)
    {
        // A paused frame has no length.
        if (frameTime <= 0)
            return;
        frames++;
        Value += (1 / frameTime - Value) / frames;
    }

    public void Clear() => (frames, Value) = (0, 0);
}
