namespace Zorvakar.Game;

public enum LevelButtonPosition
{
    DEFAULT,
    ABOVE_DEFAULT,
    BELOW_DEFAULT,
}

/// <summary>The spacing of a map, in the units of its content.</summary>
public sealed record LevelSelectionProperties(
    float firstLevelStartingPositionX,
    float distanceBetweenLevelButtons,
    Vector2 bonusLevelDistance = default
);

/// <summary>Where a button stands: on the main row in its column, or beside the main level before that column.</summary>
public readonly record struct MapPlace(Vector2 Position, int Column, LevelButtonPosition Side);

/// <summary>The places of all of a map's buttons. Bonus levels hang above and below the main row in turn.</summary>
public sealed class MapLayout
{
    private readonly List<MapPlace> places = [];

    /// <param name="bonusFlags">For each button in order, whether it is a bonus level.</param>
    public MapLayout(LevelSelectionProperties spacing, IEnumerable<bool> bonusFlags)
    {
        var (start, step, bonusOffset) = spacing;
        var column = 0;
        var latestBonusLevelButtonPos = LevelButtonPosition.BELOW_DEFAULT;
        foreach (var isBonus in bonusFlags)
        {
            var onRow = new Vector2(start + step * column, 0);
            if (!isBonus)
            {
                places.Add(new MapPlace(onRow, column++, LevelButtonPosition.DEFAULT));
                continue;
            }
            var mainLevel = onRow - new Vector2(step, 0);
            var place =
                latestBonusLevelButtonPos == LevelButtonPosition.BELOW_DEFAULT
                    ? new MapPlace(mainLevel + bonusOffset, column, LevelButtonPosition.ABOVE_DEFAULT)
                    : new MapPlace(mainLevel - bonusOffset, column, LevelButtonPosition.BELOW_DEFAULT);
            places.Add(place);
            latestBonusLevelButtonPos = place.Side;
        }
        Width = 2 * start + step * column;
    }

    public IReadOnlyList<MapPlace> Places => places;

    public float Width { get; }

    /// <summary>The index of the button on the main row in a column, or -1.</summary>
    public int IndexInColumn(int column) =>
        places.FindIndex(place => place.Column == column && place.Side == LevelButtonPosition.DEFAULT);

    public int IndexNearest(float x)
    {
        var nearest = 0;
        for (var i = 1; i < places.Count; i++)
        {
            if (places[i].Position.X.Distance(x) < places[nearest].Position.X.Distance(x))
                nearest = i;
        }
        return nearest;
    }
}
