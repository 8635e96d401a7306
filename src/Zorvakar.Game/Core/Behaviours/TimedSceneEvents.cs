namespace Zorvakar.Game;

/// <summary>Runs a list of calls one after another, at most one in a frame.</summary>
public sealed class TimedSceneEvents : Component
{
    public bool beginAtOnEnabled = true;
    public required Action[] sceneEvents;

    /// <summary>The seconds before each call, counted from the one before it.</summary>
    public required float[] secondsBetweenEvents;

    private int? nextIndex;
    private float secondsSinceLast;

    public void BeginEvents()
    {
        nextIndex = 0;
        secondsSinceLast = 0;
    }

    protected override void OnEnable()
    {
        if (beginAtOnEnabled)
            BeginEvents();
    }

    protected override void OnUpdate()
    {
        if (nextIndex is not { } index || index >= sceneEvents.Length)
            return;
        secondsSinceLast += Clock.Delta;
        if (secondsSinceLast <= secondsBetweenEvents[index])
            return;
        secondsSinceLast -= secondsBetweenEvents[index];
        nextIndex++;
        sceneEvents[index]();
    }
}
