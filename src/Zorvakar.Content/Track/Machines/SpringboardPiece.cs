/*
 * Builds a sprung deck that throws a car upward, and lays the track along the path that the car
 * then takes. The trigger on the machine starts the platform's stroke, and the push follows at its
 * end. Springboard then repeats that motion in the track's terms: a short rising span, a launch at
 * the combined speed and angle, and a landing. The timing, stroke and kick feed both halves, so a
 * change to one of them moves the machine and the predicted flight together.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

public static class SpringboardPiece
{
    /// <summary>Long enough that the fastest car is still aboard when the stroke ends.</summary>
    private const float DeckLength = 24;

    private const float TriggerDistance = 6.5f;
    private const float HalfCar = 2.2f;
    /// <summary>
    /// Sets the raised position of the deck, the climb of the track during the stroke and the
    /// correction to the landing height.
    /// </summary>
    private const float Stroke = 1.3f;
    private const float StrokeSeconds = 0.16f;

    extension(TrackBuilder track)
    {
        /// <summary>A deck that kicks a passing car straight up, with the gap and landing for that flight.</summary>
        /// <param name="kick">The upward speed that it gives, in metres a second; 14 is enough for a flip.</param>
        /// <param name="drop">How much lower the road goes on; negative steps up.</param>
        public TrackBuilder Springboard(float kick = 13, float drop = 0)
        {
            var machine = track.BeginMachine("Springboard");
            var start = Vector3.Forward * DeckLength / 2;
            var deck = track.Deck(machine, start, DeckLength, Model(track.Width));
            track.Carrier(deck, DeckLength);
            var volume = new Vector3(track.Width, 6, DeckLength - TriggerDistance);
            // Covers the deck from TriggerDistance to its far end: 17.5 m long and centred at
            // 15.25, it runs from 6.5 to 24.
            machine.Add(BoxCollider.Trigger(volume, new(0, 1, (DeckLength + TriggerDistance) / 2)));
            machine.Add(
                new MovingPlatform
                {
                    StartTransform = deck,
                    EndTransform = machine.Child("Sprung", start + Vector3.Up * Stroke),
                    ForceDirectionTransform = machine.Child("Kick", default, Quaternion.Facing(Vector3.Up)),
                    ForceAfterFinish = MachineSites.PushFor(kick),
                    TimePeriod = StrokeSeconds,
                    Easing = Ease.EaseInQuad,
                    ReverseAfterExiting = true,
                    StartClip = ImpactSounds.PlatformSlam,
                    MaxDistance = 120,
                }
            );
            track.Found(machine, (frame, ground) => Bed(frame, track.Width, ground));
            track.KeepClear(start, new(track.Width + 4, 200, DeckLength));

            // The car's front meets the trigger while its middle is still HalfCar short of it, and
            // it rolls on during the stroke. At 30 m/s that is 6.5 - 2.2 + 4.8 = 9.1 m.
            var run = TriggerDistance - HalfCar + track.Route.Pace.Speed * StrokeSeconds;
            var speed = track.Span(run, Stroke).Route.Pace.Speed;
            // The kick adds to the forward speed at a right angle. At 30 m/s a kick of 13 gives
            // about 23.4 degrees and 32.7 m/s, or 118 km/h.
            var angle = Scalar.Atan2(kick, speed);
            track.Launched(float.Hypot(speed, kick) * Pace.KmhPerMetreASecond, angle);
            // The span has already climbed by Stroke, so adding it here measures the drop from the
            // deck at rest.
            return track.Lay([track.Here with { Slope = angle }], RoadKind.None).Catch(drop + Stroke);
        }
    }

    /// <summary>
    /// Measured from the middle of the deck, and shared by the springs and the masts so that they
    /// stay in line.
    /// </summary>
    private static IEnumerable<Vector3> SpringTops(float width) =>
        from z in (float[])[-DeckLength * 0.36f, 0, DeckLength * 0.36f]
        from x in (float[])[1.3f - width / 2, width / 2 - 1.3f]
        select new Vector3(x, -Ribbon.Thickness, z);

    private static Mesh Model(float width)
    {
        const int pointsPerTurn = 8;
        const float pitch = 0.55f;
        var model = new MeshBuilder().PlatedDeck(width, DeckLength, Red);
        for (var z = -8; z <= 8; z += 4)
            model.GoMark(Vector3.Forward * z, Paint.Glowing(Yellow, 0.6f));
        foreach (var top in SpringTops(width))
        {
            // Six turns of eight points each wind down 0.55 m a turn. The lower turns begin inside
            // the bed, whose top is 2.4 m down, and come out as the deck rises.
            var coil = Enumerable
                .Range(0, 6 * pointsPerTurn)
                .Select(i =>
                    top
                    + Quaternion.Euler(0, 360f * i / pointsPerTurn, 0)
                        * new Vector3(0.9f, -pitch * i / pointsPerTurn, 0)
                );
            model.Tube([.. coil], 0.16f, Chrome, sides: 4);
        }
        return model.Build();
    }

    private static void Bed(MeshBuilder frame, float width, float ground)
    {
        const float depth = 2.4f;
        frame.BevelledBox(new(0, -depth - 0.8f, DeckLength / 2), new(width, 1.6f, DeckLength - 2), 0.2f, DarkSteel);
        // The tops are centred on the deck but the frame starts at its near end, hence the shift
        // by half a length. Each mast ends inside the block, a metre below its top face.
        foreach (var top in SpringTops(width))
            frame.Mast(new(top.X, -depth - 1, top.Z + DeckLength / 2), ground, 1.5f, Steel);
    }
}
