using System.Runtime.InteropServices;

namespace Zorvakar.Engine;

/// <summary>One placed mesh of a <see cref="Scenery"/>.</summary>
public readonly record struct SceneryPiece(Mesh Mesh, Matrix4x4 Pose)
{
    public Material Material { get; init; } = Material.Plain;
    public Color Tint { get; init; } = Color.White;
    public bool CastsShadows { get; init; } = true;

    /// <summary>A plainer mesh, drawn from <see cref="DetailReach"/> on.</summary>
    public Mesh? Distant { get; init; }

    /// <summary>Metres from the camera to the middle of the piece.</summary>
    public float DetailReach { get; init; }

    /// <summary>Metres from the camera at which the piece has shrunk away.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;

    /// <summary>Ground that the fog has hidden by its reach just ends there, instead of shrinking.</summary>
    public bool KeepsSize { get; init; }

    public MovingPart[] MovingParts { get; init; } = [];
}

/// <summary>
/// Thousands of meshes without a node each, grouped by place so that most are culled in bulk. It holds no state
/// of a run, so scenes can share it.
/// </summary>
public sealed class Scenery
{
    private const float CellSize = 80;
    private const float ShrinkingShare = 0.15f;

    private readonly Dictionary<(Vector3 Place, float Reach), Cell> cells = [];

    public IEnumerable<SceneryPiece> Pieces => cells.Values.SelectMany(cell => cell.Pieces);

    public void Add(SceneryPiece piece)
    {
        var box = MovingPart.RoomFor(piece.Mesh, piece.MovingParts).Transform(piece.Pose);
        var key = (Vector3.Round(box.Center.WithY(0) / CellSize), piece.Reach);
        if (!cells.TryGetValue(key, out var cell))
            cell = cells[key] = new Cell();
        cell.Pieces.Add(piece);
        cell.Bounds = cell.Bounds.Include(box);
    }

    internal void Submit(DrawList view, in Matrix4x4 toWorld)
    {
        foreach (var ((_, reach), cell) in cells)
        {
            var box = cell.Bounds.Transform(toWorld);
            var radius = box.Size.Length() / 2;
            if (Vector3.Distance(box.Center, view.Eye) - radius > reach || !view.Concerns(box.Center, radius))
                continue;
            foreach (ref readonly var piece in CollectionsMarshal.AsSpan(cell.Pieces))
                Submit(view, piece, piece.Pose * toWorld);
        }
    }

    private static void Submit(DrawList view, in SceneryPiece piece, Matrix4x4 world)
    {
        var distance = Vector3.Distance(Vector3.Transform(piece.Mesh.Bounds.Center, world), view.Eye);
        var size = (1 - distance / piece.Reach) / ShrinkingShare;
        if (size <= 0)
            return;
        if (size < 1 && !piece.KeepsSize)
            world = Matrix4x4.CreateScale(size) * world;
        var mesh = distance > piece.DetailReach ? piece.Distant ?? piece.Mesh : piece.Mesh;
        view.Add(mesh, piece.Material, world, piece.Tint, piece.CastsShadows);

        // Each piece's clock is set by its place, so that neighbours do not move in step.
        var time = Clock.Time + piece.Pose.M41 + piece.Pose.M43;
        foreach (var part in piece.MovingParts)
            view.Add(part.Mesh, piece.Material, part.PoseAfter(time) * world, piece.Tint, piece.CastsShadows);
    }

    private sealed class Cell
    {
        public List<SceneryPiece> Pieces { get; } = [];
        public Bounds Bounds { get; set; } = Bounds.Empty;
    }
}
