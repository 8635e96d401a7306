using System.Security.Cryptography;
using Microsoft.Extensions.Logging;

namespace Zorvakar.Desktop;

/// <summary>Puts the game together: its content and its outside services.</summary>
public sealed class Composition : IDisposable
{
    private readonly OutsideServices services;
    private ILoggerFactory? logging;

    /// <param name="surroundings">The data folder, the calendar, the seed and the log.</param>
    /// <param name="developerMode">The developer test mode.</param>
    /// <param name="server">The backend's address; without one the backend runs inside this process.</param>
    public Composition(HostOptions surroundings, bool developerMode, Uri? server = null)
    {
        services = new OutsideServices(surroundings, server);
        Options = surroundings with
        {
            Content = GameContent.Catalog(developerMode),
            Services = [.. surroundings.Services, .. services.All],
        };
    }

    public HostOptions Options { get; }

    /// <summary>With the real time, fresh randomness and a log on the console.</summary>
    public static Composition ForPlayer(string dataFolder, Vector2 screenSize, bool developerMode, Uri? server = null)
    {
        var logging = LoggerFactory.Create(log => log.AddSimpleConsole(console => console.SingleLine = true));
        var surroundings = new HostOptions
        {
            DataFolder = dataFolder,
            ScreenSize = screenSize,
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            Logger = logging.CreateLogger(Launcher.Title),
        };
        return new Composition(surroundings, developerMode, server) { logging = logging };
    }

    public void Dispose()
    {
        services.Dispose();
        logging?.Dispose();
    }
}
