/*
 * Plays one of several effects at a marker node when a car, train or move trigger enters, normally
 * once until a checkpoint rearms it. An entry before the game starts is remembered and played at
 * the start instead. Entries go through GoOff, which records the blast and picks the effect,
 * whereas doExplosion can also be called directly.
 */
namespace Zorvakar.Game;

/// <summary>A harmless blast, set off by something passing or by a clip.</summary>
public sealed class Explosion : Component, ITriggerEnter
{
    /// <summary>Where it shows.</summary>
    public Node? explosionPosition;

    public float scaleOfExplosion = 2;

    /// <summary>Only <see cref="doExplosion"/> sets it off.</summary>
    public bool DoNotLaunchOnTrigger;

    public bool useSparks;
    public bool useNewExplosion;
    public bool usePlankExplosion;
    public bool allowMultipleExplosions;

    /// <summary>A checkpoint continue does not arm it again.</summary>
    public bool ignoreCheckpoint;

    /// <summary>
    /// A flag and not a count, so several entries before the start give a single blast.
    /// </summary>
    private bool delayedExplosion;

    public bool hasExploded { get; private set; }

    public void OnTriggerEntered(Collider other)
    {
        if (DoNotLaunchOnTrigger || explosionPosition is null || (hasExploded && !allowMultipleExplosions))
            return;
        if (other.Node.Tag is not (Tags.Car or Tags.MoveTrigger or Tags.Train))
            return;
        if (LevelController.Instance.GameState == GameState.NotStarted)
            delayedExplosion = true;
        else
            GoOff(explosionPosition);
    }

    /// <summary>
    /// Leaves hasExploded alone when called directly, so such a blast does not use up the one that
    /// an entry sets off.
    /// </summary>
    public void doExplosion()
    {
        if (explosionPosition is null)
            return;
        if (useNewExplosion)
            ObjectPool.Instance.SetExplosion2(explosionPosition.Position, scaleOfExplosion);
        else
            ObjectPool.Instance.SetExplosion(explosionPosition.Position, scaleOfExplosion);
    }

    public void ForceResetExplosion() => hasExploded = false;

    protected override void OnStart()
    {
        if (!ignoreCheckpoint)
            Listen(LevelController.Instance.OnCheckpointActivated, ForceResetExplosion);
        Listen(LevelController.Instance.OnGameStarted, OnGameStarted);
    }

    private void OnGameStarted()
    {
        if (delayedExplosion && explosionPosition is not null)
            GoOff(explosionPosition);
        delayedExplosion = false;
    }

    private void GoOff(Node place)
    {
        hasExploded = true;
        // Sparks win over the rest, and planks show only without useNewExplosion: with both of
        // those set, doExplosion plays the new explosion.
        if (useSparks)
            ObjectPool.Instance.SetSparks(place.Position);
        else if (usePlankExplosion && !useNewExplosion)
            ObjectPool.Instance.SetPlankBreaks(place.Position, scaleOfExplosion, playsound: true);
        else
            doExplosion();
    }
}
