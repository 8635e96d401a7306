/*
 * Gives arrays and dictionaries short forms for checks, lookups and copies. Methods with a
 * nullable receiver accept null and treat it as empty; the others expect an array. Those that
 * return an array build a new one and leave the source as it was.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zorvakar.Game;

public static partial class ExtensionMehtods
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is null or [];

    public static bool IsNotNullAndHasIndex<T>([NotNullWhen(true)] this T[]? array, int index) =>
        array is not null && index >= 0 && index < array.Length;

    /// <summary>
    /// Position of the first equal element, or -1 if there is none.
    /// </summary>
    public static int GetIndexOf<T>(this T[] array, T item) => Array.IndexOf(array, item);

    /// <summary>The type's default when there is nothing to draw from.</summary>
    public static T? GetRandomElement<T>(this T[]? array) => array.IsNullOrEmpty() ? default : Dice.Pick(array);

    public static TValue? GetValueOrNull<TKey, TValue>(this Dictionary<TKey, TValue>? dictionary, TKey key)
        where TKey : notnull
        where TValue : class => dictionary?.GetValueOrDefault(key);

    public static T[] CreateNewArrayWithAdditionalElement<T>(this T[] array, T value) => [.. array, value];

    /// <summary>
    /// Throws when the range leaves the array; offset 1 and length 2 copy the second and third
    /// elements.
    /// </summary>
    public static T[] SubArray<T>(this T[] array, int offset, int length) => array.AsSpan(offset, length).ToArray();
}
