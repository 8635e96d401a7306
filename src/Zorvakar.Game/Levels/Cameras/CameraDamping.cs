namespace Zorvakar.Game;

/// <summary>A virtual camera's dampings, kept so that they can be lifted for a while and put back.</summary>
internal readonly record struct CameraDamping(Vector3 Follow, Vector2 Aim)
{
    public static CameraDamping None => default;

    public static CameraDamping Of(VirtualCamera camera) => new(camera.FollowDamping, camera.AimDamping);

    public void ApplyTo(VirtualCamera camera) => (camera.FollowDamping, camera.AimDamping) = this;
}
