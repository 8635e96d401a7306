namespace Zorvakar.Engine;

/// <summary>The ears that 3D sounds are heard with, usually on the camera. Without them all sounds are flat.</summary>
public sealed class SoundListener : Singleton<SoundListener>
{
    /// <summary>How much of a sound straight to one side the far ear loses.</summary>
    private const float HeadShadow = 0.65f;

    /// <summary>The left and right volume of a sound that fades linearly to nothing at the given distance.</summary>
    internal Vector2 Hear(Vector3 position, float maxDistance)
    {
        var offset = position - Node.Position;
        var volume = 1 - Scalar.InverseLerp(0, maxDistance, offset.Length());
        var side = Vector3.Dot(offset.Normalized, Node.Right) * HeadShadow;
        return volume * new Vector2(1 - Math.Max(0, side), 1 + Math.Min(0, side));
    }
}
