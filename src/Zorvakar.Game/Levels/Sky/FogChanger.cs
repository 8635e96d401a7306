/*
 * Fades the global fog between the level's values, noted at the start, and the zone's own as the
 * car enters and leaves. The trigger handlers set up a transition and reset its clock; the frame
 * update advances it until the time is up and then clears it.
 */
namespace Zorvakar.Game;

/// <summary>A trigger volume inside which the fog eases to other values.</summary>
public sealed class FogChanger : Component, ITriggerEnter, ITriggerExit
{
    public required Color fogColor;

    /// <summary>Metres at which the zone's fog begins.</summary>
    public float startDistance = 1;

    /// <summary>Metres at which it hides everything.</summary>
    public float endDistance = 200;

    public float transitionTimeInSeconds = 1;
    public Ease Easing = Ease.EaseInQuad;

    /// <summary>Entering changes the fog at once; leaving still eases.</summary>
    public bool inTransitionImmediate;

    private FogValues original;
    private (FogValues From, FogValues To)? transition;
    private float timeSinceStarted;

    private FogValues Own => new(fogColor, startDistance, endDistance);

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != Tags.Car)
            return;
        Begin(original, Own);
        // Advancing by the whole duration from 0 takes the finishing branch at once, so no easing
        // is seen.
        if (inTransitionImmediate)
            Advance(transitionTimeInSeconds);
    }

    public void OnTriggerExited(Collider other)
    {
        if (other.Node.Tag == Tags.Car)
            Begin(Own, original);
    }

    protected override void OnStart()
    {
        original = FogValues.InForce;
        Listen(LevelController.Instance.OnCheckpointActivated, OnCheckpoint);
    }

    protected override void OnUpdate() => Advance(Clock.Delta);

    private void OnCheckpoint()
    {
        original.ApplyWithBackground();
        Begin(Own, original);
    }

    private void Begin(FogValues from, FogValues to) => (transition, timeSinceStarted) = ((from, to), 0);

    private void Advance(float seconds)
    {
        if (transition is not var (from, to))
            return;
        timeSinceStarted += seconds;
        if (timeSinceStarted < transitionTimeInSeconds)
        {
            // Halfway through a 1 s quadratic ease-in the share is 0.5 and the mix 0.25; the
            // camera's background stays as it is until the end.
            from.LerpTo(to, Easing.Evaluate(timeSinceStarted / transitionTimeInSeconds)).Apply();
            return;
        }
        to.ApplyWithBackground();
        transition = null;
    }
}
