namespace Zorvakar.Game;

/// <summary>The result of a run; <see cref="Tie"/> stands for none yet.</summary>
public enum GameResult
{
    Victory = 0,
    Defeat = 1,
    Tie = 2,
}
