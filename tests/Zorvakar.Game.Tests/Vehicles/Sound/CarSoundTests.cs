/*
 * Follows one drive from idling to death and compares the clips that are playing with those
 * expected at each stage. The stages build on each other: keys stay held and the car stays where
 * the last stage left it. HearAfter lets time pass and then listens.
 */
using Zorvakar.Workshop;

namespace Zorvakar.Game.Tests;

public sealed class CarSoundTests : IDisposable
{
    private readonly HeadlessGame game = new(
        new() { Content = catalog => catalog.AddScene(SceneNames.OfLevel(0), BuildFlatLevel) }
    );

    private static CarController Player => LevelController.Instance.PlayerCar!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADriveSoundsLikeWhatTheCarDoesAndDeathSilencesEvenTheLimiter()
    {
        LevelDataManager.Instance.CurrentLevels = [new LevelData()];
        game.OpenLevel(0);
        var sound = Player.Node.Require<CarSoundController>();
        HearAfter(1.5f, sound.IdleClip);

        LevelController.Instance.StartImmediately();
        InputFeed.SetKey(Key.W, true);
        HearAfter(1, sound.AccelerationClip, sound.SkidClip, sound.GetRollingClip(GroundMaterial.Default));

        InputFeed.SetKey(Key.W, false);
        HearAfter(0.2f, sound.ReleaseGasClip, sound.GetRollingClip(GroundMaterial.Default));

        // High in the air the wheels touch nothing, so the rolling and skidding sounds must stop
        // and the engine runs up to its limit.
        Player.Node.Position += Vector3.Up * 80;
        InputFeed.SetKey(Key.W, true);
        HearAfter(1, sound.MaxRPMClip);

        Player.SetDead(FailReason.Spikes);
        // No clips are named, so nothing may play, although W is still held.
        HearAfter(0.5f);
    }

    private static void BuildFlatLevel(Scene scene)
    {
        var level = scene.Add("Level");
        level.Tag = Tags.Level;
        level.Add<LevelMetaData>();
        // Two units thick and centred at -1, so its top lies at height 0.
        level.Child("Ground", Vector3.Down).Add(new BoxCollider { Size = new Vector3(400, 2, 20) });
        level.Child("Spot", Vector3.Up, Quaternion.Euler(0, 90, 0)).Add(new CarSpot { IsPlayerCar = true });
        level.Child("Goal", Vector3.Right * 1000).Add<Goal>();
    }

    private void HearAfter(float seconds, params SoundClip[] expected)
    {
        game.RunSeconds(seconds);
        var playing = Player.Node.FindAll<SoundSource>().Where(source => source.IsPlaying);
        // The order counts: clips must be named in the order in which FindAll returns their
        // sources.
        Assert.Equal(expected, playing.Select(source => source.LastPlayed));
    }
}
