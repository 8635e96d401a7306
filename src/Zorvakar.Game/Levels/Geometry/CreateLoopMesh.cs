namespace Zorvakar.Game;

/// <summary>Builds a helix ramp that starts at its node and winds upwards to the left, with its collider.</summary>
public sealed class CreateLoopMesh : Component
{
    private const int StepsPerLoop = 1000;

    public Material Material { get; set; } = Material.Plain;

    /// <summary>The node of a <see cref="Curve"/> that is to follow the ramp.</summary>
    public Node? CurveTransform { get; set; }

    /// <summary>How many markers that curve gets; 0 or less gives one for every step.</summary>
    public int CurvePointAmount { get; set; } = 100;

    /// <summary>Asks for the curve's markers to be laid out when the ramp is built.</summary>
    public bool CreateCurve { get; set; }

    /// <summary>Metres gained in one full turn.</summary>
    public float LoopRaise { get; set; } = 15;

    /// <summary>Radius of the centre line, in metres.</summary>
    public float Radius { get; set; } = 30;

    /// <summary>Width of the ramp, in metres.</summary>
    public float Width { get; set; } = 3;

    /// <summary>Full turns.</summary>
    public int Loops { get; set; } = 10;

    private int Steps => Loops * StepsPerLoop;

    protected override void OnCreate()
    {
        var mesh = BuildMesh();
        Node.Add(new MeshRenderer { Mesh = mesh, Material = Material });
        Node.Add(new MeshCollider(mesh.Positions, mesh.Indices));
        if (CreateCurve && CurveTransform is not null)
            PlaceMarkers(CurveTransform);
    }

    private Mesh BuildMesh()
    {
        var mesh = new Mesh(Steps * 2, (Steps - 1) * 2);
        Array.Fill(mesh.Normals, Vector3.Up);
        for (var step = 0; step < Steps; step++)
        {
            var (inner, outer) = (step * 2, step * 2 + 1);
            mesh.Positions[inner] = LocalPoint(step, Radius - Width / 2);
            mesh.Positions[outer] = LocalPoint(step, Radius + Width / 2);
            mesh.Uvs[inner] = new Vector2(0, step % 2);
            mesh.Uvs[outer] = new Vector2(1, step % 2);
            ReadOnlySpan<int> quad = [inner, inner + 2, outer, inner + 2, outer + 2, outer];
            if (step + 1 < Steps)
                quad.CopyTo(mesh.Indices.AsSpan(step * quad.Length));
        }
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>The curve runs from the car spot through points on the centre line.</summary>
    private void PlaceMarkers(Node curve)
    {
        foreach (var old in curve.Children.ToArray())
        {
            old.SetParent(null);
            old.Destroy();
        }

        var spot = Node.Root.Find<CarSpot>(includeInactive: true) ?? Stage.Find<CarSpot>();
        if (spot is not null)
            curve.Child("point").Position = spot.Node.Position;
        var stride = CurvePointAmount > 0 ? Math.Max(1, Steps / CurvePointAmount) : 1;
        for (var step = 0; step < Steps; step += stride)
            curve.Child("point").Position = Node.ToWorldPoint(LocalPoint(step, Radius));
        CreateCurve = false;
    }

    private Vector3 LocalPoint(int step, float radius)
    {
        var outwards = Quaternion.Euler(0, -360f * (step % StepsPerLoop) / StepsPerLoop, 0) * Vector3.Right;
        return Vector3.Left * Radius + outwards * radius + Vector3.Up * (LoopRaise * step / StepsPerLoop);
    }
}
