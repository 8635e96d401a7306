namespace Zorvakar.Game;

/// <summary>All skid marks, as one mesh of short quads in world space. The sections form a ring: new ones replace the oldest.</summary>
public sealed class Skidmarks : Singleton<Skidmarks>
{
    public const int NoSection = -1;

    private const int SectionCount = 32;

    /// <summary>In metres.</summary>
    private const float GroundOffset = 0.02f;
    private const float LeastSpacing = 1;

    private readonly MarkSection[] skidmarks = new MarkSection[SectionCount];
    private int markIndex;
    private bool updated;

    public required Material skidmarksMaterial { get; init; }

    /// <summary>In metres.</summary>
    public float MARK_WIDTH { get; private set; } = 0.35f;

    public Mesh marksMesh { get; } = new(4 * SectionCount, 2 * SectionCount);

    /// <summary>
    /// Affects only edges laid from now on; those already in the mesh keep their width.
    /// </summary>
    public void SetWidth(float width) => MARK_WIDTH = width;

    /// <summary>Continues a wheel's trail, and returns the section to continue it from next time.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        // Only a negative intensity ends the trail here: zero still takes up a section.
        if (intensity < 0)
            return NoSection;
        if (lastIndex > 0 && Vector3.Distance(pos, skidmarks[lastIndex].Pos) < LeastSpacing)
            return lastIndex;

        var index = markIndex;
        markIndex = (markIndex + 1) % SectionCount;
        var section = new MarkSection
        {
            Pos = pos + normal * GroundOffset,
            Normal = normal,
            Intensity = Math.Min(intensity, 1),
            LastIndex = lastIndex,
        };
        // A trail's first section only stores its place, as a quad needs two. This must run before
        // the section is stored, because it fills in the edge that the next quad will start from.
        if (lastIndex != NoSection)
            UpdateSkidmarksMesh(ref skidmarks[lastIndex], ref section, index);
        skidmarks[index] = section;
        return index;
    }

    public void ResetSkidmarks()
    {
        // With their indices at zero the triangles have no area, so nothing is drawn.
        Array.Clear(marksMesh.Positions);
        Array.Clear(marksMesh.Indices);
        updated = true;
    }

    protected override void OnStart()
    {
        Node.Show(marksMesh, skidmarksMaterial).CastsShadows = false;
        if (LevelController.Current is not { } run)
            return;
        Listen(run.OnPlayerCarSet, ResetSkidmarks);
        Listen(run.OnCheckpointActivated, ResetSkidmarks);
        Listen(run.OnDataReset, ResetSkidmarks);
    }

    protected override void OnLateUpdate()
    {
        // However many quads were written since the last update, the mesh is marked once.
        if (updated)
            marksMesh.MarkChanged();
        updated = false;
    }

    private void UpdateSkidmarksMesh(ref MarkSection last, ref MarkSection section, int index)
    {
        // Direction of travel crossed with the ground normal points to the left, so Posl is the
        // left end of the edge.
        var halfWidth = Vector3.Cross(section.Pos - last.Pos, section.Normal).Normalized * MARK_WIDTH / 2;
        (section.Posl, section.Posr) = (section.Pos + halfWidth, section.Pos - halfWidth);
        if (last.LastIndex == NoSection)
            (last.Posl, last.Posr) = (section.Posl, section.Posr);

        // Section 5 owns vertices 20 to 23 and indices 30 to 35. Quads share no vertices, so one
        // can be replaced without disturbing its neighbours.
        var first = 4 * index;
        WriteEdge(first, last, 0);
        WriteEdge(first + 2, section, 1);
        ReadOnlySpan<int> corners = [first, first + 2, first + 1, first + 2, first + 3, first + 1];
        corners.CopyTo(marksMesh.Indices.AsSpan(6 * index));
        updated = true;
    }

    private void WriteEdge(int vertex, MarkSection section, float along)
    {
        for (var side = 0; side < 2; side++)
        {
            marksMesh.Positions[vertex + side] = side == 0 ? section.Posl : section.Posr;
            marksMesh.Normals[vertex + side] = section.Normal;
            marksMesh.Paints[vertex + side] = new Color(0, 0, 0, section.Intensity);
            marksMesh.Uvs[vertex + side] = new Vector2(side, along);
        }
    }

    /// <summary>One crosswise edge of a trail.</summary>
    private struct MarkSection
    {
        public Vector3 Pos;
        public Vector3 Normal;
        public Vector3 Posl;
        public Vector3 Posr;
        public float Intensity;
        public int LastIndex;
    }
}
