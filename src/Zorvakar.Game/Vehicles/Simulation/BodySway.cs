namespace Zorvakar.Game;

/// <summary>Swings the visible body in a burnout, and moves it between its hinged frame and the pivot.</summary>
internal sealed class BodySway(CarController car)
{
    /// <summary>A burnout starts below this speed in m/s, with the nose no further than this from level.</summary>
    private const float StandingSpeed = 1;
    private const float LevelNose = 0.2f;

    private const float LastPhase = 0.99f;

    /// <summary>From the end of a burnout to a last straightening, in seconds.</summary>
    private const float StraighteningDelay = 1;

    /// <summary>After a scripted move the pivot turns back at this many degrees a second, and snaps from this many.</summary>
    private const float CorrectionSpeed = 500;
    private const float CorrectedAngle = 10;

    private Vector3 bodyOGpos;
    private Quaternion bodyOGrot;
    private bool bodyStolen;
    private bool isCorrectingOverridedAngle;
    private float currentBurnoutState01;
    private float currentBurnoutAngle;

    public bool isChangingBurnoutAngle { get; set; }

    private Node Pivot => car.DriftCenterPoint;

    public void UpdateBurnoutAngle()
    {
        var advance = Clock.StepLength / car.BurnoutFrequency;
        if (car.IsDoingBurnout)
        {
            if (
                isChangingBurnoutAngle
                || (car.Velocity.Length() <= StandingSpeed && Math.Abs(car.Forward.Y) <= LevelNose)
            )
                Swing(advance);
            return;
        }

        var isParked = !car.IsGasDown && !car.IsBrakeDown && car.Velocity.Length() < StandingSpeed;
        if (!isChangingBurnoutAngle || isParked)
            return;

        // The swing that is under way runs out at double speed.
        currentBurnoutState01 = Scalar.MoveTowards(currentBurnoutState01, 1, advance);
        if (currentBurnoutState01 < LastPhase)
            Swing(advance);
        else
            EndBurnout();
    }

    /// <summary>Takes the visible body off its frame, so that it turns with the pivot and the wheels.</summary>
    public void StealBody()
    {
        if (bodyStolen)
            return;
        bodyStolen = true;
        (bodyOGpos, bodyOGrot) = (car.VisualBody.LocalPosition, car.VisualBody.LocalRotation);

        // The pivot may be turned already; the body must sit on it as it would when both are straight.
        var turn = Pivot.LocalRotation;
        Pivot.LocalRotation = Quaternion.Identity;
        car.VisualBody.SetParent(Pivot);
        Pivot.LocalRotation = turn;
    }

    public void ReturnStolenBody()
    {
        if (!bodyStolen)
            return;
        bodyStolen = false;
        Pivot.LocalRotation = Quaternion.Euler(0, currentBurnoutAngle, 0);
        car.wobblyFrame.Attach(car.VisualBody);
        (car.VisualBody.LocalPosition, car.VisualBody.LocalRotation) = (bodyOGpos, bodyOGrot);
    }

    public void Straighten()
    {
        ReturnStolenBody();
        Pivot.LocalRotation = Quaternion.Identity;
    }

    public void EndScriptedMove()
    {
        isCorrectingOverridedAngle = true;
        ReturnStolenBody();
    }

    public void CorrectOverridedAngle()
    {
        if (!isCorrectingOverridedAngle)
            return;
        Pivot.LocalRotation = Pivot.LocalRotation.TurnTowards(Quaternion.Identity, CorrectionSpeed * Clock.StepLength);
        if (car.Model.LocalRotation.AngleTo(Quaternion.Identity) > CorrectedAngle)
            return;
        Pivot.LocalRotation = Quaternion.Identity;
        isCorrectingOverridedAngle = false;
    }

    private void Swing(float advance)
    {
        StealBody();
        isChangingBurnoutAngle = true;
        currentBurnoutState01 = Scalar.Repeat(currentBurnoutState01 + advance, 1);
        currentBurnoutAngle = Scalar.Sin(360 * currentBurnoutState01) * car.BurnoutMaxAngle;
        Pivot.LocalRotation = Quaternion.Euler(0, currentBurnoutAngle, 0);
    }

    private void EndBurnout()
    {
        isChangingBurnoutAngle = false;
        currentBurnoutAngle = currentBurnoutState01 = 0;
        Straighten();
        car.Plane.Align();
        car.After(StraighteningDelay, CorrectDriftAnglesRoutine);
    }

    private void CorrectDriftAnglesRoutine()
    {
        if (!car.IsAlive || car.IsDoingBurnout || isChangingBurnoutAngle || car.IsOverrided)
            return;
        car.Plane.Align();
        Pivot.LocalRotation = Quaternion.Identity;
    }
}
