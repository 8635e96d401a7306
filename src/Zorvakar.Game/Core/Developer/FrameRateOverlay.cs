namespace Zorvakar.Game;

/// <summary>Draws the game manager's frame-rate meter while it is switched on.</summary>
public sealed class FrameRateOverlay : Component
{
    private const int LinesPerScreen = 25;

    protected override void OnUpdate()
    {
        if (GameManager.Current is not { SHOW_FPS_ON_SCREEN: true } game)
            return;
        var height = (int)Screen.Size.Y / LinesPerScreen;
        var box = new Rect(Screen.Size.X / 8, Screen.Size.Y - height, Screen.Size.X, height);
        DebugOverlay.Label(box, game.FrameRateMeter.ToString(), height, new Color(0, 0, 0.5f));
    }
}
