namespace Zorvakar.Engine;

/// <summary>
/// A sun or moon, shining along its node's forward axis. The two strongest light the world and
/// the strongest casts the shadows.
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> Existing = [];

    public Color Color { get; set; } = Color.Hex(0xFFEBCB);
    public float Intensity { get; set; } = 1.2f;

    /// <summary>Every light that has been created and not destroyed, whether it is on or not.</summary>
    public static IReadOnlyList<Light> All => Existing;

    internal static Light? Strongest(Light? except = null)
    {
        Light? best = null;
        foreach (var light in Existing)
        {
            if (light != except && light.IsActiveAndEnabled && light.Intensity > (best?.Intensity ?? 0))
                best = light;
        }
        return best;
    }

    protected override void OnCreate() => Existing.Add(this);

    protected override void OnDestroy() => Existing.Remove(this);
}
