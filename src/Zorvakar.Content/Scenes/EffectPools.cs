/*
 * Puts one ObjectPool on a node of its own and hands it the templates for explosions, sparks,
 * debris, pick-ups and floating text; GameContent registers Build under SceneNames.ObjectPool, so
 * the pool comes with that scene.
 */
namespace Zorvakar.Content;

public static class EffectPools
{
    public static void Build(Scene scene) =>
        scene
            .Add("Effect pools")
            .Add(
                new ObjectPool
                {
                    ExplosionPrefab = Bursts.Explosion,
                    Explosion2Prefab = Bursts.Detonation,
                    SparkPrefab = Bursts.SparkShower,
                    PlankBreakPrefab = Bursts.PlankDebris,
                    RocksBreakPrefab = Bursts.RockDebris,
                    CrashBreakPrefab = Bursts.CrashDebris,
                    AnimatedUIInfoTextPrefab = Messages.InfoText,
                    CollectPrefab = Bursts.Collect,
                }
            );
}
