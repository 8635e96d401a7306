using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Zorvakar.Engine;

/// <summary>All that a run of the game takes from outside.</summary>
public sealed record HostOptions
{
    /// <summary>Where saves and preferences live.</summary>
    public required string DataFolder { get; init; }

    public ContentCatalog Content { get; init; } = new();

    /// <summary>What <see cref="Runtime.Service{T}"/> chooses from. Their owner disposes them.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    public int Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>In pixels, at the start.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Each frame first waits for the tasks given to <see cref="MainThread"/>, which makes a run repeatable.</summary>
    public bool WaitsForBackgroundWork { get; init; }
}
