using Zorvakar.Desktop;
using Zorvakar.Engine.Raylib;

namespace Zorvakar.Workshop;

/// <summary>
/// Where a shot is arranged. Frames run without being drawn; the picture is the frame that follows, or a contact
/// sheet when the shot has added tiles.
/// </summary>
internal sealed class Studio(Display display, Vector2 size, int quality, string[] details) : IDisposable
{
    private readonly List<Texture> tiles = [];
    private IDisposable? game;
    private HeadlessHost? host;

    /// <summary>The words that follow the scene's name on the command line.</summary>
    public IReadOnlyList<string> Details => details;

    /// <summary>Tiles in a row of the contact sheet.</summary>
    public int Columns { get; set; } = 4;

    public HeadlessHost Host => host ?? throw new InvalidOperationException("The shot has started no game.");

    /// <summary>One of the <see cref="Details"/> as a number.</summary>
    public float Number(int index, float fallback)
    {
        if (index >= details.Length)
            return fallback;
        return float.TryParse(details[index], CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new LaunchException($"'{details[index]}' is not a number.");
    }

    /// <summary>One of the <see cref="Details"/> as a member of an enumeration.</summary>
    public T Choice<T>(int index, T fallback)
        where T : struct, Enum
    {
        if (index >= details.Length)
            return fallback;
        return Enum.TryParse<T>(details[index], ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw new LaunchException($"'{details[index]}' is not one of {string.Join(", ", Enum.GetNames<T>())}.");
    }

    /// <summary>Starts the bare engine with one scene, after ending whatever ran before.</summary>
    public HeadlessHost Open(Action<Scene> build)
    {
        var started = Start(() => new HeadlessHost(), itself => itself);
        Stage.Open("Studio", build);
        return started;
    }

    /// <summary>Starts any kind of headless game, after ending whatever ran before.</summary>
    public T Start<T>(Func<T> start, Func<T, HeadlessHost> hostOf)
        where T : IDisposable
    {
        Dispose();
        var started = start();
        (game, host) = (started, hostOf(started));
        Screen.Size = size;
        ApplyQuality();
        return started;
    }

    /// <summary>Runs one more frame and draws it.</summary>
    public Texture Capture()
    {
        Texture? picture = null;
        Host.RunFrame(() =>
        {
            ApplyQuality();
            picture = display.Capture();
        });
        if (Camera.Main is { } camera)
        {
            var view = new DrawList().Collect(camera, Screen.Aspect);
            Console.WriteLine($"{view.Triangles} triangles in {view.DrawCalls} draw calls");
        }
        return picture!;
    }

    /// <summary>Adds the next frame to the contact sheet. All tiles must have one size.</summary>
    public void AddTile(int width = 480, int height = 270)
    {
        Screen.Size = new Vector2(width, height);
        tiles.Add(Capture());
    }

    /// <summary>Adds a picture that was taken some other way.</summary>
    public void AddTile(Texture picture) => tiles.Add(picture);

    public Texture Develop()
    {
        if (tiles is not [var first, ..])
            return Capture();
        var rows = (tiles.Count + Columns - 1) / Columns;
        var sheet = new Texture(first.Width * Math.Min(Columns, tiles.Count), first.Height * rows);
        for (var i = 0; i < tiles.Count; i++)
            sheet.Paste(tiles[i], i % Columns * first.Width, i / Columns * first.Height);
        return sheet;
    }

    public void ApplyQuality() => Quality.Level = quality;

    public void Dispose()
    {
        game?.Dispose();
        (game, host) = (null, null);
    }
}
