namespace Zorvakar.Content;

/// <summary>The sky, air and light of a world at one time of day.</summary>
public sealed record Mood
{
    /// <summary>Metres beyond which ground and road are lost in any haze, and are not drawn.</summary>
    public const float Visibility = 1050;

    public required Sky Sky { get; init; }

    /// <summary>The colour of the fog and of the horizon.</summary>
    public required Color Haze { get; init; }

    /// <summary>Metres at which the fog begins.</summary>
    public float HazeStart { get; init; } = 30;

    /// <summary>Metres at which it hides the ground.</summary>
    public float HazeEnd { get; init; } = 960;

    public Color Sunlight { get; init; } = Color.Hex(0xFFEFD2);
    public float SunIntensity { get; init; } = 0.95f;

    /// <summary>The way the light travels. It comes from the camera's side, wherever the disc stands.</summary>
    public Vector3 LightAngles { get; init; } = new(38, 32, 0);

    public Color SkyLight { get; init; } = Color.Hex(0x8E9CCC);
    public Color GroundLight { get; init; } = Color.Hex(0x96908C);
    public Color SideLight => SkyLight.LerpTo(GroundLight, 0.5f).Shade(1.06f);

    public Color CloudTop { get; init; } = Color.White;
    public Color CloudBase { get; init; } = Color.Hex(0xC4D8F0);
    public int Clouds { get; init; } = 20;

    public static Sky SkyOf(int low, int middle, int zenith) =>
        new(Color.Hex(low), Color.Hex(middle), Color.Hex(zenith));

    /// <summary>A direction in the sky: degrees from +z toward +x, and above the horizon.</summary>
    public static Vector3 Toward(float bearing, float height) =>
        Quaternion.Euler(-height, bearing, 0) * Vector3.Forward;

    /// <summary>Bright moonlight, in which the road can still be read, with a trace of the day's colours.</summary>
    public Mood AtNight() =>
        this with
        {
            Sky = SkyOf(0x2E3A7C, 0x1A2058, 0x0B0F32) with
            {
                SunDirection = Toward(58, 10),
                SunSize = 1.6f,
                SunGlow = Color.Hex(0x9DB8F0, 0.35f),
                Stars = 1,
                CloudTint = Color.Hex(0x414E8E),
            },
            Haze = Color.Hex(0x2F3B7E).LerpTo(Haze, 0.1f),
            Sunlight = Color.Hex(0x9CB8FF),
            SunIntensity = 0.68f,
            SkyLight = Color.Hex(0x5058B8),
            GroundLight = Color.Hex(0x584C90),
        };
}
