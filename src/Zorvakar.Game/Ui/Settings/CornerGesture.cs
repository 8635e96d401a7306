namespace Zorvakar.Game;

/// <summary>A press anywhere, followed quickly by ten in the screen's top right corner.</summary>
internal sealed class CornerGesture
{
    private const int CornerPresses = 10;
    private const float SecondsAllowed = 5;

    /// <summary>The corner begins at this share of the screen's width and height.</summary>
    private const float CornerStart = 0.8f;

    private float cheatTime = float.NegativeInfinity;
    private int cheatCounter;

    public bool IsCompletedBy(Vector2 press)
    {
        var isInCorner = Vector2.GreaterThanAll(press, Screen.Size * CornerStart);
        if (!isInCorner || Clock.Time - cheatTime >= SecondsAllowed)
        {
            (cheatTime, cheatCounter) = (Clock.Time, 0);
            return false;
        }
        cheatCounter = (cheatCounter + 1) % CornerPresses;
        return cheatCounter == 0;
    }
}
