/*
 * Reports 0 for distance and percentage alike, whatever the position.
 */
namespace Zorvakar.Game;

public sealed class LevelPath : Pending<LevelPath>
{
    public bool IsCurvedLevel;

    public float GetDistanceToGoal(Vector3 position) => 0;

    public float GetPercentageOnPath(Vector3 position, bool isPlayer) => 0;
}
