/*
 * Builds the physics meshes for the road: one "Road" node for the decks of all ribbons and, where
 * there is sand, a second node with its own tag and layer. Add fills two instances, whose position
 * and index lists grow with each ribbon, and AddTo turns the lists into a MeshCollider at the end.
 */
namespace Zorvakar.Content;

/// <summary>Welds all of a level's road into one collider: a seam between two would kick a sliding car into the air.</summary>
internal sealed class RoadCollider
{
    /// <summary>Sand lies this far above the deck, so that the wheels meet it first.</summary>
    private const float SandDepth = 0.02f;

    /// <summary>On a straight, only every so many points are kept.</summary>
    private const int LongestRun = 8;

    private const int Corners = 4;

    private readonly List<Vector3> positions = [];
    private readonly List<int> indices = [];

    public static void Add(Node root, TrackLayout layout)
    {
        var (road, sand) = (new RoadCollider(), new RoadCollider());
        foreach (var ribbon in layout.Ribbons)
        {
            road.AddDeck(Thinned(ribbon.Points));
            foreach (var (before, point) in ribbon.Points.Zip(ribbon.Points.Skip(1)))
            {
                // The Kind of a point covers the piece from the point before it. Sand uses the
                // full list of points, since Thinned ignores Kind and could drop the ends of a
                // patch.
                if (point.Kind == RoadKind.Sand)
                    sand.AddSand(before, point);
            }
        }
        road.AddTo(root, "Road").Tag = TrackDressing.GroundOf(layout.Theme).GetTag();
        if (sand.indices.Count == 0)
            return;
        var patch = sand.AddTo(root, "Sand");
        patch.Tag = GroundMaterial.Gravel.GetTag();
        patch.Layer = CarPhysicsLayers.Sand;
    }

    /// <summary>
    /// Keeps the points on both sides of a change of direction. On a straight of 20 points, 0, 8,
    /// 16 and 19 remain. The first two tests also guard the neighbours: index 0 and the last point
    /// never reach points[i - 1] or points[i + 1].
    /// </summary>
    private static List<RibbonPoint> Thinned(IReadOnlyList<RibbonPoint> points) =>
        [
            .. points.Where(
                (point, i) =>
                    i % LongestRun == 0
                    || i == points.Count - 1
                    || point.Forward != points[i - 1].Forward
                    || point.Forward != points[i + 1].Forward
            ),
        ];

    private void AddDeck(List<RibbonPoint> points)
    {
        // Earlier ribbons are already in the list, so indices count from here.
        var first = positions.Count;
        foreach (var point in points)
        {
            var down = point.Up * -Ribbon.Thickness;
            // This order fixes the offsets used below: 0 and 1 are the top left and right, 2 and 3
            // the bottom right and left.
            positions.AddRange([point.LeftEdge, point.RightEdge, point.RightEdge + down, point.LeftEdge + down]);
        }
        var last = positions.Count - Corners;
        for (var near = first; near < last; near += Corners)
        {
            var far = near + Corners;
            AddQuad(near, far, far + 1, near + 1);
            AddQuad(near + 2, far + 2, far + 3, near + 3);
        }
        AddQuad(first, first + 1, first + 2, first + 3);
        // The far end faces the other way, so its corners run in reverse.
        AddQuad(last + 3, last + 2, last + 1, last);
    }

    private void AddSand(RibbonPoint near, RibbonPoint far)
    {
        var first = positions.Count;
        var lift = far.Up * SandDepth;
        positions.AddRange([near.LeftEdge + lift, far.LeftEdge + lift, far.RightEdge + lift, near.RightEdge + lift]);
        AddQuad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>Clockwise, seen from the solid side.</summary>
    private void AddQuad(int a, int b, int c, int d) => indices.AddRange([a, b, c, a, c, d]);

    private Node AddTo(Node root, string name) =>
        root.Child(name).Add(new MeshCollider([.. positions], [.. indices])).Node;
}
