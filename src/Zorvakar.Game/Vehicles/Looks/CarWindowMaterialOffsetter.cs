namespace Zorvakar.Game;

/// <summary>Slides the reflections in a car's windows by as it travels.</summary>
public sealed class CarWindowMaterialOffsetter : Component
{
    private const float OffsetPerMetre = -0.05f;

    public required Material material { get; init; }

    protected override void OnUpdate()
    {
        if (LevelController.Current is { GameState: GameState.Running })
            material[Material.OffsetProperty] = Node.Position.X * OffsetPerMetre;
    }
}
