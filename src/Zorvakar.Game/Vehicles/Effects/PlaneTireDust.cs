namespace Zorvakar.Game;

/// <summary>The dust of an aeroplane's tyres, which waits for the scene to tell it of the touchdown.</summary>
public sealed class PlaneTireDust : Component
{
    public required IReadOnlyList<Node> planeDusts { get; init; }

    public void DoTireDust() => Show(true);

    protected override void OnStart() => Show(false);

    private void Show(bool isShown)
    {
        foreach (var dust in planeDusts)
            dust.Active = isShown;
    }
}
