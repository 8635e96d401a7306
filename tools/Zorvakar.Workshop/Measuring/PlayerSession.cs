using System.Diagnostics;
using Zorvakar.Desktop;
using Zorvakar.Engine.Raylib;

namespace Zorvakar.Workshop;

/// <summary>
/// What a new player's game holds at most in the window, with shadows: the first level, every car in the garage, then
/// the campaign's first race of four cars driven to the end, drawn and heard all the way. It runs in a process of its own, so that nothing else
/// that the bench measures counts.
/// </summary>
internal static class PlayerSession
{
    private const double Megabyte = 1 << 20;
    private const float SecondsOnEachScreen = 2;
    private const float SecondsOnEachCar = 0.5f;

    /// <summary>The option with which the bench starts the session in a process of its own.</summary>
    public const string Option = "--player-session";

    /// <summary>Starts the Workshop again to play the session, and reads the peak that it reports.</summary>
    public static double PeakMegabytesInOwnProcess()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(PlayerSession).Assembly.Location);
        foreach (var argument in (string[])["bench", Option])
            start.ArgumentList.Add(argument);
        using var session = Process.Start(start)!;
        var output = session.StandardOutput.ReadToEnd();
        session.WaitForExit();
        if (session.ExitCode != 0)
            throw new InvalidOperationException($"The player's session ended with code {session.ExitCode}.");
        var lastLine = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)[^1];
        return double.Parse(lastLine, CultureInfo.InvariantCulture);
    }

    /// <summary>Plays the session in this process, and returns the most that it has held, the graphics driver included.</summary>
    public static double PeakMegabytes(Window window)
    {
        using var speakers = new Speakers();
        using var silentSpeakers = new SilentSpeakers();
        using var game = new HeadlessGame(new HeadlessOptions { IsNewPlayer = true });
        PlayerPrefsHelper.DefaultToShadows();
        Quality.Level = Quality.High;
        DriveToEnd(new Driver(game), window, silentSpeakers);
        game.RunUntil(() => game.Host.CanClick("GARAGE"));

        game.Host.Click("GARAGE");
        Show(game, window, silentSpeakers, SecondsOnEachScreen);
        foreach (var _ in GarageUI.CarTypes)
        {
            game.Host.Tap(Key.Right);
            Show(game, window, silentSpeakers, SecondsOnEachCar);
        }

        // Loaded a frame at a time, each drawn and heard as in the game: the loading screen's pictures are sent while
        // the garage's are still held.
        game.StartLevel(LevelTrial.Install(TimingBench.Race));
        while (!Launcher.IsLevelShown)
            Show(game, window, silentSpeakers, HeadlessHost.FrameLength);
        DriveToEnd(new Driver(game), window, silentSpeakers);
        Show(game, window, silentSpeakers, SecondsOnEachScreen);
        return Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
    }

    private static void DriveToEnd(Driver driver, Window window, SilentSpeakers speakers)
    {
        while (!driver.IsOver)
        {
            driver.RunFrame();
            window.Show();
            speakers.Pull();
        }
    }

    private static void Show(HeadlessGame game, Window window, SilentSpeakers speakers, float seconds)
    {
        for (var frame = 0; frame < seconds / HeadlessHost.FrameLength; frame++)
        {
            game.RunFrames(1);
            window.Show();
            speakers.Pull();
        }
    }
}
