/*
 * Sets out samples of the renderer's features in one scene, so that a change in drawing shows at a
 * glance. Build places the backdrop, a row of balls in different materials, two particle emitters,
 * a see-through ring, a caption and a line; Shapes makes the solid forms as a single mesh. Arrange
 * runs this scene for two seconds and then hangs a picture of it in the scene itself.
 */
namespace Zorvakar.Workshop;

/// <summary>A sampler of what the renderer can draw.</summary>
internal sealed class GraphicsShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("sampler", "shapes, materials, shadow, fog, particles and text", Arrange)];

    private static void Arrange(Studio studio)
    {
        // The smoke needs these two seconds to reach its full height: its particles live that
        // long, about 30 of them at a rate of 15.
        studio.Open(Build).RunSeconds(2);
        // Taken before the sprite is added, so that the picture does not contain itself. Its 480
        // by 270 pixels have the same proportions as the sprite's 4.8 by 2.7.
        var photo = new Sprite(Camera.Main!.TakePicture(480, 270, cutOut: true));
        Stage.Main.Add("Photo").Add(new SpriteRenderer { Sprite = photo, Size = new(4.8f, 2.7f) }).Node.Position = new(
            -5,
            5.5f,
            0
        );
    }

    private static void Build(Scene scene)
    {
        var root = scene.Add("Sampler");
        Backdrop.Add(root, eye: new(0, 6, -15), target: new(0, 2.5f, 0));
        root.Show(Shapes());

        Material[] materials =
        [
            Material.Matte(Color.Hex(0xE2402F)),
            Material.Glossy(Color.Hex(0x0A84F0)),
            Material.Glossy(Color.Hex(0xDDE4EE), 1),
            Material.Unlit(Color.Hex(0xFFC62E)),
            Material.Transparent(Color.Hex(0x19B5B0, 0.5f)),
        ];
        // The five balls stand two apart and centred, at x = -4, -2, 0, 2 and 4.
        foreach (var (index, material) in materials.Index())
            root.Child("Ball", new(index * 2 - 4, 0.5f, -4)).Show(Meshes.Ball, material);

        // Turns the emitters' forward direction upwards. Back serves as the second axis because Up
        // would be parallel to the facing.
        var upward = Quaternion.Facing(Vector3.Up, Vector3.Back);
        root.Child("Smoke", new(7, 0.3f, -3), upward)
            .Add(
                new ParticleEmitter
                {
                    Rate = 15,
                    StartSpeed = 2,
                    Growth = 2.5f,
                    Lifetime = 2,
                }
            );
        root.Child("Fire", new(-7, 0.3f, -3), upward)
            .Add(
                new ParticleEmitter
                {
                    Material = ParticleEmitter.Fire,
                    Rate = 50,
                    StartSpeed = 2.5f,
                    Growth = 0.4f,
                    StartSize = 1.4f,
                    StartColor = Color.Hex(0xFF7A20),
                }
            );
        // Tilted so that parts of the ring lie behind one another, where HidesOwnInside makes a
        // difference to a transparent material.
        root.Child("Ghost", new(0, 6, 2), Quaternion.Euler(30, 50, 0))
            .Show(
                new MeshBuilder().Torus(Vector3.Zero, Vector3.Up, 1, 0.4f, Color.White).Build(),
                new Material
                {
                    Color = Color.Hex(0x80E0FF, 0.5f),
                    Blending = Blending.Transparent,
                    HidesOwnInside = true,
                }
            );
        scene.Add(Kit.Page("Caption", 0, Kit.Title("SAMPLER").At(Anchor.Bottom, 0, 16)));
        // Four points, joined in order, make an arch behind the shapes.
        root.Add<LineRenderer>().Points.AddRange([new(-6, 3, 2), new(-3, 5, 2), new(3, 5, 2), new(6, 3, 2)]);
    }

    private static Mesh Shapes()
    {
        // The forms stand three apart along x, from -9 to 6. The fixed seed gives the same rock on
        // each run, and the tube's radii pair with its points, the last 0 closing it to a tip.
        var model = new MeshBuilder()
            .BevelledBox(new(-9, 1, 2), new(2), 0.2f, 0xC45A38)
            .Cone(new(-6, 0, 2), new(-6, 3, 2), 1, 0x3F8F4E)
            .Torus(new(-3, 1.3f, 2), Vector3.Back, 1, 0.3f, Paint.Glossy(0xFFC21E))
            .Rock(new(0, 0.7f, 2), new(1.2f), 0xA9553C, new Rng(1))
            .Taper(new(3, 0, 2), new(2), new(0, 2), 2, 0x7A5AC8)
            .Tube([new(6, 0, 2), new(5.5f, 1, 2), new(6.3f, 2, 2), new(6, 3, 2)], [0.6f, 0.4f, 0.3f, 0], 0x19B5B0);
        // The shift to x = 9 holds until the using ends, so the blocks below are placed from the
        // origin again.
        using (model.At(new(9, 0, 2)))
            model.Extrude([new Vector2(-1, 0), new(1, 0), new(1, 2), new(0, 1), new(-1, 2)], 1, 0xE2402F, 0xFFF1DA);
        // Eight pairs of blocks grow taller and recede ever faster into the fog: the first is 8
        // high at z = 8, the last 29 high at z = 512.
        for (var i = 1; i < 9; i++)
            model.BothSides(() => model.Block(new(10 + i * 3, 0, i * i * 8), new(4, 5 + i * 3, 4), 0xB84E34));
        return model.Build();
    }
}
