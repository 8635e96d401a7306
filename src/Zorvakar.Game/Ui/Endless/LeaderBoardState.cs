namespace Zorvakar.Game;

/// <summary>What the endless menu shows in the place of the leaderboards.</summary>
public enum LeaderBoardState
{
    LOADING,
    VISIBLE,
    SHOW_INFO_INSTEAD,
    OFFLINE,
}
