namespace Zorvakar.Engine;

/// <summary>Cuts a mesh into parts that can be culled apart, each face whole and in its first order.</summary>
public static class MeshParts
{
    /// <param name="partOf">Which of the parts the face with this middle goes to.</param>
    /// <returns>The parts that got any faces, each with copies of its own corners.</returns>
    public static Mesh[] Split(Mesh mesh, int parts, Func<Vector3, int> partOf)
    {
        var faces = new List<int>[parts];
        for (var part = 0; part < parts; part++)
            faces[part] = [];
        var indices = mesh.Indices;
        for (var face = 0; face < mesh.TriangleCount * 3; face += 3)
        {
            var middle =
                (mesh.Positions[indices[face]] + mesh.Positions[indices[face + 1]] + mesh.Positions[indices[face + 2]])
                / 3;
            faces[Math.Clamp(partOf(middle), 0, parts - 1)].Add(face);
        }
        return [.. faces.Where(part => part.Count > 0).Select(part => Part(mesh, part))];
    }

    private static Mesh Part(Mesh mesh, List<int> faces)
    {
        var newOf = new Dictionary<int, int>();
        var order = new int[faces.Count * 3];
        for (var i = 0; i < order.Length; i++)
        {
            var old = mesh.Indices[faces[i / 3] + i % 3];
            if (!newOf.TryGetValue(old, out var corner))
                newOf[old] = corner = newOf.Count;
            order[i] = corner;
        }
        var olds = newOf.Keys.ToArray();
        return new Mesh(
            [.. olds.Select(old => mesh.Positions[old])],
            order,
            [.. olds.Select(old => mesh.Normals[old])],
            [.. olds.Select(old => mesh.Paints[old])],
            [.. olds.Select(old => mesh.Uvs[old])]
        );
    }
}
