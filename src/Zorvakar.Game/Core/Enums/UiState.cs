namespace Zorvakar.Game;

/// <summary>Which screen the player is on.</summary>
public enum UiState
{
    Null = 0,
    LevelSelection = 1,
    Garage = 2,
    InGame = 3,
}
