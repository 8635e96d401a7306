namespace Zorvakar.Game;

/// <summary>Random choices that do not repeat themselves at once.</summary>
internal static class FreshDraw
{
    /// <summary>Draws any item but the last few, and moves it to the end of the list.</summary>
    public static T From<T>(List<T> items, int resting = 1)
    {
        var index = Dice.Int(0, items.Count - resting);
        var item = items[index];
        items.RemoveAt(index);
        items.Add(item);
        return item;
    }
}
