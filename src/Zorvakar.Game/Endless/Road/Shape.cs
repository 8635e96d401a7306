/*
 * Describes curves by a parameter that runs from 0 at the start to 1 at the end in proportion to
 * distance, so that RoadPlanner can step along a line or an arc in metres without knowing which it
 * is.
 */
namespace Zorvakar.Game;

public enum CurveType
{
    Line,
    Circle,
}

/// <summary>One curve of the endless road, in the x-y plane.</summary>
public abstract class Shape
{
    public Vector3 StartPosition { get; set; }
    public Vector3 EndPosition { get; set; }

    /// <summary>In metres.</summary>
    public abstract float Length { get; }

    /// <summary>
    /// From 0.5, a step of 10 m on a 40 m curve gives 0.75. A step past the end stops at 1, and a
    /// curve without length is at its end at once.
    /// </summary>
    public float GetParameterFromDistance(float startParameter01, float distance) =>
        Length > 0 ? Scalar.Clamp01(distance / Length + startParameter01) : 1;

    public abstract Vector3 GetPoint(float t01);
}

public sealed class Line : Shape
{
    public Line(Vector3 start, Vector3 end) => (StartPosition, EndPosition) = (start, end);

    public override float Length => Vector3.Distance(StartPosition, EndPosition);

    public override Vector3 GetPoint(float t01) => StartPosition.LerpTo(EndPosition, t01);
}

/// <summary>An arc about a centre; a positive sweep, in degrees, turns upwards.</summary>
public sealed class Circle : Shape
{
    private readonly Vector3 origo;
    private readonly float angle;

    public Circle(Vector3 start, Vector3 centre, float sweep)
    {
        (StartPosition, origo, angle) = (start, centre, sweep);
        EndPosition = GetPoint(1);
    }

    /// <summary>
    /// A radius of 100 and a sweep of -90 give about 157 m.
    /// </summary>
    public override float Length => Vector3.Distance(StartPosition, origo) * Math.Abs(angle) * Scalar.RadiansPerDegree;

    public override Vector3 GetPoint(float t01) =>
        origo + Quaternion.Euler(0, 0, angle * Scalar.Clamp01(t01)) * (StartPosition - origo);
}
