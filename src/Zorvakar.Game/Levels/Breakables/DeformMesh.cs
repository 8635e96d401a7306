namespace Zorvakar.Game;

/// <summary>Dents a mesh, and flattens its object when a wheel rolls onto it.</summary>
public sealed class DeformMesh : Component
{
    private const float SecondsBetweenEffects = 1.5f;
    private const float CrushExplosionScale = 1.5f;
    private const float ContactExplosionScale = 0.5f;

    /// <summary>What is dented; by default the node's own mesh.</summary>
    public MeshRenderer? DamageableMeshFilter;

    /// <summary>Seconds that the flattening takes.</summary>
    public float TireCrushingTime = 0.3f;

    /// <summary>How far the flattening can move a vertex in all, in metres.</summary>
    public float TireCrushingDamage = 1;

    /// <summary>When above 0, wheels further from the node than this (x plus z, in metres) do not start the crush.</summary>
    public float AllowedCrushDistanceDifference;

    /// <summary>Where it explodes as the crush starts; only with a distance set above.</summary>
    public Node[] ExplosionPoints = [];

    /// <summary>The share of its height that is left.</summary>
    public float FlattenedScale = 0.5f;

    private Mesh? originalMesh;
    private Vector3 origPos;
    private Quaternion origRot;
    private Vector3 origScale;
    private bool isCrushing;
    private float crushingTimer;
    private float lastTireDamageTime;

    public bool isCrushed { get; private set; }

    public void TakeTireDamage(Vector3 point)
    {
        if (!isCrushed && !StartCrush(point))
            return;
        if (Clock.Time - lastTireDamageTime <= SecondsBetweenEffects)
            return;
        lastTireDamageTime = Clock.Time;
        ObjectPool.Instance.SetCrashBreaks(point, 1, playsound: true);
        ObjectPool.Instance.SetExplosion(point, ContactExplosionScale);
    }

    /// <summary>Moves every vertex at random by up to so many metres.</summary>
    public void Crush(float force)
    {
        DamageableMeshFilter ??= Node.Get<MeshRenderer>();
        if (DamageableMeshFilter?.Mesh is not { } mesh)
            return;
        if (originalMesh is null)
        {
            // Meshes are shared, so the dents go into a copy.
            originalMesh = mesh;
            DamageableMeshFilter.Mesh = mesh = mesh.Copy();
        }

        // Faces have their own vertices; those at one corner move together so that the surface does not tear.
        Dictionary<Vector3, Vector3> dents = [];
        var origin = Node.Position;
        foreach (ref var position in mesh.Positions.AsSpan())
        {
            if (!dents.TryGetValue(position, out var dent))
                dents[position] = dent = Node.ToLocalPoint(origin + Helpers.RandomUnitVector * Dice.Range(0, force));
            position += dent;
        }
        mesh.RecomputeNormals();
        mesh.MarkChanged();
    }

    protected override void OnStart()
    {
        Listen(LevelController.Instance.OnCheckpointActivated, OnCheckPoint);
        (origPos, origRot, origScale) = (Node.Position, Node.Rotation, Node.LocalScale);
    }

    protected override void OnUpdate()
    {
        if (!isCrushing)
            return;
        crushingTimer += Clock.Delta;
        isCrushing = crushingTimer < TireCrushingTime;
        Crush(Clock.Delta * TireCrushingDamage / TireCrushingTime);
        Node.LocalScale = new Vector3(1, Scalar.Lerp(1, FlattenedScale, crushingTimer / TireCrushingTime), 1);
    }

    private bool StartCrush(Vector3 point)
    {
        if (AllowedCrushDistanceDifference > 0)
        {
            var offset = Vector3.Abs(point - Node.Position);
            if (offset.X + offset.Z > AllowedCrushDistanceDifference)
                return false;
            foreach (var explosion in ExplosionPoints)
                ObjectPool.Instance.SetExplosion(explosion.Position, CrushExplosionScale);
        }
        crushingTimer = 0;
        isCrushing = isCrushed = true;
        return true;
    }

    private void OnCheckPoint()
    {
        Node.SetPose(origPos, origRot);
        Node.LocalScale = origScale;
        isCrushing = isCrushed = false;
        if (originalMesh is not null)
            DamageableMeshFilter?.Mesh = originalMesh;
        originalMesh = null;
    }
}
