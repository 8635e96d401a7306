namespace Zorvakar.Content;

/// <summary>How far a spot lies outside a painted shape, in metres; negative inside it.</summary>
public delegate float Pattern(in BodySpot spot);

/// <summary>The way that a part of the body mostly faces.</summary>
public enum BodyFace
{
    Side,
    Top,
    End,
}

/// <summary>A place on the body, in metres. What cannot be told from the way it faces is 0.</summary>
/// <param name="X">From the middle, to either side.</param>
/// <param name="Belt">The height at which the side ends and the windows begin.</param>
/// <param name="OutsideCabin">How far it is from the cabin; negative on it.</param>
public readonly record struct BodySpot(
    CarDesign Design,
    BodyFace Face,
    float X,
    float Y,
    float Z,
    float Belt,
    float OutsideCabin
)
{
    public float FromNose => Design.Nose - Z;

    public float FromTail => Z - Design.Tail;

    public float BelowBelt => Belt - Y;
}

/// <summary>A colour, and the shapes that are painted over it in turn.</summary>
public sealed record PaintJob(string Name, int Color, params (Pattern Shape, int Color)[] Layers)
{
    /// <summary>Written on the doors, where a roundel should be among the layers.</summary>
    public string? Number { get; init; }
}
