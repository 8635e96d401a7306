/*
 * Arranges a scene from the command's options and lets the user play on from it in a window, with
 * ShotChoice supplying both the options and the scene.
 */
using System.CommandLine;
using Zorvakar.Desktop;
using Zorvakar.Engine.Raylib;

namespace Zorvakar.Workshop;

internal sealed class PlayVerb : IVerb
{
    private readonly ShotChoice choice = new();

    public Command Build()
    {
        var command = choice.AddTo(new Command("play", "Set a scene up as for a picture, then play on in a window"));
        command.SetAction(Play);
        return command;
    }

    private void Play(ParseResult options)
    {
        // Arrange needs the window's display, so the window comes first; disposal runs in reverse,
        // with the studio going before the speakers and the window.
        using var window = new Window(Launcher.Title, choice.SizeIn(options), WindowMode.Windowed);
        using var speakers = new Speakers();
        using var studio = choice.Arrange(options, window.Display);
        window.Play();
    }
}
