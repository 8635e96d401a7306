namespace Zorvakar.Game;

/// <summary>Keeps the player's speed lines on, in one direction: for a level that is itself on the move.</summary>
public sealed class OverrideSpeedlines : Component
{
    public Vector3 Direction;

    protected override void OnStart()
    {
        Apply();
        Listen(LevelController.Instance.OnPlayerCarSet, Apply);
    }

    private void Apply() =>
        LevelController.Instance.PlayerCar?.Node.Find<CarEffectController>()?.OverrideSpeedlines(Direction);
}
