using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

public static class GangwayPiece
{
    /// <summary>Of each plate, and its mass in kg.</summary>
    private const float PlateLength = 12;
    private const float PlateMass = 600;

    /// <summary>A passing car lowers a plate's near end by some 40 cm. The spring's stiffness is in N·m per radian.</summary>
    private const float Stiffness = 4e6f;
    private const float Damping = 3.4e5f;
    private const float MaxTilt = 3;

    extension(TrackBuilder track)
    {
        /// <summary>
        /// Loose steel plates in a row, each hinged at its far end on a spring. They give under the car's wheels and
        /// bob back behind it. Each is met at its free end, which only gives downward, so the road never steps up.
        /// </summary>
        public TrackBuilder Gangway(int plates = 3)
        {
            var machine = track.BeginMachine("Gangway");
            var length = plates * PlateLength;
            for (var i = 0; i < plates; i++)
            {
                var middle = Vector3.Forward * (i + 0.5f) * PlateLength;
                var model = new MeshBuilder().PlatedDeck(track.Width, PlateLength - 0.15f, i % 2 == 0 ? Plate : Steel);
                model.Patch(new(0, 0.02f, -PlateLength / 2 + 0.6f), track.Width, 0.5f, Yellow);
                model.Axle(new(0, -0.5f, PlateLength / 2 - 0.4f), track.Width + 0.8f, 0.45f);
                var plate = track.Deck(machine, middle, PlateLength - 0.15f, model.Build());
                plate.Layer = CarPhysicsLayers.Yielding;
                plate.Add(
                    new Body
                    {
                        Mass = PlateMass,
                        HasGravity = false,
                        CanSleep = false,
                    }
                );
                plate.Add(
                    new Hinge
                    {
                        Anchor = new(0, -0.5f, PlateLength / 2 - 0.4f),
                        Axis = Vector3.Right,
                        Limits = (-MaxTilt, MaxTilt),
                        Spring = Stiffness,
                        Damper = Damping,
                    }
                );
            }
            track.Found(machine, (frame, ground) => Trestles(frame, track.Width, plates, ground));
            track.KeepClear(new(0, 0, length / 2), new(track.Width + 4, 200, length));
            var from = track.Distance;
            return track.Span(length).MarkPiece(from, from + length);
        }
    }

    /// <summary>A pier under each hinge, and a buffer under each plate's free end.</summary>
    private static void Trestles(MeshBuilder frame, float width, int plates, float ground) =>
        frame.BothSides(() =>
        {
            for (var i = 0; i <= plates; i++)
            {
                var top = new Vector3(width / 2 - 0.8f, -1, i * PlateLength);
                frame.Lattice(top.WithY(ground), top, 1.1f, Red).Footing(top.WithY(ground), 2.4f);
                if (i < plates)
                    frame.Cylinder(top + new Vector3(0, -0.9f, 1.2f), top + new Vector3(0, 0.1f, 1.2f), 0.35f, Yellow);
            }
        });
}
