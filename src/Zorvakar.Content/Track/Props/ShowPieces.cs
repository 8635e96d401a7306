/*
 * Adds effects to a track that start when a car comes by, as chained extension methods on
 * TrackBuilder. Each method places nodes, gives them meshes, and puts a trigger on the same node
 * as the components that respond to it. Dynamite lays its own road, Blasts spreads its triggers
 * along the piece built before it, and Fireworks and LampRing stand at the cursor behind a curtain
 * that is set some metres ahead of them.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>Harmless spectacle that the passing car sets off.</summary>
public static class ShowPieces
{
    private static readonly Gradient Confetti = new(
        (0, Color.Hex(0xFF4D6D)),
        (0.35f, Color.Hex(0xFFD23F)),
        (0.7f, Color.Hex(0x3DDC97)),
        (1, Color.Hex(0x39A0FF))
    );

    extension(TrackBuilder track)
    {
        /// <summary>A straight lined with dynamite. The car trips the first charge, and the rest go off in a chain beside it.</summary>
        public TrackBuilder Dynamite(int charges = 7)
        {
            const float spacing = 9;
            var from = track.Distance;
            var side = -track.Width / 2 + 0.9f;
            // The time the car needs from one charge to the next, so that the chain keeps pace
            // with it: at 162 km/h, or 45 m/s, 9 m take 0.2 s. Below 108 km/h the cap of 0.3 s
            // applies further down.
            var fuse = spacing / (track.Speed / Pace.KmhPerMetreASecond);
            for (var i = 0; i < charges; i++)
            {
                var charge = track.Straight(spacing).Place("Dynamite", right: side);
                charge.Show(PropModels.Dynamite);
                charge.Add(new ChainExplosion { DefaultChainTime = Math.Min(fuse, 0.3f) });
                // Only the first charge has a trigger; the others depend on the chain. Its offset
                // of -side cancels the charge's own, which centres it on the road, 4 m before the
                // charge.
                if (i == 0)
                    charge.Add(BoxCollider.Trigger(new(track.Width, 4, 1), new(-side, 2, -4)));
            }
            return track.MarkPiece(from);
        }

        /// <summary>Blasts that go off beyond the last piece, each just ahead of the car.</summary>
        public TrackBuilder Blasts(int count = 3)
        {
            for (var i = 0; i < count; i++)
            {
                // Three blasts start at 0, 1/3 and 2/3 of the piece. Without the cast, integer
                // division would put them all at 0.
                var share = (float)i / count;
                var trigger = track.AroundLastPiece("Blast", share, share + 0.05f);
                // A full road width to the left, so half a width beyond the edge, and 14 m further
                // on than the trigger.
                var place = trigger.Child("Place", new(-track.Width, -1, 14));
                trigger.Add(
                    new Explosion
                    {
                        explosionPosition = place,
                        scaleOfExplosion = 2.5f,
                        useNewExplosion = i % 2 == 1,
                    }
                );
            }
            return track;
        }

        /// <summary>Two mortars at the cursor that throw fireworks as the car comes.</summary>
        public TrackBuilder Fireworks()
        {
            var site = track.Place("Fireworks");
            // A node apart from the mortars, so that ActivateObject can switch on the fountains
            // while the tubes stay in view throughout.
            var show = site.Child("Show");
            var model = new MeshBuilder();
            foreach (var side in (float[])[-1, 1])
            {
                var foot = Vector3.Right * side * (track.Width / 2 - 0.5f);
                model
                    .Block(foot, new(0.9f, 0.3f, 0.9f), DarkSteel)
                    .Cylinder(foot, foot + Vector3.Up * 1.1f, 0.28f, Paint.Glossy(Red));
                // Starts 0.1 m below the tube's mouth and is turned to face up, so the sparks rise
                // out of it.
                show.Child("Fountain", foot + Vector3.Up, Quaternion.Facing(Vector3.Up)).Add(Fountain());
            }
            site.Show(model.Build());
            site.Add(track.Curtain(-25));
            site.Add(new ActivateObject { activeObject = show });
            site.Add(new PlayFXSound { effectType = SoundFX.PlatformSlam });
            return track;
        }

        /// <summary>A ring of lamps round the road at the cursor, which lights up and spins faster as the car comes.</summary>
        public TrackBuilder LampRing()
        {
            var radius = track.Width / 2 + 2;
            var site = track.Place("Lamp ring");
            var ring = site.Child("Ring", Vector3.Up * 2.5f);
            var model = new MeshBuilder().Torus(Vector3.Zero, Vector3.Forward, radius, 0.3f, Paint.Glossy(Teal), 24, 6);
            // An even number of lamps keeps yellow and white alternating all the way round.
            model.Around(
                12,
                i => model.Sphere(Vector3.Up * radius, 0.5f, Paint.Glowing(i % 2 == 0 ? Yellow : White), 6),
                Vector3.Forward
            );
            ring.Show(model.Build());
            // Starts with zero alpha, so it is unseen until the curve below lifts it to 0.5 at 0.2
            // s and lets it fade by 1.2 s.
            var glow = ring.Child("Glow").Halo(Color.Hex(0xFFE08A, 0), radius * 3);
            site.Add(track.Curtain(-20));
            // One turn takes 14 s when idle and 1.5 s when fast. ChangeAnimation finds the clips
            // by these names, so the strings must match.
            site.Add(new Animator(Spin("idle", 14), Spin("fast", 1.5f)));
            site.Add(
                new ChangeAnimation
                {
                    theBasicAnimationName = "idle",
                    theAnimationNameToChange = "fast",
                    onlyOnce = true,
                }
            );
            site.Add(
                new ChangeRendererAlpha { Sprite = glow, Curve = KeyCurve.Linear((0, 0), (0.2f, 0.5f), (1.2f, 0)) }
            );
            // The mast's top, 2.2 - radius, is the underside of the ring: its centre at 2.5 less
            // the radius and the tube's 0.3.
            track.Found(site, (frame, ground) => frame.Mast(Vector3.Up * (2.2f - radius), ground - 0.1f, 1, Steel));
            return track.KeepClear(Vector3.Up * 2.5f, new(radius * 2 + 2, radius * 2 + 2, 3));

            // Turns the ring and not the site, so the curtain and mast keep still. A full 360
            // degrees ends in the starting pose, so the loop has no jump.
            Clip Spin(string name, float seconds) =>
                new Clip(name).Turn(ring, Vector3.Forward, (0, 0), (seconds, 360)).Looping();
        }
    }

    /// <summary>
    /// Makes a new emitter at each call, one for each mortar. At 17 m/s against a pull of 14 the
    /// sparks peak after about 1.2 s, some 10 m up, and expire at 1.5 s as they begin to fall.
    /// </summary>
    private static ParticleEmitter Fountain() =>
        new()
        {
            Material = ParticleEmitter.Fire,
            Palette = Confetti,
            Burst = 30,
            Rate = 70,
            Duration = 1.6f,
            Spread = 12,
            StartSpeed = 17,
            StartSize = 0.7f,
            Stretch = 0.04f,
            Acceleration = Vector3.Down * 14,
            Lifetime = 1.5f,
        };
}
