using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>Platforms that the player stops on and rides.</summary>
public static class CarrierPieces
{
    private const float DeckLength = 20;

    /// <summary>The deck sets off when the car's nose is this far along it, by when its tail is aboard.</summary>
    private const float BoardingLength = 7;

    /// <summary>Road after a ride, to pull away on.</summary>
    private const float ExitLength = 10;

    extension(TrackBuilder track)
    {
        /// <summary>A deck that carries the car along two girders over a chasm, and may climb or descend on the way.</summary>
        public TrackBuilder Ferry(float distance = 36, float rise = 0, float seconds = 3.2f)
        {
            var travel = new Vector3(0, rise, distance);
            var model = StopDeck(track.Width);
            model.BothSides(() => Bogies(model, track.Width));
            var machine = track.Ride("Ferry", travel, seconds, model.Build(), MachineSounds.ChainRunning);
            track.Found(machine, (frame, ground) => Girders(frame, track.Width, travel, ground));
            return track;
        }

        /// <summary>A deck on a ram that lifts the car to a higher road, or with a negative rise lowers it.</summary>
        public TrackBuilder Elevator(float rise = 14, float seconds = 2.8f)
        {
            var deck = StopDeck(track.Width).Build();
            var machine = track.Ride("Elevator", Vector3.Up * rise, seconds, deck, MachineSounds.MotorRunning);
            track.Found(machine, (frame, ground) => Shaft(frame, track.Width, Math.Max(rise, 0), ground));
            track.WhenLaid(layout =>
            {
                var stroke = machine.Position.Y + Math.Max(rise, 0) - layout.GroundHeight;
                var ram = new MeshBuilder().Cylinder(Vector3.Down * stroke, Vector3.Down * 0.5f, 1, Chrome);
                machine.FindNamed("Deck")!.Child("Ram").Show(ram.Build());
            });
            return track;
        }

        private Node Ride(string name, Vector3 travel, float seconds, Mesh model, SoundClip movingClip)
        {
            var machine = track.BeginStop(name);
            var start = Vector3.Forward * DeckLength / 2;
            var deck = track.Deck(machine, start, DeckLength, model);
            var end = machine.Child("End", start + travel);
            track.Carrier(deck, DeckLength);

            // The volume covers the whole ride, so that the deck comes back for a car that has backed off it.
            var ride = Bounds.Empty.Include(Vector3.Zero).Include(travel);
            var size = ride.Size + new Vector3(track.Width, 8, DeckLength - BoardingLength);
            machine.Add(BoxCollider.Trigger(size, ride.Center + Vector3.Forward * (DeckLength + BoardingLength) / 2));
            machine.Add(
                new MovingPlatform
                {
                    StartTransform = deck,
                    EndTransform = end,
                    TimePeriod = seconds,
                    Easing = Ease.EaseInOutSine,
                    EasingBackward = Ease.EaseInOutSine,
                    ReverseAfterExiting = true,
                    StartClip = MachineSounds.MotorStart,
                    MovingClip = movingClip,
                    EndClip = MachineSounds.MotorStop,
                    MaxDistance = 90,
                }
            );

            var from = track.Distance;
            track.KeepClear(start + travel / 2, Vector3.Abs(travel) + new Vector3(track.Width + 8, 200, DeckLength));
            track.Span(DeckLength / 2).WaitUntil(() => Vector3.Distance(deck.LocalPosition, end.LocalPosition) < 0.3f);
            track.Span(travel.Z, travel.Y).Launched(0).Span(DeckLength / 2);
            var to = track.Distance;
            track.Straight(ExitLength).MarkPiece(from, to);
            return machine;
        }
    }

    private static MeshBuilder StopDeck(float width) =>
        new MeshBuilder().PlatedDeck(width, DeckLength, Plate).StopMark(Vector3.Zero);

    private static void Bogies(MeshBuilder model, float width)
    {
        foreach (var z in (float[])[-DeckLength * 0.32f, DeckLength * 0.32f])
        {
            model.BevelledBox(new(width / 2 - 1, -1.1f, z), new(1.4f, 1.2f, 3.4f), 0.15f, Teal);
            model.Axle(new(width / 2 - 1, -1.6f, z), 1.9f, 0.75f);
        }
    }

    private static void Girders(MeshBuilder frame, float width, Vector3 travel, float ground)
    {
        const float size = 1.5f;
        const float mastSpacing = 18;
        var slope = travel.Y / travel.Z;
        var start = new Vector3(width / 2 - 1, -3.1f - Math.Abs(slope) * DeckLength * 0.32f, DeckLength / 2);
        var overrun = new Vector3(0, slope, 1) * DeckLength * 0.42f;
        var (from, to) = (start - overrun, start + travel + overrun);
        var bays = Scalar.CeilToInt((to.Z - from.Z) / mastSpacing);
        frame.BothSides(() =>
        {
            frame.Lattice(from, to, size, Red);
            for (var i = 0; i <= bays; i++)
                frame.Mast(from.LerpTo(to, (float)i / bays), ground, size, Steel);
        });
    }

    /// <summary>The masts stand on the far side only, where they cannot hide the car.</summary>
    private static void Shaft(MeshBuilder frame, float width, float top, float ground)
    {
        const float size = 1.6f;
        var near = new Vector3(-width / 2 - 1.3f, top + 6, 2);
        var far = near.WithZ(DeckLength - 2);
        frame.Mast(near, ground, size, Red).Mast(far, ground, size, Red).Lattice(near, far, size, Yellow);
        frame.Axle(near + Vector3.Up, 1, 1.7f).Axle(far + Vector3.Up, 1, 1.7f);

        var foot = new Vector3(0, ground, DeckLength / 2);
        frame.Footing(foot, 5).Cylinder(foot, foot + Vector3.Up * 2.5f, 1.6f, Teal);
    }
}
