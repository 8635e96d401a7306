namespace Zorvakar.Engine;

/// <summary>
/// A part of the engine with state for one run and a share in each frame; <see cref="Runtime.System{T}"/> makes it when
/// it is first needed. The members below stand in the order of a frame.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Among systems, lower numbers take each turn first.</summary>
    protected internal virtual int CallOrder => 0;

    /// <summary>Latch and dispatch input.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>Before the components' step callbacks.</summary>
    protected internal virtual void BeforeStep() { }

    /// <summary>After the components' step callbacks.</summary>
    protected internal virtual void Simulate() { }

    /// <summary>Once a frame, also when no step was due, before the components' updates.</summary>
    protected internal virtual void AfterSteps() { }

    /// <summary>After updates and routines, before late updates.</summary>
    protected internal virtual void Animate() { }

    protected internal virtual void MoveCameras() { }

    /// <summary>Everything has moved: prepare what is drawn and heard.</summary>
    protected internal virtual void Present() { }

    /// <summary>After drawing and destruction.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>The run is over and all nodes are gone.</summary>
    protected internal virtual void Stop() { }
}
