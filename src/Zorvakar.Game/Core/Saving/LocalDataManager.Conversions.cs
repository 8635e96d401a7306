/*
 * Converts numbers, flags, times, arrays and objects to and from the texts that GetStringFromData
 * and SaveStringToData handle. Numbers are written in the invariant culture, so a save reads the
 * same after the device's language changes. Arrays go through JSON inside an ArrayHelper, and an
 * array of arrays is an array of such JSON texts. With dontSave a saver changes only memory; the
 * change reaches the file with the next write.
 */
using System.ComponentModel;

namespace Zorvakar.Game;

// Typed values are stored as text. A text that does not parse reads as the default.
public sealed partial class LocalDataManager
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Converts through the type's own converter, so that enumerations and nullable values convert too.</summary>
    public static T StringToData<T>(string? text, T defaultValue)
    {
        if (string.IsNullOrEmpty(text))
            return defaultValue;
        try
        {
            // The type test also turns a null result into the default.
            return TypeDescriptor.GetConverter(typeof(T)).ConvertFromInvariantString(text) is T value
                ? value
                : defaultValue;
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or NotSupportedException)
        {
            // A type that has no conversion from text ends here too, through
            // NotSupportedException, just as a malformed text does.
            return defaultValue;
        }
    }

    /// <summary>
    /// A missing key gives null, which TryParse rejects, so absent, malformed and overflowing texts
    /// such as 3000000000 all read as the default.
    /// </summary>
    public int GetIntFromData(string key, int defaultValue = 0) =>
        int.TryParse(GetStringFromData(key), Invariant, out var value) ? value : defaultValue;

    public void SaveIntToData(string key, int value, bool dontSave = false) =>
        SaveStringToData(key, value.ToString(Invariant), dontSave);

    /// <summary>Also understands a value that was written in the device's own number format.</summary>
    public float GetFloatFromData(string key, float defaultValue = 0)
    {
        var text = GetStringFromData(key);
        // The invariant form goes first, so 1.5 means the same everywhere. Only a text that it
        // rejects, such as 1,5, is tried in the device's culture, where a decimal comma makes it
        // one and a half.
        var parses =
            float.TryParse(text, NumberStyles.Float, Invariant, out var value)
            || float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value);
        // NaN and infinity parse successfully, so they are turned away here.
        return parses && float.IsFinite(value) ? value : defaultValue;
    }

    public void SaveFloatToData(string key, float value, bool dontSave = false) =>
        SaveStringToData(key, value.ToString(Invariant), dontSave);

    public bool GetBoolFromData(string key, bool defaultValue = false) =>
        bool.TryParse(GetStringFromData(key), out var value) ? value : defaultValue;

    public void SaveBoolToData(string key, bool value, bool dontSave = false) =>
        SaveStringToData(key, value.ToString(), dontSave);

    /// <summary>
    /// The range is checked first because the DateTime constructor throws on ticks outside it.
    /// </summary>
    public DateTime GetDateTimeFromData(string key, DateTime defaultValue = default) =>
        long.TryParse(GetStringFromData(key), Invariant, out var ticks)
        && ticks >= 0
        && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : defaultValue;

    /// <summary>
    /// Only the ticks are kept, not the Kind, so the reader has to know whether the time was local
    /// or universal.
    /// </summary>
    public void SaveDateTimeToData(string key, DateTime value) =>
        SaveStringToData(key, value.Ticks.ToString(Invariant));

    /// <summary>
    /// A stored empty array is returned as it is; the default stands in only when nothing usable is
    /// stored.
    /// </summary>
    public T[] GetArrayFromData<T>(string key, T[]? defaultArray = null) =>
        ParseArray<T>(GetStringFromData(key)) ?? defaultArray ?? [];

    public void SaveArrayToData<T>(string key, T[]? array, bool dontSave = false) =>
        SaveStringToData(key, FormatArray(array), dontSave);

    /// <summary>
    /// A row that does not parse becomes an empty row instead of being dropped, so the rows after
    /// it keep their index.
    /// </summary>
    public T[][]? GetMultiArrayFromData<T>(string key, T[][]? defaultArray = null) =>
        ParseArray<string>(GetStringFromData(key)) is { } rows
            ? Array.ConvertAll(rows, row => ParseArray<T>(row) ?? [])
            : defaultArray;

    public void SaveMultiArrayToData<T>(string key, T[][] rows) =>
        SaveArrayToData(key, Array.ConvertAll(rows, FormatArray));

    public T? GetObjectFromData<T>(string key, T? defaultValue = null)
        where T : class => JsonHelpers.ParseOrNull<T>(GetStringFromData(key)) ?? defaultValue;

    public void SaveObjectToData<T>(string key, T record) => SaveStringToData(key, JsonHelpers.Serialize(record));

    private static T[]? ParseArray<T>(string? json) => JsonHelpers.ParseOrNull<ArrayHelper<T>>(json)?.array;

    /// <summary>
    /// Null is written as an empty array, so it reads back as empty and not as the caller's
    /// default.
    /// </summary>
    private static string FormatArray<T>(T[]? array) => JsonHelpers.Serialize(new ArrayHelper<T>(array ?? []));

    private sealed record ArrayHelper<T>(T[]? array);
}
