/*
 * Builds two kinds of pointer out of nodes and hands the moving parts to components that animate
 * them. AddBulbArrow makes a standing board with two sets of bulbs for a BulbArrowEndless.
 * AddArrows lays a chain of markers along the main route of a site, a second one if there is a
 * side route, and then a trigger on each branch past the fork. The meshes and the chevron sprite
 * are made on first use and shared by the signs that show them.
 */
namespace Zorvakar.Content;

/// <summary>The arrows that show the way: signs with running bulbs, and chevrons that fly ahead of the car.</summary>
internal static class GuideSigns
{
    private const int Bulbs = 3;
    private const float BulbSpacing = 1.1f;
    private const float BoardHeight = 4.2f;

    /// <summary>Metres between the markers of a chain, over which the arrows keep just ahead of a fast car.</summary>
    private const float MarkerSpacing = 20;

    /// <summary>
    /// Built once and kept, so changing the returned mesh would change the signs already standing.
    /// </summary>
    private static Mesh Board => field ??= BoardModel();
    private static Mesh LitBulb => field ??= Bulb(Paint.Glowing(0xFFF6C0), 0.46f);
    private static Mesh DarkBulb => field ??= Bulb(0x8A3428, 0.36f);
    private static Sprite Chevron => field ??= new Sprite(Texture.Generate(64, 64, ChevronAt));

    /// <summary>A sign on a post that points along +x.</summary>
    public static void AddBulbArrow(Node foot)
    {
        // The sockets hang from the turned sign, not from the foot, so they keep their place on
        // the board whatever its angle.
        var sign = foot.Child("Bulb arrow", default, Quaternion.Euler(0, 25, 0));
        sign.Show(Board);

        // The light runs from the last socket to the first, which is at the tip.
        Node[] sockets =
        [
            .. Enumerable
                .Range(0, Bulbs)
                .Select(i => sign.Child("Bulb", new((1 - i) * BulbSpacing, BoardHeight, -0.3f))),
        ];
        // Each socket carries both a lit and a dark bulb, and the two arrays share one order:
        // index i is the same socket in both. With three bulbs the sockets lie at x = 1.1, 0 and
        // -1.1.
        sign.Add(
            new BulbArrowEndless
            {
                litBulbs = Array.ConvertAll(sockets, socket => socket.Show(LitBulb)),
                unlitBulbs = Array.ConvertAll(sockets, socket => socket.Show(DarkBulb)),
            }
        );
    }

    /// <summary>Guide arrows along a part's main route and, at a fork, its side route.</summary>
    public static SpecialHelperArrows AddArrows(TrackSite site, float from)
    {
        // A site with one route has no second element, so side is null: the alternative chain
        // stays empty and no trigger is laid. Otherwise the side chain begins one marker before
        // the fork. With a fork at 100 m its markers stand at 80, 100, 120 and so on, and both
        // triggers at 140 m.
        var node = site.Node.Child("Guide arrows");
        var side = site.Routes.ElementAtOrDefault(1);
        var fork = side?.Points[side.Fork].Distance ?? 0;
        var arrows = node.Add(
            new SpecialHelperArrows
            {
                roadSigns = Chain(node, new TrackBuilder(site, site.Main), from, Color.Hex(0xFFD23F)),
                alternativeRoad = side is null
                    ? []
                    : Chain(node, new(site, side), fork - MarkerSpacing, Color.Hex(0x40E8FF)),
                speed = 1.7f,
            }
        );
        if (side is null)
            return arrows;

        // The helpers need the manager and its node, so they come after the arrows have been
        // added. The same distance is taken on each route, 40 m past the fork, where the car is on
        // one branch or the other.
        AddForkTrigger(arrows, new TrackBuilder(site, site.Main).CarAt(fork + 2 * MarkerSpacing), isSide: false);
        AddForkTrigger(arrows, new TrackBuilder(site, side).CarAt(fork + 2 * MarkerSpacing), isSide: true);
        return arrows;
    }

    private static void AddForkTrigger(SpecialHelperArrows arrows, Vector3 position, bool isSide)
    {
        var node = arrows.Node.Child("Fork trigger", position);
        // A thin wall across the road: 1 m along x, 7 m high and as wide as the road.
        var volume = node.Add(BoxCollider.Trigger(new(1, 7, EndlessLevel.RoadWidth)));
        var helper = new SpecialDoubleArrowHelper
        {
            manager = arrows,
            boxCollider = volume,
            alternative = isSide,
        };
        arrows.helpers.Add(node.Add(helper));
    }

    /// <summary>
    /// Returns the markers in driving order. The end is excluded: from 0 on a 50 m track gives 0,
    /// 20 and 40, and a start at or past the end gives an empty array.
    /// </summary>
    private static Game.RoadSign[] Chain(Node parent, TrackBuilder track, float from, Color color)
    {
        List<Game.RoadSign> chain = [];
        for (var distance = from; distance < track.Distance; distance += MarkerSpacing)
        {
            var place = track.CarAt(distance);
            // The slope is taken from a chord of 4 m centred on the marker, so CarAt is also asked
            // for points up to 2 m outside the range of the loop. Only x and y count: the chevron
            // tilts with climbs and drops but does not turn with a sideways bend.
            var way = track.CarAt(distance + 2) - track.CarAt(distance - 2);
            var marker = parent.Child(
                "Marker",
                place + new Vector3(0, 2, 2),
                Quaternion.Euler(0, 0, Scalar.Atan2(way.Y, way.X))
            );
            var sprite = new SpriteRenderer
            {
                Sprite = Chevron,
                Tint = color,
                Size = new(4.5f, 3),
            };
            chain.Add(marker.Add(new Game.RoadSign { spriteRend = marker.Add(sprite) }));
        }

        return [.. chain];
    }

    private static Color ChevronAt(float u, float v)
    {
        // A signed distance to the edge, positive within the chevron. At v = 0.5 the band runs
        // from u = 0.52 to 0.92, and it shifts back as v leaves the middle, so the tip points to
        // +u. The second term cuts the arms off at v = 0.04 and 0.96.
        var inside = Math.Min(0.2f - Math.Abs(u + Math.Abs(v - 0.5f) - 0.72f), 0.46f - Math.Abs(v - 0.5f));
        // Alpha is full from 0.02 inward, while the blend to white starts at 0.05 and ends at
        // 0.075. That leaves a dark rim round a white core, which takes the tint.
        return Color.Hex(0x503858).LerpTo(Color.White, inside * 40 - 2).WithAlpha(Scalar.Clamp01(inside * 50));
    }

    private static Mesh Bulb(Paint paint, float radius) => new MeshBuilder().Sphere(default, radius, paint, 6).Build();

    private static Mesh BoardModel()
    {
        Vector2[] arrow =
        [
            new(-2, 0.7f),
            new(1, 0.7f),
            new(1, 1.45f),
            new(2.8f, 0),
            new(1, -1.45f),
            new(1, -0.7f),
            new(-2, -0.7f),
        ];
        var model = new MeshBuilder().Strut(default, Vector3.Up * BoardHeight, 0.25f, 0x5A4650);
        using (model.At(Vector3.Up * BoardHeight))
        {
            model.Extrude(arrow, 0.5f, Paint.Glowing(Steelwork.Red, 0.4f));
            // The white copy is larger but thinner than the red one, 0.3 against 0.5, so it shows
            // as a rim behind it. Scaling is about the origin, so the rim is uneven: the tip moves
            // from 2.8 to about 3.19, the shaft's edge only from 0.7 to about 0.8.
            model.Extrude([.. arrow.Select(corner => corner * 1.14f)], 0.3f, Paint.Glowing(Steelwork.White, 0.5f));
        }

        return model.Build();
    }
}
