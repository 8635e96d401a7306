namespace Zorvakar.Game;

/// <summary>Starts the run of its scene without waiting for a pedal.</summary>
public sealed class StartImmediately : Component
{
    protected override void OnStart() => After(Wait.EndOfFrame, LevelController.Instance.StartImmediately);
}
