namespace Zorvakar.Content;

/// <summary>The cars of a level: the player, the opponents, traffic and police.</summary>
public static class CarPieces
{
    private static readonly DriverDataSO PlayerDriver = new(0);

    /// <summary>Each opponent's top speed as a share of the level's limit. All clear a jump of the usual size.</summary>
    private static readonly float[] RivalPace = [0.95f, 0.91f, 0.87f];

    extension(TrackBuilder track)
    {
        internal TrackBuilder StartingGrid()
        {
            track.Spot("Player", track.PlayerLane).Add(new CarSpot { driverData = PlayerDriver });
            if (track.Design.Kind != LevelKind.Race)
                return track;
            foreach (var (place, rival) in track.Design.Rivals.Index())
            {
                var lane = track.PlayerLane - (place + 1) * LevelDesign.LaneWidth;
                track
                    .Spot(rival.Name, lane)
                    .Add(
                        new CarSpot
                        {
                            IsPlayerCar = false,
                            driverData = new DriverDataSO(rival.Id),
                            AiName = rival.Name,
                            OverrideCar = true,
                            OverrideCarType = rival.Car,
                            PaintIndex = rival.Paint,
                            MaxSpeedKMH = track.Design.SpeedLimit * RivalPace[place],
                        }
                    );
            }
            return track;
        }

        private Node Spot(string name, float right) => track.Place(name, up: TrackBuilder.CarHeight, right: right);
    }
}
