namespace Zorvakar.Game;

/// <summary>One driver's result in one round of a cup.</summary>
public sealed class DriverInfo
{
    /// <summary>-1 while the slot is empty.</summary>
    public int driverID = -1;

    public string driverName = "";
    public bool isPlayer;
    public int driverPositionInRound;
    public int pointsGainedInRound;
    public int cumulativePointsGainedInCupUntilThisRound;

    /// <summary>The driver dropped out of this round.</summary>
    public bool isDisqualified;
}
