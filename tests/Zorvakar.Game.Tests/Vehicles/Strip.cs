/*
 * Collects planks as triangles and turns them into one mesh collider. Each call lays planks from
 * the current end at the current slope and moves both on, so calls are chained in driving order
 * and AddTo comes last.
 */
namespace Zorvakar.Game.Tests;

/// <summary>A small test track: a wide one-sided strip along +x, starting a little behind the origin.</summary>
internal sealed class Strip
{
    private const float HalfWidth = 40;

    private readonly List<Vector3> points = [];
    private readonly List<int> corners = [];
    private Vector3 end = Vector3.Left * 100;
    private float slope;

    /// <summary>
    /// Covers the 100 units up to the origin, so what a test lays starts at x = 0.
    /// </summary>
    public Strip() => Straight(100);

    public Strip Straight(float length)
    {
        for (var laid = 0f; laid < length; laid += 10)
            Lay(Math.Min(10, length - laid));
        return this;
    }

    /// <summary>Bends upward in metre-long planks.</summary>
    public Strip Arc(float radius, float degrees)
    {
        var planks = Scalar.CeilToInt(radius * degrees * Scalar.RadiansPerDegree);
        var turn = degrees / planks;
        for (var i = 0; i < planks; i++)
        {
            // Half the turn comes before the plank and half after, so each plank is a chord of the
            // circle. Arc(30, 25) is 13.09 long and gives 14 planks.
            slope += turn / 2;
            Lay(2 * radius * Scalar.Sin(turn / 2));
            slope += turn / 2;
        }
        return this;
    }

    /// <summary>Goes on at another place.</summary>
    public Strip Jump(float x, float y, float newSlope = 0)
    {
        (end, slope) = (new Vector3(x, y, 0), newSlope);
        return this;
    }

    public Node AddTo(Node parent) => parent.Child("Strip").Add(new MeshCollider([.. points], [.. corners])).Node;

    private void Lay(float length)
    {
        var (start, first, side) = (end, points.Count, Vector3.Forward * HalfWidth);
        end += new Vector3(Scalar.Cos(slope), Scalar.Sin(slope), 0) * length;
        points.AddRange(start - side, start + side, end - side, end + side);
        // Both triangles wind the same way, so both face up.
        corners.AddRange(first, first + 1, first + 2, first + 1, first + 3, first + 2);
    }
}
