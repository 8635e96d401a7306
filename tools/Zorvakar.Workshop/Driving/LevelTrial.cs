namespace Zorvakar.Workshop;

/// <summary>Opens a level straight from its design, so that it can be tried before it is baked into the table.</summary>
public static class LevelTrial
{
    /// <summary>The target time of a level that has none yet, in seconds.</summary>
    public const float Untimed = 999;

    /// <summary>A fresh game with the level open and its car ready.</summary>
    public static HeadlessGame Open(LevelDesign level, Car? car = null, HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options);
        try
        {
            if (car is { } chosen)
                LocalDataManager.Instance.CurrentCar = chosen;
            return game.OpenLevel(Install(level));
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>One run in a game of its own.</summary>
    public static DriveResult Drive(LevelDesign level, DriveStyle? style = null, Car? car = null)
    {
        using var game = Open(level, car);
        return new Driver(game, style).DriveToEnd();
    }

    /// <summary>Puts a level into the running game's scenes and table, and returns its global order number.</summary>
    public static int Install(LevelDesign level)
    {
        Runtime.Content.AddLevel(level);
        var table = LevelDataManager.Instance;
        var row = Campaign.RowOf(level, 0, TargetTimes.Stored(level) ?? Untimed);
        table.CurrentLevels =
        [
            .. table.CurrentLevels.Where(old => old.Index != row.Index).Append(row).OrderBy(each => each.Index),
        ];
        foreach (var (position, each) in table.CurrentLevels.Index())
            each.GlobalOrderNumber = position;
        return row.GlobalOrderNumber;
    }
}
