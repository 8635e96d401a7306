namespace Zorvakar.Game;

/// <summary>All cups in the menu's order, and the results of the one being driven.</summary>
public sealed class CupDataHandlerSO
{
    public IReadOnlyList<CupDataSO> CupDatasArray = [];

    public CupResults currentCupResults { get; } = new();

    public int CupsAmount => CupDatasArray.Count;

    public CupDataSO GetCupData(int CupIndex) => CupDatasArray[CupIndex];

    public int GetCupLevelAmount(int CupIndex) => GetCupData(CupIndex).levelIDsInCup.Length;

    /// <summary>Winning a cup opens the next, and a cup once won stays open.</summary>
    public bool IsCupOpen(int CupIndex) => CupIndex == 0 || IsWon(CupIndex - 1) || IsWon(CupIndex);

    public bool IsLastRoundOfCurrentCup() =>
        GameManager.Instance.CurrentCupLevelIndex + 1 == GetCupLevelAmount(GameManager.Instance.SelectedCupIndex);

    public List<DriverInfo> GetAllDriverInfosByDriverID(int id, int untilThisRoundIndex) =>
        [.. currentCupResults.SlotsOf(id, untilThisRoundIndex)];

    public List<int> GetAllDriverIdsInRound(int roundIndex) =>
        currentCupResults.roundResultsInOrder[roundIndex].driverInfos.ConvertAll(driver => driver.driverID);

    /// <summary>The standings after the current round. A tie goes to the player, then to this round's better place.</summary>
    public List<DriverInfo> GetDriverInfosInRoundSortedByTotalPoints() =>
        [
            .. currentCupResults
                .GetCurrentCupRoundResult()
                .driverInfos.OrderByDescending(driver => driver.cumulativePointsGainedInCupUntilThisRound)
                .ThenByDescending(driver => driver.isPlayer),
        ];

    private bool IsWon(int cupIndex) => PlayfabDataManager.Instance.GetIsCupFinished(GetCupData(cupIndex).CupID);
}
