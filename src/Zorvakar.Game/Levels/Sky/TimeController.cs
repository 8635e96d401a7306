namespace Zorvakar.Game;

/// <summary>A day and night that pass as the car travels along x; driving backwards turns the clock back.</summary>
public sealed class TimeController : Component
{
    private const float HoursInDay = 24;
    private const float SecondsInHour = 3600;
    private const float HalfTurn = 180;

    /// <summary>Seconds of the day for each metre driven.</summary>
    public float timeMultiplier = 60;

    /// <summary>Hours of the day, from 0 to 24.</summary>
    public float startHour = 12;
    public float sunriseHour = 6;
    public float sunsetHour = 18;

    /// <summary>Hours that the sky takes to change, centred on sunrise and on sunset.</summary>
    public float skyboxBlendTime = 2;

    public required Light sunLight;
    public float maxSunLightIntensity = 1;
    public required Light moonLight;
    public float maxMoonLightIntensity = 0.5f;
    public required Color dayAmbientLight;
    public required Color nightAmbientLight;

    /// <summary>From the sun's height, −1 to 1, to the share of daylight.</summary>
    public required KeyCurve lightChangeCurve;

    public required Renderer skybox;

    private CarController? playerCar;
    private float playerLastX;

    /// <summary>The hour of the day, from 0 to 24.</summary>
    public float currentTime { get; private set; }

    /// <summary>Degrees about the world's x axis: 0 at sunrise, 180 at sunset.</summary>
    public float SunAngle =>
        HoursSince(sunriseHour) < Daylight
            ? HalfTurn * HoursSince(sunriseHour) / Daylight
            : HalfTurn + HalfTurn * HoursSince(sunsetHour) / (HoursInDay - Daylight);

    private float Daylight => Scalar.Repeat(sunsetHour - sunriseHour, HoursInDay);

    protected override void OnStart()
    {
        currentTime = startHour;
        skybox.Material[SkyRenderer.NightProperty] = startHour > sunriseHour && startHour < sunsetHour ? 0 : 1;
        Listen(LevelController.Instance.OnPlayerCarSet, TakePlayerCar);
        TakePlayerCar();
    }

    protected override void OnUpdate()
    {
        if (playerCar.OrNull() is not { } car)
            return;
        var travelled = car.Node.Position.X - playerLastX;
        playerLastX = car.Node.Position.X;
        currentTime = Scalar.Repeat(currentTime + travelled * timeMultiplier / SecondsInHour, HoursInDay);
        skybox.Node.Turn(Vector3.Up * (-travelled / timeMultiplier));
        BlendSky();
        sunLight.Node.Rotation = Quaternion.Around(Vector3.Right, SunAngle);

        var day = lightChangeCurve.Evaluate(Vector3.Dot(sunLight.Node.Forward, Vector3.Down));
        sunLight.Intensity = Scalar.Lerp(0, maxSunLightIntensity, day);
        moonLight.Intensity = Scalar.Lerp(maxMoonLightIntensity, 0, day);
        Atmosphere.SetFlatAmbient(nightAmbientLight.LerpTo(dayAmbientLight, day));
    }

    private void TakePlayerCar()
    {
        playerCar = LevelController.Instance.PlayerCar.OrNull();
        playerLastX = playerCar?.Node.Position.X ?? 0;
    }

    private void BlendSky()
    {
        var morning = HoursSince(sunriseHour - skyboxBlendTime / 2) / skyboxBlendTime;
        var evening = HoursSince(sunsetHour - skyboxBlendTime / 2) / skyboxBlendTime;
        if (morning is > 0 and < 1)
            skybox.Material[SkyRenderer.NightProperty] = 1 - morning;
        else if (evening is > 0 and < 1)
            skybox.Material[SkyRenderer.NightProperty] = evening;
    }

    private float HoursSince(float hour) => Scalar.Repeat(currentTime - hour, HoursInDay);
}
