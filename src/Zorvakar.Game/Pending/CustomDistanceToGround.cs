/*
 * Stores a per-node ground distance that starts at 1, not 0.
 */
namespace Zorvakar.Game;

public sealed class CustomDistanceToGround : Component
{
    public float DistanceToGround = 1;
}
