/*
 * Adds trim and openings to a car: bumpers, side strips, scoops, vents, fins, lettering and the
 * standard fittings. Methods with settings return a Feature, a function that does its work when it
 * is given a car, while the others draw straight away. Shapes are laid on points asked of the hull
 * or cabin, so they follow the body of whichever car they get. Openings are dark bands inlaid in
 * the surface, not holes. Louvres, roof scoop and buttresses read the cabin, whereas Standard
 * checks for one first.
 */
namespace Zorvakar.Content;

/// <summary>Brightwork, scoops and vents. Places along the car are in metres.</summary>
public static class Details
{
    /// <summary>
    /// Made once and shared between cars. That works because the Feature holds only paint and
    /// radius and reads the rest from the car it is called with.
    /// </summary>
    public static Feature ChromeBumpers { get; } = Bumpers(Trim.Chrome, 0.08f);

    public static Feature BlackBumpers { get; } = Bumpers(Trim.Carbon, 0.085f);

    public static Feature Bumpers(Paint paint, float radius) =>
        car =>
        {
            // The same local function serves both ends, since its points are relative to the flat
            // it is called on.
            car.OnNose(Add);
            car.OnTail(Add);

            void Add(Vector2 half)
            {
                // The tube's underside rests on the lower edge of the flat, and x reaches into the
                // rounded corners. Half sizes of 0.7 and 0.2, corners of 0.2 and a radius of 0.08
                // give x = 0.85 and y = -0.12.
                var (x, y) = (half.X + car.Design.Corners * 0.55f + 0.04f, radius - half.Y);
                Vector3[] side =
                [
                    new(x * 0.72f, y, 0.07f),
                    new(x * 0.95f, y, -0.01f),
                    new(x + 0.03f, y, -0.2f - car.Design.Corners * 0.3f),
                ];
                // The points in side run from near the middle outwards. Reversed and then
                // mirrored, they make one path from end to end; without the reversal the tube
                // would double back across the car.
                car.Model.Tube([.. side.Reverse(), .. side.Select(point => point.WithX(-point.X))], radius, paint);
            }
        };

    /// <summary>A bright strip along each side, at a share of its height.</summary>
    public static Feature Spear(float rear, float front, float level = 0.95f, Paint? paint = null) =>
        car =>
            car.BothSides(() =>
                car.Model.Tube(
                    [.. Panels.Steps(rear, front, 12).Select(z => car.Hull.At(z, level))],
                    0.025f,
                    paint ?? Trim.Chrome,
                    4
                )
            );

    /// <summary>A dark opening ahead of each rear wheel, which may be slatted.</summary>
    public static Feature SideScoop(float rear, float front, int strakes = 0) =>
        car =>
        {
            // As share goes from 0 to 1 the band shrinks from 0.2..0.98 to 0.45..0.68, which gives
            // the opening its wedge shape.
            car.Inlay(rear, front, share => (0.2f + 0.25f * share, 0.98f - 0.3f * share), Trim.Black);
            // Strakes divide the height evenly: three of them lie at 0.395, 0.59 and 0.785, and
            // zero adds none. Spear returns a Feature, which is called at once with this car.
            for (var i = 1; i <= strakes; i++)
                Spear(rear, front + 0.15f, 0.2f + 0.78f * i / (strakes + 1), Trim.Body)(car);
        };

    /// <summary>Three slots behind each front wheel.</summary>
    public static void Gills(Coachwork car)
    {
        for (var i = 0; i < 3; i++)
        {
            // Counted back from the front axle. A wheelbase of 2.6 gives 0.62, 0.51 and 0.40, and
            // slots of 6 cm leave 5 cm of body between them.
            var z = car.Design.Wheels.Base / 2 - 0.68f - i * 0.11f;
            car.Inlay(z - 0.06f, z, _ => (0.45f, 0.85f), Trim.Black);
        }
    }

    /// <summary>Dark slots in the bonnet or the engine cover.</summary>
    public static Feature Vents(float rear, int count, float inner = 0.3f, float outer = 0.6f) =>
        car =>
        {
            // Slots start 14 cm apart and are 8 cm long, so 6 cm of body stays between them; a
            // count of 0 adds nothing. The larger outer is subtracted first, so the band runs from
            // its low edge to its high one.
            for (var i = 0; i < count; i++)
                car.Inlay(
                    rear + i * 0.14f,
                    rear + i * 0.14f + 0.08f,
                    _ => (Panels.Middle - outer, Panels.Middle - inner),
                    Trim.Black
                );
        };

    /// <summary>Black slats over the rear window.</summary>
    public static void Louvres(Coachwork car)
    {
        foreach (var share in Panels.Steps(0.34f, 0.84f, 4))
        {
            var z = car.Cabin.UpRearWindow(share);
            var edge = car.Cabin.At(z, Panels.Top);
            // The width comes from the cabin at this height, so the slats narrow with the window.
            // At 1.85 times the half width they stop just short of its edges.
            car.Model.Box(new(0, edge.Y + 0.06f, z - 0.1f), new(edge.X * 1.85f, 0.035f, 0.2f), Trim.Carbon);
        }
    }

    public static void RoofScoop(Coachwork car)
    {
        using (car.Model.At(car.Cabin.At(car.Cabin.Design.RoofRear + 0.25f, Panels.Middle)))
        {
            car.Model.Slab(0, 0.42f, Trim.Body, (0, -0.05f), (0.05f, 0.14f), (-0.3f, 0.1f), (-0.9f, -0.2f));
            // The mouth reaches z = 0.055, while the scoop's slanted front lies at about 0.042 by
            // the mouth's top edge, so the black stays visible.
            car.Model.Box(new(0, 0.07f, 0.03f), new(0.34f, 0.08f, 0.05f), Trim.Black);
        }
    }

    /// <summary>Blades that rise along the rear wings to the tail.</summary>
    public static Feature Fins(float length, float height) =>
        car =>
            car.BothSides(() =>
            {
                // Two points on the wing's top edge: one near the tail that carries the blade's
                // height, and one length ahead of the tail where the blade begins.
                var (tail, start) = (
                    car.Hull.OnTop(car.Hull.Tail + 0.2f, 1),
                    car.Hull.OnTop(car.Hull.Tail + length, 1)
                );
                var tip = new Vector3(tail.X, tail.Y + height, car.Hull.Tail - 0.12f);
                // A triangle in z and y, with its front and lower corners sunk below the surface
                // so that no gap shows. The whole blade stands at tail.X, even where the body is
                // wider or narrower further forward.
                car.Model.Slab(
                    tail.X,
                    0.11f,
                    Trim.Body,
                    (start.Z, start.Y - 0.04f),
                    (tip.Z, tip.Y),
                    (car.Hull.Tail + 0.05f, tail.Y - 0.15f)
                );
                // The lamp is 7.5 cm in half width against 5.5 cm for the blade, so it bulges 2 cm
                // from both faces.
                car.Model.Ellipsoid(tip + new Vector3(0, -0.13f, 0.17f), new(0.075f, 0.085f, 0.15f), Trim.TailLamp, 8);
            });

    /// <summary>Sloping walls from the roof's rear corners down to the deck.</summary>
    public static Feature Buttresses(float rear) =>
        car =>
            car.BothSides(() =>
            {
                var top = car.Cabin.At(car.Cabin.Design.RoofRear + 0.05f, 1.6f);
                // The deck is taken 5 cm low so that the wall is rooted in the body. Its rear end,
                // at deck + 0.08, then stands 3 cm above the surface.
                var deck = car.Hull.Deck(rear) - 0.05f;
                car.Model.Slab(
                    top.X - 0.04f,
                    0.14f,
                    Trim.Body,
                    (top.Z, top.Y),
                    (rear, deck + 0.08f),
                    (rear, deck),
                    (top.Z, deck)
                );
            });

    /// <summary>
    /// The place is packed as (z, y), so in AddLettering centre.X is a distance along the car.
    /// </summary>
    public static Feature Lettering(string text, float z, float y, float height, Paint paint) =>
        car => AddLettering(car.Model, car.Hull, text, new Vector2(z, y), height, paint);

    /// <summary>Writes on both sides of a hull, about a place in z and y.</summary>
    internal static void AddLettering(
        MeshBuilder model,
        Hull hull,
        string text,
        Vector2 centre,
        float height,
        Paint paint
    )
    {
        foreach (var side in (int[])[1, -1])
        {
            // Built afresh for each side, because the loop below overwrites the flat letters with
            // their places on the hull.
            var letters = new MeshBuilder().Lettering(text, Vector3.Zero, height, paint).Build();
            foreach (var (i, flat) in letters.Positions.Index())
            {
                // Text runs towards the nose on one side and towards the tail on the other.
                // Together with the sign on x this is a half turn, not a mirror image, so the
                // words read correctly and the faces still point outwards.
                var point = hull.OnSide(centre.X + flat.X * side, centre.Y + flat.Y);
                // The 12 mm keeps the letters clear of the paint. It is added before the sign, so
                // it leads outwards on both sides.
                letters.Positions[i] = point.WithX((point.X + 0.012f) * side);
                letters.Normals[i] = Vector3.Right * side;
            }
            model.Add(letters);
        }
    }

    /// <summary>What every car has: mirrors, handles, and running gear to be seen in a flip.</summary>
    internal static void Standard(Coachwork car)
    {
        var (axle, floor) = (car.Design.Wheels.Base / 2, car.Design.Sill);
        // The shaft ends half a metre behind the front axle, 10 cm inside the engine block, which
        // starts 0.6 m behind it.
        car.Model.Cylinder(new(0, floor, -axle), new(0, floor, axle - 0.5f), 0.06f, Trim.Steel, sides: 6)
            .Sphere(new(0, floor + 0.06f, -axle), 0.17f, Trim.Steel, sides: 6)
            .Box(new(0, floor, axle - 0.2f), new(0.55f, 0.14f, 0.8f), Trim.Gunmetal);
        car.BothSides(() =>
            car.Model.Tube(
                [new(0.2f, floor, axle - 0.4f), new(0.36f, floor, 0), new(0.36f, floor + 0.02f, -axle - 0.2f)],
                0.045f,
                Trim.Chrome,
                5
            )
        );
        // A car without a cabin gets the running gear only, since mirrors and handles are placed
        // by the cabin's measures.
        if (car.Design.Cabin is not { } cabin)
            return;
        car.BothSides(() =>
        {
            // With the roof front at 0.3 and the cabin front at 0.9, the foot lies at 0.54 - 0.05
            // = 0.49.
            var foot = car.Hull.At(float.Lerp(cabin.RoofFront, cabin.Front, 0.4f) - 0.05f, 1.8f);
            var mirror = foot + new Vector3(0.15f, 0.13f, 0);
            car.Model.Strut(foot, mirror, 0.04f, Trim.Carbon)
                .BevelledBox(mirror, new(0.2f, 0.12f, 0.1f), 0.03f, Trim.Body);
            // The handle sits 20 cm ahead of the last pillar in the list, so a cabin must have at
            // least one.
            car.Model.Box(car.Hull.At(cabin.Pillars[^1] + 0.2f, 0.93f), new(0.05f, 0.035f, 0.17f), Trim.Chrome);
        });
    }
}
