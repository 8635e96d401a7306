/*
 * Leaves gaps in the road and spans them with decks that a MovingPlatform lowers, raises, drops or
 * slides. Each builder sets a machine node at the cursor, hangs decks on it, pairs them by index
 * with nodes that mark their other pose, and calls Cross to move the cursor to the road beyond. In
 * the machine's space y = 0 is the driving surface and z runs in the direction of travel. The
 * functions given to track.Found build the supports and, for the rising and collapsing bridges,
 * also fit the decks or their end poses to the ground's height.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>Bridges that are only there at the right moment.</summary>
public static class BridgePieces
{
    private const float SlabLength = 6;
    private const float ExitLength = 10;

    extension(TrackBuilder track)
    {
        /// <summary>Two raised leaves that come down just in time for a car at the expected speed.</summary>
        public TrackBuilder Drawbridge(float length = 32)
        {
            const float raisedAngle = 48;
            const float seconds = 1.2f;
            const float spareSeconds = 0.3f;
            var machine = track.BeginMachine("Drawbridge");
            var leaf = LeafModel(track.Width, length / 2);
            List<(Node Raised, Node Lowered)> leaves = [];
            // The second hinge stands at the far end and is turned about, so the two leaves reach
            // towards each other and meet in the middle.
            foreach (var (z, yaw) in ((float, float)[])[(0, 0), (length, 180)])
            {
                var hinge = machine.Child("Leaf", Vector3.Forward * z, Quaternion.Euler(-raisedAngle, yaw, 0));
                // The deck is centred on its own node, so it is shifted by half a leaf to put its
                // edge on the hinge: 8 m for a leaf of 16 m.
                track.Deck(hinge, Vector3.Forward * length / 4, length / 2, leaf).Tag = "wood";
                // Same place and yaw as the hinge but without the pitch, so moving from one to the
                // other is a pure turn about the hinge.
                leaves.Add((hinge, machine.Child("Lowered", hinge.LocalPosition, Quaternion.Euler(0, yaw, 0))));
            }

            // Set off 1.5 s ahead of the car: 1.2 s to come down and 0.3 s to spare.
            machine.Add(track.Approach(machine, seconds + spareSeconds));
            machine.Add(
                new MovingPlatform
                {
                    StartTransformArray = [.. leaves.Select(each => each.Raised)],
                    EndTransformArray = [.. leaves.Select(each => each.Lowered)],
                    TimePeriod = seconds,
                    Easing = Ease.EaseInOutQuad,
                    StartClip = MachineSounds.WoodCreak,
                    MovingClip = MachineSounds.ChainRunning,
                    EndClip = ImpactSounds.PlatformSlam,
                    MaxDistance = 160,
                }
            );
            track.Found(machine, (frame, ground) => Piers(frame, track.Width, length, ground));
            return track.Cross(length);
        }

        /// <summary>Slabs on rams that shoot up into a road, one after another, just ahead of the car.</summary>
        public TrackBuilder RisingBridge(int slabs = 8)
        {
            const float depth = 7;
            const float seconds = 0.55f;
            const float lead = 0.95f;

            // Timed for a car a fifth faster than expected.
            const float haste = 0.83f;
            var machine = track.BeginMachine("Rising bridge");
            machine.Add(track.Approach(machine, lead));
            var model = new MeshBuilder().PlatedDeck(track.Width, SlabLength, Teal).GoMark(Vector3.Zero, White);
            var decks = track.Slabs(machine, slabs, model.Build(), -depth);
            // Taken before Cross moves the cursor. Cross in turn has to come before
            // SecondsToSlabs, which measures travel over road that is already laid.
            var from = track.Distance;
            track.Cross(slabs * SlabLength);
            // A slab that the car reaches 2 s after the bridge's start sets off at 1.66 s and is
            // up at 2.21 s, while the car, 0.95 s away when the trigger fires, gets there at 2.95
            // s. The end poses keep each deck's X and Z and differ only in height.
            machine.Add(
                new MovingPlatform
                {
                    StartTransformArray = decks,
                    EndTransformArray = [.. decks.Select(deck => machine.Child("Up", deck.LocalPosition.WithY(0)))],
                    TimePeriodArray = [.. decks.Select(_ => seconds)],
                    DelayedStartTimeArray = [.. track.SecondsToSlabs(from, slabs).Select(time => time * haste)],
                    Easing = Ease.EaseOutCubic,
                    StartClip = MachineSounds.MotorStart,
                    EndClip = MachineSounds.MotorStop,
                    MaxDistance = 140,
                }
            );
            track.Found(machine, (frame, ground) => Rams(frame, decks, ground));
            return track;
        }

        /// <summary>Slabs that drop one after another once the car is on the first. It brings its own view.</summary>
        /// <param name="slack">How many times the expected time a car may take and still get across.</param>
        public TrackBuilder CollapsingBridge(int slabs = 8, float slack = 1.2f)
        {
            const float grace = 0.1f;
            const float seconds = 0.8f;
            var machine = track.BeginMachine("Collapsing bridge");

            // Only as wide as the player's lane, so that a police car ahead does not bring the bridge down.
            machine.Add(BoxCollider.Trigger(new(LevelDesign.LaneWidth / 2, 20, 2), new(0, 9, 2)));
            var decks = track.Slabs(
                machine,
                slabs,
                new MeshBuilder().PlatedDeck(track.Width, SlabLength, Timber).Build(),
                0
            );
            var from = track.Distance;
            track.Cross(slabs * SlabLength);

            // Seeded with the number of slabs, so bridges of the same length fall in the same way.
            var rng = new Rng(slabs);
            // Only the rotations are settled here. The positions follow in the function given to
            // track.Found, where the ground's height is known.
            var fallen = decks
                .Select(_ => machine.Child("Fallen", default, Quaternion.Euler(rng.InCube() * 35)))
                .ToArray();
            // A slab falls by the time set for its far edge, hence one edge more than there are
            // slabs and the first one skipped. At 20 m/s the first slab's far edge is 0.3 s away,
            // so with a slack of 1.2 it drops after 0.46 s.
            machine.Add(
                new MovingPlatform
                {
                    StartTransformArray = decks,
                    EndTransformArray = fallen,
                    TimePeriodArray = [.. decks.Select(_ => seconds)],
                    DelayedStartTimeArray =
                    [
                        .. track.SecondsToSlabs(from, slabs + 1).Skip(1).Select(time => grace + time * slack),
                    ],
                    Easing = Ease.EaseInQuad,
                    StartClip = MachineSounds.WoodCreak,
                    EndClip = MachineSounds.WoodKnock,
                    MaxDistance = 140,
                }
            );
            track.Found(
                machine,
                (frame, ground) =>
                {
                    // Afterwards each slab's end pose is put straight below it, 1 m under the
                    // ground, so that fallen slabs sink out of sight.
                    Ropes(frame, track.Width, slabs, ground);
                    foreach (var (deck, end) in decks.Zip(fallen))
                        (deck.Tag, end.LocalPosition) = ("wood", deck.LocalPosition.WithY(ground - 1));
                }
            );
            return track.FollowingView(new(24, 5, -3), new(0, 0));
        }

        /// <summary>A deck that slides out of the road and back for ever; the player has to pick the moment.</summary>
        public TrackBuilder SlidingBridge(float length = 18, float seconds = 2.8f)
        {
            const float runUp = 18;
            const float slide = 13;
            Node? deck = null;
            var previous = 0f;
            // Compares the deck's place with that of the previous call, so it has to be asked
            // steadily while a car waits. The deck is assigned only after WaitUntil has taken this
            // function, so it must not be called before then.
            bool IsComingIn()
            {
                // The deck slides to the left, which is negative X, so the sign is turned to get a
                // distance.
                var away = -deck!.LocalPosition.X;
                var isClosing = away < previous;
                previous = away;
                // Lets the car go when the deck is on its way back and between 7.8 and 11.05 m
                // out. On the way out the same distances do not count.
                return isClosing && away is > slide * 0.6f and < slide * 0.85f;
            }

            var machine = track.Bend(runUp, 0).WaitUntil(IsComingIn).Straight(runUp).Place("Sliding bridge");
            var start = Vector3.Forward * length / 2;
            var model = new MeshBuilder().PlatedDeck(track.Width, length, Teal).GoMark(Vector3.Zero, White);
            deck = track.Deck(machine, start, length, model.Build());
            machine.Add(
                new MovingPlatform
                {
                    StartTransform = deck,
                    EndTransform = machine.Child("Out", start + Vector3.Left * slide),
                    TimePeriod = seconds,
                    Easing = Ease.EaseInCubic,
                    EasingBackward = Ease.EaseInCubic,
                    IsLooping = true,
                    StartImmediately = true,
                    MovingClip = MachineSounds.StoneGrinding,
                }
            );
            track.Found(machine, (frame, ground) => Slides(frame, track.Width, length, slide, ground));
            // Covers the deck's place when it is out. Cross clears the space over the gap itself.
            track.KeepClear(start + Vector3.Left * slide, new(track.Width + 6, 200, length));
            return track.Cross(length);
        }

        /// <summary>Moves the cursor over a machine's own surface and onto the road beyond.</summary>
        private TrackBuilder Cross(float length)
        {
            // Measured from the cursor, so it has to come before Span moves on.
            track.KeepClear(Vector3.Forward * length / 2, new(track.Width + 8, 200, length));
            // The gap's limits are read before the exit road is laid and then marked again, so
            // LastPiece still means the gap and not the exit.
            var (from, to) = track.Span(length).LastPiece;
            return track.Straight(ExitLength).MarkPiece(from, to);
        }

        // Slab centres lie at 3, 9, 15 m and so on, so the slabs touch without a gap. They share
        // one mesh.
        private Node[] Slabs(Node machine, int count, Mesh model, float height) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => track.Deck(machine, new(0, height, (i + 0.5f) * SlabLength), SlabLength, model)),
            ];

        // Seconds from the bridge's start to each slab's near edge, beginning with zero. Evaluated
        // lazily, so enumerate it only after the road has been laid.
        private IEnumerable<float> SecondsToSlabs(float from, int count) =>
            Enumerable.Range(0, count).Select(i => track.SecondsBetween(from, from + i * SlabLength));
    }

    private static Mesh LeafModel(float width, float length)
    {
        var model = new MeshBuilder().PlatedDeck(width, length, Timber);
        // A triangle that is 2 m deep at the hinge and runs out to nothing at the leaf's tip. It
        // starts at -0.6, the underside of the deck.
        Vector3[] keel = [new(0, -0.6f, -length / 2), new(0, -0.6f, length / 2), new(0, -2.6f, -length / 2)];
        return model
            .BothSides(() =>
            {
                using var side = model.At(Vector3.Right * (width / 2 - 0.6f));
                model.Extrude(keel, Vector3.Right * 0.5f, Red);
            })
            .Build();
    }

    private static void Piers(MeshBuilder frame, float width, float length, float ground)
    {
        foreach (var z in (float[])[0, length])
        {
            var tower = new Vector3(-width / 2 - 1.6f, 11, z);
            frame.Axle(new(0, -1.3f, z), width + 2, 1.1f).Mast(tower, ground, 2, Red);
            frame.Taper(tower, new(3.4f), Vector2.Zero, 2.6f, DarkSteel);
            // Rooted 1 m in the ground and ending 2.2 m below the road: with the ground at -20 it
            // starts at -21 and is 18.8 m high. The ground has to lie lower than -1.2 for a
            // positive height.
            frame.Taper(new(0, ground - 1, z), new(width + 2, 5), new(width, 3), -ground - 1.2f, Concrete);
        }
    }

    private static void Rams(MeshBuilder frame, Node[] decks, float ground)
    {
        // Just reaches the ground when its deck is level with the road. While the deck is down,
        // the rest of the rod is hidden in the ground.
        var rod = new MeshBuilder().Cylinder(Vector3.Up * ground, Vector3.Down * 0.5f, 0.8f, Chrome).Build();
        foreach (var deck in decks)
        {
            var foot = deck.LocalPosition.WithY(ground);
            // Keeps a lowered deck at least 2.4 m above the ground: with the ground at -5 it
            // starts at -2.6 instead of -7. This comes before the casing below, whose top is taken
            // from the deck's new height.
            deck.LocalPosition = deck.LocalPosition.WithY(Math.Max(deck.LocalPosition.Y, ground + 2.4f));
            deck.Child("Ram").Show(rod);
            frame.Footing(foot, 3.4f).Cylinder(foot, deck.LocalPosition + Vector3.Down * 0.7f, 1.25f, Red);
        }
    }

    private static void Ropes(MeshBuilder frame, float width, int slabs, float ground)
    {
        const float postHeight = 6;
        Vector3 RopeAt(int slab)
        {
            // Runs from -1 at the first post to 1 at the last, and its square gives the sag: 6 m
            // at the posts and 1 m in the middle. Of eight slabs, the second joint is at -0.5 and
            // so 2.25 m high.
            var fromMiddle = 2f * slab / slabs - 1;
            return new Vector3(width / 2 + 0.7f, 1 + (postHeight - 1) * fromMiddle * fromMiddle, slab * SlabLength);
        }

        frame.BothSides(() =>
        {
            frame.Tube([.. Enumerable.Range(0, slabs + 1).Select(RopeAt)], 0.1f, Black, sides: 5);
            // Hangers go to the joints between slabs. The two ends are left out because the posts
            // stand there.
            for (var i = 1; i < slabs; i++)
                frame.Strut(RopeAt(i), RopeAt(i).WithY(-0.3f), 0.08f, Black);
            foreach (var top in (Vector3[])[RopeAt(0), RopeAt(slabs)])
                frame.Beam(top.WithY(ground), top + Vector3.Up * 0.5f, 0.55f, Timber.Shade(0.7f));
        });
    }

    private static void Slides(MeshBuilder frame, float width, float length, float slide, float ground)
    {
        const float size = 1.4f;
        foreach (var z in (float[])[length * 0.2f, length * 0.8f])
        {
            // The rail's top is 0.15 m below the deck's underside, so the deck slides over it
            // without touching.
            var near = new Vector3(width / 2, -Ribbon.Thickness - size / 2 - 0.15f, z);
            // Reaches the outer edge of the deck when it is fully out, so the rail carries it over
            // the whole slide.
            var far = near.WithX(-width / 2 - slide);
            frame.Lattice(near, far, size, Red).Mast(near, ground, size, Steel).Mast(far, ground, size, Steel);
        }
    }
}
