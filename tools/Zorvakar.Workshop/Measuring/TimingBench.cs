using System.Diagnostics;
using Zorvakar.Desktop;
using Zorvakar.Engine.Raylib;

namespace Zorvakar.Workshop;

/// <summary>How long things take.</summary>
internal sealed class TimingBench(Window window)
{
    private const int Repeats = 5;
    private const int TimedFrames = 600;

    /// <summary>The campaign's first race: four cars.</summary>
    public static LevelDesign Race => Campaign.Levels.First(level => level.Kind == LevelKind.Race);

    /// <summary>Game seconds for each real second, without drawing; the median of several races.</summary>
    public static double RealTimeFactor() =>
        Median(
            Repeats,
            () =>
            {
                using var game = LevelTrial.Open(Race);
                var driver = new Driver(game);
                var from = Clock.RealTime;
                var seconds = SecondsOf(() => driver.DriveUntil(() => false));
                return (Clock.RealTime - from) / seconds;
            }
        );

    /// <summary>The longest frame that changed the save file, over a won level and its rewards; without drawing.</summary>
    public static double WorstSavingFrameMs()
    {
        const int framesOfRewards = 600;
        using var game = LevelTrial.Open(Campaign.Levels[0]);
        var driver = new Driver(game);
        var save = game.DataFolder + LocalDataManager.FileName;
        var worst = 0.0;
        for (var left = framesOfRewards; left > 0; left -= driver.IsOver ? 1 : 0)
        {
            var written = File.GetLastWriteTimeUtc(save);
            var seconds = SecondsOf(driver.RunFrame);
            if (File.GetLastWriteTimeUtc(save) != written)
                worst = Math.Max(worst, seconds);
        }
        return worst * 1000;
    }

    /// <summary>
    /// From launching the game as a player does until a new player's first level is on screen, with consent given;
    /// the median of several starts, each in a process of its own.
    /// </summary>
    public static double StartSeconds() => Median(Repeats, StartOnce);

    /// <summary>Frames a second in a race, simulated and drawn with no limit on the rate.</summary>
    public double MedianFrameRate(int quality)
    {
        using var game = LevelTrial.Open(Race);
        var driver = new Driver(game);
        driver.DriveUntil(() => LevelController.Instance.GameTime > 0);
        Quality.Level = quality;
        return 1
            / Median(
                TimedFrames,
                () =>
                    SecondsOf(() =>
                    {
                        driver.RunFrame();
                        window.Show();
                    })
            );
    }

    /// <summary>From pressing restart in a race until it is on screen again, at normal quality.</summary>
    public double RestartSeconds()
    {
        using var game = LevelTrial.Open(Race);
        Quality.Level = Quality.Normal;
        window.Show();
        return Median(
            Repeats,
            () =>
                SecondsOf(() =>
                {
                    GameUI.Instance.RestartPressed();
                    window.Play(until: () => Launcher.IsLevelShown);
                })
        );
    }

    private static double StartOnce()
    {
        using var folder = new TemporaryFolder();
        GiveConsent(folder.Path);
        var start = new ProcessStartInfo(Repository.GamePath()) { RedirectStandardOutput = true };
        foreach (var argument in (string[])["--data-dir", folder.Path, "--until-first-level"])
            start.ArgumentList.Add(argument);
        var launched = Stopwatch.GetTimestamp();
        using var game = Process.Start(start)!;
        while (game.StandardOutput.ReadLine() is { } line && line != Launcher.FirstLevelShown) { }
        var seconds = Stopwatch.GetElapsedTime(launched).TotalSeconds;
        game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        if (game.ExitCode != 0)
            throw new InvalidOperationException($"The game ended with code {game.ExitCode}.");
        return seconds;
    }

    /// <summary>The consent dialog would wait for a click; answering it is no part of the start.</summary>
    private static void GiveConsent(string dataFolder)
    {
        Runtime.Start(new HostOptions { DataFolder = dataFolder });
        try
        {
            PlayerPrefsHelper.IsGDPRShown = true;
            Preferences.Flush();
        }
        finally
        {
            Runtime.Stop();
        }
    }

    private static double SecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double Median(int count, Func<double> measure) =>
        Enumerable.Range(0, count).Select(_ => measure()).ToList().Order().ElementAt(count / 2);
}
