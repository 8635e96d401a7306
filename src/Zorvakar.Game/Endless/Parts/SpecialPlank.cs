namespace Zorvakar.Game;

/// <summary>A plank of a jump ramp. It crumbles behind the car, and takes the planks before it along.</summary>
public sealed class SpecialPlank : Component, ITriggerEnter
{
    private bool Once;

    /// <summary>Seconds from the car's touch until it is gone.</summary>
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
