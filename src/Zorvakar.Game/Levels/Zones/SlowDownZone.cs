namespace Zorvakar.Game;

/// <summary>Brings an entering car down to a speed, and holds its engine to that while it is inside.</summary>
/// <remarks>Each car is slowed, held and let go on its own, so that cars sharing it leave each other be.</remarks>
public sealed class SlowDownZone : Component, ITriggerEnter, ITriggerExit
{
    public enum SlowDownType
    {
        Percentage,
        ClampSpeed,
    }

    public SlowDownType Type;

    /// <summary>Seconds to reach the target speed; 0 is at once.</summary>
    public float SlowDownTime;

    /// <summary>The target as a share of the entry speed.</summary>
    public float Percentage = 0.5f;

    /// <summary>The target for <see cref="SlowDownType.ClampSpeed"/>.</summary>
    public float ClampMaxSpeedKMH = 50;

    public bool CanActivateOnlyOncePerCP;

    /// <summary>Every car taken since the last checkpoint, in the order they came.</summary>
    private readonly List<Slowing> taken = [];

    public void OnTriggerEntered(Collider other)
    {
        if (Helpers.GetCar(other) is not { } entering)
            return;
        var slowing = Find(entering);
        if (slowing is null)
            taken.Add(slowing = new Slowing(entering));
        else if (CanActivateOnlyOncePerCP)
            return;
        slowing.StartSpeed = entering.RB.Velocity.Length();
        slowing.TargetSpeed =
            Type == SlowDownType.ClampSpeed
                ? ClampMaxSpeedKMH / CarController.KmhPerMetrePerSecond
                : Percentage * slowing.StartSpeed;
        slowing.IsInside = true;
        slowing.HasReachedBox = false;
        slowing.IsSlowing = SlowDownTime > 0;
        slowing.Timer = 0;
        if (!slowing.IsSlowing)
            Slow(slowing, 1);
    }

    public void OnTriggerExited(Collider other)
    {
        if (Helpers.GetCar(other) is { } leaving && Find(leaving) is { } slowing)
            Release(slowing);
    }

    protected override void OnStart() => Listen(LevelController.Instance.OnCheckpointActivated, taken.Clear);

    protected override void OnStep()
    {
        taken.RemoveAll(static slowing => slowing.Car.IsDestroyed);
        if (taken.Count == 0)
            return;
        var box = Node.Require<Collider>().Bounds;
        foreach (var slowing in taken)
        {
            if (slowing.IsSlowing)
            {
                slowing.Timer += Clock.StepLength;
                Slow(slowing, slowing.Timer / SlowDownTime);
            }

            // A car can leave without an exit, for instance while its colliders are switched off. Its nose enters
            // first, while its middle is still short of the box, so it has only left once it has been in.
            if (slowing.IsInside)
            {
                var isInBox = box.Contains(slowing.Car.Position);
                if (slowing.HasReachedBox && !isInBox)
                    Release(slowing);
                slowing.HasReachedBox |= isInBox;
            }
        }
    }

    private Slowing? Find(CarController car)
    {
        foreach (var slowing in taken)
        {
            if (slowing.Car == car)
                return slowing;
        }
        return null;
    }

    private static void Slow(Slowing slowing, float progress)
    {
        var car = slowing.Car;
        if (progress >= 1)
        {
            slowing.IsSlowing = false;
            car.TemporaryOverrideMaxSpeed(slowing.IsInside, slowing.TargetSpeed * CarController.KmhPerMetrePerSecond);
        }

        // The frame rides on its own body; left at its speed, it would drag the car back up.
        var velocity = car.RB.Velocity.Normalized * Scalar.Lerp(slowing.StartSpeed, slowing.TargetSpeed, progress);
        car.RB.Velocity = car.wobblyBody.Velocity = velocity;
    }

    private static void Release(Slowing slowing)
    {
        slowing.IsInside = false;
        slowing.Car.TemporaryOverrideMaxSpeed(false, 0);
    }

    /// <summary>What the zone does to one car.</summary>
    private sealed class Slowing(CarController car)
    {
        public readonly CarController Car = car;
        public float TargetSpeed;
        public float StartSpeed;
        public float Timer;
        public bool IsSlowing;
        public bool IsInside;

        /// <summary>The car's middle has been inside the box since it entered, so it can be seen to leave.</summary>
        public bool HasReachedBox;
    }
}
