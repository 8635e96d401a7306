namespace Zorvakar.Content;

/// <summary>The shapes of paint jobs. Each finds its own place on any body.</summary>
public static class Patterns
{
    private const float Outside = 1;

    /// <summary>The middle of the doors, in z and y.</summary>
    public static Vector2 Door(CarDesign design, float belt) => new(-0.03f, (design.Sill + belt) / 2);

    public static float TwinStripes(in BodySpot spot) =>
        spot.Face == BodyFace.Side ? Outside : Band(spot.X, 0.2f, 0.28f);

    public static float CentreStripe(in BodySpot spot) => spot.Face == BodyFace.Side ? Outside : Band(spot.X, 0, 0.5f);

    public static float Roof(in BodySpot spot) => spot.OutsideCabin;

    /// <summary>Everything below a line a little under the belt.</summary>
    public static float LowerHalf(in BodySpot spot) => spot.Face == BodyFace.Top ? Outside : 0.32f - spot.BelowBelt;

    public static float Bonnet(in BodySpot spot) =>
        spot.Face != BodyFace.Top
            ? Outside
            : Math.Max(Math.Max(spot.X - 0.52f, 0.2f - spot.FromNose), Math.Max(0.3f - spot.Z, -spot.OutsideCabin));

    public static float Doors(in BodySpot spot) =>
        spot.Face != BodyFace.Side ? Outside : Math.Abs(spot.Z) - spot.Design.Wheels.Base / 2 + 0.68f;

    public static float Roundel(in BodySpot spot) =>
        spot.Face != BodyFace.Side
            ? Outside
            : Vector2.Distance(new(spot.Z, spot.Y), Door(spot.Design, spot.Belt)) - 0.25f;

    /// <summary>Two hoops round the tail.</summary>
    public static float TailBands(in BodySpot spot) =>
        spot.Face == BodyFace.End
            ? Outside
            : Math.Min(Band(spot.FromTail, 0.42f, 0.26f), Band(spot.FromTail, 0.65f, 0.07f));

    public static float NoseBand(in BodySpot spot) =>
        spot.Face == BodyFace.End ? Outside : Band(spot.FromNose, 0.42f, 0.26f);

    /// <summary>A line along each side, so far below the belt.</summary>
    public static Pattern SideStripe(float below = 0.24f, float width = 0.11f) =>
        (in spot) => spot.Face == BodyFace.Side ? Band(spot.BelowBelt, below, width) : Outside;

    /// <summary>Tongues that lick back from the nose for a share of the car's length.</summary>
    public static Pattern Flames(float reach) =>
        (in spot) =>
        {
            const float Tongue = 0.21f;
            var across = (spot.Face == BodyFace.Side ? 1.2f - spot.Y : spot.X) + 0.05f * MathF.Sin(spot.FromNose * 5);
            var peak = 1 - Math.Abs(Scalar.Repeat(across / Tongue + 0.5f, 1) * 2 - 1);
            var length = 0.75f + 0.25f * MathF.Cos(MathF.Round(across / Tongue) * 2.4f - 4.8f);
            var tip = spot.Design.Length * reach * (0.32f + 0.68f * length * peak * MathF.Sqrt(peak));
            return Math.Max((spot.FromNose - tip) * 0.1f, -spot.OutsideCabin);
        };

    /// <summary>A chequered flag that sweeps up over the rear.</summary>
    public static float Chequers(in BodySpot spot)
    {
        const float Square = 0.19f;
        var across = spot.Face == BodyFace.Side ? spot.Y : spot.X + Square / 2;
        var (row, column) = (float.SinPi(across / Square), float.SinPi(spot.FromTail / Square));
        var squares = Math.Min(Math.Abs(row), Math.Abs(column)) * Square / 3 * Scalar.Sign(row * column);
        var edge = spot.FromTail - spot.Design.Length * 0.3f - (spot.Face == BodyFace.Side ? spot.BelowBelt * 1.6f : 0);
        return spot.Face == BodyFace.End ? Outside : Math.Max(squares, Math.Max(edge, -spot.OutsideCabin));
    }

    /// <summary>A zigzag down each side that thins toward the tail.</summary>
    public static float Lightning(in BodySpot spot)
    {
        var zigzag = Scalar.Repeat(spot.FromNose, 0.8f);
        var line = 0.26f + (zigzag < 0.7f ? zigzag / 0.7f : (0.8f - zigzag) / 0.1f) * 0.18f;
        return spot.Face == BodyFace.Side
            ? Band(spot.BelowBelt, line, 0.06f + 0.2f * spot.FromTail / spot.Design.Length)
            : Outside;
    }

    public static float Claws(in BodySpot spot)
    {
        var across = spot.Face == BodyFace.Side ? spot.BelowBelt + 0.8f : spot.X;
        var along = spot.Z + across * 0.3f + 0.12f * Noise.Smooth(spot.Z * 2, across * 3);
        var width = 0.16f + 0.16f * Noise.Smooth(MathF.Floor(along / 0.45f) * 7.3f, across * 2.5f);
        return spot.Face == BodyFace.End ? Outside : Band(Scalar.Repeat(along, 0.45f), 0.22f, width);
    }

    /// <summary>Irregular patches over roughly a share of the body: rust, mud, camouflage.</summary>
    public static Pattern Blotches(float cover, float size, int seed) =>
        (in spot) =>
            (Noise.Smooth(spot.Z / size + seed * 17, (spot.X + spot.Y) * 1.5f / size) + 0.5f - cover) * size / 2;

    /// <summary>Scattered flowers; without petals they are dots, which make the flowers' hearts.</summary>
    public static Pattern Daisies(float radius, bool hasPetals) =>
        (in spot) =>
        {
            const float Cell = 0.56f;
            var place = new Vector2(
                spot.Face == BodyFace.End ? spot.X + Cell / 2 : spot.Z,
                spot.Face == BodyFace.Top ? spot.X : spot.Y
            );
            place.Y += Scalar.Repeat(MathF.Floor(place.X / Cell), 2) * Cell / 2;
            var offset =
                new Vector2(Scalar.Repeat(place.X, Cell), Scalar.Repeat(place.Y, Cell)) - new Vector2(Cell / 2);
            var petal = hasPetals ? 0.6f + 0.4f * Math.Abs(MathF.Cos(3 * MathF.Atan2(offset.Y, offset.X))) : 1;
            return Math.Max(offset.Length() - radius * petal, -spot.OutsideCabin);
        };

    /// <summary>Shades gradually into the other colour toward the tail.</summary>
    public static float Fade(in BodySpot spot) => (spot.FromTail / spot.Design.Length - 0.5f) * Livery.EdgeWidth * 1.3f;

    private static float Band(float value, float centre, float width) => Math.Abs(value - centre) - width / 2;
}
