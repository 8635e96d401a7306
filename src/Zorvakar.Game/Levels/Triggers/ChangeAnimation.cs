namespace Zorvakar.Game;

/// <summary>Switches the node's animator to another state when a car enters.</summary>
public sealed class ChangeAnimation : Component, ITriggerEnter
{
    /// <summary>The state that a checkpoint continue goes back to.</summary>
    public required string theBasicAnimationName;

    public required string theAnimationNameToChange;

    /// <summary>Once between checkpoint continues.</summary>
    public bool onlyOnce;

    private bool hasTriggered;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != Tags.Car || (onlyOnce && hasTriggered))
            return;
        hasTriggered = true;
        Play(theAnimationNameToChange);
    }

    protected override void OnStart() => Listen(LevelController.Instance.OnCheckpointActivated, Reset);

    private void Reset()
    {
        hasTriggered = false;
        Play(theBasicAnimationName);
    }

    private void Play(string state)
    {
        if (Node.Get<Animator>() is not { } animator)
            return;
        animator.Enabled = true;
        animator.Play(state);
    }
}
