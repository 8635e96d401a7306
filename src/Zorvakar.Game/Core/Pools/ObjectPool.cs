/*
 * Gives each kind of effect a Pool of its own, built in OnCreate, so that requests reuse copies.
 * All effects but the info text go through Pool.SetObject, which takes the next copy, switches it
 * off, moves it and switches it on, so that it plays afresh. The info text only takes the next
 * copy, which may still be switched off, hence the search that includes inactive nodes. Sounds are
 * started here, not by the pools.
 */
namespace Zorvakar.Game;

/// <summary>Short-lived effects, kept and handed out in turn. Each template plays its effect when it is switched on.</summary>
public sealed partial class ObjectPool : Singleton<ObjectPool>
{
    public required Template ExplosionPrefab;
    public required Template Explosion2Prefab;
    public required Template SparkPrefab;
    public required Template PlankBreakPrefab;
    public required Template RocksBreakPrefab;
    public required Template CrashBreakPrefab;
    public required Template AnimatedUIInfoTextPrefab;
    public required Template CollectPrefab;

    // The most copies that each pool makes.
    public int ExplosionCount = 10;
    public int Explosion2Count = 10;
    public int SparkCount = 10;
    public int PlankCount = 10;
    public int RockCount = 10;
    public int CrashCount = 10;
    public int infoTextCount = 5;
    public int CollectCount = 5;

    /// <summary>
    /// The pools are null until OnCreate has run, so no effect can be requested before then.
    /// </summary>
    private Pool explosionPool = null!;
    private Pool explosion2Pool = null!;
    private Pool sparkPool = null!;
    private Pool plankPool = null!;
    private Pool rockPool = null!;
    private Pool crashPool = null!;
    private Pool infoTextPool = null!;
    private Pool collectPool = null!;

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    /// <summary>
    /// Doubles the requested scale, unlike SetExplosion2: 1.5 gives a copy scaled to 3.
    /// </summary>
    public void SetExplosion(Vector3 position, float scale) => Explode(explosionPool, position, 2 * scale);

    public void SetExplosion2(Vector3 position, float scale) => Explode(explosion2Pool, position, scale);

    public void SetSparks(Vector3 position) => sparkPool.SetObject(position);

    public void SetRockBreaks(Vector3 position) => rockPool.SetObject(position);

    public void SetCollectEffect(Vector3 position) => collectPool.SetObject(position);

    public void SetPlankBreaks(Vector3 position, float scale, bool playsound)
    {
        Scatter(plankPool, position, scale);
        if (playsound)
            SoundController.Instance.PlayBoxShatterSound();
    }

    public void SetCrashBreaks(Vector3 position, float scale, bool playsound)
    {
        Scatter(crashPool, position, scale);
        if (playsound)
            SoundController.Instance.PlayCrashSound(Dice.Int(0, 2));
    }

    /// <summary>Shows a short message at a screen position.</summary>
    public void SetAnimatedUiInfoText(string text, Vector2 position, float? overrideTime = null) =>
        infoTextPool.GetObject().Find<AnimatedInfoUIText>(includeInactive: true)?.SetText(text, position, overrideTime);

    /// <summary>
    /// The node may have been destroyed by the time the delay ends; OrNull then skips the
    /// switch-off.
    /// </summary>
    public void DisableObjectAfterTime(Node node, float time) => After(time, () => node.OrNull()?.Active = false);

    protected override void OnCreate()
    {
        // Only the instance that became Current builds pools; a later duplicate would otherwise
        // fill its own with unused copies.
        if (Current != this)
            return;
        // Each pool starts with one copy whatever its limit, and adds one for a request less than
        // a second after the last. Requests at 10.0, 10.3 and 10.6 seconds leave three copies; at
        // the limit, the oldest in turn is restarted.
        explosionPool = new Pool(this, "Explosions", ExplosionPrefab, ExplosionCount);
        explosion2Pool = new Pool(this, "Explosions2", Explosion2Prefab, Explosion2Count);
        sparkPool = new Pool(this, "Sparks", SparkPrefab, SparkCount);
        plankPool = new Pool(this, "Planks", PlankBreakPrefab, PlankCount);
        rockPool = new Pool(this, "Rocks", RocksBreakPrefab, RockCount);
        crashPool = new Pool(this, "Crash", CrashBreakPrefab, CrashCount);
        infoTextPool = new Pool(this, "InfoTexts", AnimatedUIInfoTextPrefab, infoTextCount);
        collectPool = new Pool(this, "Collect", CollectPrefab, CollectCount);
    }

    private static void Explode(Pool pool, Vector3 position, float scale)
    {
        // The scale is set on every use, so a reused copy never keeps the size of an earlier
        // explosion.
        pool.SetObject(position).LocalScale = new Vector3(scale);
        SoundController.Instance.PlayExplosionSound();
    }

    /// <summary>A scale of 1 leaves the copy at the scale of its last use.</summary>
    private static void Scatter(Pool pool, Vector3 position, float scale)
    {
        var debris = pool.SetObject(position);
        if (!scale.ApproximatelyEquals(1))
            debris.LocalScale = new Vector3(scale);
    }
}
