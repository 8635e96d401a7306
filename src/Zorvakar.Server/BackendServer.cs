using Zorvakar.Backend;
using Zorvakar.Services;

namespace Zorvakar.Server;

/// <summary>The backend behind ASP.NET Core.</summary>
public static class BackendServer
{
    /// <param name="urls">Where to listen, divided by ';'.</param>
    /// <param name="options">The backend's set-up. Its failures also go to the server's log.</param>
    /// <param name="leastLogged">The least important messages that reach the console.</param>
    public static WebApplication Build(string urls, BackendOptions options, LogLevel leastLogged = LogLevel.Information)
    {
        // The content root is watched for changed settings, so it must not be whatever folder the server was started in.
        var builder = WebApplication.CreateSlimBuilder(
            new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory }
        );
        builder.Logging.SetMinimumLevel(leastLogged);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        // A failure to start is the caller's to tell; the host would add its stack trace.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.WebHost.UseUrls(urls).UseKestrelHttpsConfiguration();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Wire.MaxRequestBytes);
        builder.Services.AddSingleton(services =>
        {
            var log = services.GetRequiredService<ILogger<BackendService>>();
            return new BackendService(
                options with
                {
                    LogError = options.LogError + (message => log.LogError("{Message}", message)),
                }
            );
        });

        var server = builder.Build();
        server.MapPost("/api/{operation}", BackendEndpoint.ServeAsync);
        return server;
    }
}
