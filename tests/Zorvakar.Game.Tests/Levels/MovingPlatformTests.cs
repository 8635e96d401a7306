/*
 * Checks the timing of MovingPlatform and the way ParentCarZone carries a car. Each test gets a
 * new game on a plain straight and a small lift whose deck should travel 10 m up to its end. Place
 * adds a configured platform to the lift and attaches the lift to the level. Trigger methods are
 * called directly, so no car has to drive onto the machine, and the deck's local height tells how
 * far it has moved.
 */
namespace Zorvakar.Game.Tests;

public sealed class MovingPlatformTests : IDisposable
{
    private readonly HeadlessGame game = LevelTrial.Open(new Sketch(track => track.Straight(100)));
    /// <summary>
    /// Stands 100 m above the road, so it cannot touch the car by accident. It belongs to the level
    /// only once a test attaches it.
    /// </summary>
    private readonly Node machine = new("Lift") { Position = Vector3.Up * 100 };
    private readonly Node deck;
    private readonly Node end;

    public MovingPlatformTests() => (deck, end) = (machine.Child("Deck"), machine.Child("End", Vector3.Up * 10));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, false, 10)]
    [InlineData(true, false, 7.5f)]
    [InlineData(true, true, 2.5f)]
    public void BeyondItsEndItStopsTurnsBackOrStartsAgain(bool loops, bool restarts, float height)
    {
        // The deck rises 5 m a second and arrives after 2 seconds, which leaves half a second. It
        // stays at 10, is on its way back at 10 - 2.5 = 7.5, or has begun again from the bottom
        // and reached 2.5.
        Place(
            new MovingPlatform
            {
                StartTransform = deck,
                EndTransform = end,
                TimePeriod = 2,
                Easing = Ease.Linear,
                EasingBackward = Ease.Linear,
                StartImmediately = true,
                IsLooping = loops,
                IsLoopingFromBeginning = restarts,
            }
        );
        game.RunSeconds(2.5f);
        Assert.Equal(height, deck.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void ATriggerWaitsForTheRunAndAQuickExitForASecondAfterTheEntry()
    {
        var visitor = new Node("Visitor") { Tag = Tags.MoveTrigger }.Add<BoxCollider>();
        var platform = Place(
            new MovingPlatform
            {
                StartTransform = deck,
                EndTransform = end,
                TimePeriod = 10,
                Easing = Ease.Linear,
                EasingBackward = Ease.Linear,
                ReverseAfterExiting = true,
            }
        );
        game.RunFrames(1);
        // Triggered before the run has started: the deck must not move yet, but the request is
        // kept and takes effect at the start.
        platform.TriggerManually();
        game.RunSeconds(1);
        Assert.Equal(0, deck.LocalPosition.Y);

        LevelController.Instance.StartImmediately();
        game.RunSeconds(1);
        // At 1 m a second the deck is at 1 m by now. The exit comes at once but counts only a
        // second after the entry, so the deck climbs to 2 m and then sinks for half a second, to
        // 1.5 m.
        platform.OnTriggerEntered(visitor);
        platform.OnTriggerExited(visitor);
        game.RunSeconds(1.5f);
        Assert.Equal(1.5f, deck.LocalPosition.Y, 0.05f);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void TheEndPushComesOnceAndOnlyForACarAboard(bool staysAboard, float speed)
    {
        var car = LevelController.Instance.PlayerCar!;
        var zone = machine.Child("Carrier").Add<ParentCarZone>();
        // The push works as an acceleration over one step, and the car's main body shares its gain
        // with the wobbly body attached to it. The factor (both masses) / (main mass) / step
        // length makes up for both, leaving 5 m/s. A push repeated on a second step would give
        // about 10.
        Place(
            new MovingPlatform
            {
                StartTransformArray = [deck],
                EndTransformArray = [end],
                OffsetArray = [0.5f],
                ForceDirectionTransformArray = [machine.Child("Push", default, car.Node.Rotation)],
                ForceAfterFinishArray = [5 * (car.RB.Mass + car.wobblyBody.Mass) / car.RB.Mass / Clock.StepLength],
                TimePeriod = 1,
                StartImmediately = true,
            }
        );
        LevelController.Instance.StartImmediately();
        // Reported by hand, before the one-second travel ends, because the car itself is on the
        // road far below.
        zone.OnTriggerEntered(car.carCapsuleCollider);
        if (!staysAboard)
            zone.OnTriggerExited(car.carCapsuleCollider);

        game.RunSeconds(1.5f);

        Assert.Equal(speed, car.RB.Velocity.X, 0.5f);
        // Also holds for the car that stayed aboard: once the platform has finished, it is no
        // longer a child of the machine.
        Assert.False(car.Node.IsWithin(machine));
    }

    [Fact]
    public void AFollowingZoneShiftsTheCarAsItMovesWithoutAdoptingItAndWaitsBeforeTakingItAgain()
    {
        var car = LevelController.Instance.PlayerCar!;
        var zone = machine.Child("Carrier").Add(new ParentCarZone { UseNewImplementation = true });
        var parentings = 0;
        // Counts changes of the car's parented status, to show at the end that this kind of zone
        // never reports one.
        LevelController.Instance.OnPlayerCarParentedStatusChanged.Add(_ => parentings++);
        LevelController.Instance.LevelTransform.Attach(machine);
        LevelController.Instance.StartImmediately();
        // Lets the car settle, so that the shifts measured below come from the machine alone.
        game.RunSeconds(0.5f);
        // Moves the machine by hand and returns how far the car went along X in the next tenth of
        // a second.
        float Shift(Vector3 move)
        {
            var before = car.Position.X;
            machine.Position += move;
            game.RunSeconds(0.1f);
            return car.Position.X - before;
        }

        zone.OnTriggerEntered(car.carCapsuleCollider);
        Assert.Equal(2, Shift(new(2, 0, 0)), 0.05f);
        Assert.Equal(-1, Shift(new(-1, 0, 0)), 0.05f);
        Assert.False(car.Node.IsWithin(machine));

        zone.OnTriggerExited(car.carCapsuleCollider);
        zone.OnTriggerEntered(car.carCapsuleCollider);
        // Taken again straight after leaving, the car is ignored and stays put while the machine
        // moves 2 m; after a further second the zone accepts it.
        Assert.Equal(0, Shift(new(2, 0, 0)), 0.05f);

        game.RunSeconds(1);
        zone.OnTriggerEntered(car.carCapsuleCollider);
        Assert.Same(car, zone.InsideCar);
        zone.ForceUnparent();
        // ForceUnparent ends the following at once, without an exit through the trigger.
        Assert.Equal(0, Shift(new(2, 0, 0)), 0.05f);
        Assert.Equal(0, parentings);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void UnusableSettingsAreRefusedByName(bool hasBothStarts, float period)
    {
        // One case names its start both singly and in an array, the other has a period of zero.
        Place(
            new MovingPlatform
            {
                StartTransform = deck,
                StartTransformArray = hasBothStarts ? [end] : [],
                TimePeriod = period,
            }
        );
        // The refusal comes when the first frame runs, not when the platform is placed, and its
        // message must name the node so that the faulty machine can be found in a level.
        Assert.Contains("Lift", Assert.Throws<AggregateException>(() => game.RunFrames(1)).Message);
    }

    private MovingPlatform Place(MovingPlatform platform)
    {
        // The settings are complete and the component is on its node before the machine joins the
        // level.
        machine.Add(platform);
        LevelController.Instance.LevelTransform.Attach(machine);
        return platform;
    }
}
