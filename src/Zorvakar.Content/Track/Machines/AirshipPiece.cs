using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

public static class AirshipPiece
{
    /// <summary>Metres a second.</summary>
    private const float Speed = 7;

    /// <summary>Far enough that it starts again long after the player has passed.</summary>
    private const float FlightLength = 900;

    extension(TrackBuilder track)
    {
        /// <summary>An airship that cruises along the far side of the road, for the view alone. The cursor stays.</summary>
        public TrackBuilder Airship(float height = 24, float distance = 55)
        {
            var pose = track.Here.Level;
            var ship = track.Root.Child("Airship", pose.At(0, height, -distance), pose.Rotation);
            ship.Show(Model());
            ship.Add(new MoveForward { Speed = Speed, Direction = pose.Forward });
            ship.Add(new TeleportBack { DistanceToMoveBeforeTeleportBack = FlightLength });
            return track;
        }
    }

    private static Mesh Model()
    {
        LathePoint[] hull =
        [
            new(0, -17, Red),
            new(2.4f, -13, White),
            new(4.6f, -6, Red),
            new(5.2f, -2, White),
            new(5.3f, 4, Red),
            new(4.8f, 8, White),
            new(3.4f, 12, Red),
            new(1.8f, 14.2f, Red),
            new(0, 15, Red),
        ];
        Vector3[] fin = [new(0, 3.5f, -9), new(0, 6.5f, -14), new(0, 6.5f, -17), new(0, 0.5f, -16)];
        var model = new MeshBuilder().Lathe(Vector3.Zero, Vector3.Forward, hull, sides: 14);
        model.Around(4, _ => model.Sheet(fin, Teal), Vector3.Forward);
        model.BevelledBox(new(0, -5.9f, 2), new(2.4f, 2.2f, 8), 0.5f, Teal);
        return model.Box(new(0, -5.9f, 2), new(2.5f, 0.7f, 6.4f), Paint.Glowing(0xFFF0B0)).Build();
    }
}
