namespace Zorvakar.Game;

/// <summary>Lets its node outlive the scene that it was made in.</summary>
public sealed class KeptAcrossScenes : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
