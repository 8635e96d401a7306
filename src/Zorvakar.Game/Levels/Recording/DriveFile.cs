/*
 * Keeps a run on disk as an NRBF object graph, one file for each combination of player, level
 * version and level index. PathOf gives the name, Write describes the run as named records, and
 * Read rebuilds it through ReadRun and ReadPoint before checking that it is well formed. Both
 * directions take record and member names from the C# identifiers, so renaming a class or field
 * changes the format, and existing files would no longer be readable.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Zorvakar.Game;

/// <summary>The file that holds a player's best run of one version of a level.</summary>
public static class DriveFile
{
    private const string Folder = "Drives";
    /// <summary>
    /// The name .NET gives the field that holds an enum's number; an enum is stored as a record
    /// with this one member.
    /// </summary>
    private const string EnumValue = "value__";
    private const int LongestId = 64;

    /// <summary>
    /// Id "ab/c" with version 3 and index 7 gives "ab-c_3_7"; a null id gives "_3_7". A new level
    /// version therefore starts with no best run.
    /// </summary>
    public static string PathOf(string? playerId, LevelData level)
    {
        // The id comes from the backend, and must not be able to name another folder.
        var safeId = string.Concat(
            (playerId ?? "").Take(LongestId).Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-')
        );
        var name = string.Create(CultureInfo.InvariantCulture, $"{safeId}_{level.LevelVersion}_{level.Index}");
        return Path.Combine(Runtime.DataFolder, Folder, name);
    }

    /// <summary>
    /// Null when the file is missing, or holds anything but a well-formed run. Such a file is the player's own, so it is
    /// moved aside rather than left for the next best run to replace.
    /// </summary>
    public static TrackData? Read(string path)
    {
        if (NrbfFile.Read(path, ReadRun) is { } run && run.IsWellFormed())
            return run;
        // Tells a rejected file from a missing one, which needs no moving.
        if (File.Exists(path))
            SafeFile.MoveAside(path);
        return null;
    }

    /// <summary>Replaces the file whole or not at all, and tells which.</summary>
    public static bool Write(string path, TrackData run) =>
        NrbfFile.Write(
            path,
            new NrbfObject(
                nameof(TrackData),
                (nameof(run.TrackVersion), run.TrackVersion),
                (nameof(run.Time), run.Time),
                (nameof(run.Data), new NrbfArray(nameof(TrackDataPoint), Array.ConvertAll(run.Data, Describe))),
                (nameof(run.Car), new NrbfObject(nameof(Car), (EnumValue, (int)run.Car)) { IsStruct = true }),
                (nameof(run.CarParts), run.CarParts),
                (nameof(run.Name), run.Name),
                (nameof(run.Flag), run.Flag)
            )
        );

    /// <summary>
    /// ReadPoint looks these members up by name and type, so a field added here must be read there
    /// as well.
    /// </summary>
    private static NrbfObject Describe(TrackDataPoint point) =>
        new(
            nameof(TrackDataPoint),
            (nameof(point.Time), point.Time),
            (nameof(point.X), point.X),
            (nameof(point.Y), point.Y),
            (nameof(point.Z), point.Z),
            (nameof(point.AngleX), point.AngleX),
            (nameof(point.AngleY), point.AngleY),
            (nameof(point.Gas), point.Gas),
            (nameof(point.Brake), point.Brake),
            (nameof(point.FlipF), point.FlipF),
            (nameof(point.FlipB), point.FlipB)
        );

    /// <summary>
    /// Initialisers run in written order, so the class name is checked before other members are
    /// read. Taking one point beyond the limit of 91,800 lets IsWellFormed refuse an overlong run;
    /// taking exactly the limit would cut it short and accept it.
    /// </summary>
    private static TrackData ReadRun(ClassRecord record) =>
        new()
        {
            TrackVersion = Expect(record, nameof(TrackData)).GetInt32(nameof(TrackData.TrackVersion)),
            Time = record.GetSingle(nameof(TrackData.Time)),
            Data = [.. record.GetObjects(nameof(TrackData.Data)).Take(TrackData.MostSamples + 1).Select(ReadPoint)],
            Car = (Car)Expect(record.GetClassRecord(nameof(TrackData.Car)), nameof(Car)).GetInt32(EnumValue),
            CarParts = record.GetValues<int>(nameof(TrackData.CarParts)),
            Name = record.GetString(nameof(TrackData.Name)),
            Flag = record.GetString(nameof(TrackData.Flag)),
        };

    private static TrackDataPoint ReadPoint(ClassRecord record) =>
        new()
        {
            Time = Expect(record, nameof(TrackDataPoint)).GetSingle(nameof(TrackDataPoint.Time)),
            X = record.GetSingle(nameof(TrackDataPoint.X)),
            Y = record.GetSingle(nameof(TrackDataPoint.Y)),
            Z = record.GetSingle(nameof(TrackDataPoint.Z)),
            AngleX = record.GetSingle(nameof(TrackDataPoint.AngleX)),
            AngleY = record.GetSingle(nameof(TrackDataPoint.AngleY)),
            Gas = record.GetBoolean(nameof(TrackDataPoint.Gas)),
            Brake = record.GetBoolean(nameof(TrackDataPoint.Brake)),
            FlipF = record.GetBoolean(nameof(TrackDataPoint.FlipF)),
            FlipB = record.GetBoolean(nameof(TrackDataPoint.FlipB)),
        };

    /// <summary>
    /// A null record yields a null name, which differs from className, so a missing record and one
    /// of another class both throw.
    /// </summary>
    private static ClassRecord Expect(ClassRecord? record, string className) =>
        record?.TypeName.FullName == className ? record : throw new SerializationException($"{className} is missing.");
}
