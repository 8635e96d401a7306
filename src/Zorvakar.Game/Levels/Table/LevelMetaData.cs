namespace Zorvakar.Game;

/// <summary>The settings of a run, on the root node of every level scene.</summary>
public sealed class LevelMetaData : Component
{
    /// <summary>The <see cref="Name"/> that marks the endless level.</summary>
    public const string EndlessName = "Endless";

    /// <summary>The curves in driving order. Without them the level path orders the curves by their distance.</summary>
    public Curve[]? CurveOrderListOrNull;

    public string Name = "";
    public Theme Theme;

    /// <summary>The top speed of the player's engine, in km/h. Below 10 there is no limit of the level's own.</summary>
    public float SpeedLimit = 250;

    public bool UseStartBurnout;

    /// <summary>A race against opponents: it counts down, and has neither continues nor a ghost.</summary>
    public bool IsRacingLevel;

    public bool IsTrainRacing;

    /// <summary>Counts down although it is not a race.</summary>
    public bool ShouldUseCoundown;

    /// <summary>How far the level has been moved from where its train splines were drawn.</summary>
    public Vector3 InitialOffset;

    // A level normally starts when the player's car registers, and a watched replay has none.
    protected override void OnStart()
    {
        if (EventManager.Current is { IsWatchingReplay: true })
            LevelController.Instance.StartLevel(false);
    }
}
