namespace Zorvakar.Game;

/// <summary>Switches an object when a car or a train enters, and plays the node's own animation if it has one.</summary>
public sealed class ActivateObject : Component, ITriggerEnter
{
    public required Node activeObject;

    /// <summary>What the object is switched to; it starts as the opposite.</summary>
    public bool activateOrNot = true;

    /// <summary>Trains set it off, instead of cars.</summary>
    public bool activateOnlyOnTrain;

    public string theAnimationName = "";
    public bool ignoreCheckpoint;

    private Animator? theAnimator;
    private Vector3 originalPos;
    private Quaternion originalRot;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != (activateOnlyOnTrain ? Tags.Train : Tags.Car))
            return;
        activeObject.Active = activateOrNot;
        if (theAnimator is { Enabled: false })
        {
            theAnimator.Enabled = true;
            theAnimator.Play(theAnimationName);
        }
    }

    protected override void OnStart()
    {
        activeObject.Active = !activateOrNot;
        (originalPos, originalRot) = (activeObject.Position, activeObject.Rotation);
        theAnimator = Node.Get<Animator>();
        theAnimator?.Enabled = false;
        if (!ignoreCheckpoint)
            Listen(LevelController.Instance.OnCheckpointActivated, Reset);
    }

    protected override void OnDisable() => activeObject.Active = !activateOrNot;

    private void Reset()
    {
        theAnimator?.Stop();
        theAnimator?.Enabled = false;
        activeObject.Active = !activateOrNot;
        activeObject.SetPose(originalPos, originalRot);
    }
}
