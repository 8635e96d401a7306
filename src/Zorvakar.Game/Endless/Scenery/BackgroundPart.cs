namespace Zorvakar.Game;

/// <summary>One tile of the endless level's scenery. It may be moved on once the car has been through it and left.</summary>
public sealed class BackgroundPart : Component
{
    /// <summary>Metres outside the tile from which the car has left it.</summary>
    private const float Margin = 300;

    private bool entered = true;

    public required Node StartPoint { get; init; }
    public required Node EndPoint { get; init; }

    public bool canBeMoved { get; set; }

    public void ResetBackground() => canBeMoved = false;

    protected override void OnLateUpdate()
    {
        if (canBeMoved || EndlessPlayer.LivingCar is not { Position.X: var x })
            return;

        var (start, end) = (StartPoint.Position.X, EndPoint.Position.X);
        entered |= x > start && x < end;
        if (entered && (x < start - Margin || x > end + Margin))
            (canBeMoved, entered) = (true, false);
    }
}
