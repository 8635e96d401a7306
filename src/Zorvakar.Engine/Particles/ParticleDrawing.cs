/*
 * Turns each live particle into a world matrix and a colour, and adds them to the view's draw
 * list. Submit picks one of three poses, a tumbling mesh, a streak or a square facing the view,
 * which supply only the axes; it then sets the translation itself. Size, growth and fade follow
 * from the share of life already spent.
 */
namespace Zorvakar.Engine;

/// <summary>Poses an emitter's particles for a view; together they take one draw call.</summary>
internal static class ParticleDrawing
{
    /// <summary>The share of its life over which a solid particle shrinks away.</summary>
    private const float ShrinkingShare = 0.2f;

    public static void Submit(ParticleEmitter emitter, ReadOnlySpan<Particle> particles, DrawList view)
    {
        if (particles.IsEmpty)
            return;
        var pose = emitter.Node.LocalToWorld;
        var toWorld = emitter.FollowsNode ? pose : Matrix4x4.Identity;
        // Particles left behind took the node's scale at birth, so the identity gives 1 here and
        // avoids applying it twice. The x axis alone stands for the scale.
        var scale = toWorld.X.Length();
        var mesh = emitter.Mesh ?? Meshes.Square;
        foreach (ref readonly var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * float.Lerp(1, emitter.Growth, life) * scale;
            var travel = Vector3.TransformNormal(particle.Velocity, toWorld) * emitter.Stretch;
            var world =
                emitter.Mesh is not null ? Tumbling(particle, size, life)
                : emitter.Stretch > 0 ? Streak(travel, size, view)
                : Facing(particle.Angle, size, view);
            world.Translation = Vector3.Transform(particle.Position, toWorld);
            var fade = emitter.ColorOverLife?.Evaluate(life) ?? new Color(1, 1, 1, 1 - life);
            var color = particle.Color * fade * emitter.Tint;
            view.Add(mesh, emitter.Material, world, color, castsShadows: false, pose.Translation);
        }
    }

    /// <summary>
    /// Full size holds until a fifth of the life is left: at life 0.9 the factor is 0.1 / 0.2, or
    /// half.
    /// </summary>
    private static Matrix4x4 Tumbling(in Particle particle, float size, float life) =>
        Matrix4x4.CreateScale(size * Math.Min(1, (1 - life) / ShrinkingShare))
        * Matrix4x4.CreateFromAxisAngle(particle.SpinAxis, particle.Angle);

    private static Matrix4x4 Facing(float angle, float size, DrawList view)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var right = view.Right * cos + view.Up * sin;
        return Axes(right * size, Vector3.Cross(view.Forward, right) * size, view.Forward);
    }

    private static Matrix4x4 Streak(Vector3 travel, float size, DrawList view)
    {
        var along = Facet.Unit(travel);
        var across = Facet.Unit(Vector3.Cross(view.Forward, along));
        // Only the x axis gains the travel: size 0.1 with a travel of 0.5 gives a streak 0.6 long
        // and still 0.1 across.
        return Axes(along * size + travel, across * size, Vector3.Cross(along, across) * size);
    }

    private static Matrix4x4 Axes(Vector3 x, Vector3 y, Vector3 z) =>
        Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW);
}
