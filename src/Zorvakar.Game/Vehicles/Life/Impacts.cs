/*
 * Decides what a new contact does to a car, whichever of its bodies reported it. Suffer first
 * deals with a hit by another car, then with hazards if the car still lives, then with sparks, and
 * last with the explosion owed after a kill zone. Deaths go through the car's SetDead, which may
 * refuse, so later steps ask IsAlive again.
 */
namespace Zorvakar.Game;

/// <summary>What it does to a car to hit something.</summary>
internal sealed class Impacts(CarController car)
{
    /// <summary>In seconds.</summary>
    private const float SparkInterval = 0.1f;

    /// <summary>Both cars have several colliders; their contacts within so many seconds are one hit.</summary>
    private const float HitLength = 0.2f;

    /// <summary>The spin of a hit is about an axis up to this far from the car's length, in degrees.</summary>
    private const int SpinScatter = 10;

    /// <summary>In rad/s.</summary>
    private const float MaxSpinOnceHit = 10;

    /// <summary>In newtons, for one step.</summary>
    private const float TrainForce = 2_000_000;

    /// <summary>
    /// Lets the very first contact count, however early it comes; the same goes for the last hit.
    /// </summary>
    private float lastSparks = float.NegativeInfinity;
    private float lastHit = float.NegativeInfinity;

    public void Suffer(in Contact contact)
    {
        var (other, point) = (contact.Other.Node, contact.Point);
        // For a living cop any contact counts as a hit by a car, even one with a wall.
        var isByCar = (car.isCop && car.IsAlive) || other.Tag == Tags.Car || other.Layer == CarPhysicsLayers.Car;
        // After a hit at 5.00 s a contact at 5.15 is ignored and one at 5.25 is a new hit. Ignored
        // contacts do not prolong the wait.
        if (isByCar && Clock.Time - lastHit > HitLength)
            TakeHit(point);
        if (car.IsAlive)
            MeetHazard(other, point);

        if (Clock.Time - lastSparks > SparkInterval)
        {
            lastSparks = Clock.Time;
            ObjectPool.Current?.SetSparks(point);
        }
        if (car.isKillZoned)
        {
            // Cleared so that later contacts do not set off the explosion again.
            car.isKillZoned = false;
            car.PlayExplosion();
        }
    }

    private void TakeHit(Vector3 point)
    {
        lastHit = Clock.Time;
        // Only living cars other than the player's use up hits: with 3 left, the third one kills.
        if (car.IsAlive && !car.IsPlayer && --car.canTakeManyHits <= 0)
        {
            ObjectPool.Current?.SetExplosion(car.Position, 1);
            car.SetDead(FailReason.Crash);
        }

        var body = car.RB;
        body.PushAt((car.Position - point).Normalized * car.CarCrashExplosionForce, point, PushMode.VelocityChange);
        var scatter = Quaternion.Euler(0, Dice.Int(-SpinScatter, SpinScatter), Dice.Int(-SpinScatter, SpinScatter));
        var side = point.Z < car.Position.Z ? -1 : 1;
        // Without drag the spin does not die down. Both this and the cap are set before the twist
        // and are left so afterwards.
        body.AngularDrag = 0;
        body.MaxSpin = MaxSpinOnceHit;
        body.TwistLocally(scatter * Vector3.Forward * car.CarCrashExplosionTorque * side, PushMode.VelocityChange);
    }

    private void MeetHazard(Node hazard, Vector3 point)
    {
        switch (hazard.Tag)
        {
            case Tags.Train:
                car.SetDead(FailReason.Crash);
                car.RB.Push((car.Position - point).Normalized * TrainForce);
                break;
            case Tags.CircleSaw:
                car.SetDead(FailReason.CircleSaw);
                car.Node.Get<CarSoundController>()?.PlayCircleSawHitSound();
                ObjectPool.Current?.SetSparks(point);
                break;
            case Tags.Spikes:
                Impale(hazard, point);
                break;
        }
    }

    private void Impale(Node spikes, Vector3 point)
    {
        car.SetDead(FailReason.Spikes);
        // SetDead spares a player who has already won, and such a car must keep its body.
        if (car.IsAlive)
            return;
        car.StopAllEffects();
        car.StealBody();
        // Ordinary spikes end here; only a roller takes the car along, and then the car itself is
        // hidden.
        if (spikes.FindAbove<DeathRollerSparks>() is not { } roller)
            return;
        roller.AddCar(car.DriftCenterPoint, point, car.IsPlayer);
        car.Root.Active = false;
    }
}
