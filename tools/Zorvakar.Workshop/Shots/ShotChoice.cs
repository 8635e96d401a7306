/*
 * Turns the command line into an arranged studio, for any verb that shows a scene. AddTo puts the
 * arguments and options on a command, and after parsing Arrange finds the shot by name, builds a
 * studio and lets the shot bring its game to the right moment. The caller owns the studio it gets
 * back and has to dispose of it.
 */
using System.CommandLine;
using Zorvakar.Desktop;
using Zorvakar.Engine.Raylib;

namespace Zorvakar.Workshop;

/// <summary>The part of the command line that says which scene to set up, and how.</summary>
internal sealed class ShotChoice
{
    private readonly List<Shot> shots = [.. Discovery.All<IShotList>().SelectMany(list => list.Shots)];
    private readonly Argument<string> name = new("scene");
    private readonly Argument<string[]> details = new("details") { Description = "Further words that the scene takes" };
    private readonly Option<Vector2> size = PixelSize.Option("The size of the screen");

    private readonly Option<int> quality = new("--quality")
    {
        Description = "0 for normal graphics, 2 for shadows and smooth edges",
        DefaultValueFactory = _ => Quality.High,
    };

    private readonly Option<string[]> at = new("--at")
    {
        Description = "Seconds into a run, for the scenes that take them",
        AllowMultipleArgumentsPerToken = true,
    };

    public Command AddTo(Command command)
    {
        name.Description = string.Join('\n', shots.Select(shot => $"{shot.Name}: {shot.Description}"));
        command.Add(name);
        command.Add(details);
        command.Add(at);
        command.Add(size);
        command.Add(quality);
        return command;
    }

    public Vector2 SizeIn(ParseResult options) => PixelSize.OrUsual(options.GetValue(size));

    public Studio Arrange(ParseResult options, Display display)
    {
        var wanted = options.GetRequiredValue(name);
        // Names are compared with case, and the first match wins if two lists use the same name.
        var shot =
            shots.Find(shot => shot.Name == wanted)
            ?? throw new LaunchException($"There is no scene named '{wanted}'. See --help.");
        // The values of --at are appended to the details, so "level 3 --at 5 10" reaches the scene
        // as 3, 5, 10. Scenes read their words by position, so the words before the times can't be
        // left out.
        var studio = new Studio(
            display,
            SizeIn(options),
            options.GetValue(quality),
            [.. options.GetValue(details) ?? [], .. options.GetValue(at) ?? []]
        );
        shot.Arrange(studio);
        // Studio.Start has applied the quality already, but the game has run since then and may
        // have set its own.
        studio.ApplyQuality();
        return studio;
    }
}
