/*
 * Builds one mesh of clouds spread round the full circle and keeps it for reuse. For looks it up
 * by the mood's cloud colours and count, and only a miss runs Build. That places each cloud by
 * bearing, lets Cloud fill it with puffs and then colours the whole model.
 */
namespace Zorvakar.Content;

/// <summary>Models the clouds that stand round the horizon.</summary>
internal static class CloudRing
{
    private const float Distance = 860;
    private const int PuffsEitherSide = 2;

    private static readonly Dictionary<(Color, Color, int), Mesh> Made = [];

    public static Mesh For(Mood mood)
    {
        // The key holds all that Build reads from the mood; a new input must join it, or differing
        // moods would share a mesh.
        var key = (mood.CloudTop, mood.CloudBase, mood.Clouds);
        return Made.TryGetValue(key, out var ring) ? ring : Made[key] = Build(mood);
    }

    private static Mesh Build(Mood mood)
    {
        var rng = new Rng(mood.Clouds);
        var model = new MeshBuilder();
        for (var i = 0; i < mood.Clouds; i++)
        {
            // Each cloud keeps to the first 0.6 of its own slot: of 10 clouds, number 2 stands
            // between 72 and 93.6 degrees.
            var bearing = (i + rng.Range(0, 0.6f)) * 360 / mood.Clouds;
            var height = i % 2 == 0 ? rng.Range(5, 8) : rng.Range(9, 14);
            using (
                model.At(
                    Mood.Toward(bearing, height) * Distance,
                    bearing,
                    scale: rng.Range(1.2f, 2) * MathF.Sqrt(height)
                )
            )
                Cloud(model, rng);
        }
        var toLight = new Vector3(0.3f, 0.9f, -0.3f);
        // Replaces the white that Cloud gave the puffs, by how far each normal leans toward the
        // light.
        model.Repaint(
            (_, normal, _) => mood.CloudBase.LerpTo(mood.CloudTop, 0.5f + Vector3.Dot(normal, toLight) * 0.7f)
        );
        return model.Build();
    }

    private static void Cloud(MeshBuilder model, Rng rng)
    {
        for (var i = -PuffsEitherSide; i <= PuffsEitherSide; i++)
        {
            var height = (3.4f - Math.Abs(i)) * rng.Range(0.8f, 1.15f);
            var centre = new Vector3(i * 3.8f, height * 0.45f, rng.Range(-1, 1));
            model.Rock(centre, new(4, height, 3), Color.White, rng, roughness: 0.04f, sides: 8);
        }
    }
}
