/*
 * Lays the road plank by plank along a chain of curves. Each call to GetNextPosition steps along
 * the current curve and has CalculateNextCurve make another when the step passes its end. That
 * method picks line or arc, then may apply a forced drop and a gap, which move the starting point,
 * before NextLine or NextArc builds the curve. The end position and the heading in
 * lastAngleInDegrees are shared by all these steps, so their order matters.
 */
namespace Zorvakar.Game;

/// <summary>Decides where the endless road runs: its lines and arcs, its drops and gaps, and the parts set into it.</summary>
internal sealed class RoadPlanner
{
    /// <summary>The run opens with this many lines.</summary>
    private const int OpeningLines = 2;

    /// <summary>A line that leaves more than this many metres of a plank over is followed by another line.</summary>
    private const float LongestLeftover = 9.9f;

    // Curves are counted from CountAfterGap; a gap may come above EarliestGap, and must above LatestGap.
    private const int CountAfterGap = 3;
    /// <summary>
    /// MakeGap sets the count back to 3, so the third curve after a gap (count 6) is the first that
    /// may bring another, and the eighth (count 11) must.
    /// </summary>
    private const int EarliestGap = 5;
    private const int LatestGap = 10;
    private const float WideGap = 5;

    // Headings, in degrees.
    private const float GentlestClimbToBreak = 10;
    private const float Vertical = 90;
    private const int SteepestDrop = -85;
    private const int GentlestDrop = -36;
    private const float MustTurnUpBelow = -30;
    private const float MustTurnDownAbove = 20;
    private const float TooSteepForCinematic = 40;
    private const float TooSteepForSpecial = 45;
    private const float HeadingForCinematic = 5;

    private const int FewestPlanksBeforeDrop = 4;
    private const float HugeJumpSecondsPerMetre = 0.02f;
    private const float TangentReach = 0.01f;
    private static readonly Vector3 DropStep = new(5, -10, 0);

    private readonly EndlessRoadCreator road;
    private Shape currentCurve = null!;
    private CurveType currentCurveType;
    private float currentParameterOnCurve;
    private Vector3 lastCurveEndPosition;
    /// <summary>
    /// The heading at the end of the current curve, from which the next one starts. Only arcs and
    /// forced drops change it.
    /// </summary>
    private float lastAngleInDegrees;
    private int curveIndex;
    private bool forceCinematic;
    private bool wasHugeJump;

    public RoadPlanner(EndlessRoadCreator road)
    {
        this.road = road;
        lastRoadPiecePoint = lastCurveEndPosition = road.Node.Position;
        CalculateNextCurve(genLine: false);
    }

    /// <summary>The point of the last plank.</summary>
    public Vector3 lastRoadPiecePoint { get; private set; }

    public bool IsOnLine => currentCurveType == CurveType.Line;

    /// <summary>The way the road runs at the last plank.</summary>
    public Vector3 Tangent
    {
        get
        {
            // Far from the origin, rounding drowns the difference between two points of a very short arc.
            if (IsOnLine || currentCurve.Length < 1)
                return Direction;
            var ahead = currentCurve.GetPoint(currentParameterOnCurve + TangentReach);
            // Circle clamps its parameter, so at either end of an arc this spans half the reach.
            // The result is not normalised: in the middle of a 50 m arc it is about 1 m long.
            return ahead - currentCurve.GetPoint(currentParameterOnCurve - TangentReach);
        }
    }

    private Vector3 Direction => new(Scalar.Cos(lastAngleInDegrees), Scalar.Sin(lastAngleInDegrees), 0);

    /// <summary>Moves on by one plank, which is twice as long on a line.</summary>
    public Vector3 GetNextPosition(float unitLength)
    {
        var advance = IsOnLine ? 2 * unitLength : unitLength;
        var remaining = Vector3.Distance(currentCurve.EndPosition, lastRoadPiecePoint);
        if (remaining < advance)
        {
            advance -= remaining;
            // With a unitLength of 10, a step on a line is 20 m. If 6 m are left, 14 m carry over
            // and another line follows; if 12 m are left, 8 m carry over and, once the opening
            // lines are laid, an arc follows.
            CalculateNextCurve(genLine: IsOnLine && advance > LongestLeftover);
            currentParameterOnCurve = 0;
        }

        currentParameterOnCurve = currentCurve.GetParameterFromDistance(currentParameterOnCurve, advance);
        return lastRoadPiecePoint = currentCurve.GetPoint(currentParameterOnCurve);
    }

    private void CalculateNextCurve(bool genLine)
    {
        var isLine = curveIndex < OpeningLines || genLine || (!IsOnLine && !Helpers.RandomBool);
        currentCurveType = isLine ? CurveType.Line : CurveType.Circle;
        curveIndex++;

        // Taken before TryForcedDrop changes both, because the rings need the edge and heading
        // from which the flight begins.
        var (lip, takeOff) = (lastCurveEndPosition, Direction);
        var hasDropped = TryForcedDrop();
        if (curveIndex > EarliestGap && (Dice.Chance(road.GetGapOdds()) || curveIndex > LatestGap))
            MakeGap();

        // Built last, since a drop or gap moves its start and PlaceCinematic may turn a line into
        // an arc.
        currentCurve = IsOnLine ? NextLine(hasDropped) : NextArc();
        if (hasDropped)
            road.Rings.HangOnFlight(lip, takeOff, wasHugeJump);
        lastCurveEndPosition = currentCurve.EndPosition;
    }

    private bool TryForcedDrop()
    {
        var isClimbing = lastAngleInDegrees is > GentlestClimbToBreak and < Vertical;
        if (!isClimbing || !Dice.Chance(road.chanceOfForcedDrop) || road.PlanksInSegment < FewestPlanksBeforeDrop)
            return false;

        lastAngleInDegrees = Dice.Int(SteepestDrop, GentlestDrop + 1);
        lastCurveEndPosition += DropStep;
        road.DelayFall(road.addTimeToplankDropIncrementMax);
        return true;
    }

    private void MakeGap()
    {
        road.CloseSegment(lastCurveEndPosition);
        curveIndex = CountAfterGap;
        var gapLength = Dice.Int(0, 3) == 2 ? WideGap : 0;
        Skip(Direction * gapLength + Vector3.Down * road.GapDrop);

        var parts = road.SpecialHandler;
        parts.CheckSpecialsToBeRemoved();
        if (parts.TimeForCinematic(lastCurveEndPosition.X))
            PlaceCinematic(parts);
        else if (SuitsPart(TooSteepForSpecial) && Dice.Chance(road.SpecialRoadPartChance) && !wasHugeJump)
            Skip(parts.SpawnSpecialRoadPart(lastRoadPiecePoint));
    }

    private void PlaceCinematic(SpecialLevelPartsHandler parts)
    {
        // On too steep a road the part has to wait. The next curve becomes an arc that ends at 5
        // degrees, so that a later gap can suit it.
        if (!SuitsPart(TooSteepForCinematic))
        {
            (currentCurveType, forceCinematic) = (CurveType.Circle, true);
            return;
        }

        // Without a biome change this is an offset to skip; with one, it is the point at which the
        // road goes on.
        var span = parts.SpawnCinematicLevelPart(lastRoadPiecePoint);
        if (!parts.GetChangingBiome())
        {
            Skip(span);
            return;
        }

        road.RestartNearOrigin(lastRoadPiecePoint, span.X);
        lastRoadPiecePoint = lastCurveEndPosition = span.WithZ(lastCurveEndPosition.Z);
    }

    private bool SuitsPart(float tooSteep) =>
        Math.Abs(lastAngleInDegrees) < tooSteep && lastAngleInDegrees <= road.SteepestClimbBeforePart;

    /// <summary>
    /// Both points move together, so that a part is spawned beyond the gap and the next curve
    /// starts beyond the part.
    /// </summary>
    private void Skip(Vector3 offset)
    {
        lastCurveEndPosition += offset;
        lastRoadPiecePoint += offset;
    }

    private Circle NextArc()
    {
        // Below -30 or above 20 degrees the range is cut off at -1 or 1, to bring the road back
        // towards level. From -50, a target of 20 gives a sweep of 70 about a centre above the
        // road.
        var lowest = lastAngleInDegrees < MustTurnUpBelow ? -1 : road.MinAngle;
        var highest = lastAngleInDegrees > MustTurnDownAbove ? 1 : road.MaxAngle;
        var target = forceCinematic ? HeadingForCinematic : Dice.Range(lowest, highest);
        var sweep = target - lastAngleInDegrees;
        var inward = Quaternion.Euler(0, 0, Vertical * Scalar.Sign(sweep)) * Direction;
        var centre = lastCurveEndPosition + inward * Dice.Range(road.MinCircleRadius, road.MaxCircleRadius);

        // Set only now, since the sweep and the centre are worked out from the heading at the
        // arc's start.
        lastAngleInDegrees = target;
        forceCinematic = wasHugeJump = false;
        return new Circle(lastCurveEndPosition, centre, sweep);
    }

    private Line NextLine(bool hasDropped)
    {
        var length = Dice.Range(road.MinLineLength, road.MaxLineLength);
        wasHugeJump = hasDropped && Dice.Chance(road.chanceOfLongForcedDropOnForcedDrop);
        if (wasHugeJump)
        {
            length = Dice.Range(3 * road.MinLineLength, 5 * road.MaxLineLength);
            // A jump of 300 m adds 6 s.
            road.DelayFall(length * HugeJumpSecondsPerMetre);
        }

        return new Line(lastCurveEndPosition, lastCurveEndPosition + Direction * length);
    }
}
