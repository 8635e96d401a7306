namespace Zorvakar.Engine;

/// <summary>Moves the enabled virtual cameras, then lets the directors choose among them.</summary>
internal sealed class CameraSystem : EngineSystem
{
    /// <summary>In the order in which they were enabled.</summary>
    public List<VirtualCamera> Cameras { get; } = [];

    public List<CameraDirector> Directors { get; } = [];

    protected internal override void MoveCameras()
    {
        VirtualCamera? best = null;
        foreach (var camera in Cameras)
        {
            camera.Move(Clock.Delta);
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        }

        for (var i = 0; best is not null && i < Directors.Count; i++)
            Directors[i].Show(best, Clock.Delta);
    }
}
