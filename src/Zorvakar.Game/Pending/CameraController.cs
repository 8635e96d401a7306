/*
 * Takes a ground distance and a reset; neither call stores anything.
 */
namespace Zorvakar.Game;

public sealed class CameraController : Pending<CameraController>
{
    public void SetDistanceToGround(float distance) { }

    public void ResetDistanceToGround() { }
}
