namespace Zorvakar.Game;

/// <summary>Starts a scripted scene when the player's car enters, once between checkpoint continues.</summary>
public sealed class EffectTrigger : Component, ITriggerEnter
{
    /// <summary>Switched on, and left on by a continue.</summary>
    public Node[] Effects = [];

    /// <summary>Enabled; a continue rewinds and disables them.</summary>
    public Animator[] Animators = [];

    /// <summary>Enabled; a continue disables them.</summary>
    public Component[] Scripts = [];

    public bool GiveForce;

    /// <summary>The car is pushed along its forward axis.</summary>
    public Node? ForceDirectionTramsform;

    /// <summary>The acceleration for one step, in m/s².</summary>
    public float ForceAmountIgnoreMasss = 10;

    private bool isTriggered;

    public Signal EventsOnTrigger { get; } = new();

    public Signal EventsOnCheckpoint { get; } = new();

    public void OnTriggerEntered(Collider other)
    {
        if (isTriggered || !Helpers.IsPlayerCar(other))
            return;
        isTriggered = true;
        foreach (var effect in Effects)
            effect.Active = true;
        SetEnabled(Animators, true);
        SetEnabled(Scripts, true);
        EventsOnTrigger.Raise();
        if (GiveForce && ForceDirectionTramsform is { } aim)
            Helpers.GetCar(other)?.RB.Push(aim.Forward * ForceAmountIgnoreMasss, PushMode.Acceleration);
    }

    protected override void OnStart() => Listen(LevelController.Instance.OnCheckpointActivated, Reset);

    private static void SetEnabled(IEnumerable<Component> components, bool enabled)
    {
        foreach (var component in components)
            component.Enabled = enabled;
    }

    private void Reset()
    {
        isTriggered = false;
        if (Node.IsActiveInScene)
        {
            foreach (var animator in Animators)
                animator.Rewind();
            SetEnabled(Animators, false);
        }
        SetEnabled(Scripts, false);
        EventsOnCheckpoint.Raise();
    }
}
