/*
 * Wires up the backend's parts and routes each request to one of them. HandleAsync checks the
 * size, picks the route by operation, and turns the result or the exception into a reply. Most
 * operations go through Serve inside a single database transaction; ping and country need no
 * database, and the functions behind CallAsync stay outside that transaction. The parts share one
 * Database, one EventCalendar and one lazily loaded TitleContent, so content is read once for all
 * of them.
 */
using System.Text;

namespace Zorvakar.Backend;

/// <summary>The backend's one entrance: checks who is calling, then hands the request to the part that serves it.</summary>
public sealed class BackendService : IDisposable
{
    private readonly BackendOptions options;
    /// <summary>
    /// Lazy remembers a failure as well: if loading throws, each later use throws the same
    /// exception without another attempt.
    /// </summary>
    private readonly Lazy<TitleContent> content;
    private readonly Database database;
    private readonly AccountStore accounts;
    private readonly Scripts scripts;
    private readonly DatabaseTree tree;
    private readonly Leaderboards leaderboards;
    private readonly AccountRecovery recovery;
    private readonly Telemetry telemetry;

    /// <summary>Touches no file: the database opens with the first request that needs it.</summary>
    public BackendService(BackendOptions options)
    {
        this.options = options;
        var time = options.Time;
        content = new Lazy<TitleContent>(options.LoadContent);
        database = new Database(options.DataFolder, options.IsDurable);

        // The order follows the dependencies: the calendar comes before the races, and both before
        // the scripts and the tree that use them.
        var calendar = new EventCalendar(content, time, options.AcceptBankReplays);
        var races = new EventRaces(database, calendar);
        var offers = new Offers(database, content, time);
        var snapshots = new SnapshotStore(database, time);
        // Without mail settings, messages go to an outbox under the data folder, and recovery
        // works the same through IMailer.
        IMailer mailer = options.Mail.IsSet ? new SmtpMailer(options.Mail) : new OutboxMailer(options.DataFolder, time);

        accounts = new AccountStore(database, time);
        scripts = new Scripts(new Synchroniser(snapshots, races, offers, calendar, content), races, offers, calendar);
        tree = new DatabaseTree(snapshots, races, new ReplayStore(database, calendar, content));
        leaderboards = new Leaderboards(database, time);
        recovery = new AccountRecovery(database, new Vault(options.DataFolder), mailer, time, options.LogError);
        telemetry = new Telemetry(database, time);
    }

    /// <summary>Reads the content now, and throws if it cannot, instead of failing the first request.</summary>
    public void LoadContent() => _ = content.Value;

    /// <summary>Opens the database now, and throws if it cannot be written, instead of failing every request.</summary>
    public void OpenDatabase() => database.Transact(accounts.DropExpiredSessions);

    /// <summary>Serves a request on the calling thread. A refused or failed request changes nothing.</summary>
    public async Task<Reply<string>> HandleAsync(BackendRequest request)
    {
        try
        {
            // Counts UTF-8 bytes, not characters, since the limit is in bytes: "é" is one
            // character but two bytes. Checked before anything parses the body.
            if (Encoding.UTF8.GetByteCount(request.Body) > Wire.MaxRequestBytes)
            {
                throw new Refusal(BackendError.TooLarge, "The request is too large.");
            }

            // Serve's operations, and unknown ones too, fall to the last arm, where an exception
            // leaves through Transact before the handlers below turn it into a reply.
            var result = request.Operation switch
            {
                Operations.Ping => new PingResult(Wire.TitleId),
                Operations.Country => FindCountry(Read<CountryRequest>(request)),
                Operations.Call => new CallResult(await CallAsync(request).ConfigureAwait(false)),
                _ => database.Transact(() => Serve(request)),
            };
            return new Reply<string>(Wire.Write(result));
        }
        catch (Refusal refusal)
        {
            // A refusal's message is sent to the caller word for word, so its text has to be fit
            // for players to see.
            return Reply<string>.Failure(refusal.Error, refusal.Message);
        }
        catch (Exception error)
        {
            // The details go to the log only; the caller gets a fixed text that tells nothing
            // about the cause.
            options.LogError($"The backend failed to serve a request: {error}");
            return Reply<string>.Failure(BackendError.InternalError, "The backend failed.");
        }
    }

    public void Dispose() => database.Dispose();

    /// <summary>
    /// Runs inside the transaction that HandleAsync opens, so checking a session and acting on it
    /// see the same state. It is synchronous, and work that waits for mail belongs in CallAsync.
    /// </summary>
    private object Serve(BackendRequest request)
    {
        switch (request.Operation)
        {
            case Operations.Login:
                return accounts.Login(Read<LoginRequest>(request));
            case Operations.Script:
                // Arguments are evaluated left to right, so the session is checked before the body
                // is parsed. Execute returns invalid and forbidden calls as ordinary results, so
                // Transact sees no exception for them; that is why scripts check their arguments
                // before they write.
                return scripts.Execute(accounts.Authenticate(request.Credential), Read<ScriptRequest>(request));
            case Operations.Read:
                // Reads, writes and telemetry identify the caller by the device's custom id, not
                // by a session, so they need no login.
                return new ReadResult(tree.Read(Device.Prove(request.Credential), Read<ReadRequest>(request).Path));
            case Operations.Link:
                accounts.Link(accounts.Authenticate(request.Credential), Read<LinkRequest>(request));
                break;
            case Operations.Write:
                tree.Write(Device.Prove(request.Credential), Read<WriteRequest>(request));
                break;
            case Operations.Analytics:
                telemetry.Record(Device.Prove(request.Credential), Read<AnalyticsReport>(request));
                break;
            case Operations.Crash:
                telemetry.Record(Device.Prove(request.Credential), Read<CrashReport>(request));
                break;
            default:
                throw new Refusal(BackendError.UnknownOperation, "There is no such operation.");
        }

        // Reached by the operations that have nothing to tell: getting here without an exception
        // is their success.
        return new EmptyMessage();
    }

    // These functions open their own transactions, so that no one waits for the database while mail is sent.
    private async Task<string> CallAsync(BackendRequest request)
    {
        // Proves the device for each function, including those that are not handed it, such as
        // getLeaderboardData.
        var device = Device.Prove(request.Credential);
        var call = Read<CallRequest>(request);
        var arguments = new Arguments(call.Arguments);
        return call.Name switch
        {
            "getLeaderboardData" => leaderboards.GetTable(arguments),
            "updateLeaderboard" => leaderboards.Update(device, arguments),
            "getIsVerified" => recovery.GetIsVerified(arguments),
            "setCustomId" => await recovery.RegisterAsync(device, arguments).ConfigureAwait(false),
            "verifyEmail" => recovery.Verify(device, arguments),
            "sendCodeToEmail" => await recovery.SendLoginCodeAsync(device, arguments).ConfigureAwait(false),
            "getCustomId" => recovery.Recover(device, arguments),
            _ => throw new Refusal(BackendError.UnknownOperation, "There is no such function."),
        };
    }

    /// <summary>We keep no map of network addresses, so the player's own regional setting decides.</summary>
    private static CountryResult FindCountry(CountryRequest request)
    {
        // Accepts two ASCII letters and nothing else: "de" gives "DE", while "001" or "d1" gives
        // an empty country instead of a refusal.
        var region = request.SystemRegion;
        return new CountryResult(region.Length == 2 && region.All(char.IsAsciiLetter) ? region.ToUpperInvariant() : "");
    }

    /// <summary>
    /// A body that reads as null becomes a refusal here, so callers get an object and need no check
    /// of their own.
    /// </summary>
    private static T Read<T>(BackendRequest request)
        where T : class => Wire.Read<T>(request.Body) ?? throw Refusal.Invalid("The request is malformed.");
}
