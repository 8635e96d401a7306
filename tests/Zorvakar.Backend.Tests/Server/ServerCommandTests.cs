/*
 * Runs the server's command line inside the test process and checks its exit code and what it
 * writes. Every test goes through RunAsync, which passes the two writers and puts the temporary
 * folder in place of the word FOLDER. xUnit makes a new instance for each case, so the folder and
 * writers start out empty.
 */
using System.Net;
using System.Net.Sockets;
using Zorvakar.Server;

namespace Zorvakar.Backend.Tests;

public sealed class ServerCommandTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvakar-server-");
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task Help_lists_the_options_and_starts_nothing()
    {
        Assert.Equal(0, await RunAsync("--help --data-dir FOLDER"));

        Assert.All(["--urls", "--data-dir", "--mail-host"], option => Assert.Contains(option, output.ToString()));
        // Help wins over the other options: even with a data folder given, nothing is created in
        // it.
        Assert.Empty(folder.GetFileSystemInfos());
    }

    /// <summary>
    /// Mistakes in the options themselves end with 2, and failures while starting with 1.
    /// </summary>
    [Theory]
    [InlineData("--data-dri FOLDER", 2, "--data-dri")]
    [InlineData("--data-dir", 2, "--data-dir")]
    [InlineData("--mail-port 70000", 2, "--mail-port")]
    [InlineData("--data-dir FOLDER/damaged/backend.db/below", 1, "data folder")]
    [InlineData("--data-dir FOLDER/damaged", 1, "data folder")]
    [InlineData("--data-dir FOLDER --urls nowhere", 1, "cannot listen")]
    [InlineData("--data-dir FOLDER --urls ftp://127.0.0.1:0", 1, "cannot listen")]
    [InlineData("--data-dir FOLDER --urls http://TAKEN", 1, "cannot listen")]
    public async Task What_keeps_it_from_starting_is_told_in_one_line(string arguments, int exitCode, string naming)
    {
        // This one file serves two cases: it is no valid database, and being a file it cannot be a
        // parent folder either.
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("damaged").FullName, "backend.db"), "No database.");
        // Port 0 lets the system choose a free port, which stays occupied until the test ends.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();

        Assert.Equal(exitCode, await RunAsync(arguments.Replace("TAKEN", $"{taken.LocalEndpoint}")));

        // Only the trailing line end is trimmed, so a second line of any kind, such as a stack
        // trace, fails the test.
        Assert.Contains(naming, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    /// <summary>
    /// Splits before it fills in the folder, so a path with spaces remains one argument. The time
    /// limit turns a server that starts by mistake into a failure instead of a test that never
    /// ends.
    /// </summary>
    private Task<int> RunAsync(string arguments) =>
        ServerCommand
            .RunAsync([.. arguments.Split(' ').Select(word => word.Replace("FOLDER", folder.FullName))], output, errors)
            .WaitAsync(TimeSpan.FromMinutes(1));
}
