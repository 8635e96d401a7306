namespace Zorvakar.Game;

/// <summary>A wind that acts on every player's car of the level for its whole life.</summary>
public sealed class AddConstantForce : Component
{
    /// <summary>In N, in world space.</summary>
    public Vector3 ConstantForce;

    protected override void OnStart() => Listen(LevelController.Instance.OnPlayerCarSet, Attach);

    private void Attach() => LevelController.Instance.PlayerCar?.Node.Add(new SteadyForce { Force = ConstantForce });
}
