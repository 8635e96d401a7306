/*
 * Adds the gear of police cars, taxis, trucks, buses and show cars to a car's mesh. Most methods
 * draw at once on the car they get, while Undercarriage takes a colour and returns a Feature that
 * does so later. Roof items start from RoofMiddle and so depend on the cabin, and both racks share
 * AddRack, whose result tells where a load may lie. Nose items work in the frame OnNose sets up,
 * and bed items read the design's well. Sirens does more than draw, as it also adds entries to the
 * car's list of beacons.
 */
namespace Zorvakar.Content;

/// <summary>What working vehicles and show-offs carry.</summary>
public static class Equipment
{
    /// <summary>
    /// The siren colours serve both the lens paint and the beacon, so a change here keeps the two
    /// alike.
    /// </summary>
    private const int SirenRed = 0xFF2E2E;
    private const int SirenBlue = 0x2E7BFF;

    /// <summary>A red and a blue siren across the roof, which flash.</summary>
    public static void Sirens(Coachwork car)
    {
        var roof = RoofMiddle(car) + Vector3.Up * 0.08f;
        car.Model.BevelledBox(roof + Vector3.Down * 0.06f, new(1.2f, 0.1f, 0.3f), 0.03f, Trim.Chrome);
        // Lenses half a metre wide at 0.33 cover 0.08 to 0.58, which fits the bar's half width of
        // 0.6 and leaves a gap in the middle.
        foreach (var (x, color) in (ReadOnlySpan<(float, int)>)[(0.33f, SirenRed), (-0.33f, SirenBlue)])
        {
            car.Model.BevelledBox(roof + new Vector3(x, 0.05f, 0), new(0.5f, 0.16f, 0.26f), 0.05f, Trim.Lamp(color));
            // The mesh holds only the lens; the flashing light is a separate entry on the car. It
            // sits 7 cm above the lens's top.
            car.Beacons.Add((roof + new Vector3(x, 0.2f, 0), Color.Hex(color)));
        }
    }

    /// <summary>One old dome light, switched off, and a whip aerial.</summary>
    public static void DomeLight(Coachwork car)
    {
        // The aerial stands on one wing only, so nothing here uses BothSides.
        var (roof, wing) = (RoofMiddle(car), car.Hull.OnTop(car.Hull.Tail + 0.6f, 0.9f));
        car.Model.Cylinder(roof + Vector3.Down * 0.03f, roof + Vector3.Up * 0.07f, 0.19f, Trim.Chrome)
            .Dome(roof + Vector3.Up * 0.07f, new(0.16f, 0.25f, 0.16f), Trim.Red with { Glow = 0.5f })
            .Tube(
                [wing, wing + new Vector3(0, 0.55f, -0.05f), wing + new Vector3(0, 1, -0.25f)],
                0.012f,
                Trim.Chrome,
                4
            );
    }

    public static void PushBar(Coachwork car) =>
        car.OnNose(half =>
        {
            // The uprights grow with the height of the nose, 15 cm taller than its flat. The rails
            // below have fixed heights and pass through the uprights' depth, from 0.12 to 0.28.
            car.BothSides(() =>
                car.Model.BevelledBox(
                    new(0.32f, 0.04f, 0.2f),
                    new(0.08f, half.Y * 2 + 0.15f, 0.16f),
                    0.03f,
                    Trim.Carbon
                )
            );
            foreach (var y in (float[])[-0.1f, 0.2f])
                car.Model.Cylinder(new(-0.55f, y, 0.22f), new(0.55f, y, 0.22f), 0.04f, Trim.Carbon, sides: 6);
        });

    /// <summary>A hoop behind the cab with a row of lamps on it.</summary>
    public static void RollBar(Coachwork car)
    {
        // The foot is 42 cm behind the cab and sunk 10 cm into the body, so that the tube grows
        // out of the surface.
        var foot = car.Hull.OnTop(car.Cabin.Design.Rear - 0.42f, 0.9f) + Vector3.Down * 0.1f;
        var top = new Vector3(foot.X * 0.8f, car.Design.Height + 0.06f, foot.Z + 0.25f);
        car.BothSides(() =>
        {
            // Each half ends at x = 0, where it meets its mirror image and closes the hoop.
            car.Model.Tube([foot, top + new Vector3(0.1f, -0.15f, -0.03f), top, top.WithX(0)], 0.055f, Trim.Chrome, 6);
            car.Model.Tube([top, foot + Vector3.Back * 0.8f], 0.05f, Trim.Chrome, 6);
            // Two shares on each side make a row of four lamps.
            foreach (var share in (float[])[0.28f, 0.85f])
                car.Model.PodLamp(top.WithX(top.X * share) + Vector3.Up * 0.16f, 0.12f, Trim.Carbon);
        });
    }

    /// <summary>
    /// The rack's centre is returned for loads and is not needed here.
    /// </summary>
    public static void RoofRack(Coachwork car) => AddRack(car, length: 1.9f);

    public static void Surfboard(Coachwork car)
    {
        // The board's centre is 8 cm above the rack and its half thickness is 5.5 cm, so its belly
        // is 2.5 cm up and rests on bars of 3 cm radius.
        var centre = AddRack(car, length: 1.5f) + new Vector3(0.1f, 0.08f, -0.15f);
        // The ivory body inside the board is narrower but 9 mm taller each way, so it breaks
        // through as a stripe. Its length is 1 cm less, which keeps it from poking out at the
        // ends.
        car.Model.Ellipsoid(centre, new(0.34f, 0.055f, 1.15f), Trim.Of(0xFF7A2E, 0.5f))
            .Ellipsoid(centre, new(0.1f, 0.064f, 1.14f), Trim.Ivory, 10)
            .Slab(
                centre.X,
                0.03f,
                Trim.Ivory,
                (centre.Z - 0.55f, centre.Y),
                (centre.Z - 0.95f, centre.Y + 0.28f),
                (centre.Z - 0.87f, centre.Y)
            );
    }

    /// <summary>Wooden rails along the load bed.</summary>
    public static void Stakes(Coachwork car)
    {
        // Only for a design with a well; Value throws without one.
        var (rear, front, _) = car.Design.Well!.Value;
        // Measured once, halfway along the bed, and used for the posts and rails alike, so they
        // stay in a straight line even if the body curves.
        var edge = car.Hull.OnTop((rear + front) / 2, 1);
        car.BothSides(() =>
        {
            foreach (var z in Panels.Steps(rear + 0.35f, front - 0.1f, 2))
                car.Model.Block(
                    edge with
                    {
                        Y = edge.Y - 0.05f,
                        Z = z,
                    },
                    new(0.07f, 0.48f, 0.08f),
                    Trim.Wood.Shade(0.75f)
                );
            // The shift of 0.12 is almost half of the 0.25 taken off the length, so the rails end
            // close to the front of the bed and about 25 cm short of its rear.
            foreach (var y in (float[])[0.16f, 0.35f])
                car.Model.Box(edge + new Vector3(0.04f, y, 0.12f), new(0.04f, 0.12f, front - rear - 0.25f), Trim.Wood);
        });
    }

    /// <summary>Warning lamps, roof hatches and a sign that bids the traffic stop.</summary>
    public static void BusSignals(Coachwork car)
    {
        var cabin = car.Cabin.Design;
        car.BothSides(() =>
        {
            car.Model.Sphere(car.Cabin.At(cabin.RoofFront, 2.3f), 0.11f, Trim.Amber, 8);
            car.Model.Sphere(car.Cabin.At(cabin.RoofRear, 2.3f), 0.11f, Trim.TailLamp, 8);
            var sign = car.Hull.At(cabin.RoofFront - 0.45f, 0.8f);
            // The layers reach 4, 5 and 6 cm out, so red shows on ivory and the bar shows on red.
            // Eight sides without smoothing give the plate its flat edges.
            car.Model.Cylinder(sign, sign + Vector3.Right * 0.04f, 0.23f, Trim.Ivory, 8, smooth: false)
                .Cylinder(sign, sign + Vector3.Right * 0.05f, 0.19f, Trim.Red, 8, smooth: false)
                .Box(sign, new(0.12f, 0.06f, 0.24f), Trim.Ivory);
        });
        // Shares count from the rear edge of the roof to its front edge.
        foreach (var share in (float[])[0.35f, 0.75f])
            car.Model.BevelledBox(
                car.Cabin.At(float.Lerp(cabin.RoofRear, cabin.RoofFront, share), Panels.Middle),
                new(0.7f, 0.14f, 0.6f),
                0.05f,
                Trim.Ivory
            );
    }

    /// <summary>Glowing coils and cables on the rear deck.</summary>
    public static void Coils(Coachwork car) =>
        car.BothSides(() =>
        {
            var foot = car.Hull.OnTop(car.Hull.Tail + 0.75f, 0.85f);
            // The tube climbs 22 cm over 90 cm towards the tail.
            var (front, rear) = (foot + new Vector3(0, 0.08f, 0.25f), foot + new Vector3(0, 0.3f, -0.65f));
            car.Model.Pipe([front, rear], 0.14f, Trim.Neon);
            // The rings take the tube's own direction as their axis, so they stay square to it if
            // the ends are moved.
            foreach (var share in Panels.Steps(0.3f, 0.8f, 2))
                car.Model.Torus(
                    front.LerpTo(rear, share),
                    rear - front,
                    0.16f,
                    0.035f,
                    Trim.Neon,
                    sides: 10,
                    tubeSides: 4
                );
        });

    /// <summary>
    /// Five points pair with five radii, and the last radius of 0 draws the tusk to a tip. The
    /// first point lies behind the flat of the nose, so the root is hidden. The lower points follow
    /// the nose's height, while the tips are fixed.
    /// </summary>
    public static void Tusks(Coachwork car) =>
        car.OnNose(half =>
            car.BothSides(() =>
                car.Model.Tube(
                    [
                        new(0.55f, -half.Y, -0.1f),
                        new(0.7f, -half.Y - 0.18f, 0.35f),
                        new(0.75f, -half.Y, 0.72f),
                        new(0.66f, 0.2f, 0.9f),
                        new(0.55f, 0.55f, 0.85f),
                    ],
                    [0.14f, 0.14f, 0.11f, 0.07f, 0],
                    Trim.Ivory
                )
            )
        );

    /// <summary>The frame, axles and springs that show under a lifted body.</summary>
    public static Feature Undercarriage(int color) =>
        car =>
        {
            var (paint, floor) = (Trim.Of(color, 0.4f), car.Design.Sill);
            // The hub is moved down by the lift, so a higher lift hangs the axles further below.
            var hub = car.Shape.Chassis.Hub(0) + Vector3.Down * car.Design.Lift;
            car.Model.BevelledBox(new(0, floor - 0.25f, 0), new(0.6f, 0.5f, 1.1f), 0.08f, Trim.Gunmetal);
            // One hub serves both axles: the rear one is placed at the same distance behind z = 0
            // as the front one is ahead of it.
            foreach (var z in (float[])[hub.Z, -hub.Z])
            {
                var centre = new Vector3(0, hub.Y, z);
                car.Model.Cylinder(centre.WithX(-hub.X), centre.WithX(hub.X), 0.12f, Trim.Gunmetal, 8)
                    .Sphere(centre, 0.3f, paint, 8);
                car.BothSides(() =>
                {
                    // Depths are shares of z, so the sign turns the layout round for the rear
                    // axle. With z = 1.6 the knee is at 0.352 and the top at 1.36; with -1.6 both
                    // are negative.
                    Vector3 seat = centre.WithX(0.72f),
                        knee = new(0.62f, floor - 0.55f, z * 0.22f),
                        top = new(0.55f, floor + 0.1f, z * 0.85f);
                    // The knee has the same x and y for both axles, so the two runs to z = 0 meet
                    // there as one side rail.
                    car.Model.Tube([seat, knee, knee.WithZ(0)], 0.055f, paint, 6)
                        .Tube([knee, new(0.62f, floor, z * 0.4f)], 0.055f, paint, 6);
                    car.Model.Cylinder(seat, top, 0.05f, Trim.Chrome, 6);
                    // The rings are threaded on the strut from seat to top and form the spring.
                    foreach (var share in Panels.Steps(0.25f, 0.75f, 3))
                        car.Model.Torus(
                            seat.LerpTo(top, share),
                            top - seat,
                            0.1f,
                            0.03f,
                            Trim.Gold,
                            sides: 8,
                            tubeSides: 4
                        );
                });
            }
        };

    /// <summary>
    /// Shared by the roof fittings: the point on the cabin's centre line halfway between the rear
    /// and front edges of its roof.
    /// </summary>
    private static Vector3 RoofMiddle(Coachwork car) =>
        car.Cabin.At((car.Cabin.Design.RoofRear + car.Cabin.Design.RoofFront) / 2, Panels.Middle);

    /// <returns>The middle of its top.</returns>
    private static Vector3 AddRack(Coachwork car, float length)
    {
        var centre = RoofMiddle(car) + Vector3.Up * 0.1f;
        // The bars are spread about the middle of the roof: a length of 1.9 reaches 0.95 m each
        // way. A length beyond the roof would ask for feet where there is none.
        foreach (var z in Panels.Steps(centre.Z - length / 2, centre.Z + length / 2, 2))
        {
            // The tube rises from the roof's edge to the height of the rack and runs inwards to x
            // = 0, where the mirrored half joins it.
            var foot = car.Cabin.At(z, Panels.Top);
            car.BothSides(() =>
                car.Model.Tube([foot, new(foot.X - 0.04f, centre.Y, z), centre.WithZ(z)], 0.03f, Trim.Chrome, 5)
            );
        }
        return centre;
    }
}
