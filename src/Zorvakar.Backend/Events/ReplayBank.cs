using System.IO.Compression;
using System.Text.Json;

namespace Zorvakar.Backend;

/// <summary>A level that events can use, with the times of its three house runs in seconds.</summary>
public sealed record BankLevel(int Index, float Easy, float Medium, float Hard);

/// <summary>
/// The runs that ship with the game, so that an event never lacks opponents: an index of levels in campaign order,
/// and one compressed file a level.
/// </summary>
public sealed class ReplayBank
{
    public const string FolderName = "ReplayBank";
    private const string IndexName = "index.json";

    private readonly string folder;

    private ReplayBank(string folder, IReadOnlyList<BankLevel> levels)
    {
        this.folder = folder;
        Levels = levels;
    }

    public static ReplayBank Empty { get; } = new("", []);

    public IReadOnlyList<BankLevel> Levels { get; }

    public static ReplayBank Open(string folder)
    {
        var index = Path.Combine(folder, IndexName);
        return File.Exists(index)
            ? new ReplayBank(folder, JsonSerializer.Deserialize<BankLevel[]>(File.ReadAllText(index))!)
            : Empty;
    }

    /// <summary>Replaces the bank in a folder. Each level brings its easy, medium and hard run, in that order.</summary>
    public static ReplayBank Write(string folder, IEnumerable<(int Index, ReplayMessage[] Runs)> levels)
    {
        Directory.CreateDirectory(folder);
        Array.ForEach(Directory.GetFiles(folder, "*.json.gz"), File.Delete);

        var written = new List<BankLevel>();
        foreach (var (index, runs) in levels)
        {
            using var file = new GZipStream(File.Create(PathOf(folder, index)), CompressionLevel.SmallestSize);
            JsonSerializer.Serialize(file, runs);
            written.Add(new BankLevel(index, runs[0].Time, runs[1].Time, runs[2].Time));
        }

        var lines = written.Select(level => "  " + JsonSerializer.Serialize(level));
        File.WriteAllText(Path.Combine(folder, IndexName), $"[\n{string.Join(",\n", lines)}\n]\n");
        return new ReplayBank(folder, written);
    }

    public BankLevel? Find(int levelIndex) => Levels.FirstOrDefault(level => level.Index == levelIndex);

    public ReplayMessage? ReadRun(int levelIndex, Pace pace) =>
        Find(levelIndex) is null ? null : ReadRuns(levelIndex)[(int)pace];

    /// <summary>The easy, the medium and the hard run of one of <see cref="Levels"/>.</summary>
    public ReplayMessage[] ReadRuns(int levelIndex)
    {
        using var file = new GZipStream(File.OpenRead(PathOf(folder, levelIndex)), CompressionMode.Decompress);
        return JsonSerializer.Deserialize<ReplayMessage[]>(file)!;
    }

    private static string PathOf(string folder, int levelIndex) =>
        Path.Combine(folder, FormattableString.Invariant($"level-{levelIndex}.json.gz"));
}
