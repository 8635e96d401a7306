namespace Zorvakar.Game;

/// <summary>
/// A driven car: one rigid body on ray-cast wheels, held in a vertical plane. The player's car, opponents, traffic, police
/// and garage cars differ only in who works the pedals. This file holds what a template sets; the others hold the
/// physics step, what others can ask, and the car's life.
/// </summary>
public sealed partial class CarController : Component
{
    /// <summary>The top of the car's own tree, which a respawn replaces.</summary>
    public required Node Root { get; init; }

    public required Body RB { get; init; }

    /// <summary>The second body, hinged to the first, on which the visible body sways.</summary>
    public required Body wobblyBody { get; init; }

    public required Node VisualBody { get; init; }

    /// <summary>The pivot that burnouts and scripted moves turn; the wheels hang below it.</summary>
    public required Node DriftCenterPoint { get; init; }

    public required Node Model { get; init; }

    /// <summary>Counts only on two-wheelers and monster cars; the others balance about their origin.</summary>
    public required Node CenterOfMass { get; init; }

    /// <summary>The wheel mounts: the front pair, then the rear ones. A two-wheeler has one front and one rear.</summary>
    public required IReadOnlyList<Node> Wheels { get; init; }

    /// <summary>The visible wheels, each a child of its mount.</summary>
    public required IReadOnlyList<Node> WheelModels { get; init; }

    /// <summary>The one collider by which triggers know the car.</summary>
    public required CapsuleCollider carCapsuleCollider { get; init; }

    /// <summary>What the wreck rests on; off while the car lives.</summary>
    public MeshCollider? carMeshCollider { get; init; }

    /// <summary>The share of the engine force that is available, by speed in km/h.</summary>
    public required KeyCurve ForceCurve { get; set; }

    /// <summary>The same by speed as a share of the cap, for <see cref="forceTest"/>.</summary>
    public KeyCurve ForceCurve2 { get; set; } = KeyCurve.Linear((0, 1), (1, 0));

    /// <summary>Drives by <see cref="ForceCurve2"/> and ignores the speed cap.</summary>
    public bool forceTest { get; set; }

    /// <summary>Times the step's length, the acceleration at a share of 1, in m/s².</summary>
    public float EngineForce { get; set; } = 1000;

    /// <summary>The engine stops pushing here, in km/h.</summary>
    public float MaxSpeedKMH { get; set; } = 250;

    /// <summary>Raises the level's speed limit for the player, in percent.</summary>
    public float speedBoostMaxPercentage { get; set; }

    /// <summary>The force in reverse, as a share of the forward force.</summary>
    public float BrakingFactor { get; set; } = 0.3f;

    /// <summary>The share of the engine force that is left on sand.</summary>
    public float SandSlowingPercentage01 { get; set; } = 0.5f;

    /// <summary>The engine pushes at the pivot instead of the rear axle.</summary>
    public bool isDrifting { get; set; }

    /// <summary>Helps the front wheels up a wall that the car has run into.</summary>
    public bool Nylkytystesti { get; set; } = true;

    /// <summary>In metres.</summary>
    public float FrontWheelRadius { get; set; } = 0.5f;

    /// <summary>In metres.</summary>
    public float RearWheelRadius { get; set; } = 0.5f;

    /// <summary>The width of the skid marks, in metres.</summary>
    public float WheelWidth { get; set; } = 0.35f;

    /// <summary>Scales the wheel radii of a garage car.</summary>
    public float GarageTireScaler { get; set; } = 1;

    /// <summary>How far a wheel can hang below its mount, in metres.</summary>
    public float SuspensionTravel { get; set; }

    /// <summary>How far a visible wheel may rise above its mount, in metres.</summary>
    public float WheelGoThroughCarAmount { get; set; }

    /// <summary>A wheel's force at full compression, in newtons.</summary>
    public float SpringConstant { get; set; } = 30000;

    /// <summary>In newtons per full compression a second.</summary>
    public float Damping { get; set; } = 3000;

    /// <summary>The rays in the fan under each of the player's wheels.</summary>
    public int NumberOfRaycasts { get; set; } = 7;

    /// <summary>Widens the fan of rays, and uses <see cref="CenterOfMass"/>.</summary>
    public bool isItMonsterCar { get; set; }

    /// <summary>Pitches the car when a pedal works against its motion, in rad/s².</summary>
    public float BodyTiltingTorqueWhenAccelelrating { get; set; } = 1000;

    /// <summary>In rad/s².</summary>
    public float FlipTorqueOnGround { get; set; } = 15;

    /// <summary>In rad/s², of which a little under half takes effect.</summary>
    public float FlipTorqueOnAir { get; set; } = 10;

    /// <summary>The steps that both axles must be pressed for a slope to count as a ramp.</summary>
    public int countNeeded { get; set; } = 5;

    /// <summary>Below this the car leaves a ramp unaided, in m/s.</summary>
    public float minSpeed { get; set; } = 20;

    /// <summary>How far a burnout swings the body to each side, in degrees.</summary>
    public float BurnoutMaxAngle { get; set; } = 15;

    /// <summary>The length of one swing there and back, in seconds.</summary>
    public float BurnoutFrequency { get; set; } = 3;

    /// <summary>The most that a visible wheel turns in one step, in degrees.</summary>
    public float MaxWheelDeltaAngleInDegrees { get; set; } = 80;

    /// <summary>The hits from other cars that are left before a car that is not the player's explodes.</summary>
    public int canTakeManyHits { get; set; } = 5;

    /// <summary>How fast severed wheels scatter, in m/s along each axis.</summary>
    public float SeverTireForce { get; set; } = 10;

    /// <summary>The push from a hit by another car, in m/s.</summary>
    public float CarCrashExplosionForce { get; set; } = 10;

    /// <summary>The spin from a hit by another car, in rad/s before the body's cap.</summary>
    public float CarCrashExplosionTorque { get; set; } = 100;
}
