/*
 * Turns the command line into a running game and an exit code. Run builds the root command from
 * the static option fields and passes it to Invoke, which parses the arguments and either reports
 * a usage error or calls Play through the command's action. Play looks the values up with those
 * same option objects, then opens the data folder, window, speakers and game before it starts the
 * runtime. A LaunchException or DeviceException thrown on the way travels back to Invoke, which
 * prints its message and returns a code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Zorvakar.Engine.Raylib;
using Zorvakar.Services;

namespace Zorvakar.Desktop;

/// <summary>Reads the command line and plays the game in a window.</summary>
public static class Launcher
{
    public const string Title = "Zorvakar";

    /// <summary>What the game prints when it quits at its first level.</summary>
    public const string FirstLevelShown = "The first level is on screen.";

    private const int CannotStart = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// The factory supplies a value when the option is absent, so GetRequiredValue in Play has one
    /// to return.
    /// </summary>
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder that holds progress and settings",
        HelpName = "FOLDER",
        DefaultValueFactory = _ => DataFolder.Usual,
    };

    private static readonly Option<Vector2> Size = PixelSize.Option("The size of the window");
    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Fill the screen" };
    private static readonly Option<bool> Developer = new("--developer")
    {
        Description =
            "The developer test mode: no login, Escape quits, S saves a screenshot, the settings reset the save",
    };

    /// <summary>For timing the start as a player meets it, from launch to the first level.</summary>
    private static readonly Option<bool> UntilFirstLevel = new("--until-first-level")
    {
        Description = "Quits as soon as the first level is on screen, saying so on the standard output",
        Hidden = true,
    };

    private static readonly Option<Uri?> Backend = new("--backend")
    {
        Description =
            "The server to play on with others [default: none; nothing leaves the machine but recovery mails, when settings.json names a mail server]",
        HelpName = "URL",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseBackend,
    };

    /// <summary>A level is loaded, and no longer hidden by the loading screen.</summary>
    public static bool IsLevelShown => SceneController.Current is { IsReady: true, IsLoadingScreenActive: false };

    /// <summary>Returns the exit code. Whatever keeps the game from starting is told in one line.</summary>
    public static int Run(string[] arguments, TextWriter errors)
    {
        RootCommand command = new("A stunt-car game of ramps, loops and flips.")
        {
            DataDir,
            Size,
            Fullscreen,
            Backend,
            Developer,
            UntilFirstLevel,
        };
        command.SetAction(Play);
        return Invoke(command, arguments, errors);
    }

    /// <summary>Runs a command, and turns bad options and a refusal to start into one line and an exit code.</summary>
    public static int Invoke(Command command, string[] arguments, TextWriter errors)
    {
        var parsed = command.Parse(arguments);
        // Only the first error is printed, so several bad options still give one line. Play has
        // not run by then, so no folder is claimed and no window opened.
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} See --help.");
            return BadUsage;
        }

        try
        {
            // The library's own handler would catch exceptions from Play before they got here;
            // with it off, they reach the catch below. Types that its filter does not name go on
            // to the caller.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is LaunchException or DeviceException)
        {
            errors.WriteLine(exception.Message);
            return CannotStart;
        }
    }

    private static Uri? ParseBackend(ArgumentResult result)
    {
        if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && HttpTransport.Accepts(address))
            return address;
        // The error marks the refusal, not the null: it lands in the parse errors, where Invoke
        // turns it into BadUsage. A null alone would read as no server given.
        result.AddError("--backend takes an https address, or an http address on this machine.");
        return null;
    }

    private static void Play(ParseResult options)
    {
        // The folder comes first, so a refused folder ends the start before a window opens.
        // Disposal runs in reverse, game, speakers, window, folder, which keeps the claim on the
        // folder until the rest has been let go.
        using var folder = new DataFolder(options.GetRequiredValue(DataDir));
        var mode = options.GetValue(Fullscreen) ? WindowMode.Fullscreen : WindowMode.Windowed;
        using var window = new Window(Title, PixelSize.OrUsual(options.GetValue(Size)), mode);
        using var speakers = new Speakers();
        using var game = Composition.ForPlayer(
            folder.FullPath,
            window.Size,
            options.GetValue(Developer),
            options.GetValue(Backend)
        );
        // Stop runs even if Start throws, and before the game and window above are disposed.
        try
        {
            Runtime.Start(game.Options);
            PlayerPrefsHelper.DefaultToShadows();
            if (!options.GetValue(UntilFirstLevel))
                window.Play();
            else
            {
                window.Play(until: () => IsLevelShown);
                Console.WriteLine(FirstLevelShown);
            }
        }
        finally
        {
            Runtime.Stop();
        }
    }
}
