/*
 * Models the engines and turns them into templates that can be put on a node. Engine pairs a
 * builder with its exhaust stubs, builds one mesh on first use, shares it among the nodes it is
 * shown on, and hangs flames at the mouths of the stubs. The builders start from AddBlock, apart
 * from the scoop, and AddTurbos wraps AddBlower. Lengths are in model space, with +y up and +z
 * forward.
 */
namespace Zorvakar.Content;

/// <summary>The engines that stand out of a bonnet, from the stock one, which does not, to the wildest.</summary>
public static class EngineModels
{
    public static IReadOnlyList<Template> All { get; } =
    [
        new("Stock engine", _ => { }),
        Engine("Scoop", AddScoop, pipes: 1),
        Engine("Carburettor", AddAirCleaner, pipes: 2),
        Engine("Trumpets", AddTrumpets, pipes: 2),
        Engine("Blower", AddBlower, pipes: 3),
        Engine("Twin turbo", AddTurbos, pipes: 3),
    ];

    /// <param name="pipes">The stubs on each side, which spit fire.</param>
    private static Template Engine(string name, Action<MeshBuilder> build, int pipes)
    {
        var direction = new Vector3(0.45f, 0.75f, -0.5f).Normalized;
        // The mouths are worked out once because the pipes and the flames both need them. More
        // pipes sit higher: one gives y 0.13 and z -0.26, three give y 0.19 and z -0.26, -0.09 and
        // 0.08.
        Vector3[] mouths =
        [
            .. Enumerable.Range(0, pipes).Select(i => new Vector3(0.44f, 0.1f + 0.03f * pipes, 0.17f * i - 0.26f)),
        ];
        var mesh = new Lazy<Mesh>(() => Livery.InPlainColor(AddAll));
        return new Template(name, Assemble);

        void AddAll(MeshBuilder model)
        {
            build(model);
            // The last 0.16 of a pipe runs along the direction that the flames face, so that fire
            // leaves in line with its stub.
            foreach (var mouth in mouths)
                model.BothSides(() =>
                    model.Pipe([new(0.2f, -0.12f, mouth.Z + 0.1f), mouth - direction * 0.16f, mouth], 0.052f)
                );
        }

        void Assemble(Node node)
        {
            node.Add(new CarPartPaintJobChanger { meshesWithPaintJob = [node.Show(mesh.Value)] });
            // The flames are nodes outside the mesh, so they are mirrored here by multiplying x by
            // -1, and three pipes give six flames. The query creates its nodes as it runs, so it
            // must be enumerated just once, as the spread below does.
            var flames =
                from mouth in mouths
                from side in (Vector3[])[Vector3.One, new(-1, 1, 1)]
                select node.Child("Fire", mouth * side, Quaternion.Facing(direction * side)).Add(Flames.Lick());
            node.Add(new EngineFlame { enginefire = [.. flames] });
        }
    }

    private static void AddScoop(MeshBuilder model) =>
        model
            .Slab(0, 0.56f, Trim.Body, (0.32f, -0.2f), (0.38f, 0.15f), (0, 0.14f), (-0.45f, 0.02f), (-0.45f, -0.2f))
            .Box(new(0, 0.07f, 0.36f), new(0.46f, 0.09f, 0.05f), Trim.Black);

    private static void AddBlock(MeshBuilder model, Paint covers) =>
        model
            .BevelledBox(new(0, -0.06f, 0), new(0.5f, 0.32f, 0.72f), 0.03f, Trim.Gunmetal)
            .BothSides(() => model.BevelledBox(new(0.24f, 0.05f, 0), new(0.17f, 0.16f, 0.68f), 0.05f, covers));

    private static void AddAirCleaner(MeshBuilder model)
    {
        AddBlock(model, Trim.Body);
        model
            .Cylinder(Vector3.Zero, Vector3.Up * 0.2f, 0.1f, Trim.Gold, 8)
            .Cylinder(Vector3.Up * 0.18f, Vector3.Up * 0.28f, 0.25f, Trim.Red)
            .Lathe(Vector3.Up * 0.28f, Vector3.Up, [new(0.28f, 0), new(0.26f, 0.03f), new(0, 0.07f)], Trim.Chrome);
    }

    private static void AddTrumpets(MeshBuilder model)
    {
        AddBlock(model, Trim.Red);
        // The last point returns to the axis 0.05 below the rim, which leaves the mouth hollow
        // instead of capped flat.
        LathePoint[] trumpet =
        [
            new(0.045f, 0, Trim.Gold),
            new(0.045f, 0.24f, Trim.Gold),
            new(0.08f, 0.33f, Trim.Black),
            new(0, 0.28f, Trim.Black),
        ];
        foreach (var z in Panels.Steps(-0.25f, 0.25f, 3))
            model.BothSides(() => model.Lathe(new(0.08f, 0.08f, z), new(0.12f, 1, 0), trumpet, sides: 8));
    }

    private static void AddBlower(MeshBuilder model)
    {
        AddBlock(model, Trim.Body);
        model
            .BevelledBox(new(0, 0.2f, 0), new(0.38f, 0.24f, 0.56f), 0.07f, Trim.Chrome)
            .Cylinder(new(0, 0.2f, 0.28f), new(0, 0.2f, 0.4f), 0.1f, Trim.Steel, 10)
            .Box(new(0, 0.04f, 0.34f), new(0.22f, 0.36f, 0.07f), Trim.Black)
            .Block(Vector3.Up * 0.3f, new(0.26f, 0.1f, 0.3f), Trim.Gold);
        foreach (var x in Panels.Steps(-0.16f, 0.16f, 2))
            model.Pipe([new(x * 0.5f, 0.4f, -0.26f), new(x, 0.46f, -0.05f), new(x, 0.46f, 0.34f)], 0.088f, Trim.Red);
    }

    private static void AddTurbos(MeshBuilder model)
    {
        // The scale ends with this statement, so the turbos below are placed in unscaled units.
        // The enlarged case is about 0.44 wide, and the blue tube ends at x 0.16, inside it.
        using (model.At(Vector3.Zero, scale: 1.15f))
            AddBlower(model);
        model.BothSides(() =>
        {
            var turbo = new Vector3(0.4f, 0.25f, 0.38f);
            model
                .Torus(turbo, Vector3.Forward, 0.12f, 0.075f, Trim.Gold, sides: 10, tubeSides: 6)
                .Pipe([turbo + Vector3.Back * 0.1f, turbo + Vector3.Forward * 0.16f], 0.09f, Trim.Neon)
                .Tube(
                    [turbo + Vector3.Up * 0.12f, new(0.34f, 0.46f, 0.15f), new(0.16f, 0.32f, -0.1f)],
                    0.05f,
                    Trim.Of(0x2E7BFF, 0.6f),
                    6
                );
        });
    }
}
