/*
 * Builds lattice towers whose origin lies a fixed height below the road. Handler gives the endless
 * road's support spawner a set of templates, each a tower with a pennant, a wind wheel or a bulb
 * arrow on its outrigger. AddFixed places a bare tower under a given point of a hand-made piece.
 * Both take the same models, and anything with a look per biome goes through ShowByBiome.
 */
namespace Zorvakar.Content;

/// <summary>The towers that carry the endless road, and what stands on their far side.</summary>
internal static class RoadSupports
{
    /// <summary>Metres from a tower's origin up to the road's surface.</summary>
    public const float RoadHeight = 4;

    /// <summary>Metres down to a tower's foot, which is lost in the land.</summary>
    private const float Depth = 170;
    /// <summary>
    /// The top of the legs, 0.9 m under the road's surface. Depth is measured from here, not from
    /// the origin.
    /// </summary>
    private const float Head = RoadHeight - 0.9f;
    private const float HalfWidth = EndlessLevel.RoadWidth / 2;
    private const int Tiers = 11;

    /// <summary>The foot of the mast on the far side.</summary>
    private static readonly Vector3 Outrigger = new(0, Head - 0.3f, HalfWidth + 1.3f);

    /// <summary>
    /// Written out by hand in the order of EndlessLevel.Biomes, unlike the pennants, which are
    /// derived from it. A new biome needs an entry here and in Wheels.
    /// </summary>
    private static Mesh[] TowerModels =>
        field ??= [Tower(0x8C5532, 0xA86A3A), Tower(0x7474B0, Paint.Glowing(0xB850C0, 0.35f))];

    private static Mesh[] Pennants =>
        field ??= [.. EndlessLevel.Biomes.Select(theme => Themes.Of(theme).Road.Ornament.Variants[0])];

    private static Mesh[] Wheels =>
        field ??= [Wheel(Steelwork.White, Steelwork.Red), Wheel(Paint.Glowing(0x40E8FF), Paint.Glowing(0xFFE050))];

    private static Mesh Mast => field ??= new MeshBuilder().Strut(default, Vector3.Up * 6, 0.28f, 0x5A4650).Build();

    /// <summary>
    /// The offset undoes RoadHeight, so a tower spawned for a point on the road has its surface
    /// level at that point. The pennant fills two of the four entries.
    /// </summary>
    public static EndlessSupportHandler Handler() =>
        new()
        {
            Supports = [Support(AddPennant), Support(AddPennant), Support(AddWindWheel), Support(AddArrow)],
            spawnOffset = Vector3.Down * RoadHeight,
            distBetweenSupports = 24,
        };

    /// <summary>A tower that is part of a hand-made piece.</summary>
    public static void AddFixed(Node parent, Vector3 road)
    {
        // For a road at y = 10 the origin lies at 6 and the legs begin at 9.1.
        var tower = parent.Child("Support", road + Vector3.Down * RoadHeight);
        tower.ShowByBiome(TowerModels);
        tower.Add(new EndlessSupportPiece { handcraftedPart = true });
    }

    private static Template Support(Action<Node> furnish) =>
        new(
            "Support",
            tower =>
            {
                tower.ShowByBiome(TowerModels);
                tower.Add(new BoxCollider { Size = new(0.4f, 0.4f, 2 * HalfWidth), Center = Vector3.Down * 3 });
                // What furnish adds is placed relative to the outrigger, beyond the far edge of
                // the road.
                furnish(tower.Child("Outrigger", Outrigger));
                tower.Add<EndlessSupportPiece>();
            }
        );

    private static void AddPennant(Node foot) => foot.ShowByBiome(Pennants);

    private static void AddArrow(Node foot) => GuideSigns.AddBulbArrow(foot);

    private static void AddWindWheel(Node foot)
    {
        foot.Show(Mast);
        var wheel = foot.Child("Wheel", new(0, 6, -0.3f));
        wheel.ShowByBiome(Wheels);
        foot.Add(
            new MovingPlatform
            {
                StartTransform = wheel,
                TimePeriod = 2.2f,
                IsLooping = true,
                StartImmediately = true,
            }
        );
    }

    private static Mesh Wheel(Paint first, Paint second)
    {
        var model = new MeshBuilder();
        // The outer corners are set 0.15 forward and back, which gives the blade its twist. Eight
        // is even, so the two paints alternate all the way round.
        Vector3[] blade = [new(0, 0.2f, 0), new(-0.45f, 1.8f, 0.15f), new(0.45f, 1.8f, -0.15f)];
        return model.Around(8, i => model.Sheet(blade, i % 2 == 0 ? first : second), Vector3.Forward).Build();
    }

    private static Mesh Tower(Paint legs, Paint braces)
    {
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        Vector3 Joint(int corner, int tier)
        {
            // The tiers grow with the tower's width.
            var drop = Depth * MathF.Pow((float)tier / Tiers, 1.6f);
            var side = corners[corner % corners.Length];
            // The spread is linear in drop, so the joints of a corner lie on one straight line.
            // That is why a single strut per leg meets every brace. In x the half width grows from
            // 0.25 to 10.45.
            return new(side.X * (0.25f + drop * 0.06f), Head - drop, side.Y * (HalfWidth - 0.5f + drop * 0.06f));
        }

        // The crossbeam under the road, which reaches past both edges and carries the outrigger.
        var model = new MeshBuilder().Beam(
            Outrigger.WithZ(-HalfWidth - 0.3f),
            Outrigger + Vector3.Forward * 0.4f,
            0.6f,
            legs
        );
        for (var corner = 0; corner < corners.Length; corner++)
        {
            model.Strut(Joint(corner, 0), Joint(corner, Tiers), 0.6f, legs);
            for (var tier = 0; tier < Tiers; tier++)
                model.Strut(Joint(corner + tier % 2, tier), Joint(corner + 1 - tier % 2, tier + 1), 0.32f, braces);
        }

        return model.Build();
    }
}
