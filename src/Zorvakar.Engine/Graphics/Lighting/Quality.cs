namespace Zorvakar.Engine;

/// <summary>The graphics preset in force.</summary>
public static class Quality
{
    /// <summary>Blobs for shadows.</summary>
    public const int Normal = 0;

    /// <summary>Cast shadows and smoothed edges.</summary>
    public const int High = 2;

    static Quality() => Runtime.WhenStopped(() => Level = Normal);

    public static int Level { get; set; }

    public static bool HasShadows => Level >= High;
}
