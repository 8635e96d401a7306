/*
 * Builds the pit that a car falls into when it misses a jump, and a spiked roller that hangs over
 * a flight. Pit measures the gap from the route's open points, puts a node in the middle of its
 * floor, has Basin build the steel tub and lets Fill add the contents. Parts are placed in that
 * node's space: the floor is at zero, z runs along the road, size.X is the width and size.Y the
 * length. Pit and Grinder both read track.LastPiece, so call them while the jump is still the last
 * piece.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>Dangers under and over a flight.</summary>
public static class PitPieces
{
    /// <summary>From the gap's lower edge down to the pit's floor.</summary>
    private const float Depth = 5.5f;

    /// <summary>
    /// Height of the liquid's surface above the pit's floor. With Depth at 5.5 it lies 2.9 m below
    /// the gap's lower edge.
    /// </summary>
    internal const float LiquidDepth = 2.6f;
    private const float RollerRadius = 2;
    private const float SawRadius = 2.3f;
    private const float LavaDrag = 25;

    internal static Material Water => new() { Color = Color.Hex(0x2CB7E8), Gloss = 0.7f };

    extension(TrackBuilder track)
    {
        /// <summary>Fills the gap of the last jump with something to fall into.</summary>
        public TrackBuilder Pit(PitKind kind)
        {
            var (from, to) = track.LastPiece;
            var open = track
                .Route.Points.Where(point => !point.IsSolid && point.Distance > from && point.Distance <= to)
                .ToList();
            // Points lie about a metre apart, so six span some 5 m. That keeps open[0] valid and
            // the clearing below, which is 4 m shorter than the gap, longer than zero.
            if (open.Count < 6)
                throw new InvalidOperationException($"At {track.Distance:0} m there is no gap for a pit.");
            var (near, far) = (open[0].Pose, open[^1].Pose);
            // Edges at heights 12 and 9 put the floor at 3.5, halfway between them on the ground
            // plan.
            var floor = ((near.Position + far.Position) / 2).WithY(Math.Min(near.Position.Y, far.Position.Y) - Depth);
            var size = new Vector2(track.Width + 3, (far.Position - near.Position).WithY(0).Length());

            var pit = track.Root.Child($"{kind} pit", floor, near.Level.Rotation);
            pit.Add(new BoxCollider { Size = new(size.X, 1, size.Y), Center = Vector3.Down * 0.5f });
            var wall = kind is PitKind.Water or PitKind.Lava ? LiquidDepth + 0.4f : 0.5f;
            track.Found(pit, (frame, ground) => Basin(frame, size, wall, ground));
            // Reaches 1 m past each side but stops 2 m short of each end of the gap, and rises
            // from the floor just to the lower edge.
            track.Site.Clearings.Add(
                Bounds.Around(Vector3.Zero, new(size.X + 2, 2 * Depth, size.Y - 4)).Transform(pit.LocalToWorld)
            );
            Fill(pit, kind, size);

            // Whatever the pit's contents miss must not be left alive on its floor.
            var bottom = pit.Child("Bottom");
            bottom.Tag = Tags.KillZone;
            // Spans 0.4 m below the floor to 1 m above it. Liquids need none, since Pour's trigger
            // already fills the pit from the floor to the surface.
            if (kind is not (PitKind.Water or PitKind.Lava))
                bottom.Add(BoxCollider.Trigger(new(size.X, 1.4f, size.Y), Vector3.Up * 0.3f));
            return track;
        }

        /// <summary>A spiked roller over the top of the last flight, which catches a car that takes off too fast.</summary>
        /// <param name="clearance">From the expected middle of the car up to the spikes.</param>
        public TrackBuilder Grinder(float clearance = 2.8f)
        {
            var (from, to) = track.LastPiece;
            // Samples the flight at whole metres and takes the first highest. A piece shorter than
            // a metre gives an empty range, on which MaxBy throws.
            var top = Enumerable.Range((int)from, (int)(to - from)).MaxBy(distance => track.CarAt(distance).Y);
            // Adding the radius makes the clearance count to the roller's underside: by default
            // its axle is 4.8 m above the car's middle.
            var place = track.CarAt(top) + Vector3.Up * (clearance + RollerRadius);
            var site = track.Root.Child("Grinder", place, track.Route.At(top).Pose.Level.Rotation);
            HazardModels.AddRoller(site, default, RollerRadius, track.Width);
            var mast = Vector3.Left * (track.Width / 2 + 3.5f);
            track.Found(
                site,
                (frame, ground) =>
                    frame.Mast(mast + Vector3.Up, ground, 1.6f, Yellow).Cylinder(mast, Vector3.Zero, 0.5f, DarkSteel)
            );
            return track;
        }
    }

    /// <summary>
    /// A kind without a case adds nothing here, so a new PitKind needs its own.
    /// </summary>
    private static void Fill(Node pit, PitKind kind, Vector2 size)
    {
        switch (kind)
        {
            case PitKind.Water:
                Pour(pit, size, Water).Add<Sea>();
                break;
            case PitKind.Lava:
                Pour(pit, size, Material.Unlit(Color.Hex(0xFF6A13))).Add(new Sea { dragOfSubstance = LavaDrag });
                AddCrustAndEmbers(pit, size);
                break;
            case PitKind.Saws:
                var blades = HazardModels.Blades(SawRadius, size.X / 2);
                // The spacing of 4.9 m leaves 0.3 m between blades 4.6 m across. Their axles sit
                // 1.3 m up, so the blades reach 3.6 m and dip below the floor.
                foreach (var z in Along(size, 2 * SawRadius + 0.3f))
                    HazardModels.AddSaw(pit, new(0, 1.3f, z), SawRadius, blades, size.X / 2);
                SoundRig.AddLoop(pit, MachineSounds.SawRunning);
                break;
            case PitKind.Rollers:
                foreach (var z in Along(size, 2 * RollerRadius + 0.6f))
                    HazardModels.AddRoller(pit, new(0, RollerRadius, z), RollerRadius, size.X - 2);
                SoundRig.AddLoop(pit, MachineSounds.StoneGrinding);
                break;
            case PitKind.Barrels:
                foreach (var z in Along(size, 3))
                    AddBarrels(pit.Child("Barrels", Vector3.Forward * z), size.X);
                break;
            case PitKind.Lightning:
                AddCoils(pit, size);
                break;
        }
    }

    /// <summary>Evenly spread places along the pit, at least so far apart.</summary>
    private static IEnumerable<float> Along(Vector2 size, float spacing)
    {
        // Rounding down widens the spacing rather than narrowing it: 20 m at 6 m gives three
        // places, at -6.67, 0 and 6.67. A pit shorter than the spacing still gets one, in the
        // middle.
        var count = Math.Max(1, (int)(size.Y / spacing));
        return Enumerable.Range(0, count).Select(i => size.Y * ((i + 0.5f) / count - 0.5f));
    }

    internal static Node Pour(Node pit, Vector2 size, Material liquid)
    {
        var surface = pit.Child("Liquid", Vector3.Up * LiquidDepth);
        surface.Show(new MeshBuilder().Patch(default, size.X, size.Y, Color.White).Build(), liquid);
        // Hangs down from the surface node to the floor. Callers add a Sea to the returned node,
        // so that it shares this trigger.
        surface.Add(BoxCollider.Trigger(new(size.X, LiquidDepth, size.Y), Vector3.Down * LiquidDepth / 2));
        return surface;
    }

    private static void AddCrustAndEmbers(Node pit, Vector2 size)
    {
        // The fixed seed repeats the same crust for the same size. Adding or reordering draws
        // changes the rocks that follow.
        var rng = new Rng(2);
        var crust = new MeshBuilder();
        foreach (var z in Along(size - new Vector2(0, 3), 1.1f))
        {
            var place = new Vector3(rng.Range(-1, 1) * (size.X / 2 - 1.4f), LiquidDepth, z);
            var paint = rng.Chance(0.5f) ? (Paint)0x4A2222 : Paint.Glowing(0xFFD23F);
            crust.Rock(place, new(rng.Range(0.5f, 1.2f), 0.18f, rng.Range(0.6f, 1.4f)), paint, rng);
        }
        pit.Child("Crust").Show(crust.Build());
        var embers = HazardModels.Sparks(size.Y);
        (embers.Area, embers.StartSpeed, embers.Lifetime) = (new(size.X, size.Y, 0), 7, 1);
        // Turned to face upwards, so that the emitter's flat area lies on the lava and its Y runs
        // along the pit.
        pit.Child("Embers", Vector3.Up * LiquidDepth, Quaternion.Facing(Vector3.Up, Vector3.Forward)).Add(embers);
    }

    private static void AddBarrels(Node row, float width)
    {
        var model = new MeshBuilder();
        // A width of 13 gives six barrels, from -5 to 5. They share one mesh, trigger and
        // explosion, so a row acts as one object.
        for (var x = -width / 2 + 1.5f; x < width / 2 - 1; x += 2)
        {
            using (model.At(Vector3.Right * x))
                model.Add(PropModels.Barrel);
        }
        row.Show(model.Build());
        row.Add(BoxCollider.Trigger(new(width, PropModels.BarrelHeight, 3), Vector3.Up * PropModels.BarrelHeight / 2));
        row.Add<ExplodingBarrel>();
        row.Add(new Explosion { explosionPosition = row, useNewExplosion = true });
    }

    private static void AddCoils(Node pit, Vector2 size)
    {
        const float height = 3.2f;
        var coils = new MeshBuilder();
        List<(Vector3, Vector3)> arcs = [];
        foreach (var z in Along(size, 6))
        {
            var foot = new Vector3(size.X / 2 - 1, 0, z);
            coils.BothSides(() => coils.Coil(foot, height));
            // The far end mirrors the foot's X, to meet the coil that BothSides puts there.
            arcs.Add((foot.WithY(height), new(-foot.X, height, z)));
        }
        pit.Child("Coils").Show(coils.Build());
        HazardModels.AddArcs(pit, arcs, BoxCollider.Trigger(new(size.X, height, size.Y), Vector3.Up * height / 2));
    }

    internal static void Basin(MeshBuilder frame, Vector2 size, float wall, float ground)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        frame.Box(Vector3.Down * 0.3f, new(size.X, 0.6f, size.Y), DarkSteel);
        foreach (var end in (float[])[-z, z])
            frame
                .Block(new(0, -0.6f, end), new(size.X, wall + 0.6f, 0.4f), Steel)
                .StripedBeam(new(-x, wall, end), new(x, wall, end), 0.5f);
        frame.BothSides(() =>
        {
            frame
                .Block(new(x, -0.6f, 0), new(0.4f, wall + 0.6f, size.Y), Steel)
                .StripedBeam(new(x, wall, -z), new(x, wall, z), 0.5f);
            // Legs are only added where the ground is more than 1.5 m below the floor. A pit 30 m
            // long gets two a side, at -7.5 and 7.5.
            foreach (var along in Along(size, 14).Where(_ => ground < -1.5f))
                frame.Mast(new(x - 1, -0.6f, along), ground, 1.2f, Steel);
        });
    }
}
