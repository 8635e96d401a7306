namespace Zorvakar.Engine;

/// <summary>
/// A state machine whose states are clips; it begins in the first. Disabling the component holds the pose; switching
/// its node off and on starts it afresh, with its parameters cleared.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<Clip> states = [];
    private Clip? current;
    private int nextEvent;
    private int laps;
    private bool isStopped;
    private bool isPoseFinal;

    /// <summary>Changes with every jump in playback, so that a loop can tell when an event has caused one.</summary>
    private int playback;

    public Animator(params ReadOnlySpan<Clip> states) => this.states.AddRange(states);

    public AnimationTime Timing { get; set; }

    /// <summary>Playback rate; 1 is as authored.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The current state; null when there are none.</summary>
    public Clip? State => current ?? (states.Count > 0 ? states[0] : null);

    /// <summary>Seconds into the current state, or into its current lap.</summary>
    public float Time { get; private set; }

    /// <summary>How many times over the current state has played; it goes on growing after the end.</summary>
    public float Progress => State is { Length: > 0 and var length } ? laps + Time / length : 1;

    /// <summary>Enabled, not stopped, and in a state that loops or has not reached its end.</summary>
    public bool IsPlaying => IsActiveAndEnabled && !isStopped && State is { } clip && (clip.IsLooping || Progress < 1);

    public Animator Add(Clip state)
    {
        states.Add(state);
        return this;
    }

    /// <summary>Enters a state at a share of its length and poses it at once, even while disabled.</summary>
    public void Play(string state, float progress = 0) => Enter(RequireState(state), progress);

    /// <summary>Goes back to the first pose of the current state.</summary>
    public void Rewind()
    {
        if (State is { } state)
            Enter(state, 0);
    }

    /// <summary>Holds the pose until a state is next entered.</summary>
    public void Stop() => isStopped = true;

    protected override void OnEnable() => Runtime.System<AnimationSystem>().Add(this);

    protected override void OnDisable()
    {
        Runtime.System<AnimationSystem>().Remove(this);
        if (Node.IsActiveInScene)
            return;
        ClearParameters();
        Cue(null, 0);
    }

    internal void Step()
    {
        if (Timing == AnimationTime.Steps)
            Advance(Clock.StepLength);
    }

    internal void Animate()
    {
        if (Timing != AnimationTime.Steps)
            Advance(Timing == AnimationTime.Real ? Clock.RealDelta : Clock.Delta);
        else if (!isStopped && !isPoseFinal && State is { } state)
            state.Apply(TimeBetweenSteps(state));
        ApplyDrivers();
    }

    /// <summary>Bodies are drawn up to a step in the past, and what carries them must be too.</summary>
    private float TimeBetweenSteps(Clip state)
    {
        var time = Time - (1 - Clock.StepBlend) * Clock.StepLength * Speed;
        return time < 0 && laps > 0 ? time + state.Length : time;
    }

    private void Advance(float seconds)
    {
        TakeTransitions();
        if (isStopped || State is not { } state)
            return;

        // A finished clip lets go of what it moved, so that a resting animator costs nothing.
        var hadEnded = !state.IsLooping && Time > state.Length;
        Time += seconds * Speed;
        if (isPoseFinal)
            return;
        isPoseFinal = hadEnded;
        state.Apply(Time);
        if (!FireEvents(state) || Time < state.Length)
            return;

        if (state.Next is { } next)
            Play(next);
        else if (state is { IsLooping: true, Length: > 0 })
            BeginLap(state);
    }

    private void BeginLap(Clip state)
    {
        laps += (int)(Time / state.Length);
        Time %= state.Length;
        nextEvent = 0;
        state.Apply(Time);
        FireEvents(state);
    }

    /// <summary>Returns false when an event has taken playback elsewhere.</summary>
    private bool FireEvents(Clip state)
    {
        var before = playback;
        while (playback == before && nextEvent < state.Events.Count && state.Events[nextEvent].Time <= Time)
            state.Events[nextEvent++].Call();
        return playback == before;
    }

    private void Enter(Clip state, float progress)
    {
        Cue(state, progress * state.Length);
        while (nextEvent < state.Events.Count && state.Events[nextEvent].Time < Time)
            nextEvent++;
        state.Apply(Time);
    }

    private void Cue(Clip? state, float time)
    {
        current = state;
        Time = time;
        nextEvent = laps = 0;
        isStopped = isPoseFinal = false;
        playback++;
    }

    private Clip? FindState(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    private Clip RequireState(string name) =>
        FindState(name) ?? throw new InvalidOperationException($"{this} has no state \"{name}\".");
}
