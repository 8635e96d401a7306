namespace Zorvakar.Content;

/// <summary>What machine pieces share in being set into a track.</summary>
internal static class MachineSites
{
    /// <summary>Level road before a machine.</summary>
    private const float ApronLength = 12;

    private const float BrakingLength = 10;

    /// <summary>The volume of a carrier reaches this high above its deck; a car that jumps higher is on its own.</summary>
    private const float CarryHeight = 3;

    /// <summary>Room round the expected way of the car, for cars that fly higher or lower.</summary>
    private static readonly Vector3 ApproachMargin = new(20, 50, 0);

    extension(TrackBuilder track)
    {
        /// <summary>Levels the road, and makes a machine's root at its end with +z along it.</summary>
        public Node BeginMachine(string name) => track.Bend(ApronLength, 0).Place(name);

        /// <summary>The same for a machine that has to be stopped on, with a sign and the road to brake on.</summary>
        public Node BeginStop(string name) => track.Sign("STOP").Bend(BrakingLength, 0).BeginMachine(name);

        /// <summary>Adds the still parts of a machine, once the ground is known; its height is given in the node's axes.</summary>
        public void Found(Node machine, Action<MeshBuilder, float> build) =>
            track.WhenLaid(layout =>
            {
                var model = new MeshBuilder();
                build(model, layout.GroundHeight - machine.Position.Y);
                machine.Child("Frame").Show(model.Build());
            });

        /// <summary>Seconds that the starting car is expected to need between two distances.</summary>
        public float SecondsBetween(float from, float to)
        {
            var points = track.Route.Points;
            var seconds = 0f;
            for (var i = 1; i < points.Count; i++)
            {
                var overlap = Math.Min(to, points[i].Distance) - Math.Max(from, points[i - 1].Distance);
                if (overlap > 0)
                    seconds += overlap / points[i].Speed;
            }
            return seconds;
        }

        /// <summary>A trigger volume for a node at the cursor, round the last so many seconds of the way there.</summary>
        public BoxCollider Approach(Node machine, float seconds)
        {
            var points = track.Route.Points;
            var box = Bounds.Around(Vector3.Zero, Vector3.One);
            for (var i = points.Count - 1; i > 0 && seconds > 0; i--)
            {
                box = box.Include(machine.ToLocalPoint(points[i].Pose.Position));
                seconds -= (points[i].Distance - points[i - 1].Distance) / points[i].Speed;
            }
            return BoxCollider.Trigger(box.Size + ApproachMargin, box.Center);
        }

        /// <summary>A solid deck as wide as the road, whose surface is centred on the new node.</summary>
        public Node Deck(Node parent, Vector3 centre, float length, Mesh model)
        {
            var deck = parent.Child("Deck", centre);
            deck.Layer = CarPhysicsLayers.Platform;
            deck.Show(model);
            deck.Add(
                new BoxCollider
                {
                    Size = new Vector3(track.Width, Ribbon.Thickness, length),
                    Center = Vector3.Down * Ribbon.Thickness / 2,
                    IsPaving = true,
                }
            );
            return deck;
        }

        /// <summary>Makes a deck take the car on it along. The volume leaves out the ends, where a car is only half aboard.</summary>
        /// <param name="followsOnly">The car is shifted as the deck moves, but never turned with it.</param>
        public ParentCarZone Carrier(Node deck, float length, bool followsOnly = false)
        {
            const float overhang = 3;
            var volume = deck.Child("Carrier");
            var size = new Vector3(track.Width, CarryHeight, length - 2 * overhang);
            volume.Add(BoxCollider.Trigger(size, Vector3.Up * CarryHeight / 2));
            return volume.Add(new ParentCarZone { UseNewImplementation = followsOnly });
        }
    }

    /// <summary>The one-step acceleration that gives a car a speed. It acts on the main body, which drags the frame along.</summary>
    public static float PushFor(float metresASecond) => metresASecond / (1 - CarRig.FrameShare) / Clock.StepLength;

    /// <summary>A player for a clip's events to sound from.</summary>
    public static Action Sound(Node source, SoundClip clip)
    {
        const float range = 120;
        var player = SoundRig.AddLoop(source, clip, range);
        (player.PlaysWhenEnabled, player.IsLooping) = (false, false);
        return () => player.PlayOnce(clip);
    }

    /// <summary>A burst of steam or dust, for a clip's events to set off.</summary>
    public static ParticleEmitter Puff(Node parent, Vector3 position, Vector3 area) =>
        parent
            .Child("Puff", position)
            .Add(
                new ParticleEmitter
                {
                    PlaysWhenEnabled = false,
                    Burst = 26,
                    Area = area,
                    Spread = 180,
                    StartSpeed = 7,
                    StartSize = 2,
                    Growth = 2.5f,
                    Drag = 2.5f,
                    StartColor = Color.White.WithAlpha(0.7f),
                }
            );
}
