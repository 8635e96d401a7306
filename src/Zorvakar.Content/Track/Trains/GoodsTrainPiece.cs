namespace Zorvakar.Content;

/// <summary>A goods train that takes the car aboard and along its line.</summary>
public static class GoodsTrainPiece
{
    private const int FlatWagons = 3;
    private const float DeckLength = FlatWagons * RollingStock.Pitch;

    /// <summary>From the road down to the wagons' deck; the engine stands in between, under the bridge.</summary>
    private const float Drop = 5.5f;

    /// <summary>The speed off the bridge, at which a car lands a third of the way along the wagons.</summary>
    private const int BoardingKmh = 40;

    /// <summary>The train sets off once the car is this far along the wagons, by when it has landed.</summary>
    private const float BoardingLength = 14;

    private const float ApronLength = 14;
    private const float ExitLength = 12;

    /// <summary>Rail beyond the train at either end of its run.</summary>
    private const float Buffer = 6;

    extension(TrackBuilder track)
    {
        /// <summary>
        /// The road ends on a bridge over a railway, where a goods train stands with its engine under the bridge and
        /// flat wagons ahead of it. The car drops onto the wagons and stops; the train pushes it along the line and
        /// halts at a platform level with the road that goes on, where the car drives off the front.
        /// </summary>
        public TrackBuilder GoodsTrain(float distance = 110, float seconds = 8)
        {
            track.SlowTo(BoardingKmh).Sign("ALL ABOARD").Bend(ApronLength, 0);
            var station = track.Place("Goods train");
            var rails = Vector3.Down * (Drop + RollingStock.DeckHeight);
            var train = station.Child("Train", rails);
            Couple(train, track.Width);
            var arrival = station.Child("Arrival", rails + Vector3.Forward * distance);

            var departure = station.Child("Departure");
            var boarding = new Vector3(track.Width, 8, DeckLength - BoardingLength);
            departure.Add(BoxCollider.Trigger(boarding, new(0, -Drop + 3, (DeckLength + BoardingLength) / 2)));
            departure.Add(
                new MovingPlatform
                {
                    StartTransform = train,
                    EndTransform = arrival,
                    TimePeriod = seconds,
                    Easing = Ease.EaseInOutSine,
                    EasingBackward = Ease.EaseInOutSine,
                    StartClip = WorldSounds.TrainHorn,
                    MovingClip = WorldSounds.TrainRolling,
                    EndClip = MachineSounds.MotorStop,
                    MaxDistance = 120,
                }
            );

            var line = station
                .Child("Line", rails)
                .Add(
                    new Spline(
                        Vector3.Back * (RollingStock.Pitch + Buffer),
                        Vector3.Forward * (distance + DeckLength + Buffer)
                    )
                );
            Railway.Clear(track, line);
            track.WhenLaid(layout => Railway.Lay(track, line, layout.GroundHeight));
            var length = distance + DeckLength + RollingStock.Pitch + 2 * Buffer;
            track.KeepClear(new(0, 0, length / 2 - RollingStock.Pitch - Buffer), new(track.Width + 8, 200, length));

            var from = track.Distance;
            track.Gap(0, Drop).Span(DeckLength / 2);
            track.WaitUntil(() => Vector3.Distance(train.LocalPosition, arrival.LocalPosition) < 0.3f).FullGas();
            track.Span(distance).Launched(0).Span(DeckLength / 2);
            var to = track.Distance;
            return track.Straight(ExitLength).MarkPiece(from, to);
        }
    }

    /// <summary>The engine, behind its wagons, and one deck over all of them with the volume in which a car rides along.</summary>
    private static void Couple(Node train, float width)
    {
        var turn = Quaternion.Euler(0, -90, 0);
        var engine = train.Child("Locomotive", Vector3.Back * (RollingStock.Pitch / 2 + 0.2f), turn);
        engine.Tag = Tags.Train;
        engine.Show(RollingStock.Locomotive);
        engine.Add(
            new BoxCollider
            {
                Size = new(RollingStock.Pitch - 0.4f, RollingStock.Height, 3.4f),
                Center = Vector3.Up * RollingStock.Height / 2,
            }
        );

        // It stands under the bridge, where smoke would rise through the road.
        RollingStock.Light(engine);
        for (var i = 0; i < FlatWagons; i++)
            train
                .Child("Flat wagon", Vector3.Forward * (i + 0.5f) * RollingStock.Pitch, turn)
                .Show(RollingStock.FlatWagon);

        var deck = train.Child("Deck", new(0, RollingStock.DeckHeight, DeckLength / 2));
        deck.Layer = CarPhysicsLayers.Platform;
        deck.Add(
            new BoxCollider
            {
                Size = new(RollingStock.DeckWidth, Ribbon.Thickness, DeckLength),
                Center = Vector3.Down * Ribbon.Thickness / 2,
                IsPaving = true,
            }
        );
        var aboard = deck.Child("Aboard");
        aboard.Tag = Tags.TrainCar;
        aboard.Add(BoxCollider.Trigger(new(width, 3, DeckLength - 2), Vector3.Up * 1.5f));
    }
}
