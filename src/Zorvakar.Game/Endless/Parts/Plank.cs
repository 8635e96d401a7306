namespace Zorvakar.Game;

/// <summary>
/// A board of a generated jump that gives way after the car touches it, and takes the board behind it along: the
/// ramp crumbles in the car's wake.
/// </summary>
public sealed class SpecialPlank : Component, ITriggerEnter
{
    private bool Once;

    /// <summary>Seconds before the board falls, time for the wheels to roll off it.</summary>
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
