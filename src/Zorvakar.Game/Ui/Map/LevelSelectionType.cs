/*
 * Tells LevelSelectionHandler what its map holds: CUP_RACING_LEVELSETS means cups, other values
 * levels.
 */
namespace Zorvakar.Game;

public enum LevelSelectionType
{
    MAIN_LEVELS,
    MONSTER_TRUCK_LEVELS,
    CUP_RACING_LEVELSETS,
}
