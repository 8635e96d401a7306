/*
 * Gives a prop a physics body for as long as the player's car may disturb it. Entering the trigger
 * calls MakePhysical; leaving it sets shouldDestroyRigidbody, after which OnUpdate waits for the
 * prop to rest and calls MakeStill. When a checkpoint is activated, Reset returns the prop to the
 * pose it had at the start.
 */
namespace Zorvakar.Game;

/// <summary>A prop that is physical only from when the player's car comes near until it has come to rest again.</summary>
public sealed class AddTemporaryRigidbody : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>In m/s.</summary>
    private const float RestingSpeed = 0.5f;

    private const float RestingSeconds = 1;

    /// <summary>In kg.</summary>
    public float Mass = 1;

    public bool AddForceOnTrigger;

    /// <summary>Acts for one step as it becomes physical, in N.</summary>
    public Vector3 ForceOnTrigger;

    private Body? rigidbody;
    private Vector3 initialPosition;
    private Quaternion initialRotation;
    private bool shouldDestroyRigidbody;
    private float lastMovingTime;

    public void OnTriggerEntered(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            MakePhysical();
    }

    /// <summary>
    /// Other colliders that leave must not clear a flag that the car has set, hence the or.
    /// </summary>
    public void OnTriggerExited(Collider other) => shouldDestroyRigidbody |= Helpers.IsPlayerCar(other);

    protected override void OnStart()
    {
        (initialPosition, initialRotation) = (Node.Position, Node.Rotation);
        Listen(LevelController.Instance.OnCheckpointActivated, Reset);
    }

    protected override void OnUpdate()
    {
        if (!shouldDestroyRigidbody || rigidbody is null)
            return;
        // If the prop was last faster than 0.5 m/s at 12 s, its body goes just after 13 s.
        if (rigidbody.Velocity.Length() > RestingSpeed)
            lastMovingTime = Clock.Time;
        else if (Clock.Time - lastMovingTime > RestingSeconds)
            MakeStill();
    }

    private void MakePhysical()
    {
        // A car that comes back cancels the pending removal and finds the same body, which gets no
        // second push.
        shouldDestroyRigidbody = false;
        if (rigidbody is not null)
            return;
        rigidbody = Node.Add(new Body { Mass = Mass, IsInterpolated = true });
        if (AddForceOnTrigger)
            rigidbody.Push(ForceOnTrigger);
    }

    private void MakeStill()
    {
        LooseParts.Remove(rigidbody);
        rigidbody = null;
        shouldDestroyRigidbody = false;
    }

    private void Reset()
    {
        var volume = Node.Components.OfType<BoxCollider>().FirstOrDefault(box => box.IsTrigger);
        var car = LevelController.Instance.PlayerCar;
        // A car that is already inside would not enter again, so the prop has to be physical for
        // it straight away.
        var holdsCar = volume is not null && car is not null && volume.Bounds.Contains(car.Position);
        Node.SetPose(initialPosition, initialRotation);
        rigidbody?.Halt();
        if (holdsCar)
            MakePhysical();
        else
            MakeStill();
    }
}
