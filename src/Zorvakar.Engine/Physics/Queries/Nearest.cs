/*
 * Finds the closest pair of points between a segment and a triangle, without keeping any state. A
 * crossing of the face settles it at once; otherwise the segment's ends are measured against the
 * triangle and the segment against each edge, and the shortest pair wins. The point and segment
 * tests it builds on can also be called alone.
 */
namespace Zorvakar.Engine;

/// <summary>The nearest points of simple shapes to each other.</summary>
internal static class Nearest
{
    /// <summary>Below this squared length a segment counts as a point.</summary>
    private const float Tiny = 1e-12f;

    public static (Vector3 OnSegment, Vector3 OnTriangle) SegmentToTriangle(
        Vector3 start,
        Vector3 end,
        Triangle triangle
    )
    {
        // A segment through the face meets it where it crosses the plane.
        var normal = Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A);
        // The normal is not of length one, so these are scaled distances; only their signs and
        // ratio matter. Sides of 3 and -1 put the crossing 3/4 of the way along.
        var (startSide, endSide) = (Vector3.Dot(start - triangle.A, normal), Vector3.Dot(end - triangle.A, normal));
        if (startSide * endSide <= 0)
        {
            // Equal sides, as when the segment lies in the plane, would divide by zero, so its
            // start is tried instead. If that is outside the triangle, the edges below decide.
            var crossing = startSide == endSide ? start : start + (end - start) * (startSide / (startSide - endSide));
            if (Vector3.DistanceSquared(PointToTriangle(crossing, triangle), crossing) <= Tiny)
                return (crossing, crossing);
        }

        // Otherwise the nearest points lie at an end of the segment or on an edge of the triangle.
        var nearest = (start, PointToTriangle(start, triangle));
        Closer(ref nearest, (end, PointToTriangle(end, triangle)));
        Closer(ref nearest, SegmentToSegment(start, end, triangle.A, triangle.B));
        Closer(ref nearest, SegmentToSegment(start, end, triangle.B, triangle.C));
        Closer(ref nearest, SegmentToSegment(start, end, triangle.C, triangle.A));
        return nearest;
    }

    public static Vector3 PointToTriangle(Vector3 point, Triangle triangle)
    {
        var (a, b, c) = (triangle.A, triangle.B, triangle.C);
        var (ab, ac) = (b - a, c - a);

        // Which corner, edge or the face itself lies nearest, from where the point projects onto the edges.
        var (fromA, fromB, fromC) = (point - a, point - b, point - c);
        var (abOfA, acOfA) = (Vector3.Dot(ab, fromA), Vector3.Dot(ac, fromA));
        if (abOfA <= 0 && acOfA <= 0)
            return a;
        var (abOfB, acOfB) = (Vector3.Dot(ab, fromB), Vector3.Dot(ac, fromB));
        if (abOfB >= 0 && acOfB <= abOfB)
            return b;
        // In proportion to the corner's weight at the projected point, so at or below zero the
        // point lies on or beyond the opposite edge. With corners (0,0), (4,0), (0,4) and the
        // point (1,-2), this is -128 and the answer lies 4 / (4 + 12) along AB, at (1,0).
        var nearC = abOfA * acOfB - abOfB * acOfA;
        if (nearC <= 0 && abOfA >= 0 && abOfB <= 0)
            return a + ab * (abOfA / (abOfA - abOfB));
        var (abOfC, acOfC) = (Vector3.Dot(ab, fromC), Vector3.Dot(ac, fromC));
        if (acOfC >= 0 && abOfC <= acOfC)
            return c;
        var nearB = abOfC * acOfA - abOfA * acOfC;
        if (nearB <= 0 && acOfA >= 0 && acOfC <= 0)
            return a + ac * (acOfA / (acOfA - acOfC));
        var nearA = abOfB * acOfC - abOfC * acOfB;
        if (nearA <= 0 && acOfB - abOfB >= 0 && abOfC - acOfC >= 0)
            return b + (c - b) * ((acOfB - abOfB) / (acOfB - abOfB + (abOfC - acOfC)));
        // Dividing by the sum makes the weights add up to one, and A's share is what the other two
        // leave.
        var whole = nearA + nearB + nearC;
        return a + ab * (nearB / whole) + ac * (nearC / whole);
    }

    public static (Vector3 OnFirst, Vector3 OnSecond) SegmentToSegment(
        Vector3 firstStart,
        Vector3 firstEnd,
        Vector3 secondStart,
        Vector3 secondEnd
    )
    {
        var (first, second, apart) = (firstEnd - firstStart, secondEnd - secondStart, firstStart - secondStart);
        var (firstSquared, secondSquared) = (first.LengthSquared(), second.LengthSquared());
        var secondOfApart = Vector3.Dot(second, apart);
        float along,
            alongSecond;
        // A segment short enough to count as a point keeps its start, which avoids dividing by its
        // squared length.
        if (firstSquared <= Tiny && secondSquared <= Tiny)
            (along, alongSecond) = (0, 0);
        else if (firstSquared <= Tiny)
            (along, alongSecond) = (0, Scalar.Clamp01(secondOfApart / secondSquared));
        else
        {
            var firstOfApart = Vector3.Dot(first, apart);
            if (secondSquared <= Tiny)
                (along, alongSecond) = (Scalar.Clamp01(-firstOfApart / firstSquared), 0);
            else
            {
                // The nearest points of the two lines, then each clamped onto its segment in turn.
                var across = Vector3.Dot(first, second);
                var parallelness = firstSquared * secondSquared - across * across;
                // For parallel lines there is no single nearest pair, so the first segment's start
                // is taken and the second follows from it.
                along =
                    parallelness > 0
                        ? Scalar.Clamp01((across * secondOfApart - firstOfApart * secondSquared) / parallelness)
                        : 0;
                alongSecond = (across * along + secondOfApart) / secondSquared;
                // Clamping the second point moves it, so the first must be found again for that
                // end. From (0,0)-(4,0) to (1,1)-(3,3) the lines meet at 0 and -0.5; clamping to 0
                // moves the first to 4/16, giving (1,0) and (1,1).
                if (alongSecond < 0)
                    (along, alongSecond) = (Scalar.Clamp01(-firstOfApart / firstSquared), 0);
                else if (alongSecond > 1)
                    (along, alongSecond) = (Scalar.Clamp01((across - firstOfApart) / firstSquared), 1);
            }
        }
        return (firstStart + first * along, secondStart + second * alongSecond);
    }

    /// <summary>
    /// Only a strictly shorter pair replaces the old one, so on a tie the earlier candidate stays.
    /// </summary>
    private static void Closer(ref (Vector3, Vector3) nearest, (Vector3, Vector3) candidate)
    {
        if (
            Vector3.DistanceSquared(candidate.Item1, candidate.Item2)
            < Vector3.DistanceSquared(nearest.Item1, nearest.Item2)
        )
            nearest = candidate;
    }
}
