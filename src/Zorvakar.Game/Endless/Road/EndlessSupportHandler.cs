namespace Zorvakar.Game;

/// <summary>Stands supports under the road as it is laid, reusing those that the car has left behind.</summary>
public sealed class EndlessSupportHandler : Component
{
    private const float BeforeFirstSupport = -25;

    /// <summary>Oldest first.</summary>
    private readonly Queue<EndlessSupportPiece> spawnedSupports = [];
    private float prevSupportX = BeforeFirstSupport;
    private float prevPlankX = BeforeFirstSupport;

    /// <summary>Templates with an <see cref="EndlessSupportPiece"/>.</summary>
    public required Template[] Supports { get; init; }

    /// <summary>The supports made in advance.</summary>
    public int startingPoolSize { get; init; } = 10;

    /// <summary>Where those wait.</summary>
    public Vector3 spawnPoint { get; init; } = new(-500, 0, 0);

    /// <summary>Metres from a plank to its support.</summary>
    public Vector3 spawnOffset { get; init; } = new(0, -4, 2);

    /// <summary>The least metres along x between two supports.</summary>
    public float distBetweenSupports { get; init; } = 20;

    public void SpawnSupport(float playerCarX, Node currPlank)
    {
        var plank = currPlank.Position;
        if (plank.X < prevPlankX)
            prevSupportX = BeforeFirstSupport;
        if (plank.X <= prevSupportX + distBetweenSupports)
            return;

        var place = plank + spawnOffset;
        var canReuse = playerCarX > 0 && spawnedSupports.TryPeek(out var oldest) && oldest.canBeMoved;
        var support = canReuse ? Move(spawnedSupports.Dequeue(), place) : Make(place);
        support.ChanceOfMoving();
        spawnedSupports.Enqueue(support);
        (prevSupportX, prevPlankX) = (place.X, plank.X);
    }

    /// <summary>Frees the supports that a respawn has skipped.</summary>
    public void SetNewLifeValues(float start, float end)
    {
        foreach (var support in spawnedSupports)
            support.canBeMoved |= support.Node.Position.X > start && support.Node.Position.X <= end;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < startingPoolSize; i++)
        {
            var support = Make(spawnPoint);
            support.canBeMoved = true;
            spawnedSupports.Enqueue(support);
        }
    }

    private static EndlessSupportPiece Move(EndlessSupportPiece support, Vector3 place)
    {
        support.Node.Active = false;
        support.Node.Position = place;
        support.resetSupportPiece();
        support.Node.Active = true;
        return support;
    }

    private EndlessSupportPiece Make(Vector3 place) =>
        Dice.Pick(Supports).Spawn(place, Quaternion.Identity, Node).Require<EndlessSupportPiece>();
}
