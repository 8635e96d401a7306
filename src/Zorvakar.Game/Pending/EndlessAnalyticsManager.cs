/*
 * Answers "not_in_prefab" for any x, so callers always get non-null text.
 */
namespace Zorvakar.Game;

public sealed class EndlessAnalyticsManager : Pending<EndlessAnalyticsManager>
{
    public string CheckIfPlayerIsInPrefab(float playerX) => "not_in_prefab";
}
