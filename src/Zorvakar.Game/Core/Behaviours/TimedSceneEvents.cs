namespace Zorvakar.Game;

/// <summary>Runs a list of calls one after another, each some seconds after the last and at most one in a frame.</summary>
public sealed class TimedSceneEvents : Component
{
    public bool beginAtOnEnabled = true;
    public List<(float SecondsBefore, Action Event)> sceneEvents = [];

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
        if (nextIndex is not { } index || index >= sceneEvents.Count)
            return;
        secondsSinceLast += Clock.Delta;
        var (secondsBefore, sceneEvent) = sceneEvents[index];
        if (secondsSinceLast <= secondsBefore)
            return;
        secondsSinceLast -= secondsBefore;
        nextIndex++;
        sceneEvent();
    }
}
