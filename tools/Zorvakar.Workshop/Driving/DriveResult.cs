namespace Zorvakar.Workshop;

/// <summary>How a run ended.</summary>
/// <param name="Time">The run clock, in seconds.</param>
/// <param name="Keys">The keys of the level that have been found.</param>
/// <param name="Failure">Where and why the goal was not reached; null when it was.</param>
public sealed record DriveResult(float Time, int Coins, int Flips, int[] Keys, int Stars, string? Failure)
{
    public bool IsFinished => Failure is null;
}
