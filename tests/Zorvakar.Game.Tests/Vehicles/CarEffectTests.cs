/*
 * Checks the particle effects and loose coins that a car gives off while it drives, flies and
 * flips. The tests start a car through the helpers of ProvingGround, set its speed or pedals, let
 * some frames pass and then read the emitters below the nodes of CarEffectController. That wait
 * matters, because the effects follow the state of the car only as the game runs.
 */
namespace Zorvakar.Game.Tests;

public sealed class CarEffectTests : ProvingGround
{
    private static CarEffectController Effects => Player.Node.Require<CarEffectController>();

    [Theory]
    [InlineData(99, 0, 0)]
    [InlineData(125, 0, 0.5f)]
    [InlineData(180, 0, 1)]
    [InlineData(180, 0.5f, 0.5f)]
    [InlineData(180, 1.1f, 0)]
    public void SpeedLinesGrowWithSpeedAndFadeInTheAir(float kmh, float airTime, float strength)
    {
        StartIn(Car.Charger);
        // The start height grows with the wanted air time, 55 for 1.1 s, so the car is still
        // falling when the lines are read; an air time of zero leaves it where it stands.
        Launch(Player.Position + Vector3.Up * airTime * 50, Vector3.Right * kmh / 3.6f);
        Game.RunSeconds(airTime + 0.04f);

        var lines = Effects.SpeedLinesParent.Find<ParticleEmitter>();
        // A missing emitter counts as strength 0 and rate 20. At strength 0.5 the expected rate is
        // 20 + 15 * 0.5 = 27.5.
        Assert.Equal(strength, lines?.StartColor.A ?? 0, 0.06f);
        Assert.Equal(20 + 15 * strength, lines?.Rate ?? 20, 1f);
    }

    [Theory]
    [InlineData(false, 10, false, false, 0)]
    [InlineData(false, 10, true, false, 20)]
    [InlineData(false, 0, true, true, 40)]
    [InlineData(false, 30, true, false, 0)]
    [InlineData(true, 0, false, false, 0)]
    [InlineData(true, 30, false, false, 60)]
    public void DustFollowsTheGroundTheSpeedAndThePedals(bool isDesert, float speed, bool gas, bool brake, float rate)
    {
        // The child's name alone tells the two grounds apart: with a Cactus the desert dust must
        // be active, with a Birch the other.
        StartIn(Car.Charger, level => level.Child(isDesert ? "Cactus" : "Birch"));
        Player.SetAiCarVelocity(Vector3.Right * speed);
        Hold(Key.W, gas);
        Hold(Key.S, brake);
        Game.RunFrames(3);

        Assert.Equal((!isDesert, isDesert), (Effects.DustParent.Active, Effects.DesertDustParent.Active));
        var dust = (isDesert ? Effects.DesertDustParent : Effects.DustParent).FindAll<ParticleEmitter>();
        Assert.Equal(2, dust.Count(emitter => Math.Abs(emitter.Rate - rate) < 1));
    }

    [Fact]
    public void FlamesFollowTheGasEvenAfterAChangeOfParts()
    {
        StartIn(Car.Charger);
        var visuals = Player.Node.Require<CarVisualsController>();
        Assert.False(Effects.ExhaustFlamesParent.Active);
        foreach (var isDown in (bool[])[true, false, true])
        {
            // The engine is set again before each change of the pedal, so the flames have to work
            // after a refit, both at the exhaust and on the engine.
            visuals.SetCarPart(CarPart.Engine, 4);
            Hold(Key.W, isDown);
            Game.RunSeconds(0.4f);
            Assert.Equal(isDown, IsBurning(Effects.ExhaustFlamesParent));
            Assert.Equal(isDown, IsBurning(visuals.EngineParent!));
        }

        // Living particles are counted, not active nodes, so the 0.4 s above must also be enough
        // for old flames to die out.
        static bool IsBurning(Node node) => node.FindAll<ParticleEmitter>().Exists(flame => flame.ParticleCount > 0);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(11, 0)]
    public void AFlipThrowsCoinsThatDoNotCountAndThenVanish(int degree, int inTheAir)
    {
        StartIn(Car.Charger);
        Effects.OnFlip(isBackflip: true, degree);
        Game.RunSeconds(0.35f);
        Assert.Equal(inTheAir, Effects.FlipEffectParent.FindAll<Coin>().Count);

        Game.RunSeconds(1);
        Assert.Empty(Effects.FlipEffectParent.FindAll<Coin>());
        // The coins thrown by the flip are for show: the run's total stays at 0.
        Assert.Equal(0, Run.CoinsCombined);
    }
}
