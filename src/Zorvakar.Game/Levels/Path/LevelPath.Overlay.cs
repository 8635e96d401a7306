/*
 * Shows the path as line renderers on one child node, which RedrawOverlay throws away and builds
 * again. A straight level gets a single line, while DrawCurves walks the curves in order and joins
 * them up to the goal. Lines are added through DrawLine, which curves also call from DebugDrawPath
 * and which creates the node when there is none.
 */
namespace Zorvakar.Game;

/// <summary>An aid for level designers: the path drawn into the scene.</summary>
public sealed partial class LevelPath
{
    /// <summary>Metres by which the lines are lifted clear of the road.</summary>
    public const float DEBUG_Y_OFFSET_FOR_DRAWING = 1;

    private const float DirectionLength = 20;
    private const float LastDirectionLength = 2000;
    private const float RunInPostSpacing = 2;
    private const float RunInPostHeight = 50;

    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Yellow = new(1, 0.9f, 0);

    private Node? overlay;
    /// <summary>
    /// Until a first change is seen, the markers are compared with the origin and no rotation.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) seenStart = (Vector3.Zero, Quaternion.Identity);
    private (Vector3 Position, Quaternion Rotation) seenGoal = (Vector3.Zero, Quaternion.Identity);

    /// <summary>Draws the path whenever it is built.</summary>
    public bool DrawVerticalDebug { get; set; }

    /// <summary>Whether the start or the goal has been moved since the last call.</summary>
    public bool EDITOR_ONLY_HasChanged(Node startSpot, Node goalMarker)
    {
        if (IsAt(startSpot, seenStart) && IsAt(goalMarker, seenGoal))
            return false;
        // Poses are stored only on a change, so a slow drift adds up against the old pose until it
        // is noticed.
        seenStart = (startSpot.Position, startSpot.Rotation);
        seenGoal = (goalMarker.Position, goalMarker.Rotation);
        return true;
    }

    /// <summary>Adds a line to the overlay, which lasts until the path is next built.</summary>
    public void DrawLine(Color color, params ReadOnlySpan<Vector3> points)
    {
        overlay = overlay.OrNull() ?? Node.Child("Path overlay");
        var drawn = overlay.Add(new LineRenderer { Color = color });
        foreach (var point in points)
            drawn.Points.Add(point + Vector3.Up * DEBUG_Y_OFFSET_FOR_DRAWING);
    }

    private static bool IsAt(Node node, (Vector3 Position, Quaternion Rotation) pose) =>
        node.Position.ApproximatelyEquals(pose.Position) && node.Rotation.ApproximatelyEquals(pose.Rotation);

    private void RedrawOverlay()
    {
        // Runs before the checks below, so turning the overlay off also removes the old lines at
        // the next build.
        overlay?.Destroy();
        overlay = null;
        if (!DrawVerticalDebug || start is null)
            return;
        if (IsCurvedLevel)
            DrawCurves();
        else
            DrawLine(Blue, StartPosition, StartPosition + start.Forward * totalDistance);
    }

    private void DrawCurves()
    {
        // Holds where the line drawn so far stops: the start at first, then each curve's end, so
        // the blue lines fill the gaps between curves.
        var end = StartPosition;
        foreach (var curve in Curves)
        {
            curve.DebugDrawPath(this);
            DrawLine(Blue, end, curve.StartPosition);
            end = curve.EndPosition;
            DrawLine(
                Red,
                end,
                end + curve.EndDirection * (curve == Curves[^1] ? LastDirectionLength : DirectionLength)
            );
            DrawLine(
                Yellow,
                curve.StartPosition,
                curve.StartPosition - curve.StartDirection.Normalized * DirectionLength
            );
        }

        DrawLine(Blue, GoalPosition, end);
        // Posts are measured from the last curve's end and stop short of the goal: a 5 m run-in
        // gets them at 0, 2 and 4 m.
        for (var along = 0f; along < Vector3.Distance(end, GoalPosition); along += RunInPostSpacing)
        {
            var foot = end.MoveTowards(GoalPosition, along);
            DrawLine(Blue, foot + Vector3.Up * RunInPostHeight, foot + Vector3.Down * RunInPostHeight);
        }
    }
}
