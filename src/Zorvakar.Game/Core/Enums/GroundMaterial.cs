namespace Zorvakar.Game;

/// <summary>The surface under the wheels, which chooses the rolling sound.</summary>
public enum GroundMaterial
{
    Default = 0,
    Wood = 1,
    Gravel = 2,
}
