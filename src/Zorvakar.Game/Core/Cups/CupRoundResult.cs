/*
 * Keeps the result of one cup round and scores it as drivers are entered. Running totals are read
 * back through the owning CupResults and stored in the slot, so rounds must be filled in order;
 * changing an earlier round later does not update them.
 */
namespace Zorvakar.Game;

/// <summary>One round's four drivers, in finishing order.</summary>
public sealed class CupRoundResult(CupResults cup, int roundIndex)
{
    public const int DriverCount = 4;

    private const int PointsPerPlace = 100;

    public List<DriverInfo> driverInfos { get; private set; } = EmptySlots();

    public void ResetDriverInfosForNewRace() => driverInfos = EmptySlots();

    /// <summary>Enters a driver at a place from 1 to 4.</summary>
    public void SetDriverInfo(int driverId, int position, string driverName, bool isPlayer, bool isDisqualified)
    {
        var slot = driverInfos[position - 1];
        slot.driverID = driverId;
        slot.driverName = driverName;
        slot.isPlayer = isPlayer;
        slot.driverPositionInRound = position;
        slot.isDisqualified = isDisqualified;
        // Places 1 to 4 earn 300, 200, 100 and 0 points, disqualified or not.
        slot.pointsGainedInRound = PointsPerPlace * (DriverCount - position);
        // Must follow the two assignments above it that set the id and the points, because the sum
        // includes this slot. A first place followed by a third gives 300 + 100 = 400.
        slot.cumulativePointsGainedInCupUntilThisRound = cup.SlotsOf(driverId, roundIndex)
            .Sum(round => round.pointsGainedInRound);
    }

    private static List<DriverInfo> EmptySlots() => [.. Enumerable.Range(0, DriverCount).Select(_ => new DriverInfo())];
}
