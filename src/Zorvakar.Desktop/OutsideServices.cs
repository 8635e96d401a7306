using Microsoft.Extensions.Logging;
using Zorvakar.Backend;
using Zorvakar.Services;

namespace Zorvakar.Desktop;

/// <summary>All that the game calls outside itself: its backend, the stand-ins for ads and purchases, and links.</summary>
public sealed class OutsideServices : IDisposable
{
    /// <summary>The embedded backend's folder, within the data folder.</summary>
    public const string BackendFolder = "backend";

    private readonly IBackendTransport backend;

    /// <param name="surroundings">The data folder, the calendar and the log.</param>
    /// <param name="server">The backend's address; without one the backend runs inside this process.</param>
    public OutsideServices(HostOptions surroundings, Uri? server)
    {
        var folder = surroundings.DataFolder;
        var settings = PlayerSettings.Read(folder);

        // A repeatable run is driven by a program, which wants no browser opened and no ad in its way.
        var hasPlayer = !surroundings.WaitsForBackgroundWork;
        backend = server is null ? Embed(surroundings, settings.Mail, hasPlayer) : new HttpTransport(server);
        All =
        [
            backend,
            settings.Addresses,
            new StandInAdNetwork(folder, surroundings.Calendar) { HasInterstitials = hasPlayer },
            new StandInStore(folder),
            .. hasPlayer ? [new SystemLinkOpener()] : Array.Empty<object>(),
        ];
    }

    public IReadOnlyList<object> All { get; }

    public void Dispose() => (backend as IDisposable)?.Dispose();

    private static EmbeddedTransport Embed(HostOptions surroundings, MailSettings mail, bool isDurable) =>
        new(
            new BackendOptions
            {
                DataFolder = Path.Combine(surroundings.DataFolder, BackendFolder),
                LoadContent = () => TitleContent.Load(Assets.Folder),
                Time = surroundings.Calendar,
                Mail = mail,
                IsDurable = isDurable,
                LogError = message => surroundings.Logger.LogError("{Message}", message),
            }
        );
}
