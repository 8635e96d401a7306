/*
 * Turns the command line into a running server and an exit code. RunAsync parses the arguments and
 * stops at a parse error; otherwise the command's action calls ServeAsync, which builds the
 * server, prepares the backend, starts listening and waits for shutdown. The static options both
 * define the syntax and act as the keys by which ServeAsync and ReadBackendOptions look up the
 * parsed values. The exit code is 0 after a normal shutdown, 1 when set-up fails and 2 for bad
 * usage.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Zorvakar.Backend;

namespace Zorvakar.Server;

/// <summary>Reads the command line and serves until it is stopped.</summary>
public static class ServerCommand
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;
    private const string PasswordVariable = "ZORVAKAR_MAIL_PASSWORD";

    /// <summary>
    /// Must stay above the options: static fields are initialized in the order they are written,
    /// and MailHost, MailUser and MailFrom read this one at once.
    /// </summary>
    private static readonly MailSettings UsualMail = new();

    private static readonly Option<string> Urls = Text(
        "--urls",
        "URLS",
        "Where to listen, divided by ';'. Plain http serves this machine only",
        "http://127.0.0.1:5080"
    );

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Without it the result
    /// would be empty, and the default would become a folder relative to wherever the server was
    /// started.
    /// </summary>
    private static readonly Option<string> DataDir = Text(
        "--data-dir",
        "FOLDER",
        "The folder that holds the database, its key and the outbox",
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "ZorvakarServer"
        )
    );

    private static readonly Option<string> MailHost = Text(
        "--mail-host",
        "HOST",
        "The SMTP server for recovery codes; without one they are written to the outbox",
        UsualMail.Host
    );

    private static readonly Option<int> MailPort = new("--mail-port")
    {
        Description = "Its port: 465 for TLS, any other for STARTTLS",
        HelpName = "PORT",
        DefaultValueFactory = _ => UsualMail.Port,
        CustomParser = result =>
        {
            // "abc" fails to parse and leaves port at 0; "70000" parses but exceeds 65535. Either
            // adds an error, so RunAsync ends with BadUsage and the returned port is not used.
            if (!int.TryParse(result.Tokens[0].Value, out var port) || port is < 1 or > IPEndPoint.MaxPort)
            {
                result.AddError($"--mail-port takes a number from 1 to {IPEndPoint.MaxPort}.");
            }

            return port;
        },
    };

    private static readonly Option<string> MailUser = Text(
        "--mail-user",
        "NAME",
        $"Its login; the password is read from {PasswordVariable}",
        UsualMail.User
    );

    private static readonly Option<string> MailFrom = Text("--mail-from", "ADDRESS", "The sender", UsualMail.From);

    private static readonly Option<bool> AcceptBankReplays = new("--accept-bank-replays")
    {
        Description = "Let games add their runs to the replay bank; for a developer's own server",
    };

    /// <summary>Returns the exit code. Whatever keeps the server from starting is told in one line.</summary>
    public static async Task<int> RunAsync(string[] arguments, TextWriter output, TextWriter errors)
    {
        // An option has to be listed here to be recognized; a static field alone does not add it
        // to the command.
        RootCommand command = new("The backend of Zorvakar, for players who share events and leaderboards.")
        {
            Urls,
            DataDir,
            MailHost,
            MailPort,
            MailUser,
            MailFrom,
            AcceptBankReplays,
        };
        command.SetAction((options, stopping) => ServeAsync(options, errors, stopping));

        var parsed = command.Parse(arguments);
        // Only the first error is told, to keep the answer to one line.
        if (parsed.Errors is [var first, ..])
        {
            await errors.WriteLineAsync($"{first.Message} See --help.");
            return BadUsage;
        }

        // The web host answers Ctrl+C and SIGTERM itself, and lets the requests under way finish.
        return await parsed.InvokeAsync(new() { Output = output, ProcessTerminationTimeout = null });
    }

    private static async Task<int> ServeAsync(ParseResult options, TextWriter errors, CancellationToken stopping)
    {
        var urls = options.GetRequiredValue(Urls);
        var folder = options.GetRequiredValue(DataDir);
        // Disposed on each way out, including a failed start.
        await using var server = BackendServer.Build(urls, ReadBackendOptions(options));
        var backend = server.Services.GetRequiredService<BackendService>();

        // Names the step under way, for the error message. It is changed just before each step, so
        // a port already in use is reported as "The server cannot listen on ..." and not as a
        // fault of the data folder.
        var step = "The game's assets cannot be read";
        try
        {
            // Content and database come before StartAsync, so no request arrives while either is
            // still missing.
            backend.LoadContent();
            step = $"The data folder '{folder}' cannot be used";
            backend.OpenDatabase();
            step = $"The server cannot listen on '{urls}'";
            await server.StartAsync(stopping);
        }
        catch (Exception error) when (IsSetUpError(error))
        {
            // Some exception messages span several lines; joining them keeps the report to one.
            await errors.WriteLineAsync($"{step}: {error.Message.ReplaceLineEndings(" ")}");
            return CannotStart;
        }

        await server.WaitForShutdownAsync(stopping);
        return 0;
    }

    /// <summary>
    /// The LoadContent lambda puts off reading the assets until the backend calls it, so building
    /// the options opens no asset file. Host and user may have no default and then read as null,
    /// which becomes an empty string.
    /// </summary>
    private static BackendOptions ReadBackendOptions(ParseResult options) =>
        new()
        {
            DataFolder = options.GetRequiredValue(DataDir),
            LoadContent = () => TitleContent.Load(Path.Combine(AppContext.BaseDirectory, "assets")),
            AcceptBankReplays = options.GetValue(AcceptBankReplays),
            Mail = new MailSettings
            {
                Host = options.GetValue(MailHost) ?? "",
                Port = options.GetValue(MailPort),
                User = options.GetValue(MailUser) ?? "",
                From = options.GetRequiredValue(MailFrom),

                // Not an option, since other users of the machine can read a command line.
                Password = Environment.GetEnvironmentVariable(PasswordVariable) ?? "",
            },
        };

    /// <summary>
    /// Lists the failures that set-up can meet through files, the database, JSON, sockets or bad
    /// settings. An exception of another type is not caught in ServeAsync and keeps its details.
    /// </summary>
    private static bool IsSetUpError(Exception error) =>
        error
            is IOException
                or UnauthorizedAccessException
                or DbException
                or JsonException
                or SocketException
                or FormatException
                or ArgumentException
                or InvalidOperationException;

    /// <summary>
    /// An empty usual value gives the option no default, so GetValue returns null when it is not on
    /// the command line.
    /// </summary>
    private static Option<string> Text(string name, string valueName, string description, string usual) =>
        new(name)
        {
            Description = description,
            HelpName = valueName,
            DefaultValueFactory = usual.Length == 0 ? null : _ => usual,
        };
}
