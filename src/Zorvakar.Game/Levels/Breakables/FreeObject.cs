namespace Zorvakar.Game;

/// <summary>A group of props that stands still until it is hit; then its pieces fly off, tumble and vanish.</summary>
public sealed partial class FreeObject : Component, ITriggerEnter, IContactBegin
{
    /// <summary>In N·s.</summary>
    private const float BreakingImpulse = 500;

    /// <summary>The pieces that come loose.</summary>
    public Node[] objectsToFree = [];

    /// <summary>Switched off by the hit, for good.</summary>
    public Node[] objectsToDestroy = [];

    /// <summary>Switched off by the hit, and on again by a reset.</summary>
    public Node[] objectsToDisable = [];

    /// <summary>Seconds from the hit until the pieces vanish.</summary>
    public float timeToDestroy = 5;

    /// <summary>The pieces are only switched off when they vanish, so that a reset can bring them back.</summary>
    public bool donotremoveself;

    /// <summary>A hit only starts the time to vanish.</summary>
    public bool amIbridgerail;

    /// <summary>The group's own box stays solid after the hit.</summary>
    public bool dontForceTrigger;

    /// <summary>A hard collision breaks it too.</summary>
    public bool useCollisionBreak;

    /// <summary>Cars cannot break it; trains, spikes and saws can.</summary>
    public bool justExplodeWhenTrain;

    /// <summary>For a group that is moved between resets.</summary>
    public bool UseLocalPositionAsOriginal;

    public bool showExplosion;
    public Node? explosionTransform;

    /// <summary>The size of that explosion, and of the debris when the pieces vanish.</summary>
    public float explosionScale = 1;

    /// <summary>Splinters fly from everything that the hit affects.</summary>
    public bool showParticlesWhenHit;

    public bool showRockExplosionOnDestroyables;
    public bool showRockExplosionOnDisables;

    /// <summary>It sounds like breaking wood even without splinters.</summary>
    public bool forcePlayPlankBreakSound;

    /// <summary>It clangs, and leaves no splinters.</summary>
    public bool isMetalFence;

    private (Node? Parent, Vector3 Position, Quaternion Rotation)[] homes = [];
    private Node? newParent;
    private float timeSinceCollision;
    private bool hasdestroyedall;

    public bool hascollided { get; private set; }

    public void OnTriggerEntered(Collider other) => ForwardedTriggerEnter(other);

    public void ForwardedTriggerEnter(Collider other)
    {
        var isMachine = other.Node.Tag is Tags.Train or Tags.Spikes or Tags.CircleSaw;
        var isCar = other.Node.Tag is Tags.Car or Tags.ChaseCar;
        if (!hascollided && (isMachine || (isCar && !justExplodeWhenTrain)))
            Break();
    }

    public void OnContactBegan(in Contact contact)
    {
        var isVehicle = contact.Other.Node.Tag is Tags.Car or Tags.Train;
        if (useCollisionBreak && isVehicle && contact.Impulse > BreakingImpulse)
            Break();
    }

    public void ForceResetFreeObject()
    {
        hascollided = false;
        foreach (var node in objectsToDisable)
            node.Active = true;
        for (var i = 0; i < homes.Length; i++)
        {
            var piece = objectsToFree[i];
            if (piece.IsDestroyed)
                continue;
            piece.Active = true;
            Fasten(piece);
            var (parent, position, rotation) = homes[i];
            if (UseLocalPositionAsOriginal)
            {
                piece.SetParent(parent);
                piece.LocalPosition = position;
            }
            else
            {
                piece.Position = position;
            }
            piece.Rotation = rotation;
        }
    }

    protected override void OnStart()
    {
        newParent = Node.Root.Tag == Tags.Level ? Node.Root : Stage.FindTagged(Tags.Level).FirstOrDefault();
        Listen(LevelController.Instance.OnCheckpointActivated, ForceResetFreeObject);
        homes = Array.ConvertAll(
            objectsToFree,
            piece => (piece.Parent, UseLocalPositionAsOriginal ? piece.LocalPosition : piece.Position, piece.Rotation)
        );
    }

    protected override void OnUpdate()
    {
        if (!hascollided)
            return;
        timeSinceCollision += Clock.Delta;
        if (timeSinceCollision > timeToDestroy && !hasdestroyedall)
            RemovePieces();
    }

    private void Break()
    {
        hascollided = true;
        if (amIbridgerail)
            return;
        if (!dontForceTrigger)
            Node.Get<BoxCollider>()?.IsTrigger = true;
        timeSinceCollision = 0;

        if (!DoNotSetFreeObjectRigidbodysettings)
            LoosenPieces();
        if (showExplosion && explosionTransform.Exists())
            ObjectPool.Instance.SetExplosion(explosionTransform.Position, explosionScale);
        SwitchOffRemains();
        if (isMetalFence)
            SoundController.Instance.PlayCrashSound(1);
    }

    private void LoosenPieces()
    {
        foreach (var piece in objectsToFree.Where(piece => !piece.IsDestroyed))
        {
            Loosen(piece);
            Splinter(piece);
        }
        if (objectsToFree.Length > 0 && (showParticlesWhenHit || forcePlayPlankBreakSound))
            SoundController.Instance.PlayBoxShatterSound();
    }

    private void SwitchOffRemains()
    {
        foreach (var node in objectsToDestroy)
        {
            if (showRockExplosionOnDestroyables)
                ObjectPool.Instance.SetRockBreaks(node.Position);
            node.Active = false;
            Splinter(node);
        }
        foreach (var node in objectsToDisable)
        {
            if (showRockExplosionOnDisables)
                ObjectPool.Instance.SetExplosion(node.Position, 1);
            Splinter(node);
            node.Active = false;
        }
        if (objectsToDisable.Length > 0 && showParticlesWhenHit)
            SoundController.Instance.PlayBoxShatterSound();
    }

    private void Splinter(Node node)
    {
        if (showParticlesWhenHit)
            ObjectPool.Instance.SetPlankBreaks(node.Position, 1, playsound: false);
    }

    private void RemovePieces()
    {
        foreach (var piece in objectsToFree.Where(piece => !piece.IsDestroyed))
        {
            if (!isMetalFence)
                ObjectPool.Instance.SetPlankBreaks(piece.Position, explosionScale, playsound: false);
            if (donotremoveself)
                piece.Active = false;
            else
                piece.Destroy();
        }
        hasdestroyedall = true;
        if (!donotremoveself)
            Node.Destroy();
    }
}
