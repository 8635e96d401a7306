namespace Zorvakar.Content;

/// <summary>Keeps a car's shape, and with it the meshes that all copies of the car share, while this copy lives.</summary>
internal sealed class ShapeHolder : Component
{
    public required CarShape Shape { get; init; }
}
