namespace Zorvakar.Backend;

/// <summary>How one backend is set up.</summary>
public sealed record BackendOptions
{
    /// <summary>Holds the database, its key and the outbox. Created, for its owner alone, when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Reads what the backend publishes. Called once, with the first request that needs it.</summary>
    public required Func<TitleContent> LoadContent { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public MailSettings Mail { get; init; } = new();

    /// <summary>Lets games add their runs to the replay bank. Meant for a developer's own server.</summary>
    public bool AcceptBankReplays { get; init; }

    /// <summary>Waits for the disk before acknowledging a change. Only throw-away runs turn this off.</summary>
    public bool IsDurable { get; init; } = true;

    /// <summary>Receives failures of the backend itself. Requests and credentials never reach it.</summary>
    public Action<string> LogError { get; init; } = _ => { };
}
