namespace Zorvakar.Game;

/// <summary>The role of a camera in the rig, which decides its priority.</summary>
public enum VirtualCameraType
{
    Start = 0,
    Car = 1,
    CameraZone = 2,
    Death = 3,
    Goal = 4,
}
