namespace Zorvakar.Engine;

/// <summary>Advances the enabled animators.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animator> animators = [];

    /// <summary>A copy to walk, since clips switch nodes and with them other animators.</summary>
    private readonly List<Animator> turn = [];

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    protected internal override void BeforeStep() => Each(static animator => animator.Step());

    protected internal override void Animate() => Each(static animator => animator.Animate());

    private void Each(Action<Animator> call)
    {
        turn.Clear();
        turn.AddRange(animators);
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
