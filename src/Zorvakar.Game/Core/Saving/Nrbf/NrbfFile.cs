using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Zorvakar.Game;

/// <summary>Files in the MS-NRBF format. Reading decodes records only: no type that a file names is ever created.</summary>
public static class NrbfFile
{
    private const long LargestFile = 64 << 20;

    /// <summary>A few bytes can declare billions of nulls, so a longer array counts as damage.</summary>
    private const int LongestArray = 1 << 20;

    /// <summary>Replaces the file whole or not at all, and tells which.</summary>
    public static bool Write(string path, NrbfObject root) => SafeFile.Write(path, NrbfWriter.Write(root));

    /// <summary>
    /// What <paramref name="read"/> makes of the file's root record, or null when the file is missing or damaged. Damage
    /// is logged; it includes a member that <paramref name="read"/> asks for and that is absent or of another type.
    /// </summary>
    public static T? Read<T>(string path, Func<ClassRecord, T> read)
        where T : class
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var stream = File.OpenRead(path);
            if (stream.Length > LargestFile)
                throw new SerializationException("The file is too large.");
            return read(NrbfDecoder.DecodeClassRecord(stream));
        }
        catch (Exception exception)
        {
            // The decoder reports damage through many kinds of exception.
            Log.Error($"Could not read {path}: {exception.Message}");
            return null;
        }
    }

    /// <summary>A member that is an array of strings or of primitives; null when it is null.</summary>
    public static T?[]? GetValues<T>(this ClassRecord record, string member) =>
        record.GetArrayRecord(member) switch
        {
            null => null,
            SZArrayRecord<T> { Length: <= LongestArray } array => array.GetArray(),
            _ => throw new SerializationException($"{member} is not a usable array of {typeof(T).Name}."),
        };

    /// <summary>A member that is an array of objects, without its null entries; empty when it is null.</summary>
    public static IEnumerable<ClassRecord> GetObjects(this ClassRecord record, string member) =>
        (record.GetValues<SerializationRecord>(member) ?? []).Where(element => element is not null).Cast<ClassRecord>();
}
