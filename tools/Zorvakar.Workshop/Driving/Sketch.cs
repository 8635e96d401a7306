namespace Zorvakar.Workshop;

/// <summary>A small track that stands in for level 0, for a test or a picture of a piece.</summary>
public sealed class Sketch(
    Action<TrackBuilder> lay,
    LevelKind kind = LevelKind.Stunts,
    float speedLimit = 120,
    Theme theme = Theme.Arizona,
    TimeOfDay time = TimeOfDay.Day
) : LevelDesign("Sketch", theme, slot: 1, Difficulty.Beginner)
{
    public override LevelKind Kind => kind;

    public override float SpeedLimit => speedLimit;

    public override TimeOfDay Time => time;

    public override void Lay(TrackBuilder track) => lay(track);
}
