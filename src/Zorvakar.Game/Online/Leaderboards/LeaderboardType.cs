/*
 * Selects a leaderboard's saved text and time; LeaderboardTable treats any value but TODAY and
 * YESTERDAY as ALL_TIME.
 */
namespace Zorvakar.Game;

public enum LeaderboardType
{
    TODAY,
    YESTERDAY,
    ALL_TIME,
}
