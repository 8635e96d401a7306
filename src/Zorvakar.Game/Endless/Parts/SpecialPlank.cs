namespace Zorvakar.Game;

/// <summary>
/// One board of a generated jump. Touched by the car, it drops out a moment later and sends the board before it too,
/// so that the ramp falls away behind the car.
/// </summary>
public sealed class SpecialPlank : Component, ITriggerEnter
{
    private bool Once;

    /// <summary>The moment of grace that lets the wheels leave the board before it drops.</summary>
    public float waitTime { get; init; } = 0.2f;
    public SpecialPlank? prevPlank { get; init; }

    public void DeactivePlank() => After(waitTime, Crumble);

    public void OnTriggerEntered(Collider other)
    {
        if (Once || !EndlessPlayer.Owns(other))
            return;
        Once = true;
        DeactivePlank();
    }

    private void Crumble()
    {
        prevPlank?.DeactivePlank();
        Node.Active = Once = false;
    }
}
