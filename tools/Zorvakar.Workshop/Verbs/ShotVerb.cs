/*
 * Renders a scene chosen through ShotChoice and saves it as a PNG. A hidden window provides the
 * display that the scene is arranged on.
 */
using System.CommandLine;
using Zorvakar.Desktop;
using Zorvakar.Engine.Raylib;

namespace Zorvakar.Workshop;

internal sealed class ShotVerb : IVerb
{
    private readonly ShotChoice choice = new();
    private readonly Option<FileInfo> output = new("--out") { Description = "The PNG file to write", Required = true };

    public Command Build()
    {
        var command = choice.AddTo(new Command("shot", "Take a picture of a scene") { output });
        command.SetAction(TakePicture);
        return command;
    }

    private void TakePicture(ParseResult options)
    {
        using var window = new Window(
            Launcher.Title,
            new(Window.SmallestWidth, Window.SmallestHeight),
            WindowMode.Hidden
        );
        using var studio = choice.Arrange(options, window.Display);
        var picture = studio.Develop();
        var file = options.GetRequiredValue(output);
        // The picture is already developed here, so a failure while drawing is not reported as a
        // file error. The filter likewise lets other exceptions through unchanged.
        try
        {
            // Directory is null when the path is a root, hence the conditional call; creating a
            // folder that exists does nothing.
            file.Directory?.Create();
            picture.SavePng(file.FullName);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            throw new LaunchException($"'{file}' cannot be written.");
        }
    }
}
