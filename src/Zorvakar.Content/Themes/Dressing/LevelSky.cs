namespace Zorvakar.Content;

/// <summary>Gives a scene the sky, fog and light of a world.</summary>
public static class LevelSky
{
    /// <summary>Seconds of the day for each metre: about five hours a kilometre.</summary>
    private const float DayPace = 17;

    /// <summary>Adds the base scene's sun, which levels recolour and turn, and what looks after sky and lights.</summary>
    public static void AddManagers(Scene scene)
    {
        scene.Add(FogParameters.SunName).Add<Light>().Node.Angles = new Vector3(40, 10, 0);
        var managers = scene.Add("Sky managers");
        managers.Add<SkyboxManager>();
        managers.Add<LightManager>();
    }

    public static FogParameters Add(Node level, Theme theme, TimeOfDay time = TimeOfDay.Day)
    {
        var design = Themes.Of(theme);
        var mood = time == TimeOfDay.Night ? design.Night : design.Day;
        var sky = AddDome(level, mood);
        sky.Node.Tag = SkyboxManager.SkyTag;
        var passes = time is TimeOfDay.Nightfall or TimeOfDay.Daybreak;
        if (passes)
            AddDayCycle(level, sky, design, startHour: time == TimeOfDay.Nightfall ? 15.5f : 4);

        // A level with a sun of its own turns the sun itself and puts it back when it ends. The fog parameters then
        // leave its direction alone and agree on its strength, so that a checkpoint keeps the level's light.
        var ownSun = level.Find<LightingAdjust>(includeInactive: true);

        return level.Add(
            new FogParameters
            {
                fogColor = mood.Haze,
                startDistance = mood.HazeStart,
                endDistance = mood.HazeEnd,
                maincamera_minFOV = CameraRig.RestingView,
                maincamera_maxFOV = CameraRig.WidestView,
                maincamera_maxFOV_speed = CameraRig.WidestViewSpeed,
                useDefinedEnvColors = !passes,
                useDefinedOrientation = ownSun is null,
                directionalLightOrientationObject = level.Child(
                    "Light direction",
                    default,
                    Quaternion.Euler(mood.LightAngles)
                ),
                directionalLightColor = mood.Sunlight,
                directionalLightIntensity = ownSun?.lightIntensity ?? mood.SunIntensity,
                ambientSkyColor = mood.SkyLight,
                ambientEquatorColor = mood.SideLight,
                ambientGroundColor = mood.GroundLight,
            }
        );
    }

    public static SkyRenderer AddDome(Node parent, Mood mood) =>
        parent.Child("Sky").Add(new SkyRenderer { Day = mood.Sky, Clouds = CloudRing.For(mood) });

    public static Light AddSun(Node parent, string name, Mood mood) =>
        parent
            .Child(name, default, Quaternion.Euler(mood.LightAngles))
            .Add(new Light { Color = mood.Sunlight, Intensity = mood.SunIntensity });

    private static void AddDayCycle(Node level, SkyRenderer sky, ThemeDesign design, float startHour)
    {
        var (day, night) = (design.Day, design.Night);
        sky.Night = night.Sky;
        var cycle = level.Child("Day cycle");
        cycle.Add<LevelLight>();
        cycle.Add(
            new NightHaze
            {
                Sky = sky,
                Day = day.Haze,
                Night = night.Haze,
            }
        );
        cycle.Add(
            new TimeController
            {
                timeMultiplier = DayPace,
                startHour = startHour,
                skyboxBlendTime = 3,
                skybox = sky,
                sunLight = AddSun(cycle, "Sun", day),
                maxSunLightIntensity = day.SunIntensity,
                moonLight = AddSun(cycle, "Moon", night),
                maxMoonLightIntensity = night.SunIntensity,
                dayAmbientLight = day.SideLight.Shade(1.2f),
                nightAmbientLight = night.SideLight,
                lightChangeCurve = KeyCurve.Linear((-0.2f, 0), (0.5f, 1)),
            }
        );
    }
}
