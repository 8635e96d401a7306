namespace Zorvakar.Content;

/// <summary>A place for one of the theme's set pieces.</summary>
/// <param name="Position">Its foot on the ground.</param>
/// <param name="Heading">The yaw of the road that passes it, in degrees.</param>
/// <param name="RoadHeight">The world height of that road; an arch has to clear it.</param>
/// <param name="RoadWidth">The width of that road, in metres.</param>
/// <param name="Variant">Chooses among the theme's landmarks of that kind, and wraps around.</param>
public readonly record struct Landmark(
    LandmarkKind Kind,
    Vector3 Position,
    float Heading,
    float RoadHeight,
    float RoadWidth,
    int Variant
);

public enum LandmarkKind
{
    /// <summary>Something tall on the far side of the road.</summary>
    Beside,

    /// <summary>Something that the road runs through.</summary>
    Arch,

    /// <summary>Something low that the car jumps over.</summary>
    Below,
}
