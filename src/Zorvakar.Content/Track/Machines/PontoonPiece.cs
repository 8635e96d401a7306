using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>A floating road that rides the swell.</summary>
public static class PontoonPiece
{
    private const float PontoonLength = 9;

    /// <summary>The open water between two pontoons.</summary>
    private const float Joint = 0.5f;

    private const float FloatRadius = 0.7f;

    private const float ExitLength = 10;

    extension(TrackBuilder track)
    {
        /// <summary>
        /// Pontoons in a row that rise and fall each a beat after the last, so that a wave runs along the road. Those in
        /// the middle heave the most, and the two at the ends the least. A car on one rides it up and down.
        /// </summary>
        /// <param name="heave">Metres from trough to crest in the middle of the row.</param>
        /// <param name="seconds">From trough to crest.</param>
        public TrackBuilder Pontoons(int count = 6, float heave = 1.2f, float seconds = 1.5f)
        {
            var machine = track.BeginMachine("Pontoons");
            var length = count * PontoonLength;
            var model = PontoonModel(track.Width, PontoonLength - Joint);
            var pontoons = new Node[count];
            var crests = new Node[count];
            for (var i = 0; i < count; i++)
            {
                var swing = heave * Scalar.Sin(180 * (i + 0.5f) / count) / 2;
                var middle = new Vector3(0, 0, (i + 0.5f) * PontoonLength);
                pontoons[i] = track.Deck(machine, middle + Vector3.Down * swing, PontoonLength - Joint, model);
                pontoons[i].Tag = "wood";
                track.Carrier(pontoons[i], PontoonLength - Joint, followsOnly: true);
                crests[i] = machine.Child("Crest", middle + Vector3.Up * swing);
            }

            machine.Add(
                new MovingPlatform
                {
                    StartTransformArray = pontoons,
                    EndTransformArray = crests,
                    OffsetArray = [.. Enumerable.Range(0, count).Select(i => (float)i / (count - 1))],
                    TimePeriod = seconds,
                    Easing = Ease.EaseInOutSine,
                    EasingBackward = Ease.EaseInOutSine,
                    IsLooping = true,
                    StartImmediately = true,
                    MovingClip = MachineSounds.WoodCreak,
                    Volume = 0.6f,
                }
            );
            Flood(track, machine, length, heave);
            track.KeepClear(Vector3.Forward * length / 2, new(track.Width + 8, 200, length));
            var (from, to) = track.Span(length).LastPiece;
            return track.Straight(ExitLength).MarkPiece(from, to);
        }
    }

    /// <summary>A basin of sea under the row, whose water comes halfway up the floats of a pontoon in its trough.</summary>
    private static void Flood(TrackBuilder track, Node machine, float length, float heave)
    {
        var surface = -heave / 2 - Ribbon.Thickness - FloatRadius;
        var size = new Vector2(track.Width + 3, length);
        var basin = machine.Child("Basin", new(0, surface - PitPieces.LiquidDepth, length / 2));
        basin.Add(new BoxCollider { Size = new(size.X, 1, size.Y), Center = Vector3.Down * 0.5f });
        PitPieces.Pour(basin, size, PitPieces.Water).Add<Sea>();
        track.Found(basin, (frame, ground) => PitPieces.Basin(frame, size, PitPieces.LiquidDepth, ground));
    }

    /// <summary>Planks on two floats, whose surface is centred on the origin.</summary>
    private static Mesh PontoonModel(float width, float length)
    {
        var model = new MeshBuilder().PlatedDeck(width, length, Timber);
        model.BothSides(() =>
        {
            var side = new Vector3(width / 2 - 1.4f, -Ribbon.Thickness - FloatRadius, 0);
            model.Cylinder(
                side - Vector3.Forward * length / 2,
                side + Vector3.Forward * length / 2,
                FloatRadius,
                Yellow
            );
        });
        return model.Build();
    }
}
