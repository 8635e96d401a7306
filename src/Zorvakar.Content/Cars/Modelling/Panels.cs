namespace Zorvakar.Content;

/// <summary>
/// A point of the right half of a body, by its place along the car and its way round the section: 0 to 1 climbs the
/// side, 1 to 2 rounds the shoulder, and 2 to 3 crosses the top to the middle.
/// </summary>
public delegate Vector3 BodySurface(float z, float round);

/// <summary>Covers parts of a <see cref="BodySurface"/>, shaded by the surface itself so that cut-outs leave no ripples.</summary>
public static class Panels
{
    public const float Shoulder = 1;
    public const float Top = 2;
    public const float Middle = 3;

    /// <summary>Evenly spaced values, both ends included.</summary>
    public static float[] Steps(float from, float to, int count) =>
        [.. Enumerable.Range(0, count + 1).Select(i => from + (to - from) * i / count)];

    /// <summary>The lesser of two values, rounded off where they are within a distance of each other.</summary>
    public static float SoftMin(float a, float b, float within)
    {
        var closeness = Math.Max(within - Math.Abs(a - b), 0) / within;
        return Math.Min(a, b) - closeness * closeness * within / 4;
    }

    public static Vector3 NormalAt(this BodySurface surface, float z, float round)
    {
        const float Step = 0.015f;
        var across = surface(z, round + Step) - surface(z, round - Step);
        var along = surface(z + Step, round) - surface(z - Step, round);
        return Vector3.Cross(across.Normalized, along.Normalized).Normalized;
    }

    /// <param name="stations">Rising places along the car.</param>
    /// <param name="span">The rising range of the way round that is covered at each.</param>
    /// <param name="lift">How far it stands off the surface, in metres.</param>
    public static void Panel(
        this MeshBuilder model,
        BodySurface surface,
        IReadOnlyList<float> stations,
        Func<float, (float From, float To)> span,
        int strips,
        Paint paint,
        float lift = 0
    )
    {
        int[]? previous = null;
        foreach (var z in stations)
        {
            var (from, to) = span(z);
            var row = Array.ConvertAll(Steps(from, to, strips), round => Vertex(z, round));
            for (var i = 0; previous is not null && i < strips; i++)
            {
                model.Face(previous[i], previous[i + 1], row[i + 1]);
                model.Face(previous[i], row[i + 1], row[i]);
            }
            previous = row;
        }

        int Vertex(float z, float round)
        {
            var normal = surface.NormalAt(z, round);
            return model.Vertex(surface(z, round) + normal * lift, normal, paint);
        }
    }
}
