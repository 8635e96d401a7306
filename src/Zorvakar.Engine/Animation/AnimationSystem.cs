namespace Zorvakar.Engine;

/// <summary>Advances the enabled animators.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animator> animators = [];

    /// <summary>
    /// A copy to walk, since clips switch nodes and with them other animators; taken again only after such a change.
    /// </summary>
    private readonly List<Animator> turn = [];

    private bool isTurnStale = true;

    public void Add(Animator animator)
    {
        animators.Add(animator);
        isTurnStale = true;
    }

    public void Remove(Animator animator)
    {
        animators.Remove(animator);
        isTurnStale = true;
    }

    protected internal override void BeforeStep() => Each(static animator => animator.Step());

    protected internal override void Animate() => Each(static animator => animator.Animate());

    private void Each(Action<Animator> call)
    {
        if (isTurnStale)
        {
            isTurnStale = false;
            turn.Clear();
            turn.AddRange(animators);
        }
        foreach (var animator in turn)
        {
            try
            {
                if (animator.IsActiveAndEnabled)
                    call(animator);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, animator);
            }
        }
    }
}
