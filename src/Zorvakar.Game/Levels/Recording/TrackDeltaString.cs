namespace Zorvakar.Game;

/// <summary>
/// A series of numbers as fixed-point text: the first value, then each difference, joined by underscores, with zero
/// left empty. 2.5, 2.5 and 2.49 at a factor of 100 are "250__-1".
/// </summary>
public static class TrackDeltaString
{
    private const char Separator = '_';

    /// <param name="mayCollapse">A series that never changes is written as its first item alone.</param>
    public static string Encode(IEnumerable<float> values, int factor, bool mayCollapse = false)
    {
        List<int> items = [];
        var previous = 0f;
        foreach (var value in values)
        {
            items.Add(Scalar.RoundToInt((value - previous) * factor));
            previous = value;
        }
        var collapses = mayCollapse && items.Skip(1).All(item => item == 0);
        return string.Join(Separator, items.Take(collapses ? 1 : items.Count).Select(Write));
    }

    /// <summary>Null when an item is no whole number, or there are more than a run can have.</summary>
    public static float[]? Decode(string? text, int factor)
    {
        var count = text.AsSpan().Count(Separator) + 1;
        if (text is null || count > TrackData.MostSamples)
            return null;

        var values = new float[count];
        var (index, value) = (0, 0f);
        foreach (var range in text.AsSpan().Split(Separator))
        {
            if (Read(text.AsSpan(range)) is not { } item)
                return null;
            value += (float)item / factor;
            values[index++] = value;
        }
        return values;
    }

    private static string Write(int item) => item == 0 ? "" : item.ToString(CultureInfo.InvariantCulture);

    private static int? Read(ReadOnlySpan<char> item)
    {
        if (item.IsEmpty)
            return 0;
        return int.TryParse(item, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
    }
}
