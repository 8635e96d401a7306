using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvakar.Services;

/// <summary>Everything the game asks of its backend. No call blocks, and none throws.</summary>
public sealed class BackendClient
{
    private const int MaxReportLength = 100;
    private const int MaxCrashLength = 16_000;

    private readonly IBackendTransport transport;
    private readonly Func<string> customId;

    // Separate lanes keep a backlog of reports from delaying what the player is waiting for.
    private readonly RequestLane accountLane;
    private readonly RequestLane deviceLane;
    private readonly RequestLane reportLane;

    /// <param name="transport">The way to the backend.</param>
    /// <param name="customId">Gives the device's current custom id; asked on the calling thread.</param>
    public BackendClient(IBackendTransport transport, Func<string> customId)
    {
        this.transport = transport;
        this.customId = customId;
        accountLane = new RequestLane(transport);
        deviceLane = new RequestLane(transport);
        reportLane = new RequestLane(transport);
        Account = new AccountClient(accountLane);
    }

    public AccountClient Account { get; }

    public bool IsReachable => transport.IsReachable;

    /// <summary>Completes when every request made so far has been answered.</summary>
    public Task Drained => Task.WhenAll(accountLane.Drained, deviceLane.Drained, reportLane.Drained);

    /// <summary>True when our backend, and not just anything, answered.</summary>
    public async Task<bool> PingAsync()
    {
        var reply = await new RequestLane(transport)
            .SendAsync<EmptyMessage, PingResult>(Operations.Ping, new(), null)
            .ConfigureAwait(false);
        return reply.Value?.Title == Wire.TitleId;
    }

    public Task<Reply<CountryResult>> GetCountryAsync() =>
        reportLane.SendAsync<CountryRequest, CountryResult>(Operations.Country, new(SystemRegion()), null);

    /// <summary>Reads a node of the database tree.</summary>
    public Task<Reply<ReadResult>> ReadAsync(string path) =>
        deviceLane.SendAsync<ReadRequest, ReadResult>(Operations.Read, new(path), customId());

    /// <summary>Replaces a node of the database tree.</summary>
    public Task<Reply<EmptyMessage>> WriteAsync(string path, string json) =>
        deviceLane.SendAsync<WriteRequest, EmptyMessage>(Operations.Write, new(path, json), customId());

    /// <summary>Calls a leaderboard or recovery function.</summary>
    public Task<Reply<CallResult>> CallAsync(string name, JsonObject arguments) =>
        deviceLane.SendAsync<CallRequest, CallResult>(Operations.Call, new(name, arguments), customId());

    public Task<Reply<EmptyMessage>> LogEventAsync(string name, string parameter, string value) =>
        reportLane.SendAsync<AnalyticsReport, EmptyMessage>(
            Operations.Analytics,
            new(name, parameter, Cut(value, MaxReportLength)),
            customId()
        );

    public Task<Reply<EmptyMessage>> ReportCrashAsync(string version, string details) =>
        reportLane.SendAsync<CrashReport, EmptyMessage>(
            Operations.Crash,
            new(version, Cut(details, MaxCrashLength)),
            customId()
        );

    private static string Cut(string text, int maxLength) => text.Length <= maxLength ? text : text[..maxLength];

    private static string SystemRegion()
    {
        // A system without regional settings reports the made-up region "IV".
        var region = RegionInfo.CurrentRegion.TwoLetterISORegionName;
        return region == "IV" ? "" : region;
    }
}
