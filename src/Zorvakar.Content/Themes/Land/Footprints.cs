/*
 * Records circles on the ground in a grid of square cells, so that a new circle is compared only
 * with those nearby. Take lists a circle under each cell that its bounding square touches, and
 * IsFree searches the same kind of cells for its candidate. Overlapping circles have a point in
 * common, hence also a cell. IsFree reserves nothing, so Take has to follow it.
 */
namespace Zorvakar.Content;

/// <summary>The round patches of ground that props have taken.</summary>
internal sealed class Footprints
{
    private const float CellSize = 48;

    private readonly Dictionary<(int, int), List<(Vector2 Centre, float Radius)>> cells = [];

    public bool IsFree(Vector3 foot, float radius)
    {
        var centre = new Vector2(foot.X, foot.Z);
        foreach (var cell in CellsUnder(centre, radius))
        {
            // Circles that only touch do not clash, as the comparison is strict.
            if (
                cells.TryGetValue(cell, out var taken)
                && taken.Exists(other => Vector2.Distance(other.Centre, centre) < other.Radius + radius)
            )
                return false;
        }
        return true;
    }

    public void Take(Vector3 foot, float radius)
    {
        var centre = new Vector2(foot.X, foot.Z);
        foreach (var cell in CellsUnder(centre, radius))
        {
            if (!cells.TryGetValue(cell, out var taken))
                taken = cells[cell] = [];
            taken.Add((centre, radius));
        }
    }

    private static IEnumerable<(int, int)> CellsUnder(Vector2 centre, float radius)
    {
        // Rounding down keeps cells equal in size across zero: -1 m falls in cell -1, 1 m in cell
        // 0.
        static int Cell(float metres) => Scalar.FloorToInt(metres / CellSize);
        for (var x = Cell(centre.X - radius); x <= Cell(centre.X + radius); x++)
        {
            for (var z = Cell(centre.Y - radius); z <= Cell(centre.Y + radius); z++)
                yield return (x, z);
        }
    }
}
