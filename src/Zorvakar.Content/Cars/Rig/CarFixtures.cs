/*
 * Holds the materials that ghost cars and skid marks are drawn with, and hands them over when the
 * ghost's template is assembled on a node or the marks are added to a scene.
 */
namespace Zorvakar.Content;

/// <summary>What the base scene holds for the cars of a run.</summary>
public static class CarFixtures
{
    private static readonly Material GhostMaterial = new()
    {
        Color = Color.Hex(0x7FD8FF, 0.58f),
        Blending = Blending.Transparent,
        Glow = 0.6f,
        HidesOwnInside = true,
    };

    private static readonly Material RubberMarks = new()
    {
        Color = Color.Hex(0xFFFFFF, 0.7f),
        Blending = Blending.Transparent,
        IsDecal = true,
    };

    public static Template Ghost { get; } =
        new("Ghost", ghost => ghost.Add(new GhostCarController { GhostMaterial = GhostMaterial }));

    public static void AddSkidmarks(Scene scene) =>
        scene.Add("Skid marks").Add(new Skidmarks { skidmarksMaterial = RubberMarks });
}
