namespace Zorvakar.Game.Tests;

/// <summary>The developer test mode's tools, where a developer meets them.</summary>
public sealed class DeveloperToolsTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheDevelopersSettingsResetTheSaveAndSaySo(bool isDeveloper)
    {
        using (var game = new HeadlessGame(new() { DataFolder = folder.Path, DeveloperMode = isDeveloper }))
        {
            game.WinLevels(3);
            game.RunSeconds(0.5f);
            game.Host.Click("Settings");
            game.RunSeconds(0.6f);
            Assert.Equal(isDeveloper, game.Host.CanClick("RESET SAVE"));
            if (!isDeveloper)
                return;

            game.Host.Click("RESET SAVE");
            game.RunSeconds(0.5f);
            Assert.Empty(LocalDataManager.Instance.Data);
            Assert.StartsWith("Local data deleted", DebugLogger.Instance.logMessage);
        }

        using var next = new HeadlessGame(new() { DataFolder = folder.Path });
        Assert.Equal(0, LevelDataManager.Instance.NumberOfLevelsCompleted);
    }

    [Fact]
    public void AFailedLoginShowsInTheDevelopersOverlay()
    {
        using var backend = new FlakyBackend { IsDown = true };
        using var game = new HeadlessGame(new() { DeveloperMode = true, Services = [backend] });

        PlayfabLoginManager.LoginWithCustomID(switchAccount: false);
        game.RunFrames(2);

        Assert.StartsWith("Login failed", DebugLogger.Instance.logMessage);
    }
}
