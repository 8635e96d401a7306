namespace Zorvakar.Game;

/// <summary>The player's progress in one level.</summary>
public sealed class Level
{
    /// <summary>The best result, 0 to 3.</summary>
    public int stars;

    /// <summary>The best time in seconds; below 1 means none yet.</summary>
    public float time;

    /// <summary>The item ids of the cars that have earned the three-star bonus here.</summary>
    public List<int>? bonusCollected;
}
