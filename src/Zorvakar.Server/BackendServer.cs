using Zorvakar.Backend;
using Zorvakar.Services;

namespace Zorvakar.Server;

/// <summary>
/// The backend behind ASP.NET Core. Settings come from the command line (<c>--urls</c>, <c>--data-dir</c>,
/// <c>--Mail:Host</c>) or from the environment (<c>ZORVAKAR_Mail__Password</c>).
/// </summary>
public static class BackendServer
{
    /// <param name="args">The command line.</param>
    /// <param name="adjust">Changes the backend's options after the settings have been read.</param>
    public static WebApplication Build(string[] args, Func<BackendOptions, BackendOptions>? adjust = null)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        builder.Configuration.AddEnvironmentVariables("ZORVAKAR_").AddCommandLine(args);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Wire.MaxRequestBytes);
        builder.Services.AddSingleton(services =>
        {
            var options = ReadOptions(builder.Configuration, services.GetRequiredService<ILogger<BackendService>>());
            return new BackendService(adjust?.Invoke(options) ?? options);
        });

        var server = builder.Build();
        server.MapPost("/api/{operation}", BackendEndpoint.ServeAsync);
        return server;
    }

    private static BackendOptions ReadOptions(IConfiguration settings, ILogger log)
    {
        var assets = settings["assets-dir"] ?? Path.Combine(AppContext.BaseDirectory, "assets");
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return new BackendOptions
        {
            DataFolder = settings["data-dir"] ?? Path.Combine(userData, "ZorvakarServer"),
            LoadContent = () => TitleContent.Load(assets),
            Mail = settings.GetSection("Mail").Get<MailSettings>() ?? new MailSettings(),
            AcceptBankReplays = settings.GetValue<bool>("accept-bank-replays"),
            LogError = message => log.LogError("{Message}", message),
        };
    }
}
