namespace Zorvakar.Game;

/// <summary>The drivers of a race and their times. Finishers fill it from the top and wrecks from the bottom.</summary>
public sealed class RaceTable
{
    private const string Highlight = "isHighlighted";

    public required Label[] driverNameTexts;
    public required Label[] driverFinishTimeTexts;
    public required Animator[] racingPositionAnimators1stTo4th;

    /// <summary>Opponents are still driving, and their rows count up.</summary>
    public bool arePlayersLeft;

    private readonly HashSet<string> finishedOpponents = [];
    private float firstCarFinishTime;
    private int numberOfDeadPlayers;
    private bool hasPlayerRow;

    private int LowestFreeRow => driverNameTexts.Length - 1 - numberOfDeadPlayers;

    public void ShowFinish(string driverName, float finishTime, int place, bool isPlayer, bool isFinal)
    {
        var row = place - 1;
        if (row < 0 || row >= driverNameTexts.Length)
            return;
        driverNameTexts[row].Text = driverName;
        if (row > 0)
            driverFinishTimeTexts[row].SetNumber(finishTime - firstCarFinishTime, GameUI.TimeFormat, prefix: "+");
        else
            driverFinishTimeTexts[row].SetNumber(finishTime, GameUI.TimeFormat);
        if (isFinal && row == 0)
            firstCarFinishTime = finishTime;
        if (isPlayer)
            MarkPlayerRow(row);
        else if (isFinal)
            finishedOpponents.Add(driverName);
    }

    /// <summary>A driver has one row only: a crash beyond the line does not undo a finish.</summary>
    public void ShowWreck(string driverName, bool isPlayer)
    {
        var row = LowestFreeRow;
        if (row < 0 || (isPlayer ? hasPlayerRow : finishedOpponents.Contains(driverName)))
            return;
        numberOfDeadPlayers++;
        driverNameTexts[row].Text = driverName;
        driverFinishTimeTexts[row].Text = "-";
        if (isPlayer)
            MarkPlayerRow(row);
    }

    /// <param name="raceClock">Null when it has stopped for good: these drivers will never have a time.</param>
    public void ShowUnfinished(string[] names, float? raceClock)
    {
        arePlayersLeft = names.Length > 0;
        var firstRow = LowestFreeRow + 1 - names.Length;
        for (var row = Math.Max(0, firstRow); row <= LowestFreeRow; row++)
        {
            var name = names[row - firstRow];
            if (raceClock is { } time)
                ShowFinish(name, time, row + 1, isPlayer: false, isFinal: false);
            else
                (driverNameTexts[row].Text, driverFinishTimeTexts[row].Text) = (name, "");
        }
    }

    public void Clear()
    {
        finishedOpponents.Clear();
        firstCarFinishTime = numberOfDeadPlayers = 0;
        arePlayersLeft = hasPlayerRow = false;
    }

    private void MarkPlayerRow(int row)
    {
        hasPlayerRow = true;
        for (var i = 0; i < racingPositionAnimators1stTo4th.Length; i++)
            racingPositionAnimators1stTo4th[i].SetBool(Highlight, i == row);
    }
}
