/*
 * Accepts the point of tire damage and leaves the mesh unchanged.
 */
namespace Zorvakar.Game;

public sealed class DeformMesh : Component
{
    public void TakeTireDamage(Vector3 point) { }
}
