namespace Zorvakar.Game;

/// <summary>What one line of a leaderboard shows. Its position counts from 0.</summary>
public readonly record struct LeaderBoardSingleLineData(
    int position,
    string playerName,
    int poinstAmount,
    string flagCountryCode
);
