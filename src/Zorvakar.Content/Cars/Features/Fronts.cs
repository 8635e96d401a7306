/*
 * Builds lamps, grilles, intakes and other parts at the front of a car. Most of the methods work
 * through OnNose, which hands over half the width and height of the nose's flat and lets them
 * place parts from its middle. Pop-up, wing and swept lamps instead take points or bands on the
 * hull itself. Where flat parts overlap, the one in front gets the larger offset, and that order
 * keeps it visible. Methods with settings return a Feature to be called with a car.
 */
namespace Zorvakar.Content;

/// <summary>What gives a car its face. Sizes and places are shares of the flat of the nose.</summary>
public static class Fronts
{
    /// <summary>
    /// Width and height are shares of the flat, and y is a share of half its height, where 0 is the
    /// middle and 1 the top edge. Bars lie across and teeth stand upright; a count of 0 leaves them
    /// out.
    /// </summary>
    public static Feature Grille(
        float width = 0.95f,
        float height = 0.5f,
        int bars = 0,
        int teeth = 0,
        float y = 0.25f
    ) =>
        car =>
            car.OnNose(half =>
            {
                // Half sizes of 0.7 and 0.2 with the default shares give a grille 1.33 by 0.2 m,
                // with its middle 0.05 up.
                var (size, level) = (2 * half * new Vector2(width, height), y * half.Y);
                // The chrome plate is 5 cm larger both ways but less far forward than the black
                // one, so just a rim of 2.5 cm is seen.
                car.Model.Plate(0, level, size.X + 0.05f, size.Y + 0.05f, Trim.Chrome, 0.012f);
                car.Model.Plate(0, level, size.X, size.Y, Trim.Black, 0.02f);
                // Three bars land at -0.25, 0 and 0.25 of the height. The 1f forces a division in
                // floats; whole numbers would give 0 each time and pile the bars on the lower
                // edge.
                for (var i = 1; i <= bars; i++)
                    car.Model.Plate(0, level + size.Y * (i / (bars + 1f) - 0.5f), size.X, 0.025f, Trim.Chrome);
                for (var i = 1; i <= teeth; i++)
                    car.Model.Plate(size.X * (i / (teeth + 1f) - 0.5f), level, 0.04f, size.Y, Trim.Chrome, 0.04f);
            });

    /// <summary>An oval mouth with a bright lip.</summary>
    public static Feature Mouth(float width = 0.6f, float height = 0.7f) =>
        car =>
            car.OnNose(half =>
            {
                // A unit circle is stretched into the oval, so the numbers inside are shares. With
                // half.X 0.7 and half.Y 0.25 the defaults give half axes of 0.42 and 0.175, and a
                // lip thicker at the sides than at top and bottom.
                using (car.Model.Scaled(half.X * width, half.Y * height, 0.3f))
                {
                    car.Model.Disc(Vector3.Forward * 0.05f, Vector3.Forward, 1, Trim.Black);
                    car.Model.Torus(Vector3.Zero, Vector3.Forward, 1, 0.11f, Trim.Chrome, sides: 16, tubeSides: 5);
                }
            });

    /// <summary>Dark openings low in the nose.</summary>
    public static void Intakes(Coachwork car) =>
        car.OnNose(half =>
        {
            // The middle opening covers 0.45 of half.X each way and the outer ones run from 0.56
            // to 0.92, so a strip of body stays between them.
            car.Model.Plate(0, -0.15f * half.Y, half.X * 0.9f, half.Y, Trim.Black, 0.015f);
            car.BothSides(() =>
                car.Model.Plate(half.X * 0.74f, -0.15f * half.Y, half.X * 0.36f, half.Y * 0.8f, Trim.Black, 0.015f)
            );
        });

    /// <summary>
    /// The count is per side, so 2 gives four lamps.
    /// </summary>
    public static Feature RoundLamps(int count = 1, float radius = 0.13f, float y = 0.25f, bool stacked = false) =>
        car =>
            car.OnNose(half =>
                car.BothSides(() =>
                {
                    // A step of 2.1 radii leaves a tenth of a radius between lamps. With radius
                    // 0.13 and half.X 0.7 the first is at x = 0.55 and the next at 0.28, or 0.27
                    // lower when stacked.
                    var step = (stacked ? Vector3.Down : Vector3.Left) * radius * 2.1f;
                    for (var i = 0; i < count; i++)
                        car.Model.RoundLamp(
                            new Vector3(half.X - radius * 1.15f, y * half.Y, 0) + step * i,
                            radius,
                            Trim.HeadLamp
                        );
                })
            );

    public static Feature SquareLamps(int count = 2, float y = 0.25f) =>
        car =>
            car.OnNose(half =>
                car.BothSides(() =>
                {
                    // With half.X at 0.7 the centres are 0.54, then 0.31: lamps 20 cm wide with 3
                    // cm between them. The count is per side here too.
                    for (var i = 0; i < count; i++)
                        car.Model.Plate(half.X - 0.16f - i * 0.23f, y * half.Y, 0.2f, 0.14f, Trim.HeadLamp, 0.045f);
                })
            );

    /// <summary>Lamps that stand up out of a low bonnet.</summary>
    public static void PopUpLamps(Coachwork car) =>
        car.BothSides(() =>
        {
            using (car.Model.At(car.Hull.OnTop(car.Hull.Nose - 0.3f, 0.68f)))
            {
                // The upright front of the housing lies at z = 0, where the two plates are set.
                // Moving that edge would bury the lamp or leave it floating.
                car.Model.Slab(0, 0.36f, Trim.Body, (0, -0.05f), (0, 0.2f), (-0.42f, 0.08f), (-0.42f, -0.05f));
                car.Model.Plate(0, 0.1f, 0.33f, 0.17f, Trim.Black, 0.008f)
                    .Plate(0, 0.1f, 0.27f, 0.12f, Trim.HeadLamp, 0.016f);
            }
        });

    /// <summary>Round lamps at the tips of the wings, faired into them.</summary>
    public static void WingLamps(Coachwork car) =>
        car.BothSides(() =>
        {
            // Shared by the lamp and its fairing, so that the two meet with equal width.
            const float Radius = 0.15f;
            var lamp = car.Hull.OnTop(car.Hull.Nose - 0.16f, 0.92f) + Vector3.Down * 0.03f;
            // The fairing's rear end is sunk 11 cm, and the cylinder tapers to 0.7 of its radius,
            // so it sinks into the wing.
            var root = car.Hull.OnTop(car.Hull.Nose - 0.85f, 0.95f) + Vector3.Down * 0.11f;
            car.Model.Cylinder(lamp + Vector3.Back * 0.04f, root, Radius, Trim.Body, endRadius: Radius * 0.7f);
            car.Model.RoundLamp(lamp, Radius, Trim.HeadLamp);
        });

    /// <summary>Narrow lamps swept back over the corners of the nose.</summary>
    public static void SweptLamps(Coachwork car)
    {
        var nose = car.Hull.Nose;
        // A dark bed goes down first and the lamp lies within it: at share 1 the bed reaches 2.47
        // and the lamp 2.38. The lift on the lamp keeps the two surfaces apart.
        car.Inlay(nose - 0.52f, nose - 0.05f, share => (1.85f, 1.95f + 0.52f * share), Trim.Carbon);
        car.Inlay(nose - 0.4f, nose - 0.08f, share => (1.97f, 2.02f + 0.36f * share), Trim.HeadLamp, lift: 0.022f);
    }

    /// <summary>Lamps on stalks beside a narrow nose.</summary>
    public static void StalkLamps(Coachwork car) =>
        car.OnNose(half =>
            car.BothSides(() =>
            {
                // The lamp stands 24 cm outside the flat, and its stalk runs down and back to the
                // side of the nose.
                var lamp = new Vector3(half.X + 0.24f, half.Y * 0.45f, -0.05f);
                car.Model.PodLamp(lamp, 0.15f, Trim.Chrome)
                    .Tube([lamp + Vector3.Back * 0.1f, new(half.X, -half.Y * 0.5f, -0.2f)], 0.025f, Trim.Chrome, 5);
            })
        );

    /// <summary>A black blade under the nose.</summary>
    public static void Splitter(Coachwork car) =>
        car.OnNose(half =>
            car.Model.BevelledBox(
                new(0, -half.Y - 0.02f, -0.08f),
                new(half.X * 2 + 0.3f, 0.06f, 0.42f),
                0.025f,
                Trim.Carbon
            )
        );
}
