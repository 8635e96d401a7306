namespace Zorvakar.Game;

/// <summary>Builds a height field from its node's corner; each height is the lower of two shaping curves.</summary>
public sealed class TerrainCreator : Component
{
    private MeshRenderer? renderer;

    public Material Material { get; set; } = Material.Plain;

    /// <summary>Height from 0 to 1 over the share of the size along x.</summary>
    public required KeyCurve XCurve { get; set; }

    /// <summary>Height from 0 to 1 over the share of the size along z.</summary>
    public required KeyCurve ZCurve { get; set; }

    /// <summary>Size along x, in metres.</summary>
    public float X { get; set; } = 10;

    /// <summary>Greatest height, in metres.</summary>
    public float Y { get; set; } = 10;

    /// <summary>Size along z, in metres.</summary>
    public float Z { get; set; } = 5;

    /// <summary>Vertices along x.</summary>
    public int ResolutionX { get; set; } = 20;

    /// <summary>Vertices along z.</summary>
    public int ResolutionZ { get; set; } = 20;

    /// <summary>Asks for the mesh to be built again.</summary>
    public bool Testi { get; set; }

    protected override void OnStart() => renderer = Node.Add(new MeshRenderer { Mesh = Build(), Material = Material });

    protected override void OnUpdate()
    {
        if (Testi)
            renderer!.Mesh = Build();
        Testi = false;
    }

    private Mesh Build()
    {
        List<Vector3> positions = [];
        List<int> indices = [];
        for (var row = 0; row < ResolutionZ; row++)
        {
            for (var column = 0; column < ResolutionX; column++)
            {
                var (u, v) = ((float)column / ResolutionX, (float)row / ResolutionZ);
                var (here, behind) = (positions.Count, positions.Count + ResolutionX);
                positions.Add(new Vector3(u * X, Math.Min(XCurve.Evaluate(u), ZCurve.Evaluate(v)) * Y, v * Z));
                if (column + 1 < ResolutionX && row + 1 < ResolutionZ)
                    indices.AddRange([here, behind, here + 1, behind, behind + 1, here + 1]);
            }
        }
        return new Mesh([.. positions], [.. indices]);
    }
}
