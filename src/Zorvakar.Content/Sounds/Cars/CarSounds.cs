/*
 * Builds the clips that do not depend on the engine and hands a car its full set of sounds. Each
 * shared clip is made once, in a static initialiser, by giving Synth's OneShot or Loop a length, a
 * peak and a list of sources. For then pairs one engine's four clips with these and with impact
 * clips in a new controller, so cars share the clip objects but not the controller. In the loops,
 * continuous sources are wrapped in Drone, while scattered grains stand unwrapped.
 */
using static Zorvakar.Content.Synth;
using static Zorvakar.Content.Timbres;

namespace Zorvakar.Content;

/// <summary>The clips that all cars share, and the wiring of a car's sound.</summary>
public static class CarSounds
{
    /// <summary>A starter motor, then the engine catching.</summary>
    public static SoundClip Ignition { get; } =
        OneShot(
            1.8f,
            peak: 0.6f,
            [
                new Tone(210f, Waveform.Saw)
                {
                    // The three sources overlap: the starter holds to about 0.42 s, the catching
                    // engine enters at 0.4 s and the running one at 0.7 s. The pitches also join
                    // up, as 45 Hz bent by 4 reaches the 180 Hz where the last source begins, and
                    // 180 × 0.28 is about 50 Hz, close to Muscle's idle of 48.
                    Bend = 1.2f,
                    Cutoff = 1500f,
                    Hold = 0.42f,
                    Decay = 0.1f,
                    Flutter = 10f,
                    FlutterDepth = 0.9f,
                    Gain = 0.35f,
                },
                new Combustion(45f, EngineSounds.Muscle.Design)
                {
                    At = 0.4f,
                    Bend = 4f,
                    Glide = 0.3f,
                    Attack = 0.04f,
                    Hold = 0.28f,
                    Decay = 0.1f,
                },
                new Combustion(180f, EngineSounds.Muscle.Design)
                {
                    At = 0.7f,
                    Load = 0.5f,
                    Bend = 0.28f,
                    Glide = 0.6f,
                    Attack = 0.03f,
                    Hold = 0.35f,
                    Decay = 1f,
                },
            ]
        );

    /// <summary>Near full scale, as the car plays it at a fifth of the volume.</summary>
    public static SoundClip Skid { get; } =
        Loop(
            2f,
            peak: 0.95f,
            [
                new Drone(
                    new Tone(930f, Waveform.Triangle)
                    {
                        Vibrato = 0.025f,
                        VibratoHz = 13f,
                        Flutter = 3.5f,
                        Gain = 0.35f,
                    }
                ),
                new Drone(new Hiss(980f, Pass.Band, 25f)),
                new Drone(new Hiss(1520f, Pass.Band, 25f) { Flutter = 2.5f, Gain = 0.6f }),
                new Drone(new Hiss(2300f) { Gain = 0.25f }),
            ]
        );

    /// <summary>
    /// A low rumble carries the sound, with a quieter hiss at 900 Hz over it.
    /// </summary>
    public static SoundClip RollingOnRoad { get; } =
        Loop(3f, peak: 0.28f, [new Drone(new Hiss(220f, Pass.Low)), new Drone(new Hiss(900f) { Gain = 0.35f })]);

    /// <summary>
    /// The strikes are the planks: 54 in 3 s make 18 a second. Change Count together with both
    /// lengths to keep that rate.
    /// </summary>
    public static SoundClip RollingOnWood { get; } =
        Loop(
            3f,
            peak: 0.4f,
            [
                new Drone(new Hiss(180f, Pass.Low) { Flutter = 16f, Gain = 0.35f }),
                new Scatter(new Strike(170f, Strike.Wood) { Decay = 0.09f }, Count: 54, Seconds: 3f)
                {
                    // Scattered grains in a loop set this, here and in the gravel, chain and stone
                    // loops; those in one-shots leave it unset.
                    IsEven = true,
                    Spread = 0.3f,
                },
            ]
        );

    /// <summary>
    /// 520 grains in 3 s are about 173 a second, dense enough to blur into a texture. The seconds
    /// given to Crackle match the loop's length, so that no stretch is left bare.
    /// </summary>
    public static SoundClip RollingOnGravel { get; } =
        Loop(
            3f,
            peak: 0.36f,
            [
                new Drone(new Hiss(260f, Pass.Low) { Gain = 0.45f }),
                Crackle(2000f, count: 520, seconds: 3f, gain: 0.7f) with
                {
                    IsEven = true,
                },
            ]
        );

    /// <summary>The sound of a car, to be added to the node that has its car controller.</summary>
    public static CarSoundController For(EngineSounds engine) =>
        new()
        {
            UseRevLimiter = true,
            AccelerationClip = engine.Pull,
            IdleClip = engine.Idle,
            ReleaseGasClip = engine.Release,
            MaxRPMClip = engine.Limiter,
            SkidClip = Skid,
            JumpLandedClip = ImpactSounds.Landing,
            CircleClip = ImpactSounds.SawHit,
            CrashClips = [ImpactSounds.Crunch, ImpactSounds.MetalCrash, ImpactSounds.GlassCrash],
            RollingWheelsClips = [RollingOnRoad, RollingOnWood, RollingOnGravel],
        };
}
