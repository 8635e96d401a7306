namespace Zorvakar.Content;

/// <summary>Turns a stretch of track into a part of the endless road, which starts at its origin and runs along +x.</summary>
internal static class PartAssembly
{
    public static readonly Quaternion AlongRoad = Quaternion.Euler(0, 90, 0);

    /// <summary>Metres of level road with which a part ends.</summary>
    private const float RunOut = 36;

    /// <summary>Metres into a special part at which its respawn point lies.</summary>
    private const float SpecialRespawn = 16;

    /// <summary>Metres into a special part at which its first guide arrow rests.</summary>
    private const float FirstArrow = 36;

    /// <summary>The planks go on beyond a small drop, since they may set off uphill or downhill.</summary>
    private static readonly Vector3 LeapToRoad = new(8, -5, 0);

    /// <summary>The fixed road on which a run begins, from behind the origin to so many metres ahead of it.</summary>
    public static Node Start(Theme theme, float length)
    {
        const float behind = TrackAssembly.RoadBehindStart;
        var root = new Node("Start") { LocalPosition = Vector3.Left * behind };
        Lay(
            root,
            [theme],
            track =>
            {
                track.Barrier().Straight(behind).Place("Start gate", ahead: 9).Show(GateModels.Start(track.Width));
                track.Straight(length * 0.4f).LandmarkBeside(0, 26).Straight(length * 0.6f).Loot(5);
            }
        );
        return root;
    }

    /// <summary>A car that is lost in a cinematic goes on from its end.</summary>
    /// <param name="changeAt">Metres from its start at which it changes the biome, if it does.</param>
    public static Template Cinematic(string name, Theme theme, Action<TrackBuilder> lay, float? changeAt = null) =>
        new(
            name,
            root =>
            {
                var track = Lay(root, [theme], WithRunOut(lay));
                var end = track.Here.Position + LeapToRoad;
                foreach (var loose in root.FindAll<FreeObject>())
                    loose.donotremoveself = loose.UseLocalPositionAsOriginal = true;
                root.Add(
                    new SpecialLevelCinematic
                    {
                        Name = name,
                        StartPoint = Marker(root, "Start", Vector3.Zero),
                        EndPoint = Marker(root, "End", end),
                        DeathBoxHeight = Marker(root, "Death box", end),
                        newLifeSpawn = Marker(root, "Respawn", track.Here.At(-RunOut, up: 2)),
                        changeLocation = changeAt is { } x ? Marker(root, "Change", Vector3.Right * x) : null,
                        changeCam = changeAt is null ? null : root.Find<CameraZone>()?.Cam,
                        cinematicSeesaws = root.FindAll<Seesaw>(),
                        deactivatables = [.. root.FindAll<ActivateObject>().Select(show => show.activeObject)],
                    }
                );
            }
        );

    /// <summary>A special part, which takes the look of the biome that it is placed in.</summary>
    public static Template Special(string name, Action<TrackBuilder> lay) =>
        new(
            name,
            root =>
            {
                var track = Lay(root, EndlessLevel.Biomes, WithRunOut(lay));
                var lowest = track.Site.Routes.SelectMany(route => route.Points).Min(point => point.Pose.Position.Y);
                var end = track.Here.Position + LeapToRoad;
                AddSpecial(root, end, Math.Min(lowest, end.Y), GuideSigns.AddArrows(track.Site, FirstArrow));
            }
        );

    /// <param name="lowest">The height of its lowest road.</param>
    public static SpecialEndlessPart AddSpecial(Node root, Vector3 end, float lowest, SpecialHelperArrows? arrows) =>
        root.Add(
            new SpecialEndlessPart
            {
                type = root.Name,
                StartPoint = Marker(root, "Start", Vector3.Zero),
                EndPoint = Marker(root, "End", end),
                DeathBoxHeight = Marker(root, "Death box", end.WithY(lowest)),
                newLifeSpawn = Marker(root, "Respawn", Vector3.Right * SpecialRespawn),
                helperArrow = arrows,
            }
        );

    /// <summary>Lays track under a root, with the ground that it stands on in each of some themes.</summary>
    public static TrackBuilder Lay(Node root, IReadOnlyList<Theme> themes, Action<TrackBuilder> lay)
    {
        // Pieces are laid in world space, so the root has to stand at the origin meanwhile.
        var place = root.LocalPosition;
        root.LocalPosition = Vector3.Zero;
        var site = root.Add(new TrackSite { Design = new PartDesign(root.Name, themes[0], lay) });
        site.Routes.Add(new Route(new TrackPose(Vector3.Zero, 90, 0), EndlessLevel.SpeedLimit));
        var track = new TrackBuilder(site, site.Main).Launched(EndlessLevel.SpeedLimit);
        site.Design.Lay(track);

        var layout = TrackAssembly.Describe(site);
        RoadCollider.Add(root, layout);
        AddGround(root, layout.GroundHeight, track.Here.Position.X);
        site.OnLaid.Raise(layout);

        Renderer[] looks =
        [
            .. themes.Select(theme => root.Add(Plateaus.Under(root.Name, layout with { Theme = theme }))),
        ];
        if (looks.Length > 1)
            root.Add(new BiomeLook { Looks = looks });
        root.LocalPosition = place;
        return track;
    }

    private static Action<TrackBuilder> WithRunOut(Action<TrackBuilder> lay) =>
        track =>
        {
            lay(track);
            track.Bend(RunOut / 2, 0).Fuel().BulbArrow().Straight(RunOut / 2);
        };

    private static Node Marker(Node root, string name, Vector3 position) => root.Child(name, position, AlongRoad);

    private static void AddGround(Node root, float height, float length)
    {
        const float depth = 10;
        var (centre, size) = (new Vector3(length / 2, height - depth / 2, 0), new Vector3(length - 6, depth, 50));
        root.Child("Ground", centre).Add(new BoxCollider { Size = size });
        root.Child("Kill zone", centre + Vector3.Up).Add(BoxCollider.Trigger(size)).Node.Tag = Tags.KillZone;
    }

    private sealed class PartDesign(string name, Theme theme, Action<TrackBuilder> lay)
        : LevelDesign(name, theme, slot: 1, Difficulty.Medium)
    {
        public override float SpeedLimit => EndlessLevel.SpeedLimit;
        public override float RoadWidth => EndlessLevel.RoadWidth;
        public override float Elevation => 7;

        public override void Lay(TrackBuilder track) => lay(track);
    }
}
