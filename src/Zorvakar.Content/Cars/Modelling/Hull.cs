namespace Zorvakar.Content;

/// <summary>The shape of a car below its windows. Wings swell by themselves wherever a wheel needs the room.</summary>
public sealed class Hull
{
    /// <summary>How much higher the top is in the middle than at its edges.</summary>
    public const float Crown = 0.05f;

    private const float ArchGap = 0.08f;
    private const float ArchDrop = 0.04f;

    /// <summary>The last stretch at each end, over which the top rolls down.</summary>
    private const float Lip = 0.14f;

    /// <summary>The stretch at each end that leans with it.</summary>
    private const float RakedLength = 0.6f;

    private readonly CarDesign design;
    private readonly KeyCurve profile;
    private readonly KeyCurve plan;
    private readonly KeyCurve keel;

    public Hull(CarDesign design)
    {
        this.design = design;
        var axle = design.Wheels.Base / 2;
        profile = new KeyCurve(design.Profile);
        plan = new KeyCurve(design.Plan ?? [(Tail, 0.94f), (-axle, 1), (0, 0.95f), (axle, 0.99f), (Nose, 0.94f)]);
        keel = new KeyCurve(
            (Tail, design.Sill + 0.18f),
            (-axle, design.Sill),
            (axle, design.Sill),
            (Nose, design.Sill + 0.06f)
        );
        Arches = design.HasArches
            ? [ArchOver(-axle, design.Wheels.RearRadius), ArchOver(axle, design.Wheels.FrontRadius)]
            : [];

        static Arch ArchOver(float z, float wheel) => new(z, wheel - ArchDrop, wheel + ArchGap);
    }

    public Arch[] Arches { get; }

    public float Tail => design.Tail;

    public float Nose => design.Nose;

    public float HalfWidth(float z) => design.Width / 2 * plan.Evaluate(z) - RollOff(z, design.Corners) * 0.75f;

    public float Bottom(float z) => keel.Evaluate(z);

    /// <summary>The height of the top between the wings, without its crown.</summary>
    public float Deck(float z) => profile.Evaluate(z) - RollOff(z, Lip) * 0.45f;

    /// <summary>The height of the top at its edge.</summary>
    public float Belt(float z)
    {
        const float WingCurvature = 0.4f;
        var belt = Deck(z);
        foreach (var arch in Arches)
        {
            var wing = arch.Y + arch.Radius + ShoulderHeight - (z - arch.Z) * (z - arch.Z) * WingCurvature;
            belt = -Panels.SoftMin(-belt, -wing, 0.1f);
        }
        return belt;
    }

    /// <summary>The height of the side's lower edge, which goes round the wheels.</summary>
    public float Edge(float z)
    {
        foreach (var arch in Arches)
        {
            var rise = arch.Radius * arch.Radius - (z - arch.Z) * (z - arch.Z);
            if (rise > 0)
                return Math.Max(Bottom(z), arch.Y + MathF.Sqrt(rise));
        }
        return Bottom(z);
    }

    /// <summary>How far round the section a height on the side lies.</summary>
    public float RoundAt(float z, float y) => Scalar.InverseLerp(Bottom(z), Belt(z) - ShoulderAt(z), y);

    public Vector3 OnSide(float z, float y) => At(z, RoundAt(z, y));

    /// <param name="share">From 0 in the middle to 1 at the edge.</param>
    public Vector3 OnTop(float z, float share = 0) => At(z, Panels.Middle - share);

    /// <inheritdoc cref="BodySurface"/>
    public Vector3 At(float z, float round)
    {
        const float Tuck = 0.16f;
        const float Waist = 0.72f;
        var (half, bottom, belt, shoulder) = (HalfWidth(z), Bottom(z), Belt(z), ShoulderAt(z));
        var reach = Math.Min(design.Softness * 1.3f, half / 2);
        var fromWaist = Math.Min(round, Panels.Shoulder) - Waist;
        var side = half - Tuck * fromWaist * fromWaist;
        Vector2 point;
        if (round <= Panels.Shoulder)
        {
            point = new Vector2(side, float.Lerp(bottom, belt - shoulder, round));
        }
        else if (round <= Panels.Top)
        {
            var (sin, cos) = float.SinCosPi((round - Panels.Shoulder) / 2);
            point = new Vector2(side - reach * (1 - cos), belt - shoulder * (1 - sin));
        }
        else
        {
            var share = Panels.Middle - round;
            var height = Scalar.SmoothStep(Deck(z), belt, Scalar.InverseLerp(0.35f, 0.85f, Math.Abs(share)));
            point = new Vector2((side - reach) * share, height + Crown * (1 - share * share));
        }
        return new Vector3(point, z + Lean(z) * (point.Y - bottom));
    }

    private float ShoulderHeight => Math.Min(design.Softness, design.HasArches ? 0.15f : 0.3f);

    private float ShoulderAt(float z) => Math.Min(ShoulderHeight, (Belt(z) - Bottom(z)) * 0.4f);

    private float Lean(float z) =>
        design.Rake.Nose * Scalar.InverseLerp(Nose - RakedLength, Nose, z)
        - design.Rake.Tail * Scalar.InverseLerp(Tail + RakedLength, Tail, z);

    /// <summary>How far a quarter circle has fallen away, within its radius of either end.</summary>
    private float RollOff(float z, float radius)
    {
        var into = Math.Clamp(1 - Math.Min(z - Tail, Nose - z) / radius, 0, 1) * 0.96f;
        return radius * (1 - MathF.Sqrt(1 - into * into));
    }

    public readonly record struct Arch(float Z, float Y, float Radius);
}
