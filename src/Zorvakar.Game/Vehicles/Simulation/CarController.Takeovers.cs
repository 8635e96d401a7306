namespace Zorvakar.Game;

// Level objects and the police take a car over for a while; its wheels go on carrying it meanwhile.
public sealed partial class CarController
{
    /// <summary>A scripted move outlasts whatever the car touches in so many first seconds.</summary>
    private const float ShortestScriptedMove = 1;

    /// <summary>The least upward tilt of the pivot at which a car survives hitting something in a scripted move.</summary>
    private const float UprightEnough = 0.1f;

    private Node? parent;
    private Freeze defaulconstraints;
    private float timeOverrided;

    /// <summary>A level object is moving or turning the car.</summary>
    public bool IsOverrided { get; private set; }

    /// <summary>It rides along as the child of something that moves.</summary>
    public bool isParentOverrided { get; private set; }

    public bool areSkidmarksDisabled => isParentOverrided;

    public bool isCopOverrided { get; private set; }

    public void SetOverrided(bool value)
    {
        IsOverrided = value;
        timeOverrided = 0;
        rampExit.End();
        if (value)
            Sway.StealBody();
        else
            Sway.EndScriptedMove();
    }

    public void SetParentOverrided(bool isOverrided)
    {
        isParentOverrided = isOverrided;
        rampExit.End();
        if (!isOverrided && parent.Exists())
            Root.SetParent(parent);
        RB.IsInterpolated = wobblyBody.IsInterpolated = !isOverrided;
    }

    public void SetCopCarOverrided(bool isOverrided)
    {
        isCopOverrided = isOverrided;
        rampExit.End();

        // An axle's wheels share their load evenly, so nothing else would keep the car from toppling sideways.
        hold.SetFreeze(isOverrided ? Freeze.Roll : defaulconstraints);
        if (isOverrided)
            Sway.StealBody();
        else
            Sway.ReturnStolenBody();
    }

    internal void CollidedInScriptedMove()
    {
        if (timeOverrided < ShortestScriptedMove)
            return;
        if (DriftCenterPoint.Up.Y > UprightEnough)
            SetOverrided(false);
        else
            SetDead(FailReason.Crash);
    }

    private void AdvanceScriptedMove()
    {
        timeOverrided += Clock.StepLength;
        if (timeOverrided >= ShortestScriptedMove && IsAnyWheelOnGround)
            SetOverrided(false);
    }
}
