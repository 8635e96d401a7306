/*
 * Adds the parts of old open cars to a car's mesh: wings, axles, radiator, bare engine, cockpit
 * and spare wheel. A method either takes the car and builds at once, or takes settings and returns
 * a Feature that builds when it is called with a car. Places come from that car's design and hull,
 * in metres, with x to the side, y up and z forward. Shapes for both flanks are given at positive
 * x inside BothSides, while shapes needed once stay outside it. The private helpers draw one wing
 * and one driver about a point their caller gives.
 */
namespace Zorvakar.Content;

/// <summary>Features of cars from the days when wings, engines and drivers were out in the open.</summary>
public static class Classics
{
    /// <summary>Rounded wings over all four wheels, joined by running boards.</summary>
    public static void Wings(Coachwork car) =>
        car.BothSides(() =>
        {
            var (wheelBase, front, rear) = car.Design.Wheels;
            // The wing's outer edge stands 10 cm beyond the body's half width.
            var outer = car.Design.Width / 2 + 0.1f;
            // The arc is centred 4 cm lower than the wheel radius but is 8 cm larger. A 0.35 m
            // wheel gives a centre at 0.31 and a radius of 0.43, so the arc peaks at 0.74, 4 cm
            // over a tyre that stands on y = 0.
            AddWing(car.Model, new(outer, front - 0.04f, wheelBase / 2), front + 0.08f);
            AddWing(car.Model, new(outer, rear - 0.04f, -wheelBase / 2), rear + 0.08f);
            // The board fills what the wheels leave free: a 2.8 m wheelbase with two 0.35 m radii
            // gives 2.8 - 0.7 - 0.3 = 1.8 m. It is centred on z = 0, so wheels of unequal size
            // leave unequal gaps.
            car.Model.BevelledBox(
                new(outer - 0.3f, car.Design.Sill + 0.06f, 0),
                new(0.56f, 0.08f, wheelBase - front - rear - 0.3f),
                0.03f,
                Trim.Rubber
            );
        });

    /// <summary>Beams from the body out to wheels that stand clear of it.</summary>
    public static void Axles(Coachwork car)
    {
        // One hub per axle is enough, because the beam runs to the same hub with x negated.
        foreach (var hub in (Vector3[])[car.Shape.Chassis.Hub(0), car.Shape.Chassis.Hub(2)])
        {
            // The beam already spans both wheels, so it stays outside BothSides; only the stays
            // that follow need a second side.
            car.Model.Cylinder(hub, hub.WithX(-hub.X), 0.06f, Trim.Steel, sides: 6);
            car.BothSides(() =>
                car.Model.Tube([hub.WithX(hub.X - 0.25f), car.Hull.At(hub.Z * 0.3f, 0.1f)], 0.03f, Trim.Chrome, 5)
            );
        }
    }

    /// <summary>A tall radiator standing on the nose.</summary>
    public static Feature Radiator(float height) =>
        car =>
            car.OnNose(half =>
            {
                // Heights count from the middle of the nose, so this puts the foot on its lower
                // edge. With half.Y 0.25 and height 0.8 the centre is 0.15 and the shell runs from
                // -0.25 to 0.55.
                var centre = new Vector3(0, height / 2 - half.Y, 0);
                car.Model.BevelledBox(centre, new(half.X * 2 + 0.14f, height, 0.24f), 0.09f, Trim.Chrome);
                // The depths grow from 0.24 to 0.26 to 0.28, so each layer stands 1 cm proud of
                // the one before. The black core is 0.2 m smaller both ways, which leaves a 10 cm
                // chrome frame.
                car.Model.Box(centre, new(half.X * 2 - 0.06f, height - 0.2f, 0.26f), Trim.Black);
                foreach (var x in Panels.Steps(-half.X + 0.12f, half.X - 0.12f, 4))
                    car.Model.Box(centre.WithX(x), new(0.025f, height - 0.2f, 0.28f), Trim.Chrome);
            });

    /// <summary>Bare cylinder heads whose pipes sweep out and back.</summary>
    public static Feature BareEngine(float z) =>
        car =>
        {
            var head = car.Hull.OnTop(z, 1) + new Vector3(0.05f, 0, 0);
            // The pipes of one side all end at this point, 0.75 m behind the engine's z, and the
            // exhaust carries on from it.
            var collector = new Vector3(head.X + 0.42f, car.Design.Sill + 0.2f, z - 0.75f);
            car.BothSides(() =>
            {
                // Only the head and its cover lean with this frame. The pipes below add head
                // themselves, so inside the frame they would be shifted and tilted a second time.
                using (car.Model.At(head, roll: -35))
                {
                    car.Model.BevelledBox(Vector3.Zero, new(0.3f, 0.34f, 0.85f), 0.04f, Trim.Gunmetal);
                    car.Model.BevelledBox(Vector3.Up * 0.2f, new(0.24f, 0.12f, 0.8f), 0.05f, Trim.Chrome);
                }
                foreach (var along in Panels.Steps(-0.3f, 0.3f, 3))
                    car.Model.Tube(
                        [
                            head + new Vector3(0.1f, -0.03f, along),
                            head + new Vector3(0.33f, -0.1f, along - 0.1f),
                            collector,
                        ],
                        0.045f,
                        Trim.Chrome,
                        6
                    );
            });
            // The first point lies 10 cm ahead of the collector, so that the exhaust overlaps the
            // ends of the pipes and hides the joint.
            car.ExhaustPair(
                0.085f,
                collector + Vector3.Forward * 0.1f,
                collector + new Vector3(0.1f, -0.03f, -0.4f),
                collector + new Vector3(0.28f, 0.06f, -0.7f)
            );
        };

    /// <summary>A windscreen, seats, roll hoops and a driver in the body's well.</summary>
    /// <param name="rake">How far the windscreen's top lies behind its foot, in metres.</param>
    public static Feature Cockpit(float screenHeight, float rake) =>
        car =>
        {
            // The design must have a well: reading Value throws when there is none.
            var (rear, front, _) = car.Design.Well!.Value;
            var edge = car.Hull.OnTop(front + 0.08f, 0.95f);
            // The foot of the screen bows forward as a parabola. With a rake of 0.3 the middle
            // lies 0.12 m ahead of the ends, and a point at x = 0.5 lies 0.09 m ahead.
            var foot = Panels
                .Steps(-1, 1, 6)
                .Select(x => edge with { X = x * edge.X, Z = edge.Z + rake * 0.4f * (1 - x * x) })
                .ToArray();
            var top = Array.ConvertAll(
                foot,
                point => new Vector3(point.X * 0.9f, point.Y + screenHeight, point.Z - rake)
            );
            // The same sheet is added twice, facing forward and then back, so the glass can be
            // seen from outside and from the seats.
            car.Glass.Surface([foot, top], (_, _) => Trim.Glass, Vector3.Forward, smooth: true);
            car.Glass.Surface([foot, top], (_, _) => Trim.Glass, Vector3.Back, smooth: true);
            // One tube climbs from the first foot point, follows the top and comes down to the
            // last, so foot and top must keep the same order.
            car.Model.Tube([foot[0], .. top, foot[^1]], 0.03f, Trim.Chrome, 5);

            // The seat is 0.8 of edge.X wide about 0.48, so it covers 0.08 to 0.88: the pair
            // leaves a gap in the middle and stays inside the edge.
            var seat = new Vector3(edge.X * 0.48f, car.Hull.Deck(rear), rear + 0.14f);
            car.BothSides(() =>
            {
                car.Model.BevelledBox(seat, new(edge.X * 0.8f, 0.5f, 0.2f), 0.07f, Trim.Leather);
                car.Model.Torus(
                    seat + new Vector3(0, 0.12f, -0.2f),
                    Vector3.Forward,
                    0.24f,
                    0.04f,
                    Trim.Chrome,
                    sides: 12,
                    tubeSides: 5
                );
            });
            // Called outside BothSides, so there is one driver, on the side of positive x.
            AddDriver(car.Model, seat + new Vector3(0, 0.02f, 0.28f));
        };

    /// <summary>A wheel lying on the body, or in its bed.</summary>
    public static Feature Spare(float z, float sunk = 0) =>
        car =>
        {
            // With sunk at 0 the centre is 6 cm above the body, so a tyre 13 cm thick in radius
            // already dips 7 cm into it. A sunk of 0.2 puts the centre 14 cm below.
            var centre = car.Hull.OnTop(z) + Vector3.Up * (0.06f - sunk);
            car.Model.Torus(centre, Vector3.Up, 0.3f, 0.13f, Trim.Rubber, sides: 14, tubeSides: 6)
                .Dome(centre, new(0.24f, 0.12f, 0.24f), Trim.Chrome, 10);
        };

    private static void AddDriver(MeshBuilder model, Vector3 chest)
    {
        var overalls = Trim.Of(0xFFF1DA);
        using (model.At(chest))
        {
            model
                .Ellipsoid(Vector3.Zero, new(0.25f, 0.24f, 0.18f), overalls, 8)
                .Helmet(new(0, 0.36f, 0.02f), 0.2f, Trim.Red);
            // The steering wheel's axis tilts up and back towards the driver. The sleeves below
            // end at z = 0.48 near its rim, so move the two together.
            model.Torus(new(0, 0.06f, 0.5f), new(0, 0.4f, -1), 0.16f, 0.025f, Trim.Black, sides: 10, tubeSides: 4);
            model.BothSides(() =>
                model.Tube([new(0.2f, 0.1f, 0), new(0.24f, 0.02f, 0.26f), new(0.15f, 0.1f, 0.48f)], 0.055f, overalls, 5)
            );
        }
    }

    /// <param name="hub">The middle of its outer rim.</param>
    private static void AddWing(MeshBuilder model, Vector3 hub, float radius)
    {
        (float Inward, float Out)[] section =
        [
            (0.75f, 0),
            (0.02f, 0),
            (0, 0.07f),
            (0.06f, 0.16f),
            (0.22f, 0.21f),
            (0.75f, 0.19f),
        ];
        // Angles are in degrees, from 0 straight ahead over 90 at the top to 180 behind. Up to 110
        // the swell is 1, then it grows to 2 at 180. It scales only the outward part of the
        // section, so the tail flares while the inner radius stays true to the wheel.
        var sections = Panels
            .Steps(-8, 188, 14)
            .Select(angle =>
                (
                    Direction: new Vector3(0, Scalar.Sin(angle), Scalar.Cos(angle)),
                    Swell: 1 + Math.Max(angle - 110, 0) / 70
                )
            )
            .Select(ray =>
                Array.ConvertAll(
                    section,
                    point => hub + Vector3.Left * point.Inward + ray.Direction * (radius + point.Out * ray.Swell)
                )
            );
        // Strip 0 joins the first two section points, the underside above the tyre, so it alone is
        // black. A new point ahead of them would move the black.
        model.Loft([.. sections], (_, strip) => strip == 0 ? Trim.Black : Trim.Body, smooth: true, Trim.Body);
    }
}
