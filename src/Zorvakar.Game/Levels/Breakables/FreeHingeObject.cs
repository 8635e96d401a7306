namespace Zorvakar.Game;

/// <summary>A hinged part that is held until a car, or a train, knocks its prop away.</summary>
public sealed class FreeHingeObject : Component, ITriggerEnter
{
    /// <summary>Switched off by the hit.</summary>
    public Node? RemoveThisObject;

    /// <summary>Switched off by the hit, with splinters when <see cref="ShouldShowPlankEffect"/> is set.</summary>
    public Node? RemoveWithExplosionObject;

    public bool ShouldShowPlankEffect = true;

    /// <summary>The hinge's axis after the hit.</summary>
    public Vector3 axisValues;

    public bool AllowTrainActivation;

    private Hinge? theJoint;
    private Vector3 originalPosition;
    private Quaternion originalRotation;
    private bool hasTriggered;

    public void OnTriggerEntered(Collider other)
    {
        var tag = other.Node.Tag;
        if (hasTriggered || !(tag == Tags.Car || (tag == Tags.Train && AllowTrainActivation)))
            return;
        hasTriggered = true;
        ShowProps(false);
        if (ShouldShowPlankEffect && RemoveWithExplosionObject.Exists())
            ObjectPool.Instance.SetPlankBreaks(RemoveWithExplosionObject.Position, 1, playsound: true);
        theJoint?.Axis = axisValues;
    }

    protected override void OnStart()
    {
        theJoint = Node.Get<Hinge>();
        (originalPosition, originalRotation) = (Node.Position, Node.Rotation);
        Listen(LevelController.Instance.OnCheckpointActivated, Reset);
    }

    private void Reset()
    {
        Node.SetPose(originalPosition, originalRotation);
        Node.Get<Body>()?.Halt();
        ShowProps(true);
        theJoint?.Axis = Vector3.One;
        hasTriggered = false;
    }

    private void ShowProps(bool shown)
    {
        RemoveThisObject?.Active = shown;
        RemoveWithExplosionObject?.Active = shown;
    }
}
