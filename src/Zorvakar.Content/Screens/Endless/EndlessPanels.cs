using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The endless mode's parts of the run display.</summary>
internal static class EndlessPanels
{
    /// <summary>Shown among the driving controls.</summary>
    public static Element Challenges() => Layer("Challenges");

    /// <summary>Shown after a death.</summary>
    public static Element Continue() => Layer("Endless continue");
}
