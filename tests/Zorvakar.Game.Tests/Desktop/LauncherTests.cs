/*
 * Runs the launcher with arguments or folders that it has to refuse. AssertRefused collects the
 * error output and expects a nonzero exit code and one line that names the cause.
 */
using Zorvakar.Desktop;

namespace Zorvakar.Game.Tests;

/// <summary>Each of these is refused before a window is opened.</summary>
public sealed class LauncherTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--size", "--size")]
    [InlineData("--size big", "'big'")]
    [InlineData("--size 1280x0", "'1280x0'")]
    [InlineData("--size 99999999999x720", "WxH")]
    public void ABadOptionIsNamedInOneLine(string arguments, string mention) =>
        AssertRefused(mention, arguments.Split(' '));

    [Fact]
    public void AFolderThatCannotBeWrittenIsRefused()
    {
        // A file cannot hold a folder, so creating "data" below it fails whatever the user's
        // rights.
        var file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "");

        AssertRefused("cannot be written", "--data-dir", Path.Combine(file, "data"));
    }

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        using (new DataFolder(folder.Path))
            AssertRefused("already running", "--data-dir", folder.Path);

        // Taking the folder again must not throw once the first holder has let go.
        using var next = new DataFolder(folder.Path);
    }

    private static void AssertRefused(string mention, params string[] arguments)
    {
        var errors = new StringWriter();

        Assert.NotEqual(0, Launcher.Run(arguments, errors));
        // Single fails on a second line, so a stack trace would not pass.
        Assert.Contains(mention, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }
}
