namespace Zorvakar.Game;

/// <summary>A spiked roller that takes the body of a car killed on it and grinds it round. Its first child is the part that turns.</summary>
public sealed class DeathRollerSparks : Component
{
    /// <summary>Shown while it holds the player's car.</summary>
    public VirtualCamera? Cam;

    /// <summary>How far from the centre the body ends up, in metres.</summary>
    public float Radius = 2;

    /// <summary>Seconds that pulling it in takes.</summary>
    public float SuckingTime = 0.5f;

    public required Node theSparks;

    /// <summary>The sparks fly from the start.</summary>
    public bool showAlways;

    private Node? car;
    private bool isCarOnSpikes;
    private float suckingTimer;
    private Vector3 startPos;
    private Vector3 endPos;
    private Quaternion startRot;
    private Quaternion endRot;

    public void AddCar(Node body, Vector3 contact, bool isPlayer)
    {
        var drum = Node.Children[0];
        suckingTimer = 0;
        isCarOnSpikes = true;
        car = body;
        body.SetParent(drum);
        (startPos, startRot) = (body.LocalPosition, body.LocalRotation);
        LayOnDrum(body, contact);
        (endPos, endRot) = (body.LocalPosition, body.LocalRotation);

        theSparks.SetParent(drum);
        theSparks.LocalPosition = endPos;
        theSparks.Rotation = Quaternion.Facing(body.Position - Node.Position);
        theSparks.Active = true;
        if (isPlayer)
        {
            if (Cam is not null)
                CameraController.Instance.SetVirtualCamera(Cam, VirtualCameraType.Death);
            CameraController.Instance.SetNewTarget(body);
        }
        (body.LocalPosition, body.LocalRotation) = (startPos, startRot);
    }

    protected override void OnStart()
    {
        theSparks.Active = showAlways;
        SwitchCameraOff();
        Listen(LevelController.Instance.OnCheckpointActivated, OnCheckpoint);
    }

    protected override void OnUpdate()
    {
        if (!isCarOnSpikes || !car.Exists())
            return;
        suckingTimer += Clock.Delta;
        var progress = suckingTimer / SuckingTime;
        isCarOnSpikes = progress < 1;
        car.LocalPosition = startPos.LerpTo(endPos, progress);
        car.LocalRotation = startRot.LerpTo(endRot, progress);
    }

    /// <summary>Turns the roof or the floor, whichever is nearer, to the drum.</summary>
    private void LayOnDrum(Node body, Vector3 contact)
    {
        var toCentre = Node.Position - body.Position;
        var angle = body.Up.SignedAngleTo(toCentre, body.Right);
        if (Math.Abs(angle) > 90)
            angle = (-body.Up).SignedAngleTo(toCentre, body.Right);
        body.Orbit(contact, body.Right, angle);
        body.Position = Node.Position + (body.Position - Node.Position).Normalized * Radius;
    }

    private void OnCheckpoint()
    {
        theSparks.Active = false;
        SwitchCameraOff();
        car?.Destroy();
    }

    private void SwitchCameraOff()
    {
        Cam?.Priority = 0;
        Cam?.Node.Active = false;
    }
}
