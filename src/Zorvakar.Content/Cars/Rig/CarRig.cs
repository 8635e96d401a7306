namespace Zorvakar.Content;

/// <summary>All of a car that is not seen: bodies, hinge, colliders, wheel mounts and simulation.</summary>
/// <param name="Body">Takes the body's model. Its origin is on the ground midway between the axles, and +z is forward.</param>
/// <param name="Wheels">Take the wheels' models. They turn about x, and +x points away from the car.</param>
public sealed record CarRig(CarController Car, Node Body, IReadOnlyList<Node> Wheels)
{
    /// <summary>The springs and dampers of a car of this mass on four wheels; others get the same ride.</summary>
    private const float StandardMass = 1500;
    private const float StandardSpring = 30000;
    private const float StandardDamping = 3000;
    private const float RestingCompression = StandardMass * 9.81f / (4 * StandardSpring);

    /// <summary>The share of the mass that sways on the hinge.</summary>
    public const float FrameShare = 0.2f;

    /// <summary>The inertia per kilogram and square metre of wheel base, which makes all cars pitch alike.</summary>
    private const float InertiaFactor = 0.255f;

    /// <summary>In degrees each way.</summary>
    private const float FrameSway = 4;

    /// <summary>Per kg·m² of the frame's inertia.</summary>
    private const float HingeSpring = 100;
    private const float HingeDamper = 6.7f;

    /// <summary>In rad/s². Much more overturns a braking car.</summary>
    private const float BrakeDip = 5;

    /// <summary>The pivot lies this share of the wheel base ahead of the middle, so that a burnout swings the tail.</summary>
    private const float PivotLead = 0.3f;

    /// <summary>The blob shadow is larger than the car by this factor, since its edges fade.</summary>
    private const float ShadowSpread = 1.45f;

    private static readonly KeyCurve PullBySpeed = new((0, 0.8f), (100, 0.55f), (200, 0.3f), (250, 0.2f));

    /// <summary>Builds the rig onto a template's root, which lies at the height of the rear wheels' mounts.</summary>
    public static CarRig Build(Node root, Chassis chassis)
    {
        var droop = chassis.SuspensionTravel * (1 - RestingCompression);
        var ground = Vector3.Down * (chassis.RearWheelRadius + droop);
        var (main, frame) = (root.Child("Car"), root.Child("Frame"));
        var pivot = main.Child("Pivot", Vector3.Forward * chassis.WheelBase * PivotLead);
        var mounts = AddMounts(pivot, chassis, ground + Vector3.Up * droop - pivot.LocalPosition);
        var wheels = Array.ConvertAll(mounts, mount => mount.Child("Wheel", Vector3.Down * droop));
        var visualBody = frame.Child("Visual body");
        visualBody
            .Child("Shadow", ground)
            .Add(
                new BlobShadow
                {
                    Ground = CarPhysicsLayers.Ground,
                    Size = new Vector2(chassis.Width, chassis.Length) * ShadowSpread,
                }
            );
        var colliders = new CarColliders(chassis, ground);
        colliders.AddSolids(main, frame);

        var load = chassis.Mass / StandardMass * 4 / chassis.WheelCount;
        var car = new CarController
        {
            Root = root,
            RB = AddBody(main, chassis, 1 - FrameShare),
            wobblyBody = AddBody(frame, chassis, FrameShare),
            VisualBody = visualBody,
            DriftCenterPoint = pivot,
            Model = pivot,
            CenterOfMass = main.Child("Centre of mass"),
            Wheels = mounts,
            WheelModels = wheels,
            carCapsuleCollider = colliders.AddOutline(frame),
            carMeshCollider = colliders.AddWreck(main),
            ForceCurve = PullBySpeed,
            EngineForce = chassis.EngineForce,
            FrontWheelRadius = chassis.FrontWheelRadius,
            RearWheelRadius = chassis.RearWheelRadius,
            WheelWidth = chassis.WheelWidth,
            SuspensionTravel = chassis.SuspensionTravel,
            SpringConstant = StandardSpring * load,
            Damping = StandardDamping * load,
            BodyTiltingTorqueWhenAccelelrating = BrakeDip,
            isItMonsterCar = chassis.IsMonster,
        };
        car.FlipTorqueOnAir *= chassis.FlipSpeed;
        car.RB.Freeze = Freeze.MoveZ | Freeze.Yaw | Freeze.Roll;

        main.Add(car);
        main.Add<CarCollisionHandler>();
        main.Add<CarFlips>();
        frame.Add(new CollisionForward { car = car });
        AddHinge(car);
        root.Tag = Tags.CarMain;
        root.SetLayerOfTree(CarPhysicsLayers.Car);
        return new CarRig(car, visualBody.Child("Body", ground), wheels);
    }

    private static Node[] AddMounts(Node pivot, Chassis chassis, Vector3 offset) =>
        [
            .. Enumerable
                .Range(0, chassis.WheelCount)
                .Select(i => pivot.Child("Mount", chassis.Hub(i) + offset, Quaternion.Euler(0, i % 2 * 180, 0))),
        ];

    private static Body AddBody(Node node, Chassis chassis, float massShare)
    {
        var mass = chassis.Mass * massShare;
        return node.Add(
            new Body
            {
                Mass = mass,
                CenterOfMass = Vector3.Zero,
                Inertia = new Vector3(mass * InertiaFactor * chassis.WheelBase * chassis.WheelBase),
                Friction = 0,
                IsFast = true,
                CanSleep = false,
            }
        );
    }

    private static void AddHinge(CarController car)
    {
        var inertia = car.wobblyBody.Inertia!.Value.X;
        car.wobblyFrame.Add(
            new Hinge
            {
                ConnectedBody = car.RB,
                Limits = (-FrameSway, FrameSway),
                Spring = HingeSpring * inertia,
                Damper = HingeDamper * inertia,
            }
        );
    }
}
