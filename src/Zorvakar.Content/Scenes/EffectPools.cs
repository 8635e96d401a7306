namespace Zorvakar.Content;

public static class EffectPools
{
    public static void Build(Scene scene) =>
        scene
            .Add("Effect pools")
            .Add(
                new ObjectPool
                {
                    ExplosionPrefab = SharedAssets.Empty("Explosion"),
                    Explosion2Prefab = SharedAssets.Empty("Small explosion"),
                    SparkPrefab = SharedAssets.Empty("Sparks"),
                    PlankBreakPrefab = SharedAssets.Empty("Plank debris"),
                    RocksBreakPrefab = SharedAssets.Empty("Rock debris"),
                    CrashBreakPrefab = SharedAssets.Empty("Crash debris"),
                    AnimatedUIInfoTextPrefab = Messages.InfoText,
                    CollectPrefab = SharedAssets.Empty("Collect"),
                }
            );
}
