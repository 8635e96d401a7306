using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

public static class AmbushPiece
{
    /// <summary>Degrees between the side street and the road: it meets it heading the same way.</summary>
    private const float Angle = 30;

    /// <summary>Metres from the road's far edge to the waiting car, and of street behind it.</summary>
    private const float Setback = 12;
    private const float StreetBehind = 12;

    /// <summary>Wide enough for the bend by which the car turns onto the road.</summary>
    private const float StreetWidth = 7;

    extension(TrackBuilder track)
    {
        /// <summary>
        /// A patrol car that waits with its lights dark in a side street, which joins the road from the far side just
        /// ahead of the cursor. It wakes as the player comes near, lights up, pulls out behind and gives chase. It
        /// needs level road for 40 m from the cursor.
        /// </summary>
        /// <param name="pace">Its top speed as a share of the limit; above 1 it catches a player who hangs back.</param>
        public TrackBuilder Ambush(float pace = 1)
        {
            // Metres round the waiting car within which a car wakes it: the player's lane, some 17 m before it.
            const float reach = 24;
            var pose = track.Here.Level;
            var heading = pose.Forward * Scalar.Cos(Angle) + pose.Right * Scalar.Sin(Angle);
            var side = -(track.Width / 2 + Setback);
            var ahead = Setback / Scalar.Tan(Angle);
            var wait = pose.At(ahead, TrackBuilder.CarHeight, side);

            var spot = track.Root.Child("Ambush", wait, Quaternion.Facing(heading));
            spot.Add(CarPieces.OtherCar(Car.Cop, "Patrol", track.Design.SpeedLimit * pace)).Outfit = car =>
            {
                car.Node.Add(
                    new SphereCollider
                    {
                        Radius = reach,
                        IsTrigger = true,
                        TripsTriggers = false,
                    }
                );
                car.Node.Add(
                    new AiCarBahaviour
                    {
                        BehaviourType = AiCarBahaviour.AiCarBehaviourType.ChaseCar,
                        SirenYelpAndFlash = GatherSirens(car.Root),
                    }
                );
            };

            var street = track.Root.Child("Side street", wait.WithY(pose.Position.Y), Quaternion.Facing(heading));
            var length = StreetBehind + Setback / Scalar.Sin(Angle) + 2;
            street
                .Child("Paving", Vector3.Forward * (length / 2 - StreetBehind))
                .Show(TrackDressing.Slab(track.Design.Theme, length, StreetWidth, withWarnings: false));
            street.Add(
                new BoxCollider
                {
                    Size = new(StreetWidth, Ribbon.Thickness, length),
                    Center = new(0, -Ribbon.Thickness / 2 - 0.02f, length / 2 - StreetBehind),
                    IsPaving = true,
                }
            );
            var mouth = new Vector3(-track.Width / 2, 0, ahead * 2);
            var toWorld = Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(pose.Position);
            track.Site.Openings.Add(
                Bounds.Around(mouth, new(track.Width + 2, 6, StreetWidth / Scalar.Sin(Angle) + 8)).Transform(toWorld)
            );
            track.KeepClear(new(side / 2, 0, ahead), new(-side + 8, 30, ahead * 2 + 10));
            track.Found(street, (frame, ground) => Piers(frame, length, ground));
            return track;
        }
    }

    /// <summary>The roof lights of the car, under one node that the behaviour can show and hide together.</summary>
    private static Node? GatherSirens(Node car)
    {
        var sirens = car.SelfAndDescendants().Where(node => node.Name == "Siren").ToList();
        if (sirens.Count == 0)
            return null;
        var group = sirens[0].Parent!.Child("Siren yelp and flash");
        foreach (var siren in sirens)
            siren.SetParent(group);
        return group;
    }

    private static void Piers(MeshBuilder frame, float length, float ground)
    {
        const float spacing = 10;
        for (var z = -StreetBehind + 2; z < length - StreetBehind - 4; z += spacing)
        {
            foreach (var x in (float[])[-StreetWidth / 2 + 1, StreetWidth / 2 - 1])
                frame.Beam(new(x, ground, z), new(x, -Ribbon.Thickness, z), 0.8f, Concrete);
        }
    }
}
