using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>Stretches that push, slow or turn the car.</summary>
public static class ZonePieces
{
    /// <summary>A push acts on the car's main body alone, which has to drag its frame along.</summary>
    private const float WholeCar = 1.25f;

    private static readonly Paint MudPaint = Paint.Glossy(0x5A3A26, 0.35f);

    extension(TrackBuilder track)
    {
        /// <summary>A pad that adds so much speed at once, also beyond the level's limit.</summary>
        public TrackBuilder Boost(float kmh = 45)
        {
            const float length = 9;
            var from = track.Distance;
            var pad = track.Straight(length).Place("Boost pad");
            var model = new MeshBuilder().Patch(new(0, 0.03f, -length / 2), track.Width - 1, length, Black);
            for (var z = 2.4f; z < length; z += 2.5f)
                model.GoMark(new(0, 0.03f, z - length), Paint.Glowing(0x39E6FF));
            pad.Show(model.Build());
            var push = kmh / Pace.KmhPerMetreASecond / Clock.StepLength * WholeCar;

            // A push serves one car at a time, so racers who arrive side by side need one each.
            foreach (var lane in track.LaneTriggers(pad, height: 3))
            {
                lane.Add(
                    new AddForce
                    {
                        direction = pad,
                        force = push,
                        includeAIcars = true,
                    }
                );
                lane.Add(new PlayFXSound { effectType = SoundFX.Electricity });
            }
            return track.Launched(track.Speed + kmh).Straight(length).MarkPiece(from);
        }

        /// <summary>Mud that takes half the car's speed and lets it gain none until it is through.</summary>
        public TrackBuilder Mud(float length = 22)
        {
            var zone = track.Bend(8, 0).Place("Mud");
            zone.Show(MudModel(track.Width, length));
            zone.Add(BoxCollider.Trigger(new(track.Width, 3, length + 4), new(0, 1.5f, length / 2)));
            zone.Add(new SlowDownZone { SlowDownTime = 0.4f });
            return track.Launched(track.Speed / 2).Hold(track.Speed).Straight(length).FullGas();
        }

        /// <summary>A lane of cones in which the engine is held to a speed; only the brake gets a car down to it.</summary>
        public TrackBuilder Roadworks(int kmh = 60, float length = 35)
        {
            var zone = track.SlowTo(kmh).Place("Roadworks");
            zone.Add(BoxCollider.Trigger(new(track.Width, 4, length), new(0, 2, length / 2)));
            zone.Add(new SlowMaxSpeedZone { ClampMaxSpeedKMH = kmh });
            var model = new MeshBuilder();
            for (var z = 0f; z <= length; z += 3.5f)
            {
                model.BothSides(() =>
                {
                    using (model.At(new(track.Width / 2 - 0.8f, 0, z)))
                        model.Add(PropModels.Cone);
                });
            }
            zone.Show(model.Build());
            return track.Straight(length).FullGas();
        }

        /// <summary>A gap over fans, whose wind carries the car level to a road a little lower. For the player only.</summary>
        public TrackBuilder Updraft(float length = 48)
        {
            const float depth = 7;
            const float drop = 4;
            var speed = track.Bend(12, 0).Speed;
            var from = track.Distance;
            var shaft = track.Place("Updraft");
            var wind = shaft.Child("Wind", new(0, -depth, length / 2), Quaternion.Facing(Vector3.Up));
            shaft.Add(BoxCollider.Trigger(new(track.Width, 2 * depth, length - 4), new(0, 0, length / 2 + 2)));
            shaft.Add(new Fan { Direction = wind, Force = Pace.Gravity * WholeCar / Clock.StepLength });
            wind.Add(Gusts(new(track.Width, length, 0)));
            SoundRig.AddLoop(wind, WorldSounds.Wind, 90);

            var radius = track.Width / 2;
            var fans = (int)(length / (track.Width + 1));
            for (var i = 0; i < fans; i++)
                AddFan(track, shaft.Child("Fan", new(0, -depth, length * (i + 0.5f) / fans)), radius);
            return track.Span(length).Launched(speed).Gap(0, drop).RunOn().MarkPiece(from, from + length);
        }

        /// <summary>Slow motion between two shares of the last piece, usually a flight.</summary>
        public TrackBuilder SlowMotion(float from = 0.25f, float to = 0.6f, float timeScale = 0.4f)
        {
            track
                .AroundLastPiece("Slow motion", from, to)
                .Add(
                    new SlowTimeZone
                    {
                        TimeScale = timeScale,
                        EnterTime = 0.2f,
                        ExitTime = 0.2f,
                    }
                );
            return track;
        }

        /// <summary>In the last flight, turns a car whose driver does nothing to a pitch (nose up), and shows the pedal for it.</summary>
        public TrackBuilder LandingAid(float pitch = -8)
        {
            var seconds = track.SecondsBetween(track.LastPiece.From, track.LastPiece.To);
            track
                .AroundLastPiece("Landing aid", 0.1f, 0.95f)
                .Add(new CarAutoRotatorZone { TargetAngle = pitch, TimeToReachTheTargetAngle = seconds * 0.7f });
            return track;
        }

        /// <summary>A headwind over the whole level, with racing clouds and streaks in the air. Jumps fall a little short.</summary>
        public TrackBuilder Gale(float newtons = 600)
        {
            var gale = track.Root.Child("Gale");
            gale.Add(new AddConstantForce { ConstantForce = Vector3.Left * newtons });
            gale.Add(new OverrideSpeedlines { Direction = Vector3.Right });
            gale.Add<OverrideSkybox>();
            return track;
        }
    }

    private static void AddFan(TrackBuilder track, Node fan, float radius)
    {
        var blades = new MeshBuilder().Dome(Vector3.Zero, new(0.9f), Paint.Glossy(Yellow));
        blades.Around(
            5,
            _ =>
                blades.Sheet(
                    [
                        new(0.3f, 0.2f, 0),
                        new(1.2f, 0.5f, radius - 0.6f),
                        new(-1.2f, 0, radius - 0.6f),
                        new(-0.3f, 0.1f, 0),
                    ],
                    White
                )
        );
        var rotor = fan.Child("Rotor");
        rotor.Show(blades.Build());
        rotor.Add(new Rotator { rotationValues = new(0, 520, 0) });
        track.Found(
            fan,
            (frame, ground) =>
                frame
                    .Torus(Vector3.Zero, Vector3.Up, radius, 0.45f, Paint.Glossy(Teal), 20, 6)
                    .Cylinder(Vector3.Down * 0.9f, Vector3.Down * 0.3f, radius, DarkSteel, 20)
                    .Mast(Vector3.Down * 0.9f, ground - 0.1f, 1.6f, Steel)
        );
    }

    private static ParticleEmitter Gusts(Vector3 area) =>
        new()
        {
            Material = ParticleEmitter.Drops,
            Rate = 70,
            Area = area,
            Spread = 3,
            StartSpeed = 18,
            StartSize = 0.14f,
            Stretch = 0.12f,
            Lifetime = 0.8f,
            StartColor = Color.White.WithAlpha(0.6f),
        };

    private static Mesh MudModel(float width, float length)
    {
        var rng = new Rng(1);
        var model = new MeshBuilder().Patch(new(0, 0.03f, length / 2), width - 1.2f, length, MudPaint);
        for (var z = 0f; z < length; z += 0.6f)
        {
            var radius = rng.Range(0.7f, 1.5f);
            var place = new Vector3(rng.Range(-1, 1) * (width / 2 - 1.3f), 0, z);
            model.Dome(place, new(radius, 0.16f, radius * 1.4f), MudPaint.Vary(rng, 0.2f), 8);
        }
        return model.Build();
    }
}
