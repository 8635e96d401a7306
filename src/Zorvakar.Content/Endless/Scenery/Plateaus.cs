namespace Zorvakar.Content;

/// <summary>What the hand-made parts stand on: a table mountain in the desert, and a row of roofs in the city.</summary>
internal static class Plateaus
{
    /// <summary>Metres down to a foot that is lost in the land.</summary>
    public const float Depth = 190;

    // Metres from the road to the edge.
    private const float NearSide = 26;
    private const float FarSide = 62;

    /// <summary>Metres from which the props on a plateau are seen; several plateaus may be in view at once.</summary>
    private const float PropReach = 420;

    private const float BlockLength = 55;
    private const float FacetLength = 14;

    /// <summary>(metres down, share of the width) of the cliff's ledges.</summary>
    private static readonly Vector2[] Ledges =
    [
        new(0, 1),
        new(2.5f, 1.04f),
        new(5, 0.98f),
        new(13, 1.02f),
        new(16, 1.09f),
        new(29, 1.11f),
        new(33, 1.2f),
        new(52, 1.24f),
        new(58, 1.34f),
        new(90, 1.4f),
        new(100, 1.55f),
        new(Depth, 1.9f),
    ];

    /// <summary>The road of a part, with its plateau and the props on that.</summary>
    public static SceneryRenderer Under(string name, TrackLayout layout) =>
        EndlessScenery.Of($"{name} in {layout.Theme}", () => Pieces(layout with { Seed = name.Sum(letter => letter) }));

    /// <summary>A cliff of red strata under a level outline, which widens on the way down.</summary>
    /// <param name="spread">How strongly it widens along each axis.</param>
    public static void Cliff(MeshBuilder model, Rng rng, Vector3[] outline, Vector3 spread, float depthScale = 1)
    {
        var centre = outline.Aggregate(Vector3.Add) / outline.Length;
        Vector3 Ledge(Vector3 corner, Vector2 ledge) =>
            corner
            + (corner - centre) * spread * (ledge.Y - 1)
            + Vector3.Down * ledge.X * depthScale
            + (ledge.X > 0 ? rng.InCube() * 0.7f : Vector3.Zero);

        model.Loft(
            [.. Ledges.Select(ledge => Array.ConvertAll(outline, corner => Ledge(corner, ledge)))],
            (band, _) => Rocks.RedStrata[^(band + 1)].Vary(rng, 0.05f)
        );
        var spine = new Bounds(outline.Aggregate(Vector3.Min), outline.Aggregate(Vector3.Max));
        var inset = Math.Min(spine.Size.X, spine.Size.Z) / 2;
        Vector3 Inner(Vector3 corner) => centre.WithX(Scalar.Clamp(corner.X, spine.Min.X + inset, spine.Max.X - inset));
        foreach (var (from, to) in outline.Zip([.. outline[1..], outline[0]]))
        {
            model.Triangle(from, to, Inner(to), Sand(rng), Vector3.Up);
            model.Triangle(from, Inner(to), Inner(from), Sand(rng), Vector3.Up);
        }
    }

    private static Paint Sand(Rng rng) => Paint.Mix(0xE6A866, 0xF2C480, rng.Value());

    private static IEnumerable<SceneryPiece> Pieces(TrackLayout layout)
    {
        var theme = Themes.Of(layout.Theme);
        var length = layout.Course[^1].Position.X;
        var rng = new Rng(layout.Seed);
        var top = new Bounds(
            new(6, layout.GroundHeight - 1, 7 - NearSide),
            new(length - 6, layout.GroundHeight + 1, FarSide - 10)
        );
        var level = theme with
        {
            Land = theme.Land with { Height = _ => 0 },
            Layers =
                layout.Theme == Theme.City ? RoofProps : [.. theme.Layers.Where(layer => layer.From < FarSide / 2)],
        };

        var ground = layout.Theme == Theme.City ? Roofs(rng, length) : [TableMountain(rng, length)];
        var foot = Matrix4x4.CreateTranslation(0, layout.GroundHeight, 0);
        return
        [
            .. new RoadChunks(theme.Road, layout).Jobs().Select(chunk => chunk()),
            .. new PropPlanter(level, layout, new CourseMap(layout), top)
                .Plant()
                .Select(prop => prop with { Reach = Math.Min(prop.Reach, PropReach) }),
            .. ground.Select(mesh => new SceneryPiece(mesh, foot) { CastsShadows = false }),
        ];
    }

    private static PropLayer[] RoofProps =>
        field ??= [
            PropLayer.Row(Towers.Shops(CityTheme.Skyline), 34, 36, variants: 4).Sometimes(0.75f),
            PropLayer.Row(Towers.Billboard(13, 1, 0xE83898, 0x30C8F0, 0xFFD040), 75, 19, variants: 3),
            PropLayer.Row(Towers.NeonSign(0xFF4FB0, 0x40E8FF, 0xFFE050, 0x70FF90), 47, 14, variants: 4),
            PropLayer.Near(Plants.Tree(0x3A9A88, 3.2f, 1.9f), 17, cluster: 2).SeenTo(200),
            PropLayer.Near(Ventilator, 15).OnGrid().SeenTo(200),
        ];

    private static void Ventilator(MeshBuilder model, Rng rng) =>
        model
            .Block(default, new(rng.Range(2.5f, 4.5f), 1.6f, 2.4f), 0x8A8CB8)
            .Disc(Vector3.Up * 1.65f, Vector3.Up, 0.9f, 0x2C2C52, 8)
            .Box(new(0, 1.1f, -1.2f), new(1.6f, 0.15f, 0.1f), Paint.Glowing(0x70FF90));

    private static Mesh TableMountain(Rng rng, float length)
    {
        var facets = Scalar.CeilToInt(length / FacetLength);
        Vector3 Edge(int facet, float side)
        {
            var isCorner = facet == 0 || facet == facets;
            return new(length * facet / facets, 0, side * (isCorner ? 0.55f : rng.Range(0.92f, 1.2f)));
        }

        var along = Enumerable.Range(0, facets + 1).ToList();
        Vector3[] outline =
        [
            .. along.Select(facet => Edge(facet, -NearSide)),
            .. along.Select(facet => Edge(facets - facet, FarSide)),
        ];
        var model = new MeshBuilder();

        // Its ends are sheer, because the road may dive straight past them.
        Cliff(model, rng, outline, spread: Vector3.Forward);
        return model.Build();
    }

    private static IEnumerable<Mesh> Roofs(Rng rng, float length)
    {
        // A block's roof lies this many metres above its nominal height.
        const float roof = 0.7f;
        var style = CityTheme.Skyline;
        var blocks = Math.Max(1, Scalar.RoundToInt(length / BlockLength));
        for (var i = 0; i < blocks; i++)
        {
            var (near, far) = (NearSide * rng.Range(0.8f, 1.1f), FarSide * rng.Range(0.9f, 1.1f));
            var model = new MeshBuilder();
            using (model.At(new(length * (i + 0.5f) / blocks, -Depth - roof, (far - near) / 2)))
                Towers.Storeys(
                    model,
                    rng,
                    style,
                    new(length / blocks - 0.8f, Depth, near + far),
                    rng.Pick(style.Walls),
                    8
                );
            yield return model.Build();
        }
    }
}
