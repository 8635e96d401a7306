/*
 * Names which of the garage's two panels is up, car selection being the default.
 */
namespace Zorvakar.Game;

public enum GarageUiState
{
    SELECT_CAR,
    CUSTOMIZE_CAR,
}
