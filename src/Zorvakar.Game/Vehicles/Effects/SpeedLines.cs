namespace Zorvakar.Game;

/// <summary>The streaks that rush past the player's car at speed. They fade during a jump.</summary>
internal sealed class SpeedLines
{
    private const float OnSpeedKMH = 100;
    private const float MaxSpeedKMH = 150;

    /// <summary>Of the streaks, in m/s.</summary>
    private const float EmissionSpeedMin = 20;
    private const float EmissionSpeedMax = 50;

    /// <summary>In streaks a second.</summary>
    private const float EmissionRateMin = 20;
    private const float EmissionRateMax = 35;

    private const float FadeSeconds = 1;

    private readonly Node mount;
    private readonly Node lines;
    private readonly ParticleEmitter emitter;
    private Vector3? forcedDirection;
    private float airTime;

    public SpeedLines(Node mount)
    {
        this.mount = mount;
        lines = GameData.Instance.GetSpeedLinesPrefab().Spawn(mount);
        emitter = lines.Find<ParticleEmitter>()!;
        emitter.Node.LocalAngles = new Vector3(0, -180, 90);
    }

    public void Hide() => lines.Active = false;

    public void Force(Vector3 direction)
    {
        forcedDirection = direction;
        mount.Active = true;
        Show(direction, 1);
    }

    public void Update(CarController car)
    {
        if (forcedDirection is { } direction)
        {
            mount.Face(mount.Position + direction);
            return;
        }
        airTime = car.IsAnyWheelOnAir ? airTime + Clock.Delta : 0;
        var kmh = car.Velocity.Length() * CarController.KmhPerMetrePerSecond;
        if (airTime > FadeSeconds || kmh < OnSpeedKMH)
            Hide();
        else
            Show(car.Velocity, Scalar.InverseLerp(OnSpeedKMH, MaxSpeedKMH, kmh) * (1 - airTime / FadeSeconds));
    }

    private void Show(Vector3 direction, float strength)
    {
        lines.Active = true;
        mount.Face(mount.Position + direction);
        emitter.StartSpeed = Scalar.Lerp(EmissionSpeedMin, EmissionSpeedMax, strength);
        emitter.StartColor = Color.White.WithAlpha(strength);
        emitter.Rate = Scalar.Lerp(EmissionRateMin, EmissionRateMax, strength);
    }
}
