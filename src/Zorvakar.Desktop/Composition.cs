using System.Security.Cryptography;
using Microsoft.Extensions.Logging;

namespace Zorvakar.Desktop;

/// <summary>Puts the game together for a real player: its content, its outside services and its log.</summary>
public sealed class Composition : IDisposable
{
    private readonly ILoggerFactory logging = LoggerFactory.Create(log =>
        log.AddSimpleConsole(console => console.SingleLine = true)
    );

    public Composition(string dataFolder, Vector2 screenSize) =>
        Options = new HostOptions
        {
            DataFolder = dataFolder,
            ScreenSize = screenSize,
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            Logger = logging.CreateLogger(Launcher.Title),
        };

    public HostOptions Options { get; }

    public void Dispose() => logging.Dispose();
}
