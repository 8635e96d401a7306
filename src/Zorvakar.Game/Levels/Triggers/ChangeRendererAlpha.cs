namespace Zorvakar.Game;

/// <summary>Fades a sprite along a curve when the player's car first enters.</summary>
public sealed class ChangeRendererAlpha : Component, ITriggerEnter
{
    public required SpriteRenderer Sprite;

    /// <summary>Alpha over seconds.</summary>
    public required KeyCurve Curve;

    private bool lerpStarted;
    private float time;

    public void OnTriggerEntered(Collider other) => lerpStarted |= Helpers.IsPlayerCar(other);

    protected override void OnUpdate()
    {
        if (!lerpStarted)
            return;
        time = Math.Min(time + Clock.Delta, Curve.EndTime);
        lerpStarted = time < Curve.EndTime;
        Sprite.Tint = Sprite.Tint.WithAlpha(Curve.Evaluate(time));
    }
}
