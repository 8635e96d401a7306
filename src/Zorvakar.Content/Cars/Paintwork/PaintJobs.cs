/*
 * Holds the paint jobs that car designs list by name, each a main colour with patterns laid over
 * it in order. A job knows nothing of any one car: Livery calls its patterns for each spot of a
 * car's picture, and they find their place from the belt, the nose or the tail. The objects are
 * shared, so a change to one shows on every car that lists it. Racer and Ablaze build the jobs
 * that differ only in name, colours and number.
 */
using static Zorvakar.Content.Patterns;

namespace Zorvakar.Content;

/// <summary>The paint jobs that many cars share.</summary>
public static class PaintJobs
{
    public const int Cream = 0xFFF6E6;
    public const int Ink = 0x23212E;

    public static readonly PaintJob Cherry = new("Cherry", 0xE01E2E);
    public static readonly PaintJob Lemon = new("Lemon Drop", 0xFFD21E);
    public static readonly PaintJob Pearl = new("Pearl", 0xF4F2F8);
    public static readonly PaintJob Midnight = new("Midnight", 0x232A58);
    public static readonly PaintJob Lime = new("Limelight", 0x86DC1E);
    public static readonly PaintJob Plum = new("Plum Loco", 0x8A35D6);
    public static readonly PaintJob Tangerine = new("Tangerine", 0xFF7A14);
    public static readonly PaintJob Lagoon = new("Lagoon", 0x12BFC0);

    /// <summary>
    /// TwinStripes measures from the middle to either side, so one layer paints both stripes, each
    /// from 0.06 to 0.34 m out.
    /// </summary>
    public static readonly PaintJob Hornet = new("Hornet", 0xFFC814, (TwinStripes, Ink));
    public static readonly PaintJob Skunk = new("Skunk", Ink, (CentreStripe, Cream));
    public static readonly PaintJob Redline = new("Redline", 0xF4F2F8, (TwinStripes, 0xE01E2E));
    /// <summary>
    /// SideStripe() with its defaults covers the side from 0.185 to 0.295 m below the belt.
    /// </summary>
    public static readonly PaintJob Milkshake = new("Milkshake", 0xFF8FB8, (Roof, Cream), (SideStripe(), Cream));
    public static readonly PaintJob Spearmint = new("Spearmint", Cream, (LowerHalf, 0x4FD6A8));
    /// <summary>
    /// Fade returns a distance small enough to stay within the blended edge, which turns that edge
    /// into a gradient. The layer's colour is full over the last 11.5% of the length at the tail,
    /// half at the middle and gone near the nose.
    /// </summary>
    public static readonly PaintJob Sunset = new("Sunset", 0xFFB21E, (Fade, 0xE81E8C));
    public static readonly PaintJob Aurora = new("Aurora", 0x1EF0C8, (Fade, 0x6A28E8));

    public static readonly PaintJob Chequered = new("Photo Finish", 0xE8322A, (Chequers, Cream));
    public static readonly PaintJob Voltage = new("High Voltage", 0x3A2C9C, (Lightning, 0xFFE62E));
    public static readonly PaintJob Tiger = new("Tiger", 0xFF8C1A, (Claws, Ink));
    /// <summary>
    /// The last argument is a seed that shifts the noise, so the two layers' patches do not fall in
    /// the same places. The second colour wins where they overlap.
    /// </summary>
    public static readonly PaintJob Woodland = new(
        "Woodland",
        0x7C9448,
        (Blotches(0.42f, 0.45f, 1), 0x41582E),
        (Blotches(0.25f, 0.35f, 2), 0xC9B67C)
    );
    public static readonly PaintJob Dairy = new("Dairy Run", Cream, (Blotches(0.35f, 0.5f, 3), Ink));
    /// <summary>
    /// Both layers use the same grid, so the dots land on the flowers' centres. They must come
    /// second, or the petals, 0.12 to 0.2 m long, would cover them.
    /// </summary>
    public static readonly PaintJob Meadow = new(
        "Meadow",
        0x8A5CE0,
        (Daisies(0.2f, hasPetals: true), Cream),
        (Daisies(0.06f, hasPetals: false), 0xFFC814)
    );
    public static readonly PaintJob WorksTeam = Racer("Works Team", 0x86CFF2, 0xFF7A14, "21");
    public static readonly PaintJob Clubman = Racer("Clubman", 0x14704A, 0xFFD21E, "5");

    public static readonly PaintJob Inferno = Ablaze("Inferno", Ink, 0xF2481E, 0xFFD21E);
    public static readonly PaintJob Wildfire = Ablaze("Wildfire", 0xC8141E, 0xFF8A14, 0xFFEE6A);
    public static readonly PaintJob ColdFire = Ablaze("Cold Fire", 0x1C2260, 0x1E8CFF, 0xB8F4FF);
    public static readonly PaintJob Witchfire = Ablaze("Witchfire", 0x5A1E9C, 0x3CC828, 0xD8FF5A);
    public static readonly PaintJob Bullion = new(
        "Bullion",
        0xF2B82E,
        (TwinStripes, Ink),
        (SideStripe(width: 0.04f), Ink)
    );

    /// <summary>
    /// The number is written on the doors, so the Roundel has to be among the layers to back it.
    /// </summary>
    public static PaintJob Racer(string name, int color, int stripes, string number) =>
        new(name, color, (TwinStripes, stripes), (Roundel, Cream)) { Number = number };

    /// <summary>
    /// The two flame layers have the same tongues and differ only in reach, so the inner one lies
    /// within the outer and must be painted after it. On a car 4 m long the longest tongues reach
    /// up to 3.4 and 1.92 m from the nose.
    /// </summary>
    public static PaintJob Ablaze(string name, int color, int outer, int inner) =>
        new(name, color, (Patterns.Flames(0.85f), outer), (Patterns.Flames(0.48f), inner));
}
