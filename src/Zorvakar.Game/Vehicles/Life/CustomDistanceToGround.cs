namespace Zorvakar.Game;

/// <summary>On a level's root: changes how near to the ground the camera may come.</summary>
public sealed class CustomDistanceToGround : Component
{
    /// <summary>In metres.</summary>
    public float DistanceToGround { get; set; } = 1;
}
