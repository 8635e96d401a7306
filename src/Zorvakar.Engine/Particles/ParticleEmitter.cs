using System.Runtime.InteropServices;

namespace Zorvakar.Engine;

/// <summary>
/// Throws particles along its node's forward axis: soft squares facing the camera, or tumbling
/// copies of a mesh. The node's scale applies to their size, speed and birthplace.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>Shared material for dust and smoke.</summary>
    public static readonly Material Smoke = Material.Overlay(Color.White, Textures.Puff);

    /// <summary>Shared material for flames, sparks and glints.</summary>
    public static readonly Material Fire = SpriteRenderer.HaloMaterial;

    /// <summary>Shared material for spray and snow.</summary>
    public static readonly Material Drops = Material.Overlay(Color.White, Textures.Disc);

    /// <summary>A move longer than this in one frame, in metres, is a jump and leaves no trail.</summary>
    private const float LongestMove = 15;

    /// <summary>Particles are only seen, so they keep clear of the run's own randomness.</summary>
    private static readonly Rng Chance = new(1);

    private readonly List<Particle> particles = [];
    private Vector3 lastPosition;
    private float playedFor;
    private float owed;
    private bool burstDue;

    public ParticleEmitter() => Material = Smoke;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once when it starts playing.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysWhenEnabled { get; set; } = true;
    public int MaxParticles { get; set; } = 300;

    /// <summary>Seconds that a particle lives.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>Metres a second at birth.</summary>
    public float StartSpeed { get; set; } = 1;

    /// <summary>Diameter at birth, in metres.</summary>
    public float StartSize { get; set; } = 1;

    /// <summary>Size at death as a multiple of the size at birth.</summary>
    public float Growth { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle also takes a random colour from it: confetti, debris.</summary>
    public Gradient? Palette { get; set; }

    /// <summary>Multiplies the colour through a life from 0 to 1; without it particles fade out.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>The share by which lifetime, speed and size differ between particles.</summary>
    public float Variety { get; set; } = 0.3f;

    /// <summary>Degrees from the forward axis within which they leave; 180 is every way.</summary>
    public float Spread { get; set; } = 15;

    /// <summary>Size of the box round the node in which they are born, in metres.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Gravity or wind, in metres a second squared.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest that a particle turns, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Seconds of travel by which a particle is drawn out into a streak.</summary>
    public float Stretch { get; set; }

    /// <summary>Whether particles move with the node; otherwise they are left behind.</summary>
    public bool FollowsNode { get; set; }

    /// <summary>The share of the node's own velocity that particles left behind start with.</summary>
    public float InheritedVelocity { get; set; }

    /// <summary>Drawn in place of the soft square; set a fitting material with it.</summary>
    public Mesh? Mesh { get; set; }

    public bool IsPlaying { get; private set; }
    public int ParticleCount => particles.Count;

    /// <summary>Starts, or starts again, with the burst.</summary>
    public void Play()
    {
        IsPlaying = true;
        burstDue = true;
        playedFor = 0;
    }

    /// <summary>Stops emitting; the particles in flight live on.</summary>
    public void Stop() => IsPlaying = burstDue = false;

    public void Clear() => particles.Clear();

    /// <summary>Throws particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(Node.LocalToWorld, Vector3.Zero, 0);
    }

    public override void Submit(DrawList view) =>
        ParticleDrawing.Submit(this, CollectionsMarshal.AsSpan(particles), view);

    protected override void OnEnable()
    {
        base.OnEnable();
        lastPosition = Node.Position;
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        var elapsed = Clock.Delta;
        if (elapsed <= 0)
            return;
        Advance(elapsed);
        if (IsPlaying)
            EmitDue(elapsed);
    }

    private void Advance(float elapsed)
    {
        var kept = 0;
        var slowing = 1 / (1 + Drag * elapsed);
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Age += elapsed;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = (particle.Velocity + Acceleration * elapsed) * slowing;
            particle.Position += particle.Velocity * elapsed;
            particle.Angle += particle.Spin * elapsed;
            all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    private void EmitDue(float elapsed)
    {
        var pose = Node.LocalToWorld;
        var move = pose.Translation - lastPosition;
        lastPosition = pose.Translation;
        var velocity = burstDue || move.Length() > LongestMove ? Vector3.Zero : move / elapsed;
        for (var i = 0; burstDue && i < Burst; i++)
            Spawn(pose, velocity, 0);
        burstDue = false;

        // Births are spread over the frame, so that a fast emitter leaves an even trail.
        for (owed += Rate * elapsed; owed >= 1; owed--)
            Spawn(pose, velocity, Math.Min(elapsed, (owed - 1) / Rate));
        playedFor += elapsed;
        IsPlaying = playedFor < Duration;
    }

    private void Spawn(in Matrix4x4 pose, Vector3 nodeVelocity, float age)
    {
        if (particles.Count >= MaxParticles)
            return;
        var position = Area * new Vector3(Signed(), Signed(), Signed()) / 2;
        var velocity = RandomDirection(Spread) * Varied(StartSpeed);
        var size = Varied(StartSize);
        if (!FollowsNode)
        {
            position = Vector3.Transform(position, pose) - nodeVelocity * age;
            velocity = Vector3.TransformNormal(velocity, pose) + nodeVelocity * InheritedVelocity;
            size *= pose.X.Length();
        }
        particles.Add(
            new Particle
            {
                Position = position + velocity * age,
                Velocity = velocity,
                Size = size,
                Color = StartColor * (Palette?.Evaluate(Chance.Range(0f, 1f)) ?? Color.White),
                SpinAxis = RandomDirection(180),
                Angle = Signed() * MathF.PI,
                Spin = Signed() * float.DegreesToRadians(Spin),
                Age = age,
                Lifetime = Varied(Lifetime),
            }
        );
    }

    private float Varied(float value) => value * (1 + Signed() * Variety);

    private static float Signed() => Chance.Range(-1f, 1f);

    private static Vector3 RandomDirection(float spread)
    {
        var forward = Chance.Range(MathF.Cos(float.DegreesToRadians(spread)), 1);
        var (sin, cos) = float.SinCosPi(Signed());
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - forward * forward), forward);
    }
}
