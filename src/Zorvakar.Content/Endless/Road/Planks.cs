/*
 * Makes road planks in two forms, which share boards, surface and models. Falling is a template
 * whose planks hold the parts an EndlessPlank needs to shake, sag and shed dust; AddCrumbling lays
 * one plank of a ramp and links it to the one before. ShowByBiome, used by other scenery too, puts
 * one model per biome on a node and leaves the choice to a BiomeLook. In a plank's own axes x runs
 * across the road and z along it.
 */
namespace Zorvakar.Content;

/// <summary>The planks of the endless road and of its jump ramps: timber in the desert, and slabs of overpass in the city.</summary>
internal static class Planks
{
    /// <summary>In metres.</summary>
    public const float Length = 3;

    private const float Width = EndlessLevel.RoadWidth;

    /// <summary>
    /// One generator for all planks, with a fixed seed: a plank's shade depends on how many were
    /// made before it.
    /// </summary>
    private static readonly Rng Weathering = new(1);

    public static Template Falling { get; } = new("Plank", AddFalling);

    /// <summary>
    /// In the order of EndlessLevel.Biomes, which ShowByBiome passes on to BiomeLook.
    /// </summary>
    private static Mesh[] Models => field ??= [.. EndlessLevel.Biomes.Select(Model)];

    /// <summary>A plank that crumbles once the car has reached its far end.</summary>
    public static SpecialPlank AddCrumbling(Node ramp, int index, SpecialPlank? before)
    {
        // Half a length is added because a node's origin is the middle of its plank: index 0 lies
        // at 1.5 m and index 1 at 4.5 m, so they meet at 3 m. Pass the returned plank as before
        // for the next index, and null for the first.
        var plank = ramp.Child("Plank", Vector3.Right * Length * (index + 0.5f), PartAssembly.AlongRoad);
        AddSurface(plank);
        AddBoards(plank);
        // A strip 1 m long across the middle of the plank, from its surface up to 3 m.
        plank.Add(BoxCollider.Trigger(new(Width, 3, 1), new(0, 1.5f, 0)));
        return plank.Add(new SpecialPlank { prevPlank = before, waitTime = 0.6f });
    }

    /// <summary>Shows one of several models, by the biome in which the node is laid.</summary>
    public static void ShowByBiome(this Node node, Mesh[] models, float shade = 1)
    {
        // All models are shown on the same node, and Looks keeps their order, so entry i must
        // belong to biome i.
        var looks = Array.ConvertAll(models, Renderer (model) => node.Show(model));
        foreach (var look in looks)
            look.Tint = Color.White.Shade(shade);
        node.Add(new BiomeLook { Looks = looks });
    }

    private static void AddFalling(Node plank)
    {
        // Only the look shakes and sags: the surface holds until the plank goes.
        var sagging = plank.Child("Sag");
        var boards = AddBoards(sagging);
        // The two movements add up because they act on nested nodes: this one moves the boards
        // within the sagging node, the next moves that node within the plank. Each end pose is a
        // sibling of the node it moves, so both are measured in the same space. Both start
        // disabled and are handed to the EndlessPlank below.
        var shake = new MovingPlatform
        {
            StartTransform = boards,
            EndTransform = sagging.Child("Shaken", Vector3.Down * 0.1f, Quaternion.Euler(1.5f, 0, 3)),
            TimePeriod = 0.06f,
            IsLooping = true,
            Enabled = false,
        };
        var sag = new MovingPlatform
        {
            StartTransform = sagging,
            EndTransform = plank.Child("Sagged", Vector3.Down * 0.45f, Quaternion.Euler(0, 0, -9)),
            TimePeriod = 1.5f,
            Easing = Ease.EaseInCubic,
            StartClip = MachineSounds.WoodCreak,
            Volume = 0.5f,
            Enabled = false,
        };
        plank.Add(
            new EndlessPlank
            {
                Surface = AddSurface(plank),
                movingplatfromBreakAnimScript = plank.Add(shake),
                movingplatfromPreDestroyAnimScript = sagging.Add(sag),
                dustParticles = plank.Child("Dust", Vector3.Down * 0.4f).Add(Dust()).Node,
            }
        );
    }

    private static Node AddBoards(Node parent)
    {
        var boards = parent.Child("Boards");
        boards.ShowByBiome(Models, Weathering.Range(0.9f, 1.05f));
        return boards;
    }

    /// <summary>
    /// Tag and layer are set on the node that holds the collider, which must be the plank itself
    /// and not a moving child.
    /// </summary>
    private static BoxCollider AddSurface(Node plank)
    {
        plank.Tag = GroundMaterial.Wood.GetTag();
        plank.Layer = EndlessRoadCreator.RoadLayer;
        return plank.Add(
            new BoxCollider
            {
                Size = new(Width, Ribbon.Thickness, Length),
                Center = Vector3.Down * Ribbon.Thickness / 2,
                IsPaving = true,
                TripsTriggers = false,
            }
        );
    }

    private static Mesh Model(Theme theme)
    {
        const float girderDepth = 1.5f;
        var frame = Themes.Of(theme).Road.Frame;
        var model = new MeshBuilder().Add(TrackDressing.Slab(theme, Length, Width, withWarnings: false));
        model.Box(Vector3.Down * 0.75f, new(Width + 0.7f, 0.35f, 0.3f), frame);

        // Only the girder on the camera's side is ever seen.
        var keel = new Vector3(Width / 2 - 0.3f, -girderDepth, 0);
        var reach = new Vector3(0, girderDepth - 0.4f, Length / 2 - 0.15f);
        // Two struts rise from the middle of the girder in a V, from y = -1.5 to -0.4 and out to z
        // = 1.35 and -1.35. They stay 0.15 m short of the ends, while the girder runs the full
        // length and so joins that of the next plank.
        model.Strut(keel, keel + reach, 0.2f, frame).Strut(keel, keel + reach.WithZ(-reach.Z), 0.2f, frame);
        return model.Box(keel, new(0.25f, 0.25f, Length), frame.Shade(0.9f)).Build();
    }

    private static ParticleEmitter Dust() =>
        new()
        {
            Rate = 12,
            Duration = 1,
            Area = new(Width, 0, Length),
            Spread = 180,
            StartSize = 1.1f,
            Growth = 2.4f,
            Acceleration = Vector3.Down * 3,
            StartColor = Color.Hex(0xF0D8B8, 0.55f),
        };
}
