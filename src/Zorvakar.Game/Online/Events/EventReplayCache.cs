/*
 * Translates runs to and from records of the .NET binary serialization format. Write builds the
 * tree from the inside out: runs, then the dictionary by level, then the dictionary by event. Read
 * walks the same tree back, finding values by member name. Many of those names come from nameof,
 * so renaming such a property or type also changes the file format, and files already on disk no
 * longer match.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Zorvakar.Game;

/// <summary>
/// The current event's three runs on disk. Despite its name the file is MS-NRBF: a dictionary from the event's id to a
/// dictionary from level index to run.
/// </summary>
public static class EventReplayCache
{
    private const string Generic = "System.Collections.Generic";
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    /// <summary>
    /// Generic arguments appear in type names as assembly-qualified names in brackets, which is why
    /// the key, run and runs types each carry their library.
    /// </summary>
    private const string KeyType = $"[System.Int32, {SystemLibrary}]";
    private const string RunType = $"[{nameof(TrackDataCompressed)}, Zorvakar.Game]";
    private const string RunsType = $"[{Generic}.Dictionary`2[{KeyType},{RunType}], {SystemLibrary}]";
    private const string Pairs = "KeyValuePairs";
    /// <summary>
    /// An enum is serialized as a struct whose single field has this name.
    /// </summary>
    private const string EnumValue = "value__";

    /// <summary>The bucket count of a dictionary with up to three entries.</summary>
    private const int HashSize = 3;

    public static string FilePath => Path.Combine(Runtime.DataFolder, "EventData", "eventData.json");

    /// <summary>
    /// Null when the file is missing, damaged or of another event; a damaged file is moved aside, as every stored file
    /// is. The runs themselves are not checked.
    /// </summary>
    public static Dictionary<int, TrackDataCompressed>? Read(int eventId)
    {
        // The outer call reads the events and the inner one each event's runs. Null comes back for
        // a missing file as well as an unreadable one, so the check for existence below tells them
        // apart.
        var events = NrbfFile.Read(FilePath, root => ReadDictionary(root, runs => ReadDictionary(runs, ReadRun)));
        if (events is null && File.Exists(FilePath))
            SafeFile.MoveAside(FilePath);
        // A readable file of another event stays in place and simply yields null.
        return events?.GetValueOrDefault(eventId);
    }

    /// <summary>A failure is logged and costs only a download at the next start.</summary>
    public static bool Write(int eventId, Dictionary<int, TrackDataCompressed> runs)
    {
        // The runs' dictionary becomes the only value of the outer one, so the file holds a single
        // event.
        var byLevel = DescribeDictionary(RunType, [.. runs.Select(run => (run.Key, Describe(run.Value)))]);
        return NrbfFile.Write(FilePath, DescribeDictionary(RunsType, [(eventId, byLevel)]));
    }

    /// <summary>
    /// Lays the entries out as the members a serialized Dictionary has. For three runs the inner
    /// dictionary gets Version 3 and three pairs, the outer one Version 1 and one pair, and both
    /// get a HashSize of 3. Callers must therefore pass no more than three entries.
    /// </summary>
    private static NrbfObject DescribeDictionary(string valueType, (int Key, NrbfObject Value)[] entries)
    {
        var pairType = $"{Generic}.KeyValuePair`2[{KeyType},{valueType}]";
        var pairs = Array.ConvertAll(
            entries,
            entry => new NrbfObject(pairType, ("key", entry.Key), ("value", entry.Value)) { IsStruct = true }
        );
        return new NrbfObject(
            $"{Generic}.Dictionary`2[{KeyType},{valueType}]",
            ("Version", entries.Length),
            ("Comparer", new NrbfObject($"{Generic}.GenericEqualityComparer`1[{KeyType}]")),
            (nameof(HashSize), HashSize),
            (Pairs, new NrbfArray(pairType, pairs))
        );
    }

    /// <summary>
    /// The run must have its Data, whose channels are read at once and nested as a record of their
    /// own.
    /// </summary>
    private static NrbfObject Describe(TrackDataCompressed run)
    {
        var data = run.Data!;
        var channels = new NrbfObject(
            nameof(TrackDataPointsCompressed),
            (nameof(data.Time), data.Time),
            (nameof(data.X), data.X),
            (nameof(data.Y), data.Y),
            (nameof(data.Z), data.Z),
            (nameof(data.AngleX), data.AngleX),
            (nameof(data.AngleY), data.AngleY)
        );
        return new NrbfObject(
            nameof(TrackDataCompressed),
            (nameof(run.TrackVersion), run.TrackVersion),
            (nameof(run.Time), run.Time),
            (nameof(run.Data), channels),
            (nameof(run.Car), new NrbfObject(nameof(Car), (EnumValue, (int)run.Car)) { IsStruct = true }),
            (nameof(run.CarParts), run.CarParts),
            (nameof(run.Name), run.Name),
            (nameof(run.Flag), run.Flag)
        );
    }

    /// <summary>
    /// Pairs after the third are dropped without an error, whereas a repeated key makes
    /// ToDictionary throw.
    /// </summary>
    private static Dictionary<int, T> ReadDictionary<T>(ClassRecord dictionary, Func<ClassRecord, T> readValue) =>
        dictionary
            .GetObjects(Pairs)
            .Take(EventManager.LevelCount)
            .ToDictionary(pair => pair.GetInt32("key"), pair => readValue(Member(pair, "value")));

    /// <summary>
    /// The car's number is cast unchecked; EventOpponents.MakeDrivable later replaces one that is
    /// out of range.
    /// </summary>
    private static TrackDataCompressed ReadRun(ClassRecord run)
    {
        var channels = Member(run, nameof(TrackDataCompressed.Data));
        return new TrackDataCompressed
        {
            TrackVersion = run.GetInt32(nameof(TrackDataCompressed.TrackVersion)),
            Time = run.GetSingle(nameof(TrackDataCompressed.Time)),
            Data = new TrackDataPointsCompressed
            {
                Time = channels.GetString(nameof(TrackDataPointsCompressed.Time)),
                X = channels.GetString(nameof(TrackDataPointsCompressed.X)),
                Y = channels.GetString(nameof(TrackDataPointsCompressed.Y)),
                Z = channels.GetString(nameof(TrackDataPointsCompressed.Z)),
                AngleX = channels.GetString(nameof(TrackDataPointsCompressed.AngleX)),
                AngleY = channels.GetString(nameof(TrackDataPointsCompressed.AngleY)),
            },
            Car = (Car)Member(run, nameof(TrackDataCompressed.Car)).GetInt32(EnumValue),
            CarParts = run.GetValues<int>(nameof(TrackDataCompressed.CarParts)),
            Name = run.GetString(nameof(TrackDataCompressed.Name)),
            Flag = run.GetString(nameof(TrackDataCompressed.Flag)),
        };
    }

    /// <summary>
    /// Turns a null record into an exception that names the member, instead of a null reference
    /// further on.
    /// </summary>
    private static ClassRecord Member(ClassRecord record, string name) =>
        record.GetClassRecord(name) ?? throw new SerializationException($"{name} is missing.");
}
