namespace Zorvakar.Game;

/// <summary>Sits on a part's model, some of which is painted like the car.</summary>
public sealed class CarPartPaintJobChanger : Component
{
    public required IReadOnlyList<MeshRenderer> meshesWithPaintJob { get; init; }

    public void ChangeBasedOnPaintJob(Material material)
    {
        foreach (var renderer in meshesWithPaintJob)
            renderer.Material = material;
    }
}
