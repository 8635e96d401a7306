namespace Zorvakar.Content;

/// <summary>Checkpoints, barriers and kill zones; and the start and the goal, which every level gets by itself.</summary>
public static class GatePieces
{
    /// <summary>A gate's trigger reaches this high, so that no jump clears it.</summary>
    private const float TriggerHeight = 60;

    /// <summary>Any car uses up a checkpoint that it touches, so the trigger covers the player's lane alone.</summary>
    private const float CheckpointWidth = 1.5f;

    /// <summary>The goal's trigger also spans the rails of a train that races beside the road.</summary>
    private const float GoalWidth = 80;

    private const float StartGateAhead = 9;
    private const float RoadBeforeGoal = 20;
    private const float RunOutLength = 70;

    private static readonly Gradient ConfettiColours = new(
        (0, Color.Hex(0x17C3B2)),
        (0.35f, Color.Hex(0xFFD43B)),
        (0.7f, Color.Hex(0xFF5C8A)),
        (1, Color.Hex(0x4DA3FF))
    );

    extension(TrackBuilder track)
    {
        /// <summary>A continue starts here from rest, so leave about 50 m of run-up before a jump or a loop.</summary>
        public TrackBuilder Checkpoint()
        {
            if (track.IsAirborne)
                track.RunOn();
            var gate = track.Bend(6, 0).Gate("Checkpoint", Tags.Checkpoint, CheckpointWidth);
            gate.Add<Checkpoint>();
            gate.Child("Confetti", new(0, 3, 6), Quaternion.Euler(-50, 0, 0)).Add(Confetti(track.Width));
            track.Place("Flags").Show(GateModels.Checkpoint(track.Width));
            track.Site.Checkpoints.Add(track.Distance);
            return track.Straight(6);
        }

        /// <summary>A solid buffer across the road, at the cursor unless told where.</summary>
        public TrackBuilder Barrier(TrackPose? place = null)
        {
            var pose = place ?? track.Here;
            var barrier = track.Root.Child("Barrier", pose.Position, pose.Rotation);
            barrier.Show(GateModels.Barrier(track.Width));
            barrier.Add(
                new BoxCollider
                {
                    Size = new(track.Width, GateModels.BarrierHeight, 0.6f),
                    Center = new(0, GateModels.BarrierHeight / 2, 0),
                }
            );
            return track;
        }

        /// <summary>Ends a fall early: a zone under the whole of the last piece, so far below its lower end.</summary>
        public TrackBuilder KillZone(float depth = 8)
        {
            var (from, to) = (track.Route.At(track.LastPiece.From).Pose, track.Route.At(track.LastPiece.To).Pose);
            var centre = ((from.Position + to.Position) / 2).WithY(
                Math.Min(from.Position.Y, to.Position.Y) - depth - 1
            );
            var zone = track.Root.Child("Kill zone", centre, from.Level.Rotation);
            zone.Tag = Tags.KillZone;
            zone.Add(BoxCollider.Trigger(new(track.Width * 2, 2, Vector3.Distance(from.Position, to.Position))));
            return track;
        }

        /// <summary>Lays the road behind the start, up to the origin, and puts the cars on it.</summary>
        internal TrackBuilder Start(float roadBehind)
        {
            StartingGrid.Add(track.Barrier().Hold(0).Straight(roadBehind).FullGas());
            var ahead = StartGateAhead + (track.Design.Kind == LevelKind.Race ? StartingGrid.Length : 0);
            track.Place("Start gate", ahead).Show(GateModels.Start(track.Width));
            return track.Straight(ahead + 1);
        }

        internal TrackBuilder Finish()
        {
            if (track.IsAirborne)
                track.RunOn();
            track.Bend(RoadBeforeGoal, 0).Gate("Goal", Tags.Goal, GoalWidth).Add<Goal>();
            track.Place("Finish gate").Show(GateModels.Finish(track.Width));
            track.Site.GoalDistance = track.Distance;
            return track.Straight(RunOutLength).Barrier();
        }

        /// <summary>A trigger across the road, on a node where the player's car would rest.</summary>
        private Node Gate(string name, string tag, float width)
        {
            var gate = track.Place(name, up: TrackBuilder.CarHeight, right: track.PlayerLane);
            gate.Tag = tag;
            gate.Add(BoxCollider.Trigger(new(width, TriggerHeight, 1), new(0, TriggerHeight / 4, 0)));
            return gate;
        }
    }

    private static ParticleEmitter Confetti(float width) =>
        new()
        {
            Material = ParticleEmitter.Drops,
            PlaysWhenEnabled = false,
            Burst = 90,
            Duration = 0.1f,
            Lifetime = 1.4f,
            StartSpeed = 16,
            StartSize = 0.32f,
            Spread = 35,
            Area = new(width, 1, 1),
            Palette = ConfettiColours,
            Acceleration = new(0, -9, 0),
            Drag = 1.2f,
        };
}
