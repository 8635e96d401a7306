using System.Runtime.CompilerServices;

namespace Zorvakar.Engine;

/// <summary>
/// Collects painted faces into a <see cref="Mesh"/>. Solids are added by the extension methods in
/// <see cref="BlockShapes"/>, <see cref="RoundShapes"/>, <see cref="SweptShapes"/> and
/// <see cref="NaturalShapes"/>, which all face outward by themselves.
/// </summary>
/// <example><code>
/// var model = new MeshBuilder().Box(new(0, 1, 0), new(4, 2, 3), 0xC45A38);
/// using (model.At(new(0, 2, 0), yaw: 45))
///     model.Cone(Vector3.Zero, new(0, 2, 0), 1.5f, Paint.Glossy(0x0A84F0));
/// node.Show(model.Build());
/// </code></example>
public sealed class MeshBuilder
{
    private readonly BlockList<Vector3> positions = new();
    private readonly BlockList<Vector3> normals = new();
    private readonly BlockList<PackedPaint> paints = new();
    private readonly BlockList<Vector2> uvs = new();
    private readonly BlockList<int> indices = new();
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool mirrored;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Moves, turns (degrees) and scales what is added until the scope is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        return At(position, Quaternion.Euler(pitch, yaw, roll), new Vector3(scale));
    }

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
        );

    [OverloadResolutionPriority(-1)]
    public Scope At(Matrix4x4 local)
    {
        var scope = new Scope(this, transform);
        SetTransform(local * transform);
        return scope;
    }

    /// <summary>Stretches what is added; a negative factor mirrors it.</summary>
    public Scope Scaled(float x, float y, float z) => At(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Builds one half as given and again mirrored in x.</summary>
    public MeshBuilder BothSides(Action buildHalf)
    {
        buildHalf();
        using (Scaled(-1, 1, 1))
            buildHalf();
        return this;
    }

    /// <summary>Builds a part several times, evenly turned about an axis (y unless given).</summary>
    public MeshBuilder Around(int count, Action<int> buildPart, Vector3? axis = null)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count)))
                buildPart(i);
        }
        return this;
    }

    /// <summary>Adds a vertex for <see cref="Face"/> and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, PackedPaint paint, Vector2 uv = default)
    {
        positions.Add(Vector3.Transform(position, transform));
        normals.Add(Facet.Unit(Vector3.TransformNormal(normal, normalTransform)));
        paints.Add(paint);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>Joins three vertices; a triangle with no area is left out.</summary>
    public void Face(int a, int b, int c)
    {
        if (Facet.IsEmpty(Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a])))
            return;
        indices.Add(a);
        indices.Add(mirrored ? c : b);
        indices.Add(mirrored ? b : c);
    }

    /// <summary>A flat triangle, clockwise from the front unless told which way it faces.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint, Vector3 facing = default) =>
        Polygon([a, b, c], paint, facing);

    /// <summary>A flat quad, clockwise from the front unless told which way it faces.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint, Vector3 facing = default) =>
        Polygon([a, b, c, d], paint, facing);

    /// <summary>A flat polygon, all of which can be seen from its first corner.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Paint paint, Vector3 facing = default)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (Facet.IsEmpty(normal))
            return this;

        var reversed = Vector3.Dot(normal, facing) < 0;
        PackedPaint packed = paint;
        var first = positions.Count;
        foreach (var corner in corners)
            Vertex(corner, reversed ? -normal : normal, packed);
        for (var i = first + 2; i < positions.Count; i++)
            Face(first, reversed ? i : i - 1, reversed ? i - 1 : i);
        return this;
    }

    /// <summary>A polygon seen from both sides: a leaf, a flag, a sail.</summary>
    public MeshBuilder Sheet(ReadOnlySpan<Vector3> corners, Paint paint)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        return Polygon(corners, paint, normal).Polygon(corners, paint, -normal);
    }

    /// <summary>A quad that carries a texture, repeated the given number of times each way.</summary>
    public MeshBuilder TexturedQuad(
        Vector3 bottomLeft,
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Paint paint,
        Vector2? repeats = null
    )
    {
        var normal = Facet.AreaNormal(bottomLeft, topLeft, topRight, bottomRight);
        var far = repeats ?? Vector2.One;
        var a = Vertex(bottomLeft, normal, paint, Vector2.Zero);
        var b = Vertex(topLeft, normal, paint, far with { X = 0 });
        var c = Vertex(topRight, normal, paint, far);
        var d = Vertex(bottomRight, normal, paint, far with { Y = 0 });
        Face(a, b, c);
        Face(a, c, d);
        return this;
    }

    /// <summary>Adds a finished mesh, in its own paints or all in one.</summary>
    public MeshBuilder Add(Mesh mesh, Paint? repaint = null)
    {
        var first = positions.Count;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var paint = repaint is { } given ? (PackedPaint)given : mesh.Paints[i];
            Vertex(mesh.Positions[i], mesh.Normals[i], paint, mesh.Uvs[i]);
        }
        for (var i = 0; i < mesh.TriangleCount * 3; i += 3)
            Face(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Paints every vertex so far anew from its position, normal and colour.</summary>
    public MeshBuilder Repaint(Func<Vector3, Vector3, Color, Paint> choose)
    {
        for (var i = 0; i < positions.Count; i++)
            paints[i] = choose(positions[i], normals[i], paints[i].Color);
        return this;
    }

    public Mesh Build() =>
        new(positions.ToArray(), indices.ToArray(), normals.ToArray(), paints.ToArray(), uvs.ToArray());

    private void SetTransform(Matrix4x4 value)
    {
        transform = value;
        mirrored = value.GetDeterminant() < 0;
        normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
    }

    /// <summary>Puts the builder's earlier transform back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.SetTransform(previous);
    }
}
