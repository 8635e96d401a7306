/*
 * Models what can be mounted on a car's nose and wraps it as templates. Part runs a builder on an
 * empty MeshBuilder when the template is first put on a node, and shows that same mesh on later
 * nodes. Pieces off the centre line are built for one side and mirrored by BothSides, so a bar
 * that crosses the middle has to start or end at x 0.
 */
namespace Zorvakar.Content;

/// <summary>Hood ornaments and bumpers. Bumpers are made for a nose two metres wide, and their mount scales them.</summary>
public static class NoseParts
{
    public static Template Nothing { get; } = new("Nothing", _ => { });

    /// <summary>
    /// The radii go with the points of the path one to one, and the last, 0, tapers the body to a
    /// point.
    /// </summary>
    public static Template Swift { get; } =
        Part(
            "Swift",
            model =>
                model
                    .Tube(
                        [new(0, -0.03f, -0.08f), new(0, 0.13f, 0), new(0, 0.2f, 0.16f)],
                        [0.04f, 0.045f, 0],
                        Trim.Chrome,
                        6
                    )
                    .BothSides(() =>
                        model.Sheet(
                            [new(0.02f, 0.13f, 0.05f), new(0.2f, 0.3f, -0.2f), new(0.02f, 0.09f, -0.08f)],
                            Trim.Chrome
                        )
                    )
        );

    /// <summary>
    /// The horns start at x 0.08, hidden in the leather block, which reaches 0.11 to each side.
    /// </summary>
    public static Template Horns { get; } =
        Part(
            "Horns",
            model =>
                model
                    .BevelledBox(Vector3.Up * 0.04f, new(0.22f, 0.14f, 0.13f), 0.04f, Trim.Leather)
                    .BothSides(() =>
                        model.Tube(
                            [
                                new(0.08f, 0.06f, 0),
                                new(0.32f, 0.07f, 0),
                                new(0.5f, 0.14f, 0.08f),
                                new(0.6f, 0.3f, 0.16f),
                            ],
                            [0.055f, 0.05f, 0.035f, 0],
                            Trim.Ivory,
                            6
                        )
                    )
        );

    /// <summary>
    /// The bill is centred at z 0.14, just beyond the head's front at 0.13, so that the two
    /// overlap.
    /// </summary>
    public static Template Duck { get; } =
        Part(
            "Duck",
            model =>
                model
                    .Ellipsoid(new(0, 0.08f, -0.03f), new(0.11f, 0.09f, 0.15f), Trim.Gold, 8)
                    .Sphere(new(0, 0.21f, 0.05f), 0.08f, Trim.Gold, 8)
                    .Ellipsoid(new(0, 0.195f, 0.14f), new(0.045f, 0.018f, 0.05f), Trim.Red, 6)
        );

    /// <summary>
    /// The uprights and the low bar meet: at x 0.45 and y 0.1 both lie within 0.01 of z 0.21. The
    /// low bar reaches x 1, half of the nose's two metres, and bends back there.
    /// </summary>
    public static Template BullBar { get; } =
        Part(
            "Bull bar",
            model =>
                model.BothSides(() =>
                    model
                        .Tube(
                            [
                                new(0.45f, 0, -0.1f),
                                new(0.45f, 0, 0.2f),
                                new(0.45f, 0.4f, 0.24f),
                                new(0.35f, 0.5f, 0.22f),
                                new(0, 0.5f, 0.22f),
                            ],
                            0.05f,
                            Trim.Chrome,
                            6
                        )
                        .Tube(
                            [new(0, 0.1f, 0.21f), new(0.85f, 0.1f, 0.2f), new(1, 0.1f, -0.05f)],
                            0.05f,
                            Trim.Chrome,
                            6
                        )
                        .PodLamp(new(0.2f, 0.28f, 0.25f), 0.11f, Trim.Carbon)
                )
        );

    public static Template Plough { get; } =
        Part(
            "Plough",
            model =>
                model.BothSides(() =>
                {
                    model.Tube([new(0, 0.2f, 0.2f), new(0.95f, 0.2f, 0)], 0.045f, Trim.Red, 6);
                    model.Tube([new(0, -0.2f, 0.62f), new(1, -0.2f, 0.15f)], 0.045f, Trim.Red, 6);
                    // The struts follow the two bars by their slopes: the upper drops 0.2 over
                    // 0.95, or 0.21 a metre, and the lower 0.47 over 1. At x 0.95 that gives z 0
                    // and 0.17. Moving a bar means changing these factors too.
                    foreach (var x in Panels.Steps(0, 0.95f, 4))
                        model.Strut(
                            new(x, 0.2f, 0.2f - x * 0.21f),
                            new(x, -0.2f, 0.62f - x * 0.47f),
                            0.06f,
                            Trim.Gunmetal
                        );
                })
        );

    private static Template Part(string name, Func<MeshBuilder, MeshBuilder> build)
    {
        var mesh = new Lazy<Mesh>(() => build(new MeshBuilder()).Build());
        return new Template(name, node => node.Show(mesh.Value));
    }
}
