/*
 * Turns an engine's design into its idle, pull, release and limiter clips. The private constructor
 * derives three firing trains from the design, at idle, pulling and top speed, and passes
 * variations of them to Synth. The engines are static properties, so first use of the class builds
 * the whole set, and the list of them must be initialised after its members. CarSounds reads the
 * clips to wire up a car, and borrows Muscle's design for its ignition sound.
 */
namespace Zorvakar.Content;

/// <summary>The four clips of one class of engine.</summary>
public sealed class EngineSounds
{
    /// <summary>The pitch of the pulling clip at full engine speed.</summary>
    private const float TopPitch = 1.7f;

    /// <summary>Long, as it is restarted when it ends, which sounds like one more gear change.</summary>
    private const float PullSeconds = 12f;
    /// <summary>
    /// Must stay a whole number of seconds, so that whole cycles per second give whole cycles per
    /// loop. At 1.5 s, HotRod's 5 idle cycles would make 7.5, and the loop would jump to the wrong
    /// cylinder at its joint.
    /// </summary>
    private const float LoopSeconds = 2f;
    /// <summary>
    /// The whine's frequency as a multiple of the firing rate: HotRod pulls at 16 × 8 = 128 firings
    /// a second, so its whine starts at 1152 Hz.
    /// </summary>
    private const float WhineHarmonic = 9f;

    /// <summary>
    /// The design needs at least one firing, a pull rate above zero, as the release divides by it,
    /// and at least two resonances, as the release reads the second.
    /// </summary>
    private EngineSounds(string name, EngineDesign design)
    {
        // Kept so that other sounds can fire with this engine's voice, as the ignition does.
        Design = design;
        // Cycles times firings per cycle give the firing rate, for Muscle 6 × 8 = 48 Hz. Zero load
        // lowers the muffler to 0.35 of the design's brightness, 840 Hz for Muscle, and takes the
        // growl out.
        var idle = new Combustion(design.IdleCycles * design.Firings.Length, design) { Load = 0f };
        // Keeps the default load of 1, so the muffler opens to the design's full brightness.
        var pull = new Combustion(design.PullCycles * design.Firings.Length, design);
        // Rounds the cycles before multiplying by the firings, so the limiter loop holds whole
        // cycles. For Muscle, 14 × 1.7 = 23.8 becomes 24 cycles, or 192 Hz; rounding the product
        // instead could end the loop in mid-cycle.
        var top = pull with { Hz = MathF.Round(design.PullCycles * TopPitch) * design.Firings.Length };

        // The engine's name goes in front of the property's, as in MuscleIdle, which keeps the
        // clips of different engines apart.
        Idle = Synth.Loop(LoopSeconds, peak: 0.3f, [new Drone(idle)], name + nameof(Idle));
        // Both sources hold for the whole clip, so neither fades before its end. They share the
        // same bend, which keeps the whine at nine times the firing rate as the pitch creeps up by
        // 5 %.
        Pull = Synth.OneShot(
            PullSeconds,
            peak: 0.34f,
            [
                pull with
                {
                    Attack = 0.02f,
                    Hold = PullSeconds,
                    Bend = 1.05f,
                },
                new Tone(pull.Hz * WhineHarmonic)
                {
                    Attack = 0.3f,
                    Hold = PullSeconds,
                    Bend = 1.05f,
                    Gain = design.Whine,
                },
            ],
            name + nameof(Pull)
        );
        // Starts at 0.85 of top speed and bends down by the ratio of idle to pull, for Muscle from
        // about 163 Hz by 48 / 112. The load of 0.4 puts the muffler at 0.61 of full brightness,
        // between idle and pull. Five short hisses at the second resonance add pops in the first
        // part of the clip.
        Release = Synth.OneShot(
            1.2f,
            peak: 0.34f,
            [
                top with
                {
                    Hz = top.Hz * 0.85f,
                    Load = 0.4f,
                    Bend = idle.Hz / pull.Hz,
                    Glide = 0.7f,
                    Attack = 0.01f,
                    Hold = 0.25f,
                    Decay = 1.6f,
                },
                new Scatter(
                    new Hiss(design.Resonances[1])
                    {
                        At = 0.08f,
                        Decay = 0.06f,
                        Gain = 0.3f,
                    },
                    Count: 5,
                    Seconds: 0.55f
                ),
            ],
            name + nameof(Release)
        );

        // Near full scale, as the car plays it at a fifth of the volume.
        Limiter = Synth.Loop(
            LoopSeconds,
            peak: 0.95f,
            [new Drone(top with { Drive = 3f, Flutter = 12f, FlutterDepth = 0.65f })],
            name + nameof(Limiter)
        );
    }

    /// <summary>A big, lazy V8.</summary>
    public static EngineSounds Muscle { get; } =
        new(
            nameof(Muscle),
            new()
            {
                Firings = [1f, 0.55f, 0.9f, 1f, 0.5f, 0.85f, 0.6f, 0.75f],
                Resonances = [105f, 270f, 640f],
                IdleCycles = 6,
                PullCycles = 14,
                Growl = 3.5f,
            }
        );

    /// <summary>A supercharged V8 with open pipes and a lumpy idle.</summary>
    public static EngineSounds HotRod { get; } =
        new(
            nameof(HotRod),
            new()
            {
                Firings = [1f, 0.3f, 1f, 0.7f, 0.35f, 0.95f, 0.4f, 0.8f],
                Resonances = [135f, 390f, 1050f],
                IdleCycles = 5,
                PullCycles = 16,
                Brightness = 3400f,
                Rasp = 1.2f,
                Growl = 4.5f,
                Whine = 0.04f,
            }
        );

    /// <summary>A smooth, high-revving engine for wedges and grand tourers.</summary>
    public static EngineSounds Sports { get; } =
        new(
            nameof(Sports),
            new()
            {
                Firings = [1f, 0.8f, 0.95f, 0.7f, 1f, 0.85f],
                Resonances = [210f, 620f, 1500f],
                IdleCycles = 12,
                PullCycles = 34,
                Brightness = 3800f,
                Roughness = 0.1f,
                Rasp = 0.5f,
                Whine = 0.015f,
            }
        );

    /// <summary>A small four-cylinder for old and everyday cars.</summary>
    public static EngineSounds Compact { get; } =
        new(
            nameof(Compact),
            new()
            {
                Firings = [1f, 0.7f, 0.9f, 0.65f],
                Resonances = [160f, 450f, 980f],
                IdleCycles = 8,
                PullCycles = 27,
                Brightness = 2100f,
                Growl = 1.5f,
            }
        );

    /// <summary>A knocking diesel with a turbo, for pickups, vans and the bus.</summary>
    public static EngineSounds Truck { get; } =
        new(
            nameof(Truck),
            new()
            {
                Firings = [1f, 0.8f, 0.9f, 0.7f, 0.95f, 0.75f],
                Resonances = [80f, 210f, 1300f],
                IdleCycles = 5,
                PullCycles = 11,
                Brightness = 1900f,
                Rasp = 1.5f,
                Growl = 2f,
                Whine = 0.025f,
            }
        );

    /// <summary>A huge, overdriven V8.</summary>
    public static EngineSounds Monster { get; } =
        new(
            nameof(Monster),
            new()
            {
                Firings = [1f, 0.45f, 0.8f, 1f, 0.35f, 0.9f, 1f, 0.4f],
                Resonances = [70f, 185f, 480f],
                IdleCycles = 5,
                PullCycles = 11,
                Roughness = 0.35f,
                Rasp = 1.3f,
                Growl = 7f,
                Whine = 0.05f,
            }
        );

    /// <summary>A tinny two-stroke single.</summary>
    public static EngineSounds Moped { get; } =
        new(
            nameof(Moped),
            new()
            {
                Firings = [1f, 0.85f],
                Resonances = [430f, 1150f, 2500f],
                IdleCycles = 12,
                PullCycles = 52,
                Brightness = 5000f,
                Rasp = 0.6f,
                Growl = 4f,
            }
        );

    /// <summary>
    /// Has to stay below the engines: static initialisers run from top to bottom, and an engine
    /// declared after this one would be null here.
    /// </summary>
    public static IReadOnlyList<EngineSounds> All { get; } = [Muscle, HotRod, Sports, Compact, Truck, Monster, Moped];

    /// <summary>
    /// A loop of whole engine cycles, 12 of them for Muscle.
    /// </summary>
    public SoundClip Idle { get; }

    /// <summary>
    /// A one-shot, so it ends after its 12 seconds and has to be started again for a longer pull.
    /// </summary>
    public SoundClip Pull { get; }

    /// <summary>
    /// A one-shot that falls in pitch without reaching the idle rate itself.
    /// </summary>
    public SoundClip Release { get; }

    /// <summary>
    /// Already made at top speed, unlike the pull clip, which gets there by being pitched up. Its
    /// 12 flutters a second fit the 2 s loop 24 times.
    /// </summary>
    public SoundClip Limiter { get; }

    /// <summary>
    /// Builds a new list on each read, in the order idle, pull, release, limiter.
    /// </summary>
    public IReadOnlyList<SoundClip> Clips => [Idle, Pull, Release, Limiter];

    /// <summary>
    /// Internal, as EngineDesign is internal too and cannot appear in a public member.
    /// </summary>
    internal EngineDesign Design { get; }
}
