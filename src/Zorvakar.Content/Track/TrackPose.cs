namespace Zorvakar.Content;

/// <summary>A place in the middle of the road's surface, and the way the road runs there.</summary>
/// <param name="Heading">The yaw in degrees; 90 runs along +x.</param>
/// <param name="Slope">In degrees; positive climbs.</param>
public readonly record struct TrackPose(Vector3 Position, float Heading, float Slope)
{
    /// <summary>Turns +z along the road and +y away from its surface.</summary>
    public Quaternion Rotation => Quaternion.Euler(-Slope, Heading, 0);

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>The camera's side.</summary>
    public Vector3 Right => Rotation * Vector3.Right;

    /// <summary>The same place, without the slope.</summary>
    public TrackPose Level => this with { Slope = 0 };

    /// <summary>A point so many metres along, above and beside the road.</summary>
    public Vector3 At(float ahead, float up = 0, float right = 0) =>
        Position + Rotation * new Vector3(right, up, ahead);
}
