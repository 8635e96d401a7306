namespace Zorvakar.Game;

/// <summary>The planks of one kind, on their round: laid, left behind, fallen, and laid again.</summary>
internal sealed class PlankStock
{
    /// <summary>Metres behind the car from which a plank may be taken back.</summary>
    private const float LeftBehind = 100;

    private readonly RoadCreator.RoadObject kind;
    private readonly Node parent;
    private readonly Queue<EndlessPlank> roadPieces = [];
    private readonly List<EndlessPlank> droppingRoadPieces = [];
    private readonly Queue<EndlessPlank> pooledDroppingPieces = [];

    public PlankStock(RoadCreator.RoadObject kind, Node parent)
    {
        (this.kind, this.parent) = (kind, parent);

        // A used plank has tumbled and may be stretched, so only a fresh one is measured.
        Size = RoadCreator.GetBounds(kind.Prefab.Build());
    }

    /// <summary>Of the template, in metres.</summary>
    public Vector3 Size { get; }

    /// <summary>Metres from one plank to the next on an arc.</summary>
    public float unitLenght => kind.DistanceBetweenPrefabs + Length;

    private bool LiesCrosswise => Math.Abs(kind.YRotation).ApproximatelyEquals(90);

    private float Length => LiesCrosswise ? Size.X : Size.Z;

    public EndlessPlank Lay(Vector3 point, Vector3 tangent, bool isOnLine)
    {
        if (!pooledDroppingPieces.TryDequeue(out var plank))
            plank = Make();

        var node = plank.Node;
        node.Rotation = RotationAlong(tangent, node.Right);
        node.LocalScale = isOnLine ? kind.Scale with { Z = kind.Scale.Z * 2 } : kind.Scale;
        node.Position = point + kind.Offset + node.ToWorldDirection(kind.LocalOffset);
        if (isOnLine)
            node.Position += (LiesCrosswise ? node.Right : node.Forward) * (Length / 2);
        node.Active = true;
        roadPieces.Enqueue(plank);
        return plank;
    }

    /// <summary>Takes back what has finished falling behind the car, and tells how many planks that is.</summary>
    public int TakeBack(float carX)
    {
        if (roadPieces.TryPeek(out var oldest) && oldest.Node.Position.X < carX - LeftBehind)
            droppingRoadPieces.Add(roadPieces.Dequeue());

        var waiting = droppingRoadPieces.Count;
        for (var i = waiting - 1; i >= 0; i--)
        {
            if (droppingRoadPieces[i] is not { fullyDropped: true } plank)
                continue;
            plank.fullyDropped = false;
            pooledDroppingPieces.Enqueue(plank);
            droppingRoadPieces.RemoveAt(i);
        }

        return waiting - droppingRoadPieces.Count;
    }

    public void LeaveAllBehind()
    {
        droppingRoadPieces.AddRange(roadPieces);
        roadPieces.Clear();
    }

    private Quaternion RotationAlong(Vector3 tangent, Vector3 formerRight)
    {
        var yaw = Quaternion.Euler(0, kind.YRotation, 0);
        if (kind.IgnoreSplineRotation)
            return yaw * Quaternion.Euler(formerRight * kind.XRotation);
        var tilt = new Vector3(Scalar.Cos(kind.YRotation), 0, Scalar.Sin(kind.YRotation)) * kind.XRotation;
        return Quaternion.Facing(tangent) * yaw * Quaternion.Euler(tilt);
    }

    private EndlessPlank Make()
    {
        var node = kind.Prefab.Build();
        node.Active = false;
        node.SetLayerOfTree(EndlessRoadCreator.RoadLayer);
        return parent.Attach(node).Require<EndlessPlank>();
    }
}
