namespace Zorvakar.Content;

/// <summary>
/// One level: what the map shows of it, and its track. Every top-level class that derives from this in the content project is
/// part of the campaign, at the place that its theme and slot give it.
/// </summary>
/// <param name="slot">1 to 4 for a theme's main levels, or <see cref="BonusSlot"/>.</param>
public abstract class LevelDesign(string name, Theme theme, int slot, Difficulty difficulty)
{
    public const int BonusSlot = 5;

    /// <summary>From one racer to the next, in metres.</summary>
    public const float LaneWidth = 3.5f;

    private const int MainLevelsPerTheme = BonusSlot - 1;

    public string Name => name;

    public Theme Theme => theme;

    public Difficulty Difficulty => difficulty;

    /// <summary>The level's lasting identity, and its place in the campaign.</summary>
    public int Index => (int)theme * BonusSlot + slot - 1;

    public bool IsBonus => slot == BonusSlot;

    /// <summary>The column of the map; a bonus level shares that of the main level before it.</summary>
    public int Column => (int)theme * MainLevelsPerTheme + Math.Min(slot, MainLevelsPerTheme) - 1;

    public string Code => string.Create(CultureInfo.InvariantCulture, $"{(int)theme + 1}-{(IsBonus ? "B" : slot)}");

    public virtual LevelKind Kind => LevelKind.Stunts;

    public virtual TimeOfDay Time => TimeOfDay.Day;

    /// <summary>In km/h. Every car reaches it within seconds, which is what makes one set of jumps suit them all.</summary>
    public virtual float SpeedLimit => 120;

    /// <summary>How far the lowest road is above the ground, in metres; at least 2.</summary>
    public virtual float Elevation => 5;

    /// <summary>
    /// Metres above the ground within which the camera stops lagging behind the car's climbs and falls; the rig's own
    /// when null. A level of steep slopes keeps its camera out of the hillside with more.
    /// </summary>
    public virtual float? CameraGroundDistance => null;

    /// <summary>The clock runs as the level appears, without the sweep round the car or a wait for a pedal.</summary>
    public virtual bool StartsAtOnce => false;

    /// <summary>In metres.</summary>
    public virtual float RoadWidth => Kind == LevelKind.Race ? 15 : 8;

    /// <summary>In a race the player has the lane nearest the camera.</summary>
    public float PlayerLane => Kind == LevelKind.Race ? 1.5f * LaneWidth : 0;

    /// <summary>The opponents of a race, the fastest first.</summary>
    public virtual Rival[] Rivals => Rival.DustDevils;

    /// <summary>For three stars. With the gems for new ranks, five early levels pay for a second car.</summary>
    public virtual int GemReward => 4 + (int)difficulty / 2 + (IsBonus ? 1 : 0);

    public virtual Car RecommendedCar => Car.None;

    public virtual Car[] BannedCars => [];

    /// <summary>Raise it when the track changes so much that players' ghosts no longer fit.</summary>
    public virtual int Version => 1;

    /// <summary>Lays all that lies between the start gate and the approach to the goal.</summary>
    public abstract void Lay(TrackBuilder track);
}
