/*
 * Lays a road over a board that tilts about its middle. Seesaw sets the deck half a length past
 * the machine's origin, ties a trigger volume to the tilting component and then advances the
 * track, while Trestle draws the legs. MaxTilt both limits the board and sets the drop, so the
 * road beyond meets the lowered end.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

public static class SeesawPiece
{
    private const float MaxTilt = 11;

    extension(TrackBuilder track)
    {
        /// <summary>A board that tilts under the car, the more the slower it is. The road beyond lies at its lowest.</summary>
        public TrackBuilder Seesaw(float length = 32)
        {
            var machine = track.BeginMachine("Seesaw");
            var pivot = Vector3.Forward * length / 2;
            var model = new MeshBuilder().PlatedDeck(track.Width, length, Timber);
            model.Patch(Vector3.Up * 0.02f, track.Width, 1.2f, Red).Axle(Vector3.Down * 1.1f, track.Width + 1.6f, 0.9f);
            var board = track.Deck(machine, pivot, length, model.Build());
            board.Tag = "wood";

            var seesaw = machine.Add(
                new Seesaw
                {
                    Board = board,
                    AngleToRotate = Vector3.Left,
                    MaxAngle = MaxTilt,
                    RotatingSpeed = 12,
                    MassFactor = 5,
                }
            );
            var volume = board.Child("Volume");
            // Stops 3 m short of each end of the board and, as its child, tilts with it.
            volume.Add(BoxCollider.Trigger(new(track.Width, 4, length - 6), Vector3.Up * 2));
            volume.Add(new TriggerForward { TargetScript = seesaw });

            track.Found(machine, (frame, ground) => Trestle(frame, track.Width, pivot, ground));
            track.KeepClear(pivot, new(track.Width + 4, 200, length));
            var from = track.Distance;
            // The far end sinks by half the length times the sine of the tilt: 16 * sin 11°, about
            // 3.05 m, for a 32 m board.
            return track.Span(length).Drop(length / 2 * Scalar.Sin(MaxTilt)).MarkPiece(from, from + length);
        }
    }

    private static void Trestle(MeshBuilder frame, float width, Vector3 pivot, float ground) =>
        frame.BothSides(() =>
        {
            var top = pivot + new Vector3(width / 2 - 0.8f, -1.6f, 0);
            foreach (var lean in (float[])[-0.35f, 0.35f])
            {
                // Ground is negative below the machine's origin, so the feet spread with depth: at
                // -10 they stand 3.5 m before and behind the top.
                var foot = top.WithY(ground) + Vector3.Forward * lean * -ground;
                frame.Lattice(foot, top, 1.2f, Red).Footing(foot, 2.6f);
            }
        });
}
