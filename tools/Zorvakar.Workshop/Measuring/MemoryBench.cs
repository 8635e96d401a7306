using System.Diagnostics;
using Zorvakar.Engine.Raylib;

namespace Zorvakar.Workshop;

/// <summary>How much the game allocates, and whether it lets go of it.</summary>
internal sealed class MemoryBench(Window window)
{
    private const double Megabyte = 1 << 20;

    /// <summary>The most that this process has held so far, the graphics driver included.</summary>
    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    private static double LiveMegabytes => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    /// <summary>The mean over the middle of a race, with the view and the interface collected for drawing.</summary>
    public static double BytesPerFrame()
    {
        using var game = LevelTrial.Open(TimingBench.Race);
        var driver = new Driver(game);
        var view = new DrawList();
        int DriveTo(float share)
        {
            var frames = 0;
            for (; !driver.IsOver && driver.Distance < driver.Site.GoalDistance * share; frames++)
            {
                driver.RunFrame();
                view.Collect(Camera.Main!, Screen.Aspect);
                Overlay.Paint();
            }
            return frames;
        }

        DriveTo(0.25f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var measured = DriveTo(0.9f);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / measured;
    }

    /// <summary>Live memory gained over so many loads, going round levels that have all been seen once before.</summary>
    public double GrowthOverLevelLoads(int loads)
    {
        const int stride = 7;
        const int drawnFrames = 5;
        using var game = new HeadlessGame();
        Quality.Level = Quality.High;
        int[] round = [.. Enumerable.Range(0, 10).Select(i => i * stride % Campaign.Levels.Count)];
        void Load(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var driver = new Driver(game.OpenLevel(round[i % round.Length]));
                for (var frame = 0; frame < drawnFrames; frame++)
                {
                    driver.RunFrame();
                    window.Show();
                }
            }
        }

        Load(round.Length);
        var before = LiveMegabytes;
        Load(loads);
        return LiveMegabytes - before;
    }

    /// <summary>Live memory gained over so many minutes of endless play, after both biomes have been seen.</summary>
    public double GrowthOverEndlessPlay(int minutes)
    {
        const int warmUpMinutes = 5;
        const int framesPerMinute = 3600;
        const int framesBetweenDrawings = 60;
        using var game = EndlessDriver.Open(seed: 1);
        var driver = new EndlessDriver(game);
        Quality.Level = Quality.High;
        void Drive(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                driver.RunFrame();
                if (frame % framesBetweenDrawings == 0)
                    window.Show();
            }
        }

        Drive(Math.Min(minutes, warmUpMinutes) * framesPerMinute);
        var before = LiveMegabytes;
        Drive(minutes * framesPerMinute);
        return LiveMegabytes - before;
    }
}
