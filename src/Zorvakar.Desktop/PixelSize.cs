/*
 * Defines the window size option and reads its WxH text into a vector. When the option is absent
 * its value is the zero vector, which OrUsual turns into 1280x720; Parse cannot yield zero for
 * accepted text, given the lower bounds.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Zorvakar.Engine.Raylib;

namespace Zorvakar.Desktop;

/// <summary>The <c>--size WxH</c> option.</summary>
public static class PixelSize
{
    private const int Largest = 8192;

    public static Option<Vector2> Option(string description) =>
        new("--size")
        {
            Description = $"{description} [default: 1280x720]",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = Parse,
        };

    /// <summary>The size given, or the usual one.</summary>
    public static Vector2 OrUsual(Vector2 size) => size == default ? new Vector2(1280, 720) : size;

    private static Vector2 Parse(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // NumberStyles.None takes digits alone, so a sign or a space fails. "1280X720" splits into
        // two parts and gives (1280, 720), while "1280x720x2" gives three and misses the pattern.
        if (
            text.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(second, NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is >= Window.SmallestWidth and <= Largest
            && height is >= Window.SmallestHeight and <= Largest
        )
            return new Vector2(width, height);

        result.AddError(
            $"--size takes WxH from {Window.SmallestWidth}x{Window.SmallestHeight} to {Largest}x{Largest}, not '{text}'."
        );
        return default;
    }
}
