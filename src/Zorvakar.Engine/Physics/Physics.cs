namespace Zorvakar.Engine;

/// <summary>The settings of the physical world, and questions to it. Queries see colliders where their nodes are now.</summary>
public static class Physics
{
    /// <summary>In m/s².</summary>
    public static Vector3 Gravity
    {
        get => PhysicsSystem.Current.Gravity;
        set => PhysicsSystem.Current.Gravity = value;
    }

    /// <summary>Whether two layers collide and trip each other's triggers. At first all do.</summary>
    public static void SetLayersMeet(int first, int second, bool meet) =>
        PhysicsSystem.Current.Filter.SetLayersMeet(first, second, meet);

    /// <summary>The nearest solid surface on a ray. It skips triggers, back faces and colliders that it starts inside.</summary>
    public static bool Cast(Vector3 origin, Vector3 direction, float length, out RayHit hit) =>
        Cast(origin, direction, length, LayerSet.All, out hit);

    /// <inheritdoc cref="Cast(Vector3, Vector3, float, out RayHit)"/>
    public static bool Cast(
        Vector3 origin,
        Vector3 direction,
        float length,
        LayerSet layers,
        out RayHit hit,
        Predicate<RayHit>? accept = null
    )
    {
        var system = PhysicsSystem.Current;
        system.RefreshColliders();
        return system.Solids.Cast(origin, direction.Normalized, length, layers, accept, out hit);
    }

    /// <summary>
    /// The nearest hit of rays that start at one point, the earlier ray's on a tie. Each ray finds what <see
    /// cref="Cast(Vector3, Vector3, float, out RayHit)"/> would, at less cost than casting them one by one.
    /// </summary>
    public static bool CastFan(
        Vector3 origin,
        ReadOnlySpan<Vector3> directions,
        float length,
        LayerSet layers,
        out RayHit nearest
    )
    {
        const int MostOnStack = 32;
        Span<Vector3> normalized =
            directions.Length <= MostOnStack ? stackalloc Vector3[directions.Length] : new Vector3[directions.Length];
        for (var i = 0; i < directions.Length; i++)
            normalized[i] = directions[i].Normalized;
        var system = PhysicsSystem.Current;
        system.RefreshColliders();
        return system.Solids.CastFan(origin, normalized, length, layers, out nearest);
    }

    /// <summary>Fills a list with the colliders, triggers included, that reach into a box.</summary>
    public static void FindInBox(Vector3 center, Vector3 size, Quaternion rotation, List<Collider> found) =>
        Find(Geometry.Box(Vector3.Zero, size), new Placement(center, rotation), found);

    /// <summary>Fills a list with the colliders, triggers included, that reach into a sphere.</summary>
    public static void FindInSphere(Vector3 center, float radius, List<Collider> found) =>
        Find(new Geometry([Vector3.Zero], radius), new Placement(center, Quaternion.Identity), found);

    private static void Find(Geometry volume, Placement placement, List<Collider> found)
    {
        var system = PhysicsSystem.Current;
        system.RefreshColliders();
        var bounds = volume.BoundsAt(placement);
        found.Clear();
        system.Solids.Gather(bounds, found);
        system.Triggers.Gather(bounds, found);
        found.RemoveAll(collider => !collider.Geometry.Overlaps(collider.Placement, volume, placement));
        found.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }
}
