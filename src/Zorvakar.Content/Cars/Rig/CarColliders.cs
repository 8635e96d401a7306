namespace Zorvakar.Content;

/// <summary>Gives a rig its colliders.</summary>
/// <param name="ground">The point of the ground below the car's origin when it is at rest.</param>
internal sealed class CarColliders(Chassis chassis, Vector3 ground)
{
    /// <summary>With the springs fully compressed, the keel clears the ground by this, in metres.</summary>
    private const float KeelClearance = 0.1f;

    /// <summary>How far the keel reaches beyond the axles, in metres. A longer one would dig into tight loops.</summary>
    private const float KeelOverhang = 0.1f;

    /// <summary>The roof takes this share of the length, so that an overturned car lies on it instead of rocking off it.</summary>
    private const float RoofShare = 0.55f;

    private const float RoofRadius = 0.4f;
    private const float HeadRadius = 0.25f;

    public void AddSolids(Node main, Node frame)
    {
        // With a keel on one body only, the other's weight drags the car through the road in a loop.
        AddKeel(main);
        AddKeel(frame);
        var radius = chassis.IsTwoWheeler ? HeadRadius : RoofRadius;
        var top = Part(main, "Roof", Tags.Roof);
        top.Add(
            new CapsuleCollider
            {
                Axis = Vector3.Forward,
                Length = chassis.IsTwoWheeler ? 0 : chassis.Length * RoofShare,
                Radius = radius,
                Center = ground + Vector3.Up * (chassis.Height - radius),
                TripsTriggers = false,
            }
        );
        if (chassis.IsTwoWheeler)
            top.Add<DriverCollisionListener>();
    }

    /// <summary>The capsule around the whole car, which alone trips triggers, so that a car enters each just once.</summary>
    public CapsuleCollider AddOutline(Node frame) =>
        Part(frame, "Outline", Tags.Car)
            .Add(
                new CapsuleCollider
                {
                    Axis = Vector3.Forward,
                    Radius = chassis.Height / 2,
                    Length = chassis.Length,
                    Center = ground + Vector3.Up * chassis.Height / 2,
                    IsTrigger = true,
                }
            );

    /// <summary>The body from sills to waist, with a cabin on top.</summary>
    public MeshCollider AddWreck(Node main)
    {
        var sills = chassis.RearWheelRadius;
        var waist = (sills + chassis.Height) / 2;
        var hull = MeshCollider.Hull([.. Corners(sills, 1), .. Corners(waist, 1), .. Corners(chassis.Height, 0.5f)]);
        hull.Enabled = hull.TripsTriggers = false;
        return Part(main, "Wreck", Tags.Car).Add(hull);
    }

    private static Node Part(Node body, string name, string tag)
    {
        var part = body.Child(name);
        part.Tag = tag;
        return part;
    }

    private void AddKeel(Node body)
    {
        var radius = Math.Max(chassis.RearWheelRadius, 0.5f);
        var keel = new CapsuleCollider
        {
            Axis = Vector3.Forward,
            Radius = radius,
            Length = chassis.WheelBase + 2 * KeelOverhang,
            Center = Vector3.Up * (radius - chassis.RearWheelRadius + KeelClearance),
            TripsTriggers = false,
        };
        Part(body, "Keel", Tags.Car).Add(keel);
    }

    private IEnumerable<Vector3> Corners(float height, float share) =>
        from side in (int[])[-1, 1]
        from end in (int[])[-1, 1]
        select ground + new Vector3(side * chassis.Width * share / 2, height, end * chassis.Length * share / 2);
}
