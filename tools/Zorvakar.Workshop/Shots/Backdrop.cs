namespace Zorvakar.Workshop;

/// <summary>A plain sunlit setting in which to look at a model.</summary>
internal static class Backdrop
{
    /// <summary>Adds a camera, a sun, a sky, fog and a floor at height zero.</summary>
    public static Camera Add(Node root, Vector3 eye, Vector3 target, bool withFloor = true)
    {
        Atmosphere.FogEnabled = true;
        Atmosphere.FogColor = Color.Hex(0xF0C9A8);
        var sky = new Sky(Color.Hex(0xF5B49A), Color.Hex(0x9A9AD0), Color.Hex(0x3861B3));
        root.Add(new SkyRenderer { Day = sky });
        root.Child("Sun", default, Quaternion.Euler(35, -45, 0)).Add<Light>();
        if (withFloor)
            root.Show(new MeshBuilder().Disc(Vector3.Zero, Vector3.Up, 1500, 0xE5B070).Build());
        return root.Child("Camera", eye, Quaternion.Facing(target - eye)).Add(new Camera { FieldOfView = 40 });
    }
}
