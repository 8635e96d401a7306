namespace Zorvakar.Engine;

public sealed partial class Animator
{
    private readonly List<(string Trigger, string? From, string To)> triggerRules = [];
    private readonly List<(string Flag, bool Value, string? From, string To)> flagRules = [];
    private readonly List<(string Parameter, Action<float> Apply)> drivers = [];
    private readonly Dictionary<string, float> parameters = [];
    private readonly Queue<string> firedTriggers = [];
    private readonly Queue<(string Flag, bool Value)> changedFlags = [];

    /// <summary>
    /// Routes a trigger to a state, from any state or only from one. A trigger without routes enters the state of its own name.
    /// </summary>
    public Animator On(string trigger, string to, string? from = null)
    {
        triggerRules.Add((trigger, from, to));
        return this;
    }

    /// <summary>Enters a state when a flag changes to a value, from any state or only from one. Flags begin false.</summary>
    public Animator When(string flag, bool value, string to, string? from = null)
    {
        flagRules.Add((flag, value, from, to));
        return this;
    }

    /// <summary>Poses something by a number parameter, each frame after the current clip.</summary>
    public Animator Drive(string parameter, Action<float> apply)
    {
        drivers.Add((parameter, apply));
        return this;
    }

    /// <summary>
    /// Fires a trigger. Triggers take effect in order when the animator next advances; one with no route from the state
    /// it finds is dropped.
    /// </summary>
    public void Trigger(string name) => firedTriggers.Enqueue(name);

    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
            return;
        SetFloat(name, value ? 1 : 0);
        changedFlags.Enqueue((name, value));
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    private void TakeTransitions()
    {
        while (firedTriggers.TryDequeue(out var trigger))
            TakeTrigger(trigger);
        while (changedFlags.TryDequeue(out var change))
            TakeFlag(change.Flag, change.Value);
    }

    private void TakeTrigger(string trigger)
    {
        var hasRoutes = false;
        foreach (var rule in triggerRules)
        {
            if (rule.Trigger != trigger)
                continue;
            hasRoutes = true;
            if (IsIn(rule.From))
            {
                Play(rule.To);
                return;
            }
        }
        if (!hasRoutes)
            Play(trigger);
    }

    private void TakeFlag(string flag, bool value)
    {
        foreach (var rule in flagRules)
        {
            if (rule.Flag == flag && rule.Value == value && IsIn(rule.From))
            {
                Play(rule.To);
                return;
            }
        }
    }

    private bool IsIn(string? stateOrAny) => stateOrAny is null || stateOrAny == State?.Name;

    private void ApplyDrivers()
    {
        foreach (var (parameter, apply) in drivers)
            apply(GetFloat(parameter));
    }

    private void ClearParameters()
    {
        parameters.Clear();
        firedTriggers.Clear();
        changedFlags.Clear();
    }
}
