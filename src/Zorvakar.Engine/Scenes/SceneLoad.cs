namespace Zorvakar.Engine;

public enum SceneLoadMode
{
    /// <summary>In place of all loaded scenes.</summary>
    Replace,

    /// <summary>Beside the loaded scenes.</summary>
    Add,
}

/// <summary>A scene on its way in: built in one frame, brought to life in a later one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(Scene scene, SceneLoadMode mode)
    {
        Scene = scene;
        Mode = mode;
    }

    public Scene Scene { get; }

    public float Progress { get; internal set; }

    /// <summary>While false, the load stays at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;

    internal SceneLoadMode Mode { get; }
}
