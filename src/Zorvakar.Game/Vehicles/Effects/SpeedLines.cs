/*
 * Turns a car's speed into streaks. Update works out a strength from the speed and the time off
 * the ground, and Show turns it into the emitter's speed, opacity and rate. Force sets a fixed
 * direction at full strength instead, after which Update only keeps the mount facing that way.
 * Hide switches off the spawned streaks and leaves the mount alone, whereas Force switches on
 * both.
 */
namespace Zorvakar.Game;

/// <summary>The streaks that rush past the player's car at speed. They fade during a jump.</summary>
internal sealed class SpeedLines
{
    private const float SpeedLinesOnSpeedKMH = 100;
    private const float SpeedLinesMaxSpeedKMH = 150;

    /// <summary>Of the streaks, in m/s.</summary>
    private const float SpeedLinesEmissionSpeedMin = 20;
    private const float SpeedLinesEmissionSpeedMax = 50;

    /// <summary>In streaks a second.</summary>
    private const float SpeedLinesEmissionRateMin = 20;
    private const float SpeedLinesEmissionRateMax = 35;

    private const float FadeSeconds = 1;

    private readonly Node mount;
    private readonly Node lines;
    private readonly ParticleEmitter speedLinesSystem;
    private Vector3? overridedSpeedLinesDirection;
    private float speedLinesTimer;

    public SpeedLines(Node mount)
    {
        this.mount = mount;
        lines = GameData.Instance.GetSpeedLinesPrefab().Spawn(mount);
        speedLinesSystem = lines.Find<ParticleEmitter>()!;
        speedLinesSystem.Node.LocalAngles = new Vector3(0, -180, 90);
    }

    public void Hide() => lines.Active = false;

    public void Force(Vector3 direction)
    {
        overridedSpeedLinesDirection = direction;
        mount.Active = true;
        Show(direction, 1);
    }

    public void Update(CarController car)
    {
        if (overridedSpeedLinesDirection is { } direction)
        {
            mount.Face(mount.Position + direction);
            return;
        }
        // Runs while any wheel is in the air and drops to 0 once all are down, so the streaks are
        // back at once on landing. At 125 km/h and 0.5 s into a jump the strength is 0.5 * 0.5 =
        // 0.25, which gives streaks of 27.5 m/s.
        speedLinesTimer = car.IsAnyWheelOnAir ? speedLinesTimer + Clock.Delta : 0;
        var kmh = car.Velocity.Length() * CarController.KmhPerMetrePerSecond;
        // Beyond the fade time the factor below would turn negative, so the streaks are hidden
        // first.
        if (speedLinesTimer > FadeSeconds || kmh < SpeedLinesOnSpeedKMH)
            Hide();
        else
            Show(
                car.Velocity,
                Scalar.InverseLerp(SpeedLinesOnSpeedKMH, SpeedLinesMaxSpeedKMH, kmh)
                    * (1 - speedLinesTimer / FadeSeconds)
            );
    }

    private void Show(Vector3 direction, float strength)
    {
        lines.Active = true;
        mount.Face(mount.Position + direction);
        speedLinesSystem.StartSpeed = Scalar.Lerp(SpeedLinesEmissionSpeedMin, SpeedLinesEmissionSpeedMax, strength);
        speedLinesSystem.StartColor = Color.White.WithAlpha(strength);
        speedLinesSystem.Rate = Scalar.Lerp(SpeedLinesEmissionRateMin, SpeedLinesEmissionRateMax, strength);
    }
}
