/*
 * Exports the clips of SoundLibrary as WAV files named after them, printing the length and name of
 * each once it is written.
 */
using System.CommandLine;
using Zorvakar.Desktop;

namespace Zorvakar.Workshop;

internal sealed class SoundsVerb : IVerb
{
    private readonly Option<DirectoryInfo> output = new("--out")
    {
        Description = "The folder to write to",
        Required = true,
    };

    public Command Build()
    {
        var command = new Command("sounds", "Write every sound and piece of music as a WAV file") { output };
        command.SetAction(options => Export(options.GetRequiredValue(output)));
        return command;
    }

    private static void Export(DirectoryInfo folder)
    {
        // The try spans the whole loop, so the first file error ends the export with one message,
        // and files finished before it stay in the folder. Creating a folder that already exists
        // is harmless, so a repeated export replaces files of the same name.
        try
        {
            folder.Create();
            foreach (var clip in SoundLibrary.All)
            {
                WavFile.Write(Path.Combine(folder.FullName, $"{clip.Name}.wav"), clip);
                Console.WriteLine(FormattableString.Invariant($"{clip.Length, 6:0.00} s  {clip.Name}"));
            }
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            throw new LaunchException($"The folder '{folder}' cannot be written to.");
        }
    }
}
