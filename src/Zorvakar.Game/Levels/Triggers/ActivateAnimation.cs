namespace Zorvakar.Game;

/// <summary>Keeps the node's animator off until a car enters.</summary>
public sealed class ActivateAnimation : Component, ITriggerEnter
{
    public required string theAnimationName;

    /// <summary>Once between checkpoint continues.</summary>
    public bool onlyOnce;

    public bool ignoreCheckpoint;

    private Animator? theAnimator;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != Tags.Car || theAnimator is null)
            return;

        // It counts as busy for as many plays of the clip as the clip has seconds.
        var isBusy = theAnimator.State?.Length > theAnimator.Progress;
        if (theAnimator.Enabled && (isBusy || onlyOnce))
            return;
        theAnimator.Enabled = true;
        theAnimator.Play(theAnimationName);
    }

    protected override void OnStart()
    {
        theAnimator = Node.Get<Animator>();
        theAnimator?.Enabled = false;
        if (!ignoreCheckpoint)
            Listen(LevelController.Instance.OnCheckpointActivated, Reset);
    }

    private void Reset()
    {
        theAnimator?.Play(theAnimationName);
        theAnimator?.Stop();
        theAnimator?.Enabled = false;
    }
}
