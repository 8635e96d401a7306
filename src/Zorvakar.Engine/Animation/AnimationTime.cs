namespace Zorvakar.Engine;

/// <summary>The clock that an <see cref="Animator"/> follows.</summary>
public enum AnimationTime
{
    /// <summary>Each frame; slowed and paused with the game.</summary>
    Scaled,

    /// <summary>Each frame, whatever the time scale: for what moves on a pause screen.</summary>
    Real,

    /// <summary>
    /// With each physics step, so that colliders move evenly and events repeat exactly. Frames show a pose between two steps.
    /// </summary>
    Steps,
}
