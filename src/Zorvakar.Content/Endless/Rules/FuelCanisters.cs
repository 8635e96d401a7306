/*
 * Makes the places where fuel can appear and the model of the can. Place builds one or two nodes,
 * each with a trigger, a hidden can and an EndlessGasPickUp. The ordinary pickup holds the
 * reference to the harder one, so a caller needs to keep only the one returned.
 */
namespace Zorvakar.Content;

/// <summary>The red fuel cans of the endless road.</summary>
public static class FuelCanisters
{
    private const float Size = 1.5f;
    private const float DegreesPerSecond = 130;

    /// <summary>As wide as the road, and high enough that a bump does not carry a car over it.</summary>
    private static readonly Vector3 Reach = new(4, 4.5f, 8);

    public static Mesh Can => field ??= BuildCan();

    /// <summary>Gives a road part a place for a canister, and perhaps a harder one that it may take instead.</summary>
    public static EndlessGasPickUp Place(Node part, Vector3 position, Vector3? hardPosition = null)
    {
        // The harder place comes first because the ordinary one takes it as a constructor value.
        // Without a hard position the link is null.
        var hard = hardPosition is { } higher ? AddPlace(part, higher, null, isAlternative: true) : null;
        return AddPlace(part, position, hard, isAlternative: false);
    }

    private static EndlessGasPickUp AddPlace(Node part, Vector3 position, EndlessGasPickUp? hard, bool isAlternative)
    {
        var place = part.Child("Fuel canister", position);
        place.Add(BoxCollider.Trigger(Reach, Vector3.Zero));
        var model = place.Child("Can", new Vector3(0, 0.3f, 0));
        // Only the can is hidden, not the place: the trigger and the pickup stay active, and the
        // pickup holds the model in order to show it. The glow is a child of the can, so it
        // appears and vanishes with it.
        model.Active = false;
        model.Show(Can);
        model.Add(new Rotator { rotationValues = new Vector3(0, DegreesPerSecond, 0) });
        model.Child("Glow").Halo(UiColor.Gold.WithAlpha(0.55f), 5.5f);
        return place.Add(
            new EndlessGasPickUp
            {
                Model = model,
                hardGasPickUp = hard,
                IsAlternative = isAlternative,
            }
        );
    }

    private static Mesh BuildCan()
    {
        var red = Paint.Glowing(Paint.Glossy(0xE8322A), 0.25f);
        var rib = red.Shade(0.72f);
        var yellow = Paint.Glowing(0xFFD23F, 0.5f);
        var can = new MeshBuilder();
        // The tilt and scale hold for the parts added in this block. The sizes below are thus
        // before scaling: a body 1.15 high becomes about 1.73 m.
        using (can.At(Vector3.Zero, pitch: 10, scale: Size))
        {
            can.BevelledBox(Vector3.Zero, new(0.46f, 1.15f, 0.95f), 0.1f, red);
            can.BothSides(() =>
            {
                // Two diagonals form a cross on the side of the body. Their axis lies at 0.22,
                // just within the face at 0.23, so with a radius of 0.045 they stand out by 0.035.
                can.Cylinder(new(0.22f, -0.4f, -0.3f), new(0.22f, 0.4f, 0.3f), 0.045f, rib, 6);
                can.Cylinder(new(0.22f, -0.4f, 0.3f), new(0.22f, 0.4f, -0.3f), 0.045f, rib, 6);
                can.Cylinder(new(0.2f, 0, 0), new(0.28f, 0, 0), 0.2f, yellow);
            });
            can.Tube([new(0, 0.5f, -0.36f), new(0, 0.76f, -0.32f), new(0, 0.78f, 0), new(0, 0.5f, 0.1f)], 0.06f, rib);
            can.Cylinder(new(0, 0.5f, 0.25f), new(0, 0.72f, 0.38f), 0.09f, Paint.Glossy(0x2B1636));
            can.Cylinder(new(0, 0.7f, 0.37f), new(0, 0.8f, 0.43f), 0.13f, yellow);
        }
        return can.Build();
    }
}
