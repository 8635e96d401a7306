namespace Zorvakar.Game;

/// <summary>Hears the contacts of a car's main body: knows when it touches something, and kills it for lying on its roof.</summary>
public sealed class CarCollisionHandler : Component, IContactBegin, IContactStay, IContactEnd
{
    /// <summary>A contact counts as touching for this long after it began, in seconds.</summary>
    private const float TouchMemory = 0.1f;

    /// <summary>The car is upside down when its up points this far down.</summary>
    private const float UpsideDown = -0.5f;

    /// <summary>The time counts for each end of the roof that is down, however many triangles it lies on.</summary>
    private const int RoofEnds = 2;

    /// <summary>Slower impacts make no sound, in m/s.</summary>
    private const float QuietestCrash = 30;

    private const float LoudestCrash = 0.5f;

    private readonly List<Node> touchingObjects = [];
    private float timeOnTheRoof;
    private float timeSinceLastCollision;

    /// <summary>Lying on the roof for this long kills, in seconds.</summary>
    public float roofTimeLimit { get; set; } = 0.75f;

    public bool IsTouchingSomething => touchingObjects.Count > 0;

    private CarController Car => field ??= Node.FindAbove<CarController>()!;

    public void OnContactBegan(in Contact contact)
    {
        Car.ForwardedCollision(contact);
        if (!Car.IsAlive)
            return;
        timeSinceLastCollision = 0;
        if (IsOnRoof(contact))
            timeOnTheRoof = 0;
        if (Car.IsOverrided)
            Car.CollidedInScriptedMove();
        touchingObjects.Add(contact.Other.Node);
        SoundCrash(contact.RelativeVelocity);
    }

    public void OnContactStayed(in Contact contact)
    {
        if (!IsOnRoof(contact))
            return;
        timeOnTheRoof += Clock.StepLength * Math.Min(contact.PointCount, RoofEnds);
        if (timeOnTheRoof > roofTimeLimit)
            Car.SetDead(FailReason.Crash);
    }

    public void OnContactEnded(in Contact contact) => touchingObjects.Remove(contact.Other.Node);

    protected override void OnUpdate()
    {
        timeSinceLastCollision += Clock.Delta;
        if (timeSinceLastCollision > TouchMemory)
            touchingObjects.Clear();
    }

    private bool IsOnRoof(in Contact contact) =>
        contact.Own.Node.Tag == Tags.Roof
        && contact.Other.Node.Layer != CarPhysicsLayers.RoofSafe
        && Node.Up.Y < UpsideDown
        && !Car.IsAnyWheelOnGround;

    private void SoundCrash(Vector3 relativeVelocity)
    {
        // On all its wheels the car only scrapes along, and just the speed into the ground counts.
        var speed = (Car.IsAnyWheelOnAir ? relativeVelocity : relativeVelocity.Along(Car.Up)).Length();
        if (speed <= QuietestCrash || LevelController.Current is not { } run)
            return;
        var share = Scalar.Clamp01(speed * CarController.KmhPerMetrePerSecond / run.MaxSpeed);
        Node.FindAbove<CarSoundController>()?.PlayCarCrashSound(LoudestCrash * share);
    }
}
