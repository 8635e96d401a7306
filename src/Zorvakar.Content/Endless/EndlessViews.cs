namespace Zorvakar.Content;

/// <summary>The cameras of the endless level. They stand further off than a level's, since the road is never the same.</summary>
internal static class EndlessViews
{
    private const float FieldOfView = 54;

    public static void Add(Node level)
    {
        var rig = level.Child("Cameras");
        rig.Add(
            new EndlessCamera
            {
                normalCam = View(rig, "Normal view", new(12, 4, -8), new(-0.28f, -0.22f)),
                UpwardCam = View(rig, "Upward view", new(13, 1.5f, -7), new(-0.28f, -0.33f)),
                DownwardCam = View(rig, "Downward view", new(14, 6, -9), new(-0.3f, 0.2f)),
                aimOffsetUpward = Vector3.Up,
                aimOffsetDownward = Vector3.Right,
                maxDist = 18,
                minUpAngle = -22,
            }
        );
    }

    private static VirtualCamera View(Node rig, string name, Vector3 offset, Vector2 framing)
    {
        var camera = CameraRig.Chasing(offset, framing);
        camera.Lens = new Lens(FieldOfView);

        // A long fall must not leave the camera far behind.
        camera.FollowDamping = camera.FollowDamping with
        {
            Y = 0.35f,
        };
        return rig.Child(name).Add(camera);
    }
}
