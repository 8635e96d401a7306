namespace Zorvakar.Game;

/// <summary>The kill zone of the endless road: a trigger that travels with the car, well below the road under it.</summary>
public sealed class EndlessDeathBox : Singleton<EndlessDeathBox>, ITriggerEnter
{
    /// <summary>Metres below the road.</summary>
    private const float Depth = 50;

    /// <summary>So many metres beyond one entry the next counts, wherever it lies.</summary>
    private const float LongestStride = 20;

    /// <summary>Around a biome change, an x below this is in the new biome and one above it in the old.</summary>
    private const float BiomeDivide = 2000;

    /// <summary>In road order.</summary>
    private readonly Queue<deathBoxPosition> positions = [];
    private float yPosition = -Depth;
    private float xPosition;

    /// <summary>The road has restarted near the origin, and the car has yet to follow.</summary>
    private bool backToOrigo;

    public required BoxCollider boxCollider { get; init; }

    /// <summary>It has killed the present car.</summary>
    public bool Once { get; set; }

    /// <param name="cinematic">The box is off while this entry is the next.</param>
    public void AddToQueue(float x, float y, bool cinematic) => positions.Enqueue(new(new(x, y), cinematic));

    /// <summary>Skips to the road at a respawn point, which may lie far below the place of the death.</summary>
    public void UpdatePlanksAndDeathBox(float x)
    {
        while (positions.TryPeek(out var entry) && x > entry.Position.X && !IsBeyondChange(entry, x))
            Consume();
        Node.Position = Node.Position.WithY(yPosition);
    }

    public void TeleportToStart() => backToOrigo = true;

    public void OnTriggerEntered(Collider other)
    {
        if (Once || !EndlessPlayer.Owns(other))
            return;
        Once = true;
        EndlessNewLife.Instance.NewLife();
    }

    protected override void OnStart() => Listen(LevelController.Instance.OnGameReseted, () => yPosition = -Depth);

    protected override void OnUpdate()
    {
        if (EndlessPlayer.LivingCar is not { Position: var car } || !positions.TryPeek(out var entry))
            return;

        boxCollider.Enabled = !entry.cinematic;
        var x = Node.Position.X;
        if (!IsBeyondChange(entry, x))
        {
            backToOrigo &= entry.Position.X >= BiomeDivide;
            var isDue = x >= entry.Position.X || x > xPosition + LongestStride;
            if (isDue && car.Y > entry.Position.Y - Depth)
                Consume();
        }

        Node.Position = car.WithY(yPosition);
    }

    private bool IsBeyondChange(deathBoxPosition entry, float x) =>
        backToOrigo && entry.Position.X < BiomeDivide && x >= BiomeDivide;

    private void Consume()
    {
        var entry = positions.Dequeue().Position;
        (xPosition, yPosition) = (entry.X, entry.Y - Depth);
    }

    private readonly record struct deathBoxPosition(Vector2 Position, bool cinematic);
}
