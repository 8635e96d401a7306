/*
 * Builds a crane that carries the car across a gap under a travelling magnet, and lays the route
 * that the hanging car follows. A trigger in the player's lane starts one clip, which holds the
 * trolley for the pick-up, moves it along and tells the MagneticLift when to drop the car. The
 * volumes that pull and carry hang from the trolley, so they travel with it. The route is worked
 * out apart from the clip but from the same distance and rise, so a change to the crane's path has
 * to be made in both.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

public static class MagnetPiece
{
    private const string ClipName = "carry";

    /// <summary>The magnet's face above the road; a monster truck passes under it.</summary>
    private const float FaceHeight = 5.5f;

    /// <summary>A car's solid core lies this far below its roof.</summary>
    private const float RoofRoom = 0.6f;

    /// <summary>Any car sets the crane off, so its trigger covers the player's lane alone.</summary>
    private const float TripWidth = 1.5f;

    private const float GantryHeight = 13;
    private const float PickUpSeconds = 0.8f;
    private const float PickUpLength = 9;
    /// <summary>
    /// Sets both the lift's push and the speed at which the route goes on, so that the two agree.
    /// </summary>
    private const float SpitKmh = 70;

    extension(TrackBuilder track)
    {
        /// <summary>A crane whose magnet plucks the car off the end of the road, carries it over and flings it on.</summary>
        /// <remarks>It brings its own view.</remarks>
        public TrackBuilder Magnet(float distance = 45, float rise = 0, float seconds = 2.6f)
        {
            var machine = track.BeginMachine("Magnet crane");
            var travel = new Vector3(0, rise, distance);
            // The trolley's origin is the magnet's face, and the model, the solid face and the
            // volumes are placed from there.
            var start = new Vector3(track.PlayerLane, FaceHeight, 0);
            var trolley = machine.Child("Trolley", start);
            trolley.Show(Model());
            AddFace(trolley);
            // Holds the sparks and nothing that pulls, so showing or hiding it does not touch the
            // lift's volumes.
            var field = trolley.Child("Field");
            var lift = AddPull(trolley, field, track.Width);

            // With the default 2.6 s the trolley waits until 0.8 s and arrives at 3.4 s. The drop
            // comes then, when the easing has brought it to rest.
            var dropTime = PickUpSeconds + seconds;
            var clip = new Clip(ClipName)
                .Move(trolley, (PickUpSeconds, start), (dropTime, start + travel, Ease.EaseInOutSine))
                .Show(field, (0, false), (Clock.StepLength, true), (dropTime, false))
                .Event(0, MachineSites.Sound(trolley, WorldSounds.Electricity))
                .Event(PickUpSeconds, MachineSites.Sound(trolley, MachineSounds.MotorStart))
                .Event(dropTime, MachineSites.Sound(trolley, MachineSounds.MotorStop))
                .Event(dropTime, lift.DropCar);
            machine.Add(new Animator(clip) { Timing = AnimationTime.Steps });
            // Reaches from the road up to 11 m, so a car that arrives in the air trips it too.
            machine.Add(BoxCollider.Trigger(new(TripWidth, FaceHeight * 2, 3), start));
            machine.Add(new ActivateAnimation { theAnimationName = ClipName, onlyOnce = true });
            track.Found(machine, (frame, ground) => Gantry(frame, track.Width, start, travel, ground));
            // Leaves out the first and last 4.5 m of the travel, where there is road under the
            // crane.
            track.KeepClear(travel / 2, new(track.Width + 12, 200, distance - PickUpLength));

            // The route follows the hanging car, so that coins lie in its way.
            const float hanging = FaceHeight - 2;
            // The car leaves the road 4.5 m into the travel and is set down 4.5 m before its end,
            // so the crane's climb over those stretches goes into the upright spans. With a rise
            // of 9 over 45 m it is 0.9 m: the route goes up 4.4, climbs 7.2 and comes down 2.6,
            // which makes 9.
            var climbBesideRoad = rise * PickUpLength / 2 / distance;
            track.Straight(PickUpLength / 2).Span(0, hanging + climbBesideRoad).Launched(0);
            // The distance has to be more than PickUpLength, or nothing is left for this span. The
            // piece marked below is this stretch alone, without the lifting and lowering.
            var (from, to) = track.Span(distance - PickUpLength, rise - 2 * climbBesideRoad).SideView(22).LastPiece;
            return track.Span(0, climbBesideRoad - hanging).Launched(SpitKmh).Straight(45).MarkPiece(from, to);
        }
    }

    /// <summary>A frozen body is carried as the car is. Moving scenery would add its own speed, and let the car through.</summary>
    private static void AddFace(Node trolley)
    {
        // The box is 1 m thick about a middle at −0.1 m, so its underside lies RoofRoom below the
        // drawn face. The car's core stops there, with its roof at the magnet.
        var face = trolley.Child("Face", Vector3.Up * (0.5f - RoofRoom));
        face.Layer = CarPhysicsLayers.RoofSafe;
        face.Add(new BoxCollider { Size = new(8, 1, 12) });
        face.Add(
            new Body
            {
                Freeze = Freeze.All,
                Friction = 0,
                IsInterpolated = false,
            }
        );
    }

    /// <summary>
    /// The carrier volume takes in the 3 m under the face, where the car hangs. The pull has a
    /// taller, shorter volume of its own, and the lift ties the two together.
    /// </summary>
    private static MagneticLift AddPull(Node trolley, Node field, float width)
    {
        var carrier = trolley.Child("Carrier");
        carrier.Add(BoxCollider.Trigger(new(width, 3, 10), Vector3.Down * 1.5f));

        // The centre lies above the face, so that the car is pressed flat against it.
        var centre = trolley.Child("Pull", Vector3.Up * 4);
        // Spans 6 m above the face to 8 m below it. At the start that is 2.5 m under the road, so
        // a car still on its wheels is within reach.
        centre.Add(BoxCollider.Trigger(new(width, 14, 3), Vector3.Down * 5));
        return centre.Add(
            new MagneticLift
            {
                SuckingForce = 70_000,
                SlowCarForce = 40,
                CanHappenOnlyOncePerCheckpoint = true,
                SpitsCarOut = true,
                SpitForce = MachineSites.PushFor(SpitKmh / Pace.KmhPerMetreASecond),
                SpitDirection = trolley,
                MagnetCarZone = carrier.Add<ParentCarZone>(),
                electricityEffect = Sparks(field),
            }
        );
    }

    private static Node Sparks(Node parent)
    {
        var blue = Color.Hex(0x7FE3FF);
        var sparks = parent.Child("Sparks", Vector3.Down * 0.4f);
        // Handed to the lift switched off. The parent has to be shown as well, which the clip does
        // until the drop.
        sparks.Active = false;
        sparks.Halo(blue.WithAlpha(0.6f), 9);
        sparks.Add(
            new ParticleEmitter
            {
                Material = ParticleEmitter.Fire,
                Rate = 70,
                Area = new(4, 0.4f, 4),
                Spread = 180,
                StartSpeed = 9,
                StartSize = 0.35f,
                Stretch = 0.1f,
                Lifetime = 0.25f,
                StartColor = blue,
                FollowsNode = true,
            }
        );
        return sparks;
    }

    private static Mesh Model()
    {
        // From the face up to the gantry, 7.5 m, which is where the top of the trolley's box ends.
        const float hanger = GantryHeight - FaceHeight;
        var model = new MeshBuilder().Lathe(
            Vector3.Zero,
            Vector3.Up,
            [
                new(0, 0, Paint.Glowing(0x7FE3FF, 0.7f)),
                new(2.5f, 0, Chrome),
                new(3.2f, 0, Chrome),
                new(3.2f, 0.6f, Paint.Glossy(Red)),
                new(3.2f, 1.6f, Paint.Glossy(Red)),
                new(1.2f, 2.4f, DarkSteel),
                new(0, 2.4f, DarkSteel),
            ],
            sides: 20
        );
        model.Around(3, _ => model.Strut(new(2.2f, 1.8f, 0), new(0.5f, hanger - 1.5f, 0), 0.18f, Black));
        return model.BevelledBox(new(0, hanger - 0.9f, 0), new(3, 1.8f, 4), 0.25f, Teal).Build();
    }

    private static void Gantry(MeshBuilder frame, float width, Vector3 start, Vector3 travel, float ground)
    {
        const float size = 1.8f;
        // The beam runs parallel to the travel, so the trolley keeps its distance below it on a
        // climb, and goes 4 m past either end.
        var overrun = travel.Normalized * 4;
        var (from, to) = (start.WithY(GantryHeight) - overrun, start.WithY(GantryHeight) + travel + overrun);
        frame.Lattice(from, to, size, Yellow);
        foreach (var share in (float[])[0, 0.5f, 1])
        {
            // The cross-beam lies above the main beam, out of the trolley's way. Its mast stands
            // beside the road on the −x side, and the beam runs on past it to hold the concrete
            // block.
            var hanger = from.LerpTo(to, share) + Vector3.Up * size;
            var top = hanger.WithX(-width / 2 - 3);
            frame.Lattice(hanger + Vector3.Right, top + Vector3.Left * 4, size, Red).Mast(top, ground, size, Red);
            frame.BevelledBox(top + new Vector3(-3.5f, -1, 0), new(2.4f, 3, 2.6f), 0.2f, Concrete);
        }
    }
}
