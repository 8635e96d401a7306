/*
 * Adds smashable things to a track as extension methods on TrackBuilder, which chain because they
 * return the track. Fence, Crates and SteelGate share one path: Breakable wraps a build callback
 * in a Template and spawns it under a site, and the callback makes the piece nodes and hands them
 * to Shatter, which adds the trigger and the FreeObject that throws them. RestoreBreakable holds
 * that same template beside the spawned copy. Cones, Flap and ScrapCars set up their own nodes;
 * Cones and ScrapCars also lay road as they go.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>Things to smash. None of them slows or harms a car, unless it says so.</summary>
public static class BreakablePieces
{
    /// <summary>The speed that flying pieces get, in m/s; a little less than the car's.</summary>
    private const float ThrowSpeed = 26;

    extension(TrackBuilder track)
    {
        /// <summary>A striped wooden barrier across the road at the cursor.</summary>
        public TrackBuilder Fence() =>
            track.Breakable("Fence", (group, width) => Shatter(group, width, FencePieces(group, width)));

        /// <summary>A pyramid of crates across the road at the cursor.</summary>
        public TrackBuilder Crates(int rows = 4) =>
            track.Breakable("Crates", (group, width) => Shatter(group, width, CratePieces(group, rows)));

        /// <summary>A site gate of steel sheets at the cursor.</summary>
        public TrackBuilder SteelGate() =>
            track.Breakable(
                "Steel gate",
                (group, width) =>
                {
                    // Shatter returns its FreeObject so that the gate can override it here: the
                    // particles that Shatter switched on go off again.
                    var gate = Shatter(group, width, SheetPieces(group, width));
                    (gate.isMetalFence, gate.showParticlesWhenHit) = (true, false);
                }
            );

        /// <summary>Rows of cones that scatter, and stay where they land.</summary>
        public TrackBuilder Cones(int rows = 3)
        {
            // Read before any road is laid, so that the piece marked at the end covers all the
            // rows: three rows give 12 m.
            var from = track.Distance;
            var rng = new Rng(rows);
            for (var row = 0; row < rows; row++)
            {
                track.Straight(4);
                foreach (var side in (float[])[-1.6f, 0, 1.6f])
                {
                    // Neighbours are 1.6 m apart and each may shift by 0.4 m, so they stay at
                    // least 0.8 m apart.
                    var cone = track.Place("Cone", right: track.PlayerLane + side + rng.Range(-0.4f, 0.4f));
                    cone.Show(PropModels.Cone);
                    // Wider than the gap between cones, so a car that drives between two of them
                    // still sets them off.
                    cone.Add(BoxCollider.Trigger(new(2.4f, 2, 1), Vector3.Up));
                    var foot = cone.Child("Foot");
                    foot.Layer = CarPhysicsLayers.Trash;
                    foot.Add(new BoxCollider { Size = new(0.6f, 1, 0.6f), Center = Vector3.Up * 0.5f });
                    // The outer cones fly outwards at 3.2 and the middle one straight on. The
                    // direction is turned into world space because the road may point anywhere.
                    var kick = cone.ToWorldDirection(new(side * 2, rng.Range(5, 10), rng.Range(14, 24)));
                    // A force that acts for one step gives an impulse of force times step length,
                    // so the division makes the result equal to the kick. With a step of 0.02 s,
                    // for example, a kick of 10 becomes a force of 500.
                    cone.Add(
                        new AddTemporaryRigidbody { AddForceOnTrigger = true, ForceOnTrigger = kick / Clock.StepLength }
                    );
                }
            }
            return track.MarkPiece(from);
        }

        /// <summary>A chequered flap hanging across the road at the cursor, which the car knocks swinging.</summary>
        public TrackBuilder Flap()
        {
            const float height = 5;
            var site = track.Place("Flap");
            var half = track.Width / 2;
            var posts = new MeshBuilder().Axle(Vector3.Up * height, track.Width + 0.6f, 0.18f);
            site.Show(
                posts
                    .BothSides(() => posts.Beam(new(half, -0.6f, 0), new(half, height + 0.4f, 0), 0.4f, Timber))
                    .Build()
            );
            // A bar across the front of the hanging board. It is a node of its own because
            // FreeHingeObject below takes it as the object to remove.
            var latch = site.Child("Latch", Vector3.Up * 1.2f);
            latch.Show(new MeshBuilder().Box(Vector3.Back * 0.2f, new(track.Width, 0.3f, 0.12f), Timber).Build());

            // The node sits at the axle, so the board's model, trigger and centre of mass are all
            // measured downwards from the hinge.
            var flap = site.Child("Board", Vector3.Up * height);
            // The board is 4.2 m tall and hangs from 5 m, which leaves 0.8 m between its lower
            // edge and the road.
            flap.Show(FlapModel(track.Width - 1, height - 0.8f));
            flap.Add(BoxCollider.Trigger(new(track.Width, 3, 5), Vector3.Down * (height - 1.5f)));
            // With the centre of mass 2 m below the hinge, gravity brings the board back to
            // hanging, and the angular drag lets the swing die down.
            var body = flap.Add(
                new Body
                {
                    Mass = 20,
                    CenterOfMass = Vector3.Down * 2,
                    Inertia = new(30),
                    AngularDrag = 2,
                }
            );
            flap.Add<Hinge>();
            flap.Add(new FreeHingeObject { RemoveWithExplosionObject = latch, axisValues = Vector3.Right });
            site.Add(track.Curtain(-2));
            // The push goes to the board alone, along the site's direction. On a mass of 20, a
            // force of 700 is an acceleration of 35 m/s².
            site.Add(
                new AddForce
                {
                    direction = site,
                    force = 700,
                    AddForceTo = [body],
                    AddForceToPlayer = false,
                    includeAIcars = true,
                }
            );
            return track;
        }

        /// <summary>A row of scrap cars to roll over and flatten. They are bumps, so the driver slows down for them.</summary>
        public TrackBuilder ScrapCars(int count = 4)
        {
            Paint[] paints = [0x4FA3A5, 0xD9B44A, 0xB5533C, 0x7C6BB0];
            // The distance is read after the lead-in, so the marked piece starts where the wrecks'
            // own road does. SlowTo holds until FullGas, 12 m after the last wreck.
            var from = track.Bend(6, 0).SlowTo(55).Distance;
            for (var i = 0; i < count; i++)
            {
                var wreck = track.Straight(PropModels.WreckLength + 2).Place("Scrap car", right: track.PlayerLane);
                wreck.Layer = CarPhysicsLayers.Crushable;
                wreck.Show(PropModels.Wreck(paints[i % paints.Length]));
                // The collider is the simple ramped hull, not the model, so wheels meet slopes
                // instead of bumpers and cabin.
                wreck.Add(MeshCollider.Hull(BumpOutline()));
                wreck.Add(new DeformMesh { TireCrushingDamage = 0.7f, FlattenedScale = 0.45f });
                // Wrecks 0, 2, 4 and so on carry a wheel, so four wrecks have two.
                if (i % 2 == 0)
                    SpareWheel(track.Root, wreck);
            }
            return track.Straight(12).FullGas().MarkPiece(from);
        }

        private TrackBuilder Breakable(string name, Action<Node, float> build)
        {
            // Copied to a local so that the callback builds to the width at this spot, even if it
            // runs after the track's width has changed.
            var width = track.Width;
            var template = new Template(name, group => build(group, width));
            var site = track.Place($"{name} site");
            site.Add(new RestoreBreakable { breakablePrefab = template, originalObject = template.Spawn(site) });
            return track;
        }
    }

    /// <summary>A spare wheel on a wreck's roof that a car knocks off. It is put back at a continue.</summary>
    private static void SpareWheel(Node level, Node wreck)
    {
        const float radius = 0.38f;
        const float thickness = 0.26f;
        // Built once outside the callback, so each wheel spawned from this template shares the
        // mesh.
        var model = new MeshBuilder()
            .Cylinder(Vector3.Zero, Vector3.Up * thickness, radius, Black, 12)
            .Cylinder(Vector3.Up * thickness, Vector3.Up * (thickness + 0.02f), radius * 0.55f, Chrome, 10)
            .Build();
        var template = new Template(
            "Spare wheel",
            wheel =>
            {
                wheel.Show(model);
                // Reaches well past the tyre, whose radius is 0.38 m, so the wheel is triggered
                // before a car meets the solid box inside.
                wheel.Add(BoxCollider.Trigger(new(1.5f, 1, 1.5f), Vector3.Up * thickness / 2));
                wheel
                    .Child("Tyre")
                    .Add(
                        new BoxCollider
                        {
                            Size = new(radius * 1.6f, thickness, radius * 1.6f),
                            Center = Vector3.Up * thickness / 2,
                        }
                    );
                wheel.Add(
                    new FreeThisObject
                    {
                        notInCar = true,
                        newParent = level,
                        timeToDestroy = 4,
                    }
                );
            }
        );
        // Not a child of the wreck, which would flatten it too.
        var site = level.Child(
            "Spare wheel site",
            wreck.ToWorldPoint(new(0.1f, 0.89f, 0.4f)),
            wreck.Rotation * Quaternion.Euler(0, 25, 8)
        );
        site.Add(new RestoreBreakable { breakablePrefab = template, originalObject = template.Spawn(site) });
    }

    private static FreeObject Shatter(Node group, float width, IEnumerable<Node> pieces)
    {
        const float mass = 4;
        // Pitched by 22 degrees, so that the pieces leave at a slant and not flat along the road.
        var aim = group.Child("Aim", default, Quaternion.Euler(-22, 0, 0));
        // Spans 1.5 m before the group's origin to 0.5 m after it, so an arriving car trips it
        // before it reaches the pieces.
        group.Add(BoxCollider.Trigger(new(width, 4, 2), new(0, 2, -0.5f)));
        // The piece methods are lazy iterators: their nodes come into being when the spread runs
        // through them here. The force is mass times speed, 4 × 26 = 104, so a change of mass
        // leaves the throw speed as it is.
        return group.Add(
            new FreeObject
            {
                objectsToFree = [.. pieces],
                mass = mass,
                forceAmount = mass * ThrowSpeed,
                NewForceDirectionMethod = new(aim, ForceRandomYAngle: 35, ForceRandomZAngle: 14),
                addRandomTorque = true,
                torqueAmount = 8,
                DoNotCrashWithCar = true,
                showParticlesWhenHit = true,
                timeToDestroy = 3,
                explosionScale = 0.5f,
            }
        );
    }

    /// <summary>
    /// Takes the middle of the piece, not its foot, because the meshes given to it are built round
    /// their origin.
    /// </summary>
    private static Node Piece(Node group, Vector3 centre, Mesh mesh) => group.Child("Piece", centre).Show(mesh).Node;

    private static IEnumerable<Node> FencePieces(Node group, float width)
    {
        const int bays = 3;
        // A width of 9.6 m gives bays of 3 m, with posts at -4.5, -1.5, 1.5 and 4.5.
        var bay = (width - 0.6f) / bays;
        var post = new MeshBuilder().Box(Vector3.Zero, new(0.25f, 2, 0.25f), Timber).Build();
        var plank = new MeshBuilder();
        for (var stripe = 0; stripe < 4; stripe++)
            plank.Box(
                Vector3.Right * bay * (stripe - 1.5f) / 4,
                new(bay / 4, 0.45f, 0.12f),
                stripe % 2 == 0 ? Red : White
            );
        var plankMesh = plank.Build();

        // Runs to bays inclusive, as three bays need four posts. The float divisor matters: 3 / 2
        // in integers would push the row off centre.
        for (var i = 0; i <= bays; i++)
            yield return Piece(group, new(bay * (i - bays / 2f), 1, 0.2f), post);
        // Two planks to a bay: the integer half of i picks the bay and its remainder the height,
        // 0.7 or 1.55 m. The -1 centres exactly three bays, so it must change along with that
        // count.
        for (var i = 0; i < bays * 2; i++)
            yield return Piece(group, new(bay * (i / 2 - 1), 0.7f + i % 2 * 0.85f, 0), plankMesh);
    }

    /// <summary>
    /// The row count alone sets the size, whatever the road's width: four rows hold 4 + 3 + 2 + 1 =
    /// 10 crates and are about 5.4 m wide. Each row is centred, so a crate rests over the joint of
    /// two below.
    /// </summary>
    private static IEnumerable<Node> CratePieces(Node group, int rows)
    {
        const float pitch = PropModels.CrateSize + 0.05f;
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < rows - row; i++)
                yield return Piece(
                    group,
                    new Vector3(i - (rows - row - 1) / 2f, row + 0.5f, 0) * pitch,
                    PropModels.Crate
                );
        }
    }

    private static IEnumerable<Node> SheetPieces(Node group, float width)
    {
        const int sheets = 4;
        // The sheets share the width less 0.6 m, and each gives up 0.1 m as a gap: 9.6 m of road
        // makes sheets of 2.15 m.
        var size = new Vector3((width - 0.6f) / sheets - 0.1f, 2.6f, 0.1f);
        var frame = new MeshBuilder().Box(Vector3.Zero, size, DarkSteel).Build();
        var faces = Array.ConvertAll([Plate, Teal, Yellow], paint => Corrugated(size, paint));
        for (var i = 0; i < sheets; i++)
        {
            var sheet = Piece(group, new((size.X + 0.1f) * (i - (sheets - 1) / 2f), size.Y / 2 + 0.1f, 0), frame);
            // The three coloured faces lie in the same place as children of the sheet. They are
            // not yielded, so they travel with their sheet and are not thrown separately.
            sheet.Add(
                new SteelPlateRandomizer { steelPlates = Array.ConvertAll(faces, face => Piece(sheet, default, face)) }
            );
            yield return sheet;
        }
    }

    private static Mesh Corrugated(Vector3 size, Paint paint)
    {
        const int ribs = 5;
        var model = new MeshBuilder();
        // The ribs are deeper than the sheet, 0.22 m against 0.1 m, so they stand out on both
        // sides. Subtracting 2 centres five ribs.
        for (var i = 0; i < ribs; i++)
            model.Box(Vector3.Right * size.X * (i - 2) / ribs, new(size.X / ribs - 0.08f, size.Y - 0.2f, 0.22f), paint);
        return model.Build();
    }

    private static Mesh FlapModel(float width, float height)
    {
        // Must be odd for the chequers: colour follows the running index, so row 0 starts white at
        // 0 and row 1 teal at 7. An even count would give upright stripes.
        const int columns = 7;
        const int rows = 4;
        var cell = new Vector3(width / columns, height / rows, 0.12f);
        var model = new MeshBuilder();
        for (var i = 0; i < columns * rows; i++)
            model.Box(new Vector3(i % columns - 3, -(i / columns) - 0.5f, 0) * cell, cell, i % 2 == 0 ? White : Teal);
        return model.Build();
    }

    /// <summary>Sloped at both ends, so that wheels climb it.</summary>
    private static Vector3[] BumpOutline() =>
        [
            .. from x in (float[])[-1.2f, 1.2f]
            from z in (float[])[-1, 1]
            from point in (Vector3[])
                [new(x, 0, z * PropModels.WreckLength / 2), new(x, PropModels.WreckHeight, z * 0.4f)]
            select point,
        ];
}
