namespace Zorvakar.Engine;

/// <summary>How a push or a twist is measured. All take effect at the next physics step.</summary>
public enum PushMode
{
    /// <summary>Lasts one step and is divided by the mass or inertia.</summary>
    Force,

    /// <summary>Lasts one step, whatever the mass or inertia.</summary>
    Acceleration,

    /// <summary>Instant, divided by the mass or inertia.</summary>
    Impulse,

    /// <summary>Instant, whatever the mass or inertia.</summary>
    VelocityChange,
}
