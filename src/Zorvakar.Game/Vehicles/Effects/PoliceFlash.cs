namespace Zorvakar.Game;

/// <summary>Makes the sprite of a siren's light swell and fade, facing the camera.</summary>
public sealed class PoliceFlash : Component
{
    /// <summary>In whole opacities a second.</summary>
    private const float PulseSpeed = 4;

    /// <summary>How much larger it is at its brightest.</summary>
    private const float Swell = 1.5f;

    private float opacityDir = 1;
    private Vector3 origScale;

    /// <summary>From 0 to 1. Two lights that start at opposite ends flash in turn.</summary>
    public float opacity { get; set; } = 1;

    private SpriteRenderer spriterender => field ??= Node.Require<SpriteRenderer>();

    protected override void OnStart()
    {
        origScale = Node.LocalScale;
        spriterender.FacesCamera = true;
    }

    protected override void OnUpdate()
    {
        opacity = Scalar.Clamp01(opacity + opacityDir * Clock.Delta * PulseSpeed);
        if (opacity is 0 or 1)
            opacityDir = opacity == 0 ? 1 : -1;
        spriterender.Tint = spriterender.Tint.WithAlpha(opacity);
        Node.LocalScale = origScale * (1 + Swell * opacity);
    }
}
