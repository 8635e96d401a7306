namespace Zorvakar.Engine;

/// <summary>Fades its node and everything below it. What has faded away takes no input.</summary>
public sealed class Opacity : Component
{
    public float Value { get; set; } = 1;
}
