namespace Zorvakar.Workshop;

/// <summary>How a <see cref="HeadlessGame"/> is started.</summary>
public sealed record HeadlessOptions
{
    /// <summary>Without one, the game gets an empty folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Leaves the first-start flag alone, so that an empty folder leads into the first level, not the menu.</summary>
    public bool IsNewPlayer { get; init; }

    /// <summary>Runs no frame and leaves the consent dialog to be answered.</summary>
    public bool StopsAtBoot { get; init; }

    public bool DeveloperMode { get; init; }

    /// <summary>Lets frames go on while requests are under way, as in a window. The run is then not repeatable.</summary>
    public bool RunsAheadOfReplies { get; init; }

    /// <summary>Adds scenes and templates, or replaces the game's own.</summary>
    public Action<ContentCatalog>? Content { get; init; }

    /// <summary>Found before the game's own services of the same type.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
