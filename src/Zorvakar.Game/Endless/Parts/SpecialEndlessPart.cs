namespace Zorvakar.Game;

/// <summary>A short hand-made part, set into a gap of the endless road.</summary>
public sealed class SpecialEndlessPart : SpecialLevelPartEndless
{
    /// <summary>The name of its template.</summary>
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
