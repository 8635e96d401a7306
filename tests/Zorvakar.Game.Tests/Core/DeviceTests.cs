/*
 * Runs the game against a scripted backend and a real data folder, then checks what it has stored.
 * The country test changes the backend's answer between two starts, which shows whether a start
 * kept the earlier one. The secrecy test makes the game write its files first and searches them
 * after quitting.
 */
using Zorvakar.Services;

namespace Zorvakar.Game.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("FI", "FI")]
    [InlineData("FI}", "")]
    [InlineData("", "")]
    public void OnlyATwoLetterAnswerIsKeptAsTheCountryAndOtherwiseTheNextStartAsksAgain(string answer, string kept)
    {
        using var backend = new FlakyBackend();
        // The lambda captures the parameter itself, so assigning "SE" to it below changes what
        // later requests get.
        backend.Impostor = request => request.Operation == Operations.Country ? new CountryResult(answer) : null;
        using var game = backend.StartGame();
        game.RunFrames(5);
        Assert.Equal((kept, kept), (PlayfabDataManager.Instance.Flag, PlayerDataManager.Instance.Flag));

        answer = "SE";
        game.Restart();
        game.RunFrames(5);

        Assert.Equal(kept == "" ? "SE" : kept, PlayerDataManager.Instance.Flag);
    }

    [Fact]
    public void EveryFileThatHoldsTheLoginSecretIsItsOwnersAlone()
    {
        // File.GetUnixFileMode throws on Windows.
        if (OperatingSystem.IsWindows())
            return;
        using var game = new HeadlessGame();
        var secret = LocalDataManager.Instance.PlayfabCustomID = PlayerDataManager.GetCusomID();
        LocalDataManager.Instance.KeepDamagedFile();
        game.CompleteLevels(10);
        game.Quit();

        var holders = Directory
            .GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => File.ReadAllText(file).Contains(secret))
            .ToList();

        // Without a known holder, the loop below could pass over an empty list.
        Assert.Contains(holders, file => file.EndsWith(".damaged", StringComparison.Ordinal));
        foreach (var file in holders)
            Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(file)));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(secret));
    }
}
