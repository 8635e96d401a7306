namespace Zorvakar.Game;

/// <summary>The state of the current run.</summary>
public enum GameState
{
    Null = 0,
    NotStarted = 1,
    Running = 2,
    GameOver = 3,
}
