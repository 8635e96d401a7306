namespace Zorvakar.Game;

/// <summary>
/// A short hand-built piece, a jump for instance, that fills a gap in the endless road. Copies are reused from a pool.
/// </summary>
public sealed class SpecialEndlessPart : SpecialLevelPartEndless
{
    /// <summary>The same for all copies of one template; the pool matches copies by it.</summary>
    public required string type { get; init; }
    public SpecialHelperArrows? helperArrow { get; init; }

    public bool inSpecial => IsEntered;

    private protected override string Title => type;

    private protected override float RespawnMargin => 5;

    public void ResetSpecial()
    {
        Rearm();
        helperArrow?.Enabled = true;
        helperArrow?.SetHelperArrow();
    }

    private protected override void DisableScripts()
    {
        base.DisableScripts();
        helperArrow?.Enabled = false;
    }

    private protected override void WatchCar(CarController car) => helperArrow?.StartMoving();

    private protected override void OnLeft()
    {
        helperArrow?.ResetHelperArrows();
        base.OnLeft();
    }
}
