namespace Zorvakar.Engine;

public enum FogMode
{
    Linear = 1,
    Exponential = 2,
    ExponentialSquared = 3,
}

/// <summary>The fog and ambient light of the whole world. Colours are as seen on screen.</summary>
public static class Atmosphere
{
    static Atmosphere()
    {
        Reset();
        Runtime.WhenStopped(Reset);
    }

    public static bool FogEnabled { get; set; }

    /// <summary>Also the colour of the sky at the horizon.</summary>
    public static Color FogColor { get; set; }
    public static FogMode FogMode { get; set; }

    /// <summary>Metres at which linear fog begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>Metres at which linear fog hides everything.</summary>
    public static float FogEnd { get; set; }

    /// <summary>Thickness of the exponential fogs, per metre.</summary>
    public static float FogDensity { get; set; }

    /// <summary>Light on faces that look up.</summary>
    public static Color AmbientSky { get; set; }

    /// <summary>Light on upright faces.</summary>
    public static Color AmbientEquator { get; set; }

    /// <summary>Light on faces that look down.</summary>
    public static Color AmbientGround { get; set; }

    /// <summary>How much the corners of the screen darken, from 0 to 1.</summary>
    public static float Vignette { get; set; }

    public static void SetFlatAmbient(Color color) => AmbientSky = AmbientEquator = AmbientGround = color;

    private static void Reset()
    {
        FogEnabled = false;
        FogColor = Color.Hex(0xCFE3F0);
        FogMode = FogMode.Linear;
        FogStart = 20;
        FogEnd = 800;
        FogDensity = 0.005f;
        AmbientSky = Color.Hex(0x8F96C4);
        AmbientEquator = Color.Hex(0x968CA4);
        AmbientGround = Color.Hex(0x9A8280);
        Vignette = 0.15f;
    }
}
