/*
 * Carries one flag per spot, false until other code sets it.
 */
namespace Zorvakar.Game;

public sealed class CarSpot : Component
{
    public bool IsPlayerCar;
}
