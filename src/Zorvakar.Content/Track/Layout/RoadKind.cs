namespace Zorvakar.Content;

public enum RoadKind
{
    Road,

    /// <summary>A take-off ramp, which ends in a lip.</summary>
    Ramp,

    /// <summary>The slope that catches a jump.</summary>
    Landing,

    /// <summary>A vertical loop. It leaves the road beside the lane on which it was entered.</summary>
    Loop,

    /// <summary>Loose sand, which halves the engine's pull.</summary>
    Sand,

    /// <summary>No road: a gap, or a piece that brings its own surface. Found on the course, never on a ribbon.</summary>
    None,
}
