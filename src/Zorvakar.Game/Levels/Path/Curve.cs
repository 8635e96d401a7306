namespace Zorvakar.Game;

/// <summary>
/// A bend in the driving line, shaped by its child markers: one gives an arc, two a sideways bump, three or more a
/// smooth path through them.
/// </summary>
public sealed class Curve : Component
{
    private const int MaxPoints = 2000;
    private const float ArcPointsPerMetreDegree = 0.4f;
    private const int PointsPerDebugPost = 50;
    private const float DebugPostHeight = 100;
    private const float DebugTangentLength = 5;

    public enum FunctionType
    {
        Polynomial,
        Sine,
    }

    /// <summary>Metres that a bump reaches to the right.</summary>
    public float CurveAmplitude { get; set; } = 10;

    /// <summary>The shape of a bump.</summary>
    public FunctionType CurveFunctionType { get; set; }

    /// <summary>The radius of an arc, in metres.</summary>
    public float CurveRadius { get; set; } = 30;

    /// <summary>Degrees that an arc turns; positive is to the left.</summary>
    public float CurveAngle { get; set; } = 45;

    /// <summary>Whether the path overlay puts posts along this piece.</summary>
    public bool DrawVerticalDebug { get; set; } = true;

    public Vector3 StartPosition { get; private set; }

    public Vector3 EndPosition { get; private set; }

    public Vector3 StartDirection { get; private set; }

    public Vector3 EndDirection { get; private set; }

    public Vector3[] PathPoints { get; private set; } = [];

    public bool IsCreated { get; private set; }

    /// <summary>Generates the points; in a live scene only when forced.</summary>
    public void CreatePathPoints(bool forceCreate)
    {
        if (Node.IsActiveInScene && !forceCreate)
            return;
        Vector3[] markers = [.. Node.Children.Select(marker => marker.Position)];
        if (markers.Length == 0)
            throw new InvalidOperationException($"{this} has no markers.");

        IsCreated = true;
        (StartPosition, EndPosition) = (markers[0], markers[^1]);
        if (markers.Length == 1)
        {
            CreateArc();
        }
        else
        {
            Sample(MaxPoints, markers.Length == 2 ? PointOnBump : t => CatmullRom.PointOnPath(markers, t));
            StartDirection = GetTangent(0);
        }
        EndDirection = GetTangent(PathPoints.Length - 1);
    }

    /// <summary>Where this piece continues from: the end of the one before, or the start spot.</summary>
    public PositionData GetPreviousPathPoint()
    {
        var (start, _, curves) = Node.FindAbove<LevelMetaData>() is { } level
            ? PathLandmarks.Under(level.Node)
            : PathLandmarks.Find();
        var index = Array.IndexOf(curves, this);
        if (index <= 0)
            return new PositionData(start?.Position ?? Vector3.Zero, start?.Forward ?? Vector3.Right);

        var previous = curves[index - 1];
        previous.CreatePathPoints(forceCreate: true);
        return new PositionData(previous.EndPosition, previous.EndDirection);
    }

    public Vector3 GetTangent(int index)
    {
        var from = Math.Min(index, PathPoints.Length - 2);
        return (PathPoints[from + 1] - PathPoints[from]).Normalized;
    }

    /// <summary>Draws the piece into a path's overlay.</summary>
    public void DebugDrawPath(LevelPath path)
    {
        var green = new Color(0, 1, 0);
        path.DrawLine(green, PathPoints);
        for (var i = 0; i < PathPoints.Length; i += PointsPerDebugPost)
        {
            var point = PathPoints[i];
            path.DrawLine(new Color(1, 0, 0), point, point + GetTangent(i) * DebugTangentLength);
            if (DrawVerticalDebug)
                path.DrawLine(green, point + Vector3.Up * DebugPostHeight, point + Vector3.Down * DebugPostHeight);
        }
    }

    private void CreateArc()
    {
        var count = Math.Min(MaxPoints, (int)(CurveRadius * ArcPointsPerMetreDegree * Math.Abs(CurveAngle)));
        if (count < 2)
            throw new InvalidOperationException($"{this} is too short an arc to have a direction.");

        StartDirection = (StartPosition - GetPreviousPathPoint().Position).WithY(0);
        var toCentre = Yaw(Scalar.Sign(CurveAngle) * -90) * StartDirection.Normalized * CurveRadius;
        Sample(count, t => StartPosition + toCentre - Yaw(-t * CurveAngle) * toCentre);
        EndPosition = PathPoints[^1];
    }

    private Vector3 PointOnBump(float t)
    {
        var span = EndPosition - StartPosition;
        var bulge = CurveFunctionType == FunctionType.Sine ? MathF.Sin(MathF.PI * t) : 4 * (t - t * t);
        return StartPosition + span * t + Yaw(90) * span.Normalized * CurveAmplitude * bulge;
    }

    private void Sample(int count, Func<float, Vector3> pointAt)
    {
        PathPoints = new Vector3[count];
        for (var i = 0; i < count; i++)
            PathPoints[i] = pointAt((float)i / count);
    }

    private static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);

    public readonly record struct PositionData(Vector3 Position, Vector3 Direction);
}
