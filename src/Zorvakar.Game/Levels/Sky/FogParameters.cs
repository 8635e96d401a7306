namespace Zorvakar.Game;

/// <summary>A level's fog, lens and light, applied at its start and again at each checkpoint.</summary>
public sealed class FogParameters : Component
{
    /// <summary>The name of the base scene's sun.</summary>
    public const string SunName = "Directional Light";

    public bool isFogEnabled = true;

    /// <summary>Also the camera's background.</summary>
    public Color fogColor;

    /// <summary>Metres at which linear fog begins.</summary>
    public float startDistance = 1;

    /// <summary>Metres at which linear fog hides everything.</summary>
    public float endDistance = 200;

    /// <summary>Keeps the sky at its height while the car climbs and falls.</summary>
    public bool doNotChangeSkyboxY;
    public FogMode fogmode = FogMode.Linear;

    /// <summary>Thickness of exponential fog, per metre.</summary>
    public float fogdensity = 0.005f;

    /// <summary>Degrees of view at rest.</summary>
    public float maincamera_minFOV = 40;

    /// <summary>Degrees of view at speed.</summary>
    public float maincamera_maxFOV = 60;

    /// <summary>The speed at which the view is widest, in km/h.</summary>
    public float maincamera_maxFOV_speed = 100;

    /// <summary>Whether the sun and the ambient light take the values below.</summary>
    public bool useDefinedEnvColors;
    public Color directionalLightColor;
    public float directionalLightIntensity;

    /// <summary>Whether the sun takes the rotation of <see cref="directionalLightOrientationObject"/>.</summary>
    public bool useDefinedOrientation;
    public Node? directionalLightOrientationObject;

    public Color ambientSkyColor;
    public Color ambientEquatorColor;
    public Color ambientGroundColor;

    /// <summary>Exposure steps: each doubles the colour.</summary>
    public float ambientSkyColorIntensity;
    public float ambientEquatorColorIntensity;
    public float ambientGroundColorIntensity;

    private Lighting? originals;

    public void setTheParameters()
    {
        Atmosphere.FogEnabled = isFogEnabled;
        Atmosphere.FogColor = fogColor;
        Atmosphere.FogMode = fogmode;
        if (fogmode == FogMode.Linear)
            (Atmosphere.FogStart, Atmosphere.FogEnd) = (startDistance, endDistance);
        else
            Atmosphere.FogDensity = fogdensity;
        Camera.Main?.Background = fogColor;
        LocalDataManager.Current?.doNotChangeSkyboxY = doNotChangeSkyboxY;

        if (Camera.Main?.Node.Get<CameraController>() is { } rig)
            (rig.MinFov, rig.MaxFov, rig.SpeedToReachMaxFovKMH) = (
                maincamera_minFOV,
                maincamera_maxFOV,
                maincamera_maxFOV_speed
            );

        if (!useDefinedEnvColors || FindSun() is not { } sun)
            return;
        originals ??= Lighting.Of(sun);
        new Lighting(
            directionalLightColor,
            directionalLightIntensity,
            directionalLightOrientationObject?.Rotation ?? sun.Node.Rotation,
            Exposed(ambientSkyColor, ambientSkyColorIntensity),
            Exposed(ambientEquatorColor, ambientEquatorColorIntensity),
            Exposed(ambientGroundColor, ambientGroundColorIntensity)
        ).Apply(sun, useDefinedOrientation);
    }

    protected override void OnStart()
    {
        setTheParameters();
        if (LevelController.Current is { } run)
            Listen(run.OnCheckpointActivated, setTheParameters);
    }

    protected override void OnDisable()
    {
        if (originals is not null && FindSun() is { } sun)
            originals.Apply(sun, useDefinedOrientation);
    }

    /// <summary>Fog zones note the level's fog when they start, so it has to be in force by then.</summary>
    protected override int CallOrder => -1;

    private static Light? FindSun() => Stage.FindNamed(SunName)?.Get<Light>();

    private static Color Exposed(Color color, float steps) => color.Shade(MathF.Pow(2, steps)).WithAlpha(1);

    private sealed record Lighting(
        Color Sun,
        float Intensity,
        Quaternion Rotation,
        Color Sky,
        Color Equator,
        Color Ground
    )
    {
        public static Lighting Of(Light sun) =>
            new(
                sun.Color,
                sun.Intensity,
                sun.Node.Rotation,
                Atmosphere.AmbientSky,
                Atmosphere.AmbientEquator,
                Atmosphere.AmbientGround
            );

        public void Apply(Light sun, bool turnsSun)
        {
            (sun.Color, sun.Intensity) = (Sun, Intensity);
            if (turnsSun)
                sun.Node.Rotation = Rotation;
            (Atmosphere.AmbientSky, Atmosphere.AmbientEquator, Atmosphere.AmbientGround) = (Sky, Equator, Ground);
        }
    }
}
