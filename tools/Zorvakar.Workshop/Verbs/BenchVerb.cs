/*
 * Measures the game's speed, memory and drawing load and prints each figure as it is found.
 * Measure picks one of four courses by its options: the peak of a single player session, the
 * headless race alone, the frame rate alone, or the full bench. All but the first go through
 * Report, which prints a figure and keeps it for the JSON object at the end. The order of the full
 * bench matters, because earlier work warms the code up and adds to this process's memory.
 */
using System.CommandLine;
using System.Text.Json;
using Zorvakar.Desktop;
using Zorvakar.Engine.Raylib;

namespace Zorvakar.Workshop;

internal sealed class BenchVerb : IVerb
{
    private readonly Option<bool> json = new("--json") { Description = "Print the figures as a JSON object" };

    private readonly Option<bool> quick = new("--quick")
    {
        Description = "Look at fewer levels, and shorten the long runs",
    };

    private readonly Option<bool> raceOnly = new("--race-only")
    {
        Description = "Measure only the headless race's real-time factor, to compare builds quickly",
    };

    private readonly Option<bool> framesOnly = new("--frames-only")
    {
        Description = "Measure only the race's frame rate at the normal quality, to compare builds quickly",
    };

    /// <summary>
    /// Hidden from the help, as its output is a bare number for another program to read rather than
    /// a report.
    /// </summary>
    private readonly Option<bool> playerSession = new(PlayerSession.Option) { Hidden = true };

    public Command Build()
    {
        Command command = new("bench", "Measure speed and memory; use a Release build and a quiet machine")
        {
            json,
            quick,
            raceOnly,
            framesOnly,
            playerSession,
        };
        command.SetAction(Measure);
        return command;
    }

    private void Measure(ParseResult options)
    {
        // The dictionary keeps the order of insertion, so the JSON lists the figures in the order
        // in which they were measured.
        OrderedDictionary<string, double> figures = [];
        void Report(string name, double value)
        {
            figures[name] = Math.Round(value, 2);
            // With --json the readable lines go to the error stream, so that standard output holds
            // nothing but the JSON object and can be piped into a parser.
            var output = options.GetValue(json) ? Console.Error : Console.Out;
            output.WriteLine(FormattableString.Invariant($"{name, -28} {figures[name]}"));
        }

        // This course comes first and prints one number in the invariant culture, without a name
        // or a rounding, so that it reads the same on any machine.
        if (options.GetValue(playerSession))
        {
            using var sessionWindow = new Window(Launcher.Title, PixelSize.OrUsual(default), WindowMode.Windowed);
            Console.WriteLine(PlayerSession.PeakMegabytes(sessionWindow).ToString(CultureInfo.InvariantCulture));
            return;
        }

        // No window is opened on this course, and it wins over --frames-only if both are given.
        if (options.GetValue(raceOnly))
        {
            // In the full bench the races come after others, with the hot code compiled; so they do here.
            TimingBench.RealTimeFactor();
            Report("realTimeFactor", TimingBench.RealTimeFactor());
            if (options.GetValue(json))
                Console.WriteLine(JsonSerializer.Serialize(figures));
            return;
        }

        if (options.GetValue(framesOnly))
        {
            using var raceWindow = new Window(Launcher.Title, PixelSize.OrUsual(default), WindowMode.Windowed);
            var race = new TimingBench(raceWindow);
            // The first race warms the code and the driver up, as the full bench's earlier figures do.
            race.MedianFrameRate(Quality.Normal);
            Report("fps", race.MedianFrameRate(Quality.Normal));
            if (options.GetValue(json))
                Console.WriteLine(JsonSerializer.Serialize(figures));
            return;
        }

        // The game starts in processes of its own, before this one opens a window beside it.
        Report("startSeconds", TimingBench.StartSeconds());

        // The timing and the memory bench share this window, which stays open until the method
        // returns.
        using var window = new Window(Launcher.Title, PixelSize.OrUsual(default), WindowMode.Windowed);
        var isQuick = options.GetValue(quick);
        var timing = new TimingBench(window);
        var memory = new MemoryBench(window);
        Report("fps", timing.MedianFrameRate(Quality.Normal));
        Report("fpsHighQuality", timing.MedianFrameRate(Quality.High));
        Report("restartSeconds", timing.RestartSeconds());
        Report("worstSavingFrameMs", TimingBench.WorstSavingFrameMs());
        Report("realTimeFactor", TimingBench.RealTimeFactor());
        Report("bytesPerFrame", MemoryBench.BytesPerFrame());

        // A quick run loads 10 levels instead of 100 and plays endlessly for 1 instead of 30, so
        // its growth figures compare only with those of other quick runs.
        Report("megabytesGrownByLoads", memory.GrowthOverLevelLoads(isQuick ? 10 : 100));
        Report("megabytesGrownByEndless", memory.GrowthOverEndlessPlay(isQuick ? 1 : 30));
        // This peak covers all that the bench itself has done so far, so moving measurements
        // across this line changes the figure.
        Report("peakMegabytesOfBench", MemoryBench.PeakMegabytes);

        // A player's game is played in a process of its own, so that nothing else measured here adds to its peak.
        Report("peakMegabytes", PlayerSession.PeakMegabytesInOwnProcess());

        // A quick run looks at the first two levels only, so its worst view may be lighter than
        // that of the whole campaign.
        var (triangles, drawCalls) = ViewBench.Worst(isQuick ? Campaign.Levels.Take(2) : Campaign.Levels);
        Report("triangles", triangles);
        Report("drawCalls", drawCalls);

        // Serialised once, after the last figure, so that the output is a single complete object.
        if (options.GetValue(json))
            Console.WriteLine(JsonSerializer.Serialize(figures));
    }
}
