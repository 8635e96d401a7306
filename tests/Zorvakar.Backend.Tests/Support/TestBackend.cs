/*
 * Starts a backend in a new temporary folder, either inside the process or behind HTTP, and gives
 * tests a Transport that hides which it is. StartAsync ties the options to this object: it is the
 * backend's clock, its Errors list collects what is logged, and MakeContent supplies the title's
 * content. Device and LogInAsync make players on the current transport, while LatestCode and Dump
 * read the outbox and the database directly. DisposeAsync must come last, as it deletes the
 * folder.
 */
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Zorvakar.Server;

namespace Zorvakar.Backend.Tests;

public enum WayIn
{
    Embedded,
    Http,
}

/// <summary>A backend on a fresh folder, with a clock that the test moves and a bank of six levels.</summary>
public sealed class TestBackend : TimeProvider, IAsyncDisposable
{
    public const float EasyTime = 40;
    public const int CatalinaItem = 116;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvakar-backend-");
    private WebApplication? server;
    private BackendOptions? embedded;

    /// <summary>
    /// Starts one hour before midnight UTC, so a small step crosses into the next day. It stands
    /// still until a test sets it.
    /// </summary>
    public DateTimeOffset Now { get; set; } = new(2027, 3, 1, 23, 0, 0, TimeSpan.Zero);

    public IBackendTransport Transport { get; private set; } = null!;

    public List<string> Errors { get; } = [];

    public string DataFolder => Path.Combine(folder.FullName, "data");

    public string Outbox => Path.Combine(DataFolder, "outbox");

    public static async Task<TestBackend> StartAsync(WayIn way, MailSettings? mail = null, bool openBank = false)
    {
        var backend = new TestBackend();
        var options = new BackendOptions
        {
            DataFolder = backend.DataFolder,
            LoadContent = backend.MakeContent,
            Time = backend,
            Mail = mail ?? new MailSettings(),
            AcceptBankReplays = openBank,
            IsDurable = false,
            LogError = backend.Errors.Add,
        };
        if (way == WayIn.Embedded)
        {
            // Kept for Restart, which opens a second transport with the same options.
            backend.embedded = options;
            backend.Transport = new EmbeddedTransport(options);
            return backend;
        }

        backend.server = BackendServer.Build("http://127.0.0.1:0", options, LogLevel.Warning);
        await backend.server.StartAsync();
        // The server was asked for port 0, so its real address is in Urls only after StartAsync.
        // Single holds it to one address.
        backend.Transport = new HttpTransport(new Uri(backend.server.Urls.Single()), TimeSpan.FromMinutes(1));
        return backend;
    }

    public static ReplayMessage Run(float seconds, string name = "House")
    {
        // The time is written in units of a ten-thousandth of a second and cut to a whole number:
        // 40 seconds gives "0_400000".
        var clock = $"0_{(int)(seconds * 10_000)}";
        return new ReplayMessage(
            1,
            seconds,
            new ReplayChannels(clock, "_900", "50_", "0", "_", "900"),
            1,
            [],
            name,
            "FI"
        );
    }

    /// <summary>
    /// Gives only the code, such as "ABC-123", or an empty string when the mail holds none, because
    /// the group of a failed match is empty.
    /// </summary>
    public static string CodeIn(string mail) => Regex.Match(mail, "code is ([A-Z0-9]{3}-[A-Z0-9]{3})").Groups[1].Value;

    /// <summary>
    /// Only the time of day comes from the test. Timers and timestamps of the base class still
    /// follow the system.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>Shuts the embedded backend down and starts it again on the same folder.</summary>
    public void Restart()
    {
        ((IDisposable)Transport).Dispose();
        // Works only after a start as WayIn.Embedded, which alone sets the options. Players made
        // earlier still hold the disposed transport, so get new ones from Device.
        Transport = new EmbeddedTransport(embedded!);
    }

    public Player Device(string name) => new(Transport, $"custom-id-{name}");

    public async Task<Player> LogInAsync(string name)
    {
        var player = Device(name);
        await player.LogInAsync();
        return player;
    }

    /// <summary>
    /// Takes the greatest file name in ordinal order as the newest mail, so it relies on names that
    /// sort by age. An empty outbox throws.
    /// </summary>
    public string LatestCode() => CodeIn(File.ReadAllText(Directory.GetFiles(Outbox).Max(StringComparer.Ordinal)!));

    /// <summary>Every value in the database, or in one table of it.</summary>
    public string Dump(string tablePattern = "%")
    {
        // Without pooling the file is closed together with the connection. A pooled connection
        // would keep it open and could stop DisposeAsync from deleting the folder.
        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(DataFolder, "backend.db")};Pooling=false"
        );
        connection.Open();
        var dump = new StringBuilder();
        using var tables = new SqliteCommand(
            $"SELECT name FROM sqlite_master WHERE type = 'table' AND name LIKE '{tablePattern}'",
            connection
        ).ExecuteReader();
        while (tables.Read())
        {
            using var rows = new SqliteCommand($"SELECT * FROM {tables.GetString(0)}", connection).ExecuteReader();
            while (rows.Read())
            {
                // One line per row with its columns joined by '|'. A null column leaves its place
                // empty.
                dump.AppendJoin('|', Enumerable.Range(0, rows.FieldCount).Select(rows.GetValue)).Append('\n');
            }
        }

        return dump.ToString();
    }

    public async ValueTask DisposeAsync()
    {
        ((IDisposable)Transport).Dispose();
        if (server is not null)
        {
            await server.DisposeAsync();
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The bank goes beside the data folder, not into it. Levels 1 to 6 each get runs of 40, 35 and
    /// 30 seconds, with EasyTime first.
    /// </summary>
    private TitleContent MakeContent() =>
        new()
        {
            CarItems = new Dictionary<int, int> { [16] = CatalinaItem },
            Bank = ReplayBank.Write(
                Path.Combine(folder.FullName, "bank"),
                Enumerable.Range(1, 6).Select(level => (level, new[] { Run(EasyTime), Run(35), Run(30) }))
            ),
        };
}
