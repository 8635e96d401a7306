/*
 * Explodes when a car's trigger touch, a hard collision or a neighbour's blast sets it off, and
 * passes the blast on to other armed explosives in reach. Trigger delays the blast by a fuse while
 * the other two routes call Explode at once, and IsArmed keeps a spent or already lit one out of
 * the chain. A checkpoint puts back the pose, parent and state recorded in OnStart.
 */
namespace Zorvakar.Game;

/// <summary>An explosive that sets off those near it. It never harms a car.</summary>
public sealed class ChainExplosion : Component, ITriggerEnter, IContactBegin
{
    /// <summary>How far its blast reaches, in metres.</summary>
    public float DefaultChainDistance = 10;

    /// <summary>Seconds from being set off to exploding.</summary>
    public float DefaultChainTime = 0.3f;

    public bool UseCustomChainDistance;

    /// <summary>In metres.</summary>
    public float CustomChainDistance = 10;

    /// <summary>A collision faster than this explodes it, in m/s.</summary>
    public float CollisionRelativeVelocityTreshold = 30;

    private List<ChainExplosion> otherChainExplosionsInLevel = [];
    private Vector3 origPos;
    private Quaternion origRot;
    private Node? origParent;
    private bool wasKinematic;

    public bool IsAlive { get; private set; } = true;

    public bool IsTriggered { get; private set; }

    private bool IsArmed => Node.IsActiveInScene && IsAlive && !IsTriggered;

    public void OnTriggerEntered(Collider other)
    {
        if (IsTriggered || !Helpers.IsPlayerCar(other))
            return;
        // With a body, the car's touch only hands it over to physics; it stays armed, so a hard
        // enough contact can still explode it.
        if (Node.Get<Body>() is { } body)
        {
            body.IsKinematic = false;
            return;
        }
        IsTriggered = true;
        Explode();
    }

    public void OnContactBegan(in Contact contact)
    {
        if (IsArmed && contact.RelativeVelocity.Length() > CollisionRelativeVelocityTreshold)
            Explode();
    }

    /// <summary>Lights the fuse.</summary>
    public void Trigger()
    {
        IsTriggered = true;
        After(DefaultChainTime, Explode);
    }

    protected override void OnStart()
    {
        (origPos, origRot, origParent) = (Node.Position, Node.Rotation, Node.Parent);
        wasKinematic = Node.Get<Body>() is { IsKinematic: true };
        otherChainExplosionsInLevel = GameManager.Instance.DEBUG_TESTAUSTILA
            ? Stage.FindAll<ChainExplosion>()
            : LevelController.Instance.LevelTransform.FindAll<ChainExplosion>();
        Listen(LevelController.Instance.OnCheckpointActivated, OnCheckpoint);
    }

    private void Explode()
    {
        Node.Active = false;
        // Cleared before the loop, so this explosive, if it is in the list, fails IsArmed and
        // cannot light itself.
        IsAlive = false;
        var reach = UseCustomChainDistance ? CustomChainDistance : DefaultChainDistance;
        foreach (var other in otherChainExplosionsInLevel)
        {
            // Each link adds its own fuse: with three in a row 8 m apart and the default values,
            // the second goes off 0.3 s after the first and the third 0.6 s after.
            if (other.IsArmed && Vector3.Distance(Node.Position, other.Node.Position) <= reach)
                other.Trigger();
        }
        ObjectPool.Instance.SetExplosion(Node.Position, 1);
    }

    private void OnCheckpoint()
    {
        // A fuse that is still burning would blow up the restored explosive.
        StopRoutines();
        IsAlive = true;
        IsTriggered = false;
        // The parent is restored before the pose, so that the pose set last is the one that stays.
        Node.SetParent(origParent);
        Node.SetPose(origPos, origRot);
        if (Node.Get<Body>() is { } body)
        {
            body.Halt();
            body.IsKinematic = wasKinematic;
        }
        Node.Active = true;
    }
}
