/*
 * Checks that preferences outlast a session and that a damaged file is never lost. Each Start
 * opens a host on the same temporary folder, so disposing it and starting another stands for a
 * restart of the game.
 */
namespace Zorvakar.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesSurviveARestartAndTheWrongTypeReadsAsTheDefault()
    {
        using (Start())
        {
            Preferences.Set("level", 7);
            Preferences.Set("country", "fi");
        }

        using var host = Start();
        Assert.Equal((7, "fi"), (Preferences.GetInt("level"), Preferences.GetText("country")));
        Assert.Equal(-1, Preferences.GetInt("country", -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 7")]
    [InlineData("[7]")]
    [InlineData("{\"level\": 7, \"level\": 8}")]
    public void ADamagedFileGivesDefaultsAndIsKeptAside(string damaged)
    {
        var path = Path.Combine(folder.Path, Preferences.FileName);
        File.WriteAllText(path, damaged);

        using (Start())
            Assert.Equal(0, Preferences.GetInt("level"));

        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void ADamagedFileThatCannotBeCopiedAsideIsNotReplaced()
    {
        var path = Path.Combine(folder.Path, Preferences.FileName);
        File.WriteAllText(path, "{");
        // A folder under the copy's name keeps the damaged file from being copied there.
        var copy = Directory.CreateDirectory(path + ".damaged");

        using (Start())
            Preferences.Set("level", 7);
        Assert.Equal("{", File.ReadAllText(path));

        copy.Delete();
        using (Start())
            Preferences.Set("level", 8);
        // With the folder gone, the damaged text is set aside first and only then is the new value
        // stored.
        Assert.Equal(("{", 8), (File.ReadAllText(path + ".damaged"), ReadLevel()));

        // Reads through a fresh host, so the value must come from the file and not from memory.
        int ReadLevel()
        {
            using var host = Start();
            return Preferences.GetInt("level");
        }
    }

    private HeadlessHost Start() => new(HeadlessHost.RepeatableOptions(folder.Path));
}
