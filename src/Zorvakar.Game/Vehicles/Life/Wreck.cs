/*
 * Turns a cause of death into physics, effects and sound. Suffer first roughens both bodies, then
 * combines Explode, SeverWheels and Tumble as the reason demands. Explode and SeverWheels can also
 * be called on their own, and AreWheelsSevered makes the wheels come off once, however many of
 * these paths run.
 */
namespace Zorvakar.Game;

/// <summary>What each kind of death does to a car.</summary>
internal sealed class Wreck(CarController car)
{
    private const float ExplosionScale = 1.5f;
    private const int CrashSound = 1;

    /// <summary>In kg.</summary>
    private const float WheelMass = 20;

    /// <summary>A living car is slippery, so that it never snags; a wreck must grind to a halt.</summary>
    private const float Friction = 0.8f;

    public bool AreWheelsSevered { get; private set; }

    private static SoundController? Sound => SoundController.Current;

    public void Suffer(FailReason reason)
    {
        car.RB.Friction = car.wobblyBody.Friction = Friction;
        // A reason without a case, such as KillZoned outside Arizona, changes the friction and
        // nothing else.
        switch (reason)
        {
            case FailReason.Crash:
                Explode();
                Tumble();
                break;
            case FailReason.Spikes:
                // Spikes free the body to turn, but leave the wheels on and the mesh collider as
                // it was.
                car.RB.Freeze = Freeze.None;
                Sound?.PlayCrashSound(CrashSound);
                break;
            case FailReason.KillZoned when LevelController.Current is { Theme: Theme.Arizona }:
                Sound?.PlayWindBlowingSound();
                break;
            case FailReason.Squeezed:
                Explode();
                break;
            case FailReason.Electrified:
                car.Node.Get<CarEffectController>()?.SetElectricityDeathEffect();
                Sound?.PlayElectricDeathSound();
                SeverWheels();
                Tumble();
                break;
            case FailReason.CircleSaw:
                Sound?.PlayCrashSound(CrashSound);
                SeverWheels();
                Tumble();
                break;
        }
    }

    public void Explode()
    {
        if (car.IsDestroyed)
            return;
        ObjectPool.Current?.SetExplosion(car.Position, ExplosionScale);
        SeverWheels();
        Sound?.PlayCarExplosionSound();
    }

    public void SeverWheels()
    {
        if (AreWheelsSevered)
            return;
        AreWheelsSevered = true;
        foreach (var wheel in car.WheelModels)
        {
            // Once out of the car's tree, a wheel no longer follows the car.
            wheel.SetParent(LevelController.Current?.LevelTransform);
            wheel.SetLayerOfTree(CarPhysicsLayers.SeveredWheel);
            foreach (var renderer in wheel.FindAll<MeshRenderer>())
            {
                if (renderer.Mesh is { } mesh)
                    renderer.Node.Add(MeshCollider.Hull(mesh.Positions));
            }
            // Each axis is drawn separately, so the strength varies with the direction, up to √3
            // times SeverTireForce: a force of 5 gives at most about 8.7. Being a velocity change,
            // the push does not depend on WheelMass.
            var scatter = new Vector3(Dice.Range(-1, 1), Dice.Range(-1, 1), Dice.Range(-1, 1));
            wheel
                .Add(new Body { Mass = WheelMass, IsFast = true })
                .Push(scatter * car.SeverTireForce, PushMode.VelocityChange);
        }
    }

    private void Tumble()
    {
        car.RB.Freeze = Freeze.None;
        // A car without a mesh collider is only unfrozen.
        car.carMeshCollider?.Enabled = true;
    }
}
