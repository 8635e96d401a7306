namespace Zorvakar.Game;

/// <summary>The rounds of the cup being driven. They live in memory only.</summary>
public sealed class CupResults
{
    public List<CupRoundResult> roundResultsInOrder { get; } = [];

    public void ResetCupResultsForNewRace(CupDataSO cupData)
    {
        roundResultsInOrder.Clear();
        for (var round = 0; round < cupData.levelIDsInCup.Length; round++)
            roundResultsInOrder.Add(new CupRoundResult(this, round));
    }

    public CupRoundResult GetCurrentCupRoundResult() => roundResultsInOrder[GameManager.Instance.CurrentCupLevelIndex];

    /// <summary>A driver's results from the first round up to and including the given one.</summary>
    public IEnumerable<DriverInfo> SlotsOf(int driverId, int lastRound) =>
        roundResultsInOrder
            .Take(lastRound + 1)
            .SelectMany(round => round.driverInfos)
            .Where(slot => slot.driverID == driverId);
}
