namespace Zorvakar.Engine;

/// <summary>
/// A plainer copy of a detailed mesh, to be drawn from far away: corners that fall into one cube of a grid, with the
/// same paint and facing much the same way, become one, and the triangles that shrink to nothing are dropped.
/// Hard edges and borders between paints stay, and all corners in a cube move to one place, so that no crack opens
/// between them; details smaller than a cube go.
/// </summary>
public static class CoarseMesh
{
    /// <summary>Normals are sorted into the 26 directions that point to a cube's faces, edges and corners.</summary>
    private const float FacingSteps = 1.5f;

    /// <summary>Corners this far apart in a picture are kept apart, so that a picture's seams stay seams.</summary>
    private const float UvSteps = 32;

    public static Mesh Of(Mesh detailed, float cubeSize)
    {
        var places = new Dictionary<Vector3, Place>();
        var clusters = new Dictionary<(Vector3 Cube, Vector3 Facing, PackedPaint Paint, Vector2 Uv), int>();
        var members = new List<Cluster>();
        var clusterOf = new int[detailed.Positions.Length];
        for (var i = 0; i < detailed.Positions.Length; i++)
        {
            var position = detailed.Positions[i];
            var cube = Vector3.Round(position / cubeSize);
            if (!places.TryGetValue(cube, out var place))
                places[cube] = place = new Place();
            place.Add(position);
            var facing = Vector3.Round(detailed.Normals[i] * FacingSteps);
            var key = (cube, facing, detailed.Paints[i], Vector2.Round(detailed.Uvs[i] * UvSteps));
            if (!clusters.TryGetValue(key, out var cluster))
            {
                clusters[key] = cluster = members.Count;
                members.Add(new Cluster(place, detailed.Paints[i], detailed.Uvs[i]));
            }
            members[cluster].Add(detailed.Normals[i]);
            clusterOf[i] = cluster;
        }

        // Triangles that come out alike are all kept: each stands against another facing back, which keeps the
        // surface closed.
        var indices = new List<int>();
        for (var t = 0; t < detailed.TriangleCount * 3; t += 3)
        {
            var (a, b, c) = (
                clusterOf[detailed.Indices[t]],
                clusterOf[detailed.Indices[t + 1]],
                clusterOf[detailed.Indices[t + 2]]
            );
            var (placeA, placeB, placeC) = (members[a].Place, members[b].Place, members[c].Place);
            if (placeA == placeB || placeB == placeC || placeA == placeC)
                continue;
            indices.AddRange([a, b, c]);
        }

        return new Mesh(
            [.. members.Select(cluster => cluster.Position)],
            [.. indices],
            [.. members.Select(cluster => cluster.Normal)],
            [.. members.Select(cluster => cluster.Paint)],
            [.. members.Select(cluster => cluster.Uv)]
        );
    }

    /// <summary>Where the corners in one cube meet: the middle of them all.</summary>
    private sealed class Place
    {
        private Vector3 sum;
        private int count;

        public Vector3 Position => sum / count;

        public void Add(Vector3 position)
        {
            sum += position;
            count++;
        }
    }

    private sealed class Cluster(Place place, PackedPaint paint, Vector2 uv)
    {
        private Vector3 normals;

        public PackedPaint Paint => paint;
        public Vector2 Uv => uv;
        public Place Place => place;
        public Vector3 Position => place.Position;
        public Vector3 Normal => Facet.Unit(normals);

        public void Add(Vector3 normal) => normals += normal;
    }
}
