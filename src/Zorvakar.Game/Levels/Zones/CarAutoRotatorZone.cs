/*
 * An entering car arms the zone, and each step then waits for it to leave the ground. PlanTurn
 * fixes the start, middle and end rotations once, at that moment, and Turn writes the car's
 * rotation from them until the time is up. A flip by the driver, a touchdown, an exit or the loss
 * of the car ends the turn early. After that the zone stays spent until a checkpoint is activated.
 */
namespace Zorvakar.Game;

/// <summary>Turns a jumping car to a set pitch and points out the pedal that would do so, unless its driver takes over.</summary>
public sealed class CarAutoRotatorZone : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>Touching down this many seconds into the turn, or sooner, does not end it.</summary>
    private const float GraceSeconds = 0.3f;

    /// <summary>The pitch to reach, in degrees; positive is nose up.</summary>
    public float TargetAngle = -30;

    /// <summary>In seconds.</summary>
    public float TimeToReachTheTargetAngle = 1;

    public bool encouragedPedalIsBackwardPedal;

    private CarController? car;
    private bool isRotatingCar;
    private bool hasFinished;
    private bool hasLifted;
    private float timer;
    private Quaternion startRotation;
    private Quaternion midRotation;
    private Quaternion targetRotation;

    private static PedalHandlerUi Pedals => GameUI.Instance.pedalHandlerUi;

    public void OnTriggerEntered(Collider other)
    {
        if (isRotatingCar || hasFinished || Helpers.GetCar(other) is not { } entering)
            return;
        car = entering;
        // A driver who is already flipping is left alone, but the zone is not spent, so a later
        // entry can still start it.
        if (IsFlipping(car))
            return;
        isRotatingCar = true;
        Pedals.StartRotationPedalAttentionAnimation(encouragedPedalIsBackwardPedal);
    }

    public void OnTriggerExited(Collider other)
    {
        if (isRotatingCar && Helpers.IsAnyCar(other))
            Finish();
    }

    protected override void OnStart() => Listen(LevelController.Instance.OnCheckpointActivated, Reset);

    protected override void OnStep()
    {
        if (!isRotatingCar)
            return;
        if (car is not { IsDestroyed: false } || IsFlipping(car))
        {
            Finish();
            return;
        }

        var isTouching = car.IsAnyWheelOnGround || car.IsTouchingSomething;
        if (!hasLifted)
        {
            // The timer stands still until this happens, so both the turn and its grace period
            // count from the lift-off, not from the entry.
            if (!isTouching)
                PlanTurn(car);
        }
        else if (isTouching && timer > GraceSeconds)
        {
            Finish();
        }
        else
        {
            Turn(car);
        }
    }

    private static bool IsFlipping(CarController car) => car.IsFlipForwardDown || car.IsFlipBackwardDown;

    /// <summary>In two halves, so that a turn of more than 180 degrees keeps its direction.</summary>
    private void PlanTurn(CarController turned)
    {
        hasLifted = true;
        // Spin left over from the take-off would work against the rotation that Turn writes.
        turned.RB.Spin = Vector3.Zero;
        // With a target of -30 and a measured pitch of 10, turn is -40, so midRotation lies 20
        // degrees from the start and targetRotation 40.
        var turn = TargetAngle - turned.Forward.SignedAngleTo(turned.LevelPathForward, turned.Right);
        startRotation = turned.Node.Rotation;
        midRotation = Quaternion.Around(-turned.Right, turn / 2) * startRotation;
        targetRotation = Quaternion.Around(-turned.Right, turn) * startRotation;
        Log.Info($"startRotation: {startRotation.Angles}");
        Log.Info($"targetRotation: {targetRotation.Angles}");
    }

    private void Turn(CarController turned)
    {
        timer = Math.Min(timer + Clock.StepLength, TimeToReachTheTargetAngle);
        // Runs from 0 to 2, below 1 for the first half. A quarter of the way through the time the
        // ease gives 0.4375, so 0.875 of the way to midRotation; at half time it gives 0.75, so
        // halfway from midRotation to targetRotation.
        var halves = 2 * Ease.EaseOutQuad.Evaluate(timer / TimeToReachTheTargetAngle);
        turned.Node.Rotation =
            halves < 1 ? startRotation.LerpTo(midRotation, halves) : midRotation.LerpTo(targetRotation, halves - 1);
        if (timer >= TimeToReachTheTargetAngle)
            Finish();
    }

    private void Finish()
    {
        isRotatingCar = false;
        hasFinished = true;
        Pedals.StopPedalAnimations();
    }

    private void Reset()
    {
        // The car and the rotations may stay: they are written anew before Turn reads them again.
        isRotatingCar = hasFinished = hasLifted = false;
        timer = 0;
        Pedals.StopPedalAnimations();
    }
}
