namespace Zorvakar.Game;

/// <summary>
/// A short set piece, such as a jump, that the endless road drops into one of its gaps and takes from a pool.
/// </summary>
public sealed class SpecialEndlessPart : SpecialLevelPartEndless
{
    /// <summary>Shared by the copies of one template, which is how the pool finds a free one.</summary>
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
