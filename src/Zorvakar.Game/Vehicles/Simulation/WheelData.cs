namespace Zorvakar.Game;

/// <summary>What one wheel found in the last physics step.</summary>
public sealed class WheelData
{
    public bool IsOnGround { get; internal set; }

    /// <summary>From 0, fully extended, to 1.</summary>
    public float Compression { get; internal set; }

    public Vector3 GroundNormal { get; internal set; }

    public Vector3 GroundPoint { get; internal set; }

    /// <summary>The section of skid mark that it left last, or -1 while it leaves none.</summary>
    public int LastSkidIndex { get; internal set; } = Skidmarks.NoSection;

    /// <summary>How far the visible wheel has turned, in degrees.</summary>
    public float CurrentAngle { get; internal set; }

    /// <summary>One of the player's front wheels that is off the ground, but not by much.</summary>
    public bool IsRightAboveGround { get; internal set; }
}
