using System.Security.Cryptography;
using Microsoft.Extensions.Logging;

namespace Zorvakar.Desktop;

/// <summary>Puts the game together: its content and its outside services.</summary>
public sealed class Composition : IDisposable
{
    private ILoggerFactory? logging;

    /// <param name="surroundings">The data folder, the calendar, the seed and the log.</param>
    /// <param name="developerMode">The developer test mode.</param>
    public Composition(HostOptions surroundings, bool developerMode) =>
        Options = surroundings with { Content = GameContent.Catalog(developerMode) };

    public HostOptions Options { get; }

    /// <summary>With the real time, fresh randomness and a log on the console.</summary>
    public static Composition ForPlayer(string dataFolder, Vector2 screenSize, bool developerMode)
    {
        var logging = LoggerFactory.Create(log => log.AddSimpleConsole(console => console.SingleLine = true));
        var surroundings = new HostOptions
        {
            DataFolder = dataFolder,
            ScreenSize = screenSize,
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            Logger = logging.CreateLogger(Launcher.Title),
        };
        return new Composition(surroundings, developerMode) { logging = logging };
    }

    public void Dispose() => logging?.Dispose();
}
