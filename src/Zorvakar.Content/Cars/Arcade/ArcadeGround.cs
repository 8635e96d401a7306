/*
 * Builds a drivable strip from a curve of heights and sets a buggy one metre above its origin, on
 * the flat stretch. Build makes the ground first, then the buggy with its body, collider and two
 * axles. The buggy cannot move sideways, so it stays over the middle of the strip.
 */
namespace Zorvakar.Content;

/// <summary>A strip of hills and ramps along +z, with a buggy on it that drives by <see cref="ArcadeCarController"/>.</summary>
public static class ArcadeGround
{
    private const float HalfWidth = 5;
    /// <summary>
    /// In metres. The wheel model has radius 1 and is brought to this size by its scale.
    /// </summary>
    private const float WheelRadius = 0.45f;

    /// <summary>The height of the strip, in metres, by the distance along it.</summary>
    private static readonly KeyCurve Profile = new(
        (-30, 6),
        (-15, 0),
        (-10, 0),
        (80, 0),
        (90, 0),
        (115, 5),
        (140, 0),
        (150, 0),
        (190, 1.5f),
        (205, 0),
        (220, 1.5f),
        (235, 0),
        (290, 0),
        (330, 14),
        (360, 0),
        (370, 0),
        (470, 0),
        (500, 12)
    );

    /// <returns>The buggy.</returns>
    public static ArcadeCarController Build(Node root)
    {
        // One mesh serves as both picture and collider, so what is seen is what the wheels touch.
        var strip = Strip();
        var ground = root.Child("Strip");
        ground.Show(strip);
        ground.Add(new MeshCollider(strip.Positions, strip.Indices));
        return AddBuggy(root.Child("Buggy", Vector3.Up));
    }

    /// <summary>
    /// Samples the curve every 2 m from -30 to 500, which makes 265 steps. Each step ends at the
    /// height where the next begins, so there are no gaps. A key at an odd distance, such as 115,
    /// falls between samples and is spanned by a straight piece.
    /// </summary>
    private static Mesh Strip()
    {
        const float Stride = 2;
        const float Foot = -20;
        var builder = new MeshBuilder();
        for (var z = Profile.Keys[0].Time; z < Profile.EndTime; z += Stride)
        {
            Vector3 near = new(HalfWidth, Profile.Evaluate(z), z);
            Vector3 far = new(HalfWidth, Profile.Evaluate(z + Stride), z + Stride);
            // One step in five is pale: at z = 20 the remainder is 0, at 22 to 28 it is 2 to 8.
            var isStripe = Scalar.Repeat(z, 10) < Stride;
            builder.Quad(
                near,
                far,
                far.WithX(-HalfWidth),
                near.WithX(-HalfWidth),
                isStripe ? 0xF4E9D0 : 0x5A5566,
                Vector3.Up
            );
            builder.Quad(near, far, far.WithY(Foot), near.WithY(Foot), 0xC9743C, Vector3.Right);
        }
        return builder.Build();
    }

    private static ArcadeCarController AddBuggy(Node buggy)
    {
        buggy.Show(
            new MeshBuilder()
                .BevelledBox(Vector3.Zero, new Vector3(1.3f, 0.5f, 3.2f), 0.18f, Paint.Glossy(0xF2542D))
                .BevelledBox(new Vector3(0, 0.45f, -0.3f), new Vector3(1.1f, 0.55f, 1.4f), 0.2f, Paint.Glossy(0x1B2440))
                .Build()
        );
        buggy.Add(new BoxCollider { Size = new Vector3(1.3f, 0.6f, 3.2f) });
        // With these three frozen, the body can still rise and fall, run along z and pitch, which
        // the ramps need.
        buggy.Add(
            new Body
            {
                Mass = 900,
                Freeze = Freeze.MoveX | Freeze.Yaw | Freeze.Roll,
                Friction = 0.2f,
                IsFast = true,
                CanSleep = false,
            }
        );
        // The centre of mass sits below the body's origin, which makes the buggy harder to tip
        // over. The front axle comes first.
        return buggy.Add(
            new ArcadeCarController
            {
                CenterOfMass = buggy.Child("Centre of mass", Vector3.Down * 0.3f),
                axles = [Axle(buggy, 1.2f), Axle(buggy, -1.2f)],
            }
        );
    }

    /// <summary>
    /// The sign of the forward offset decides the drive: the axle at -1.2 is powered, the one at
    /// 1.2 is not.
    /// </summary>
    private static ArcadeCarController.Axle Axle(Node buggy, float forward)
    {
        // Of radius 1, so that the axle's radius is also the model's scale.
        var wheel = new MeshBuilder()
            .Cylinder(Vector3.Left * 0.4f, Vector3.Right * 0.4f, 1, 0x25222B)
            .Box(Vector3.Zero, new Vector3(0.85f, 1.2f, 0.3f), 0xDDE4EE)
            .Build();
        return new ArcadeCarController.Axle
        {
            width = 1.7f,
            offset = new Vector2(forward, 0),
            radius = WheelRadius,
            damping = 1000,
            visualScale = 1,
            isPowered = forward < 0,
            wheelVisualLeft = buggy.Child("Left wheel").Show(wheel).Node,
            wheelVisualRight = buggy.Child("Right wheel").Show(wheel).Node,
        };
    }
}
