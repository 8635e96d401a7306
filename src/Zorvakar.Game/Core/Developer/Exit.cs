namespace Zorvakar.Game;

/// <summary>Quits when Escape is held.</summary>
public sealed class Exit : Component
{
    protected override void OnUpdate()
    {
        if (Input.IsHeld(Key.Escape))
            Runtime.Quit();
    }
}
