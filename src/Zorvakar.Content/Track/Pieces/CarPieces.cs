namespace Zorvakar.Content;

/// <summary>Traffic and police.</summary>
public static class CarPieces
{
    /// <summary>Other cars keep to the far side of the road, where they hide nothing.</summary>
    private const float FarLane = -2.8f;

    extension(TrackBuilder track)
    {
        /// <summary>
        /// A police car that appears behind the player at the cursor, at the player's speed. It needs level road from
        /// there, and a level that runs along +x.
        /// </summary>
        public TrackBuilder Police(CopCarType type = CopCarType.SpawnBehind)
        {
            // A follower has to be in the picture. A rammer needs room to close in, and hits from a third of it.
            const float ramDistance = 8;
            var behind = type == CopCarType.Ram ? 25 : 5;
            var post = track.Tripwire("Police", track.Distance);
            post.Add<CopCar>().Initialize(type, ramDistance);
            var spot = track.Spot("Spot", track.Distance - behind, FarLane);
            spot.SetParent(post);
            spot.Add(OtherCar(Car.Cop, "Police", kmh: -1));
            return track;
        }

        /// <summary>A car in the far lane that sets off from the cursor when the player is so far away.</summary>
        /// <param name="isDeadly">Touching it wrecks the player's car. It matters in the player's own lane, which is 0.</param>
        public TrackBuilder Traffic(
            Car car,
            float kmh = 60,
            bool isOncoming = false,
            float lane = FarLane,
            float notice = 110,
            bool isDeadly = false
        )
        {
            var spot = track.Spot("Traffic", track.Distance, lane).Add(OtherCar(car, "Traffic", kmh));
            spot.TouchKills = isDeadly;
            spot.Node.Turn(Vector3.Up * (isOncoming ? 180 : 0));
            return track.WakeAt(track.Distance - notice, spot, AiCarBahaviour.AiCarBehaviourType.Train);
        }

        /// <summary>A car that waits in the far lane at the cursor, and gives chase as the player comes by.</summary>
        /// <param name="pace">Its top speed as a share of the limit. It starts from rest, so it needs a slow player.</param>
        public TrackBuilder Chaser(Car car = Car.Cop, bool switchesLanes = false, float pace = 1.12f)
        {
            const float headStart = 35;
            var spot = track
                .Spot("Chaser", track.Distance, FarLane)
                .Add(OtherCar(car, "Chaser", track.Design.SpeedLimit * pace));
            var behaviour = switchesLanes
                ? AiCarBahaviour.AiCarBehaviourType.LaneSwitcherChaseCar
                : AiCarBahaviour.AiCarBehaviourType.ChaseCar;
            return track.WakeAt(track.Distance - headStart, spot, behaviour);
        }

        /// <summary>A trigger across the road, at a distance along what has been laid.</summary>
        public Node Tripwire(string name, float distance)
        {
            const float height = 60;
            var pose = track.Route.At(distance).Pose.Level;
            var wire = track.Root.Child(name, pose.Position, pose.Rotation);
            wire.Add(BoxCollider.Trigger(new(track.Width, height, 1)));
            return wire;
        }

        /// <summary>The car is only made when the player passes a distance, so that it costs nothing until then.</summary>
        private TrackBuilder WakeAt(float distance, CarSpot spot, AiCarBahaviour.AiCarBehaviourType behaviour)
        {
            spot.Outfit = car => car.Node.Add(new AiCarBahaviour { BehaviourType = behaviour });
            spot.Node.Active = false;
            var wire = track.Tripwire("Wake", Math.Max(distance, TrackAssembly.RoadBehindStart + 5));
            wire.Add<CarTriggerEventSender>().OntriggerEnterEvent.Add(() => spot.Node.Active = true);
            return track;
        }

        private Node Spot(string name, float distance, float lane)
        {
            var pose = track.Route.At(distance).Pose;
            return track.Root.Child(name, pose.At(0, TrackBuilder.CarHeight, lane), pose.Level.Rotation);
        }
    }

    internal static CarSpot OtherCar(Car car, string name, float kmh) =>
        new()
        {
            IsPlayerCar = false,
            AiName = name,
            OverrideCar = true,
            OverrideCarType = car,
            MaxSpeedKMH = kmh,
        };
}
