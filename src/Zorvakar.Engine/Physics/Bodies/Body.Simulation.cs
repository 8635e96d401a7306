using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zorvakar.Engine;

// The solver knows a body by its centre of mass, and is handed finished velocities: gravity, drag and pushes are summed here.
public sealed partial class Body
{
    private const float RestingSpeed = 0.05f;

    /// <summary>How far ahead a fast body's shapes are given room in the solver's tree, in seconds of its motion.</summary>
    private const float RoomAhead = 0.1f;

    /// <summary>The room left all round them there, in metres.</summary>
    private const float RoomAround = 0.1f;

    private readonly List<ConvexShape> shapes = [];
    private bool isTuningStale = true;
    private bool areShapesStale = true;
    private Vector3 massCenter;
    private Vector3 inverseInertia;
    private Placement solvedPlacement;

    internal BodyPose Pose { get; }

    /// <summary>The live colliders that belong to this body.</summary>
    internal List<Collider> Colliders { get; } = [];

    /// <summary>The bodies at the other ends of its hinges, with which it never collides.</summary>
    internal List<Body> Joined { get; } = [];

    internal RigidBody? Solver { get; private set; }

    internal Vector3 VelocityBeforeStep { get; private set; }

    /// <summary>How far the last step has moved it.</summary>
    internal Vector3 Travel { get; private set; }

    private bool IsFree => !IsKinematic && Freeze != Freeze.All;

    private Vector3 FreeAxes => new(Allows(Freeze.MoveX), Allows(Freeze.MoveY), Allows(Freeze.MoveZ));

    private Vector3 FreeTurns => new(Allows(Freeze.Pitch), Allows(Freeze.Yaw), Allows(Freeze.Roll));

    private Placement MassPlacement => Pose.Current with { Position = Pose.Current.Apply(massCenter) };

    protected override void OnEnable()
    {
        PhysicsSystem.Current.Bodies.Add(this);
        Restart();
    }

    protected override void OnDisable()
    {
        var system = PhysicsSystem.Current;
        system.Bodies.Remove(this);
        if (Solver is not null)
            system.World.Remove(Solver);
        Solver = null;
        shapes.Clear();
        ForgetPushes();
        RehomeColliders();
    }

    internal override void NotifyMoved() => Pose.IsDisturbed = true;

    internal void Reshape() => areShapesStale = true;

    internal Collider? ColliderOf(ArbiterKey key)
    {
        foreach (var shape in shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return shape.Owner;
        }
        return null;
    }

    internal void EnterWorld(World world)
    {
        if (Solver is not null)
            return;
        Solver = world.CreateRigidBody();
        Solver.Tag = this;
        Solver.Damping = (0, 0);
        Solver.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        isTuningStale = areShapesStale = true;
    }

    internal void BeginStep(Vector3 gravity)
    {
        var solver = Solver!;
        if (isTuningStale || areShapesStale)
            Tune(solver);
        if (IsKinematic)
        {
            KinematicMotion.Drive(solver, MassPlacement);
            (Velocity, Spin) = (solver.Velocity, solver.AngularVelocity);
        }
        else
        {
            if (Pose.Current != solvedPlacement)
                Teleport(solver);
            Accelerate(solver, gravity);
        }
        VelocityBeforeStep = solver.Velocity;
        ForgetPushes();
    }

    internal void EndStep()
    {
        Travel = Vector3.Zero;
        if (IsKinematic)
            return;
        var solver = Solver!;
        (Velocity, Spin) = (solver.Velocity, solver.AngularVelocity);
        if (IsFast)
            KeepRoom(solver);
        if (!IsFree || !solver.IsActive)
            return;
        Quaternion rotation = solver.Orientation;
        solvedPlacement = new Placement((Vector3)solver.Position - rotation * massCenter, rotation);
        Travel = solvedPlacement.Position - Pose.Current.Position;
        Pose.Advance(solvedPlacement);
    }

    /// <summary>
    /// The solver pairs each shape with what its box in the solver's tree overlaps. When a shape leaves its box there,
    /// the solver gives it a new one but keeps the old one's pairs; it looks at every pair that it keeps at each step,
    /// and finds and drops the stale ones only over some 128 steps. A fast body passes hundreds of triangles in that
    /// time, so its shapes are given new boxes here a step before the solver would, in a way that drops the old pairs.
    /// </summary>
    private void KeepRoom(RigidBody solver)
    {
        var velocity = (Vector3)solver.Velocity;
        foreach (var shape in shapes)
        {
            if (!shape.HasRoomFor(velocity * Clock.StepLength))
                shape.Reinsert(velocity * RoomAhead, RoomAround);
        }
    }

    private float Allows(Freeze motion) => (Freeze & motion) == 0 ? 1 : 0;

    private void Restart()
    {
        Pose.Reset();
        RehomeColliders();
    }

    private void RehomeColliders()
    {
        foreach (var collider in Node.FindAll<Collider>())
            collider.Rebuild();
    }

    private void Accelerate(RigidBody solver, Vector3 gravity)
    {
        var isPushed = pendingVelocity != default || pendingSpin != default || pendingAngularImpulse != default;
        var isDisturbed = isPushed || Velocity != (Vector3)solver.Velocity || Spin != (Vector3)solver.AngularVelocity;
        if (isDisturbed || !CanSleep)
            solver.SetActivationState(true);
        else if (!solver.IsActive)
            return;

        var velocity = Velocity + pendingVelocity + (HasGravity ? gravity * Clock.StepLength : Vector3.Zero);
        solver.Data.Velocity = velocity * FreeAxes / (1 + Drag * Clock.StepLength);

        var toLocal = Pose.Current.Rotation.Inverted;
        var localSpin = toLocal * (Spin + pendingSpin) * FreeTurns + toLocal * pendingAngularImpulse * inverseInertia;
        var spin = Pose.Current.Rotation * localSpin / (1 + AngularDrag * Clock.StepLength);
        solver.Data.AngularVelocity = spin.LimitLength(MaxSpin);
    }

    private void Teleport(RigidBody solver)
    {
        // Each of the solver's setters puts the shapes back in its tree, which is most of their cost, and does the rest
        // of what it does again: once, with the position already written, comes to the same.
        solver.Data.Position = MassPlacement.Position;
        solver.Orientation = MassPlacement.Rotation;
        solvedPlacement = Pose.Current;
    }

    private void Tune(RigidBody solver)
    {
        var spread = MassSpread.Of(Colliders, CenterOfMass);
        areShapesStale |= massCenter != spread.Center;
        massCenter = spread.Center;
        inverseInertia = FreeTurns / (Inertia ?? spread.InertiaPerKilogram * Mass);

        solver.MotionType = IsFree ? MotionType.Dynamic : MotionType.Kinematic;
        solver.SetMassInertia(JSymmetricMatrix.CreateScale(inverseInertia), 1 / Mass, setAsInverse: true);
        solver.AllowedMotion =
            MotionAxes.Angular
            | (FreeAxes.X > 0 ? MotionAxes.LinearX : MotionAxes.None)
            | (FreeAxes.Y > 0 ? MotionAxes.LinearY : MotionAxes.None)
            | (FreeAxes.Z > 0 ? MotionAxes.LinearZ : MotionAxes.None);
        (solver.Friction, solver.Restitution, solver.EnableCcd) = (Friction, Bounce, IsFast);
        if (areShapesStale)
            ReplaceShapes(solver);
        solver.SetActivationState(true);
        isTuningStale = areShapesStale = false;
    }

    private void ReplaceShapes(RigidBody solver)
    {
        solver.ClearShapes(MassInertiaUpdateMode.Preserve);
        shapes.Clear();
        Teleport(solver);
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger || IsKinematic)
                continue;
            var offset = collider.Offset with { Position = collider.Offset.Position - massCenter };
            shapes.Add(collider.Geometry.ShapeFor(collider, offset));
            solver.AddShape(shapes[^1], MassInertiaUpdateMode.Preserve);
        }
    }
}
