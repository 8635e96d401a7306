namespace Zorvakar.Engine;

/// <summary>
/// Gives a node a solid shape or a trigger volume, scaled with the node. Under a moving <see cref="Body"/> it is part of
/// that body; otherwise it is scenery, which pushes and carries bodies when its node is moved.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A node that moves farther than this in one step has been put elsewhere, in metres.</summary>
    internal const float LongestTravel = 4;

    private PhysicsSystem? system;
    private ColliderIndex.Entry? entry;
    private SceneryBody? scenery;
    private Vector3 builtScale;
    private Vector3 stepPosition;
    private Vector3 ownTravel;
    private bool needsBuilding;
    private bool isStale;
    private bool isUnsettled;
    private bool isNew;
    private bool hasMoved;
    private bool movesWithFrames;

    /// <summary>A trigger stops nothing, and reports what moves into it.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether triggers notice it. Something made of many colliders can let one speak for all.</summary>
    public bool TripsTriggers { get; set; } = true;

    /// <summary>The body on its node or the nearest above.</summary>
    public Body? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<Body>() is { IsActiveAndEnabled: true } body)
                    return body;
            }
            return null;
        }
    }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var isCurrent = entry is not null && !isStale;
            return (isCurrent ? Geometry : BuildGeometry(Node.Scale)).BoundsAt(Placement.Of(Node));
        }
    }

    internal Geometry Geometry { get; private set; } = Geometry.Nothing;

    internal Placement Placement { get; private set; }

    /// <summary>The body that it is registered with.</summary>
    internal Body? Owner { get; private set; }

    /// <summary>Its pose relative to its owner.</summary>
    internal Placement Offset { get; private set; }

    /// <summary>New whenever its node comes alive, so that a reused object touches nothing from its earlier life.</summary>
    internal int Serial { get; private set; }

    /// <summary>How far it has moved in the last step.</summary>
    internal Vector3 Travel => Owner is { IsKinematic: false } ? Owner.Travel : ownTravel;

    /// <summary>It has been moved by its node for this step, rather than made or put in place.</summary>
    internal bool IsInMotion { get; private set; }

    /// <summary>Switched off for the moment, while the body that it is part of lives on.</summary>
    internal bool IsSuspended => !Enabled && !IsDestroyed && Node.IsActiveInScene && Body is not null;

    /// <summary>The shape around the node's position and rotation, at a scale.</summary>
    internal abstract Geometry BuildGeometry(Vector3 scale);

    protected override void OnEnable()
    {
        system = PhysicsSystem.Current;
        if (Serial == 0)
            Serial = system.NextSerial();
        isNew = true;
        Rebuild();
    }

    protected override void OnDisable()
    {
        Withdraw();
        if (!IsSuspended)
            Serial = 0;
    }

    protected override void OnReparented()
    {
        if (Body != Owner)
            Rebuild();
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Rebuild();
    }

    internal void Rebuild()
    {
        needsBuilding = true;
        NotifyMoved();
    }

    internal override void NotifyMoved()
    {
        if (isStale || !IsActiveAndEnabled || system is null)
            return;
        isStale = true;
        movesWithFrames = !Clock.IsStepping;
        system.RefreshLater(this);
    }

    /// <summary>Catches up with the node, as far as queries need it.</summary>
    internal void Refresh()
    {
        isStale = false;
        if (!IsActiveAndEnabled)
            return;
        Placement = Placement.Of(Node);
        if (needsBuilding || Vector3.DistanceSquared(Node.Scale, builtScale) > 1e-6f)
            Build();
        else
            entry!.Move(Geometry.BoundsAt(Placement));

        if (Owner is { IsKinematic: false })
        {
            FollowOffset(Owner);
            return;
        }
        hasMoved = true;
        if (!isUnsettled)
            system!.Unsettle(this);
        isUnsettled = true;
    }

    /// <summary>Sends scenery on its way to where its node is. False once there is nothing left to do.</summary>
    internal bool BeginStep()
    {
        var isScenery = IsActiveAndEnabled && Owner is not { IsKinematic: false };
        var travel = Placement.Position - stepPosition;
        var hasJumped = isNew || travel.Length() > LongestTravel;
        IsInMotion = isScenery && hasMoved && !isNew;
        ownTravel = IsInMotion && !hasJumped ? travel : Vector3.Zero;
        isUnsettled = isScenery && hasMoved;
        if (isScenery && !IsTrigger)
        {
            // Frames and steps do not keep time together. Leaving some of the way for the next step evens out the speed.
            var share = movesWithFrames ? 1 / (1 + Clock.StepBlend) : 1;
            scenery ??= new SceneryBody(system!.World, this);
            isUnsettled |= scenery.MoveTo(Placement, share, hasJumped);
        }
        stepPosition = Placement.Position;
        hasMoved = isNew = false;
        return isUnsettled;
    }

    private void Build()
    {
        Withdraw();
        needsBuilding = false;
        builtScale = Node.Scale;
        Geometry = BuildGeometry(builtScale);
        Owner = Body;
        var index = IsTrigger ? system!.Triggers : system!.Solids;
        entry = index.Add(this, Geometry.BoundsAt(Placement), movesOften: Owner is { IsFast: true });
        Owner?.Colliders.Add(this);
        if (!IsTrigger)
            Owner?.Reshape();
    }

    private void Withdraw()
    {
        entry?.Remove();
        scenery?.Remove();
        Owner?.Colliders.Remove(this);
        if (!IsTrigger || entry?.Index == system?.Solids)
            Owner?.Reshape();
        (entry, scenery, Owner) = (null, null, null);
    }

    private void FollowOffset(Body owner)
    {
        // Going by local poses keeps the rounding of world positions out of it.
        var offset = Placement.Identity;
        for (var node = Node; node != owner.Node && node.Parent is not null; node = node.Parent)
            offset = new Placement(node.LocalPosition * node.Parent.Scale, node.LocalRotation) * offset;
        if (offset.IsNear(Offset))
            return;
        Offset = offset;
        if (!IsTrigger)
            owner.Reshape();
    }
}
