namespace Zorvakar.Game;

/// <summary>Feels for the ground under each wheel, and carries the car on a spring and a damper for each.</summary>
internal sealed class Suspension(CarController car)
{
    /// <summary>With less travel than this, in metres, the tyre counts as part of the spring.</summary>
    private const float ShortTravel = 0.35f;

    /// <summary>In full compressions a second: the least that is a landing, and the hardest landing.</summary>
    private const float LandingSpeed = 10;
    private const float HardestLandingSpeed = 50;

    /// <summary>Rising or falling faster than this, in m/s, doubles the damping.</summary>
    private const float FastVerticalSpeed = 5;

    /// <summary>A wheel that is sunk into the ground and extends slower than this is helped out, up to so many times over.</summary>
    private const float SlowRebound = 3;
    private const float SunkenBoost = 5;

    /// <summary>Half the angle of the fan of rays, in degrees.</summary>
    private const float FanSpread = 50;
    private const float MonsterFanSpread = 100;

    /// <summary>A wheel with no ground this far beyond its reach has passed an edge, in metres.</summary>
    private const float EdgeDepth = 0.5f;

    private const float LookAheadAngle = 60;

    /// <summary>The share of the way to the ground that a carried car's visible wheel goes in a step.</summary>
    private const float CarriedWheelEasing = 0.25f;

    public GroundMaterial GroundMaterial { get; private set; }

    public bool IsOnPlatform { get; private set; }

    public bool IsOnSand { get; private set; }

    private float Travel => car.SuspensionTravel;

    /// <summary>Lifts a car that was put down too low for its size, so that it neither sinks through nor leaps up.</summary>
    public void RiseOntoWheels()
    {
        var restingCompression =
            (car.RB.Mass + car.wobblyBody.Mass) * Physics.Gravity.Length() / (car.SpringConstant * car.Wheels.Count);
        var lift = 0f;
        for (var i = 0; i < car.Wheels.Count; i++)
        {
            var height = car.RadiusOf(i) + Travel * (1 - restingCompression);
            var above = car.Wheels[i].Position + car.Up * height;
            if (Physics.Cast(above, -car.Up, 2 * height, CarPhysicsLayers.Ground, out var hit))
                lift = Math.Max(lift, 2 * height - hit.Distance);
        }
        car.Root.Position += car.Up * lift;
    }

    public void RaycastWheels()
    {
        IsOnPlatform = IsOnSand = false;
        var (front, rear, fastestCompression, hasGround) = (Vector3.Zero, Vector3.Zero, 0f, false);
        for (var i = 0; i < car.Wheels.Count; i++)
        {
            var wheel = car.wheelData[i];
            wheel.IsRightAboveGround = false;
            wheel.IsOnGround = DoRaycast(i, out var hit);
            if (!wheel.IsOnGround)
            {
                Dangle(i);
                continue;
            }

            if (!hasGround)
                GroundMaterial = GroundMaterialHelpers.GetGroundMaterialFromTag(hit.Node.Tag);
            hasGround = true;
            var force = Compress(i, hit, out var speed);
            fastestCompression = Math.Max(fastestCompression, speed);
            PressOn(hit, force);
            if (i < car.FirstRearWheel)
                front += force;
            else
                rear += force;
        }

        if (fastestCompression > LandingSpeed)
            car.OnJumpLanded.Raise(Scalar.Clamp01(fastestCompression / HardestLandingSpeed));
        if (car.isRampExitInProgress)
            return;
        Carry(0, front);
        Carry(car.FirstRearWheel, rear);
    }

    /// <summary>The player's wheels feel all round their lower edge, so that they roll up steps and into loops.</summary>
    private bool DoRaycast(int wheel, out RayHit nearest)
    {
        var (origin, down) = (car.Wheels[wheel].Position, -car.Wheels[wheel].Up);
        var reach = car.RadiusOf(wheel) + Travel;
        if (!car.IsPlayer || car.isGarageCar)
            return Physics.Cast(origin, down, reach, CarPhysicsLayers.Ground, out nearest);

        var (rays, spread, axle) = (
            car.NumberOfRaycasts,
            car.IsMonster ? MonsterFanSpread : FanSpread,
            car.Plane.Normal
        );
        Span<Vector3> fan = stackalloc Vector3[rays];
        for (var ray = 0; ray < rays; ray++)
        {
            var angle = rays == 1 ? 0 : Scalar.Lerp(spread, -spread, ray / (rays - 1f));
            fan[ray] = Quaternion.Around(axle, angle) * down;
        }
        return Physics.CastFan(origin, fan, reach, CarPhysicsLayers.Ground, out nearest);
    }

    private Vector3 Compress(int index, RayHit hit, out float speed)
    {
        var (wheel, radius) = (car.wheelData[index], car.RadiusOf(index));
        var gap = hit.Distance - radius;
        var compression = 1 - (Travel < ShortTravel ? hit.Distance / (radius + Travel) : Math.Max(gap, 0) / Travel);
        speed = (compression - wheel.Compression) / Clock.StepLength;
        (wheel.Compression, wheel.GroundPoint, wheel.GroundNormal) = (compression, hit.Point, hit.Normal);

        var model = car.WheelModels[index];
        model.LocalPosition = car.isParentOverrided
            ? model.LocalPosition.LerpTo(Vector3.Down * Math.Max(gap, 0), CarriedWheelEasing)
            : Vector3.Down * Math.Max(gap, -car.WheelGoThroughCarAmount);

        var damping = car.Damping * (Math.Abs(car.RB.Velocity.Y) > FastVerticalSpeed ? 2 : 1);
        var force =
            (compression * car.SpringConstant + speed * damping) * Vector3.Dot(hit.Normal, car.Wheels[index].Up);
        if (gap < 0 && speed is > -SlowRebound and < 0)
            force *= Scalar.Lerp(1, SunkenBoost, gap * gap / (radius * radius));

        // A wheel that only grazes a lip behind it seems to extend very fast, and its damper would pull the jump flat.
        return force < 0 && IsPastEdge(index) ? Vector3.Zero : hit.Normal * force;
    }

    private bool IsPastEdge(int wheel)
    {
        var (mount, reach) = (car.Wheels[wheel], car.RadiusOf(wheel) + Travel + EdgeDepth);
        return !Physics.Cast(mount.Position, -mount.Up, reach, CarPhysicsLayers.Ground, out _);
    }

    private void PressOn(RayHit hit, Vector3 force)
    {
        var layer = hit.Node.Layer;
        IsOnPlatform |= CarPhysicsLayers.Platforms.Contains(layer);
        IsOnSand |= layer == CarPhysicsLayers.Sand;
        if (layer == CarPhysicsLayers.Crushable)
            hit.Node.FindAbove<DeformMesh>()?.TakeTireDamage(hit.Point);
        else if (layer == CarPhysicsLayers.Yielding)
            hit.Node.Find<Body>()?.PushAt(-force, hit.Point);
    }

    private void Dangle(int index)
    {
        var (wheel, mount) = (car.wheelData[index], car.Wheels[index]);
        wheel.Compression = Scalar.Clamp01(wheel.Compression - Clock.StepLength);
        car.WheelModels[index].LocalPosition = Vector3.Down * Travel * (1 - wheel.Compression);
        if (!car.IsPlayer || index >= car.FirstRearWheel)
            return;

        var direction = Quaternion.Around(car.Plane.Normal, LookAheadAngle) * -mount.Up;
        var reach = 2 * (car.RadiusOf(index) + Travel);
        if (Physics.Cast(mount.Position, direction, reach, CarPhysicsLayers.Ground, out var hit))
            (wheel.IsRightAboveGround, wheel.GroundPoint, wheel.GroundNormal) = (true, hit.Point, hit.Normal);
    }

    /// <summary>An axle's wheels share its force evenly, so that uneven ground never rolls the car.</summary>
    private void Carry(int firstWheel, Vector3 force)
    {
        var wheelsOnAxle = car.FirstRearWheel;
        for (var i = firstWheel; i < firstWheel + wheelsOnAxle; i++)
        {
            if (car.wheelData[i].IsOnGround)
                car.RB.PushAt(force / wheelsOnAxle, car.wheelData[i].GroundPoint);
        }
    }
}
