namespace Zorvakar.Game;

/// <summary>How all players have fared against one event level's opponent.</summary>
public sealed class WinLossData
{
    public int wins;
    public int losses;
}
