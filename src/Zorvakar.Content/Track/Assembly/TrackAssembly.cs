/*
 * Builds a level as a detached tree of nodes in two stages. Lay makes the root, its settings and a
 * TrackSite, lets the design lay its road through a TrackBuilder, and only then measures the
 * result into a TrackLayout, from which the colliders and the ground are made. Build calls Lay and
 * adds the scenery on top. The order inside Lay matters, because the curve list, the layout and
 * the OnLaid event read what the design has put on the site.
 */
namespace Zorvakar.Content;

/// <summary>Turns a level's design into its tree of nodes.</summary>
public static class TrackAssembly
{
    /// <summary>The road behind the start, which is at the origin.</summary>
    public const float RoadBehindStart = 26;

    private const float AlongX = 90;

    /// <summary>How far above the ground a falling car is lost.</summary>
    private const float KillZoneHeight = 1;

    /// <summary>How far the ground's collider and kill zone reach beyond the road.</summary>
    private const float GroundMargin = 150;

    /// <summary>A level with its scenery.</summary>
    public static Node Build(LevelDesign design)
    {
        var (site, layout) = Lay(design);
        TrackDressing.Dress(site.Node, layout, design.Time);
        return site.Node;
    }

    /// <summary>All of a level that bears on play, on a detached root. It needs no running game.</summary>
    public static (TrackSite Site, TrackLayout Layout) Lay(LevelDesign design)
    {
        var root = new Node(design.Name) { Tag = Tags.Level };
        var settings = root.Add(SettingsOf(design));
        var site = root.Add(new TrackSite { Design = design });
        if (design.CameraGroundDistance is { } distance)
            root.Add(new CustomDistanceToGround { DistanceToGround = distance });
        if (design.StartsAtOnce)
            root.Add<StartImmediately>();
        // The route is added before the TrackBuilder below takes the site's main route. Its first
        // pose lies 26 behind the origin, and Start is given the same length, so the two must
        // change together.
        site.Routes.Add(new Route(new TrackPose(new(-RoadBehindStart, 0, 0), AlongX, 0), design.SpeedLimit));

        var track = new TrackBuilder(site, site.Main).Start(RoadBehindStart);
        design.Lay(track);
        track.Finish();

        // Copied after the design has laid its track, since a copy made earlier would miss curves
        // added while laying.
        settings.CurveOrderListOrNull = [.. site.Curves];
        var layout = Describe(site);
        RoadCollider.Add(root, layout);
        AddGround(root, layout);
        site.OnLaid.Raise(layout);
        return (site, layout);
    }

    private static LevelMetaData SettingsOf(LevelDesign design) =>
        new()
        {
            Name = design.Name,
            Theme = design.Theme,
            SpeedLimit = design.SpeedLimit,
            IsRacingLevel = design.Kind == LevelKind.Race,
            IsTrainRacing = design.Kind == LevelKind.TrainRace,
            ShouldUseCoundown = design.Kind != LevelKind.Stunts,
            UseStartBurnout = design.Kind != LevelKind.Stunts,
        };

    internal static TrackLayout Describe(TrackSite site)
    {
        var width = site.Design.RoadWidth;
        // Only solid points count towards the lowest height. Min throws on an empty sequence, so a
        // design must lay at least one solid point.
        var lowest = site
            .Routes.SelectMany(route => route.Points)
            .Where(point => point.IsSolid)
            .Min(point => point.Pose.Position.Y);
        // With the lowest solid point at -4 and an elevation of 20, the ground lies at -24.
        var ground = lowest - site.Design.Elevation;
        return new TrackLayout
        {
            Theme = site.Design.Theme,
            Seed = site.Design.Index,
            Ribbons = Ribbons.Of(site.Routes, width),
            Course = [.. site.Main.Points.Select(point => Ribbons.Section(point, width))],
            GroundHeight = ground,
            Landmarks = [.. site.Landmarks.Select(mark => mark with { Position = mark.Position.WithY(ground) })],
            Clearings = site.Clearings,
            Sightlines = site.Sightlines,
            Openings = site.Openings,
        };
    }

    private static void AddGround(Node root, TrackLayout layout)
    {
        const float depth = 10;
        var reach = layout.Course.Aggregate(Bounds.Empty, (bounds, point) => bounds.Include(point.Position));
        var centre = reach.Center.WithY(layout.GroundHeight);
        // The margin counts on both sides, so 300 is added to the course's extent along x and z.
        // WithY then replaces the height with the slab's depth.
        var size = (reach.Size + new Vector3(2 * GroundMargin)).WithY(depth);

        var zone = root.Child("Kill zone", centre);
        zone.Tag = Tags.KillZone;
        // The trigger's centre is 1 - 10 / 2 = -4, which puts its top 1 above the ground. The
        // solid box below is centred at -5, so its top is exactly at ground height and a falling
        // car meets the trigger first.
        zone.Add(BoxCollider.Trigger(size, Vector3.Up * (KillZoneHeight - depth / 2)));
        root.Child("Ground", centre).Add(new BoxCollider { Size = size, Center = Vector3.Down * (depth / 2) });
    }
}
