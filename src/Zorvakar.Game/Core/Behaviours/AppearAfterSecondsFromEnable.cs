namespace Zorvakar.Game;

/// <summary>Hides some objects when it is enabled, and keeps them shown once a time has passed.</summary>
public sealed class AppearAfterSecondsFromEnable : Component
{
    public float SecondsToAppear;
    public Node[] gameObjectsToAppear = [];

    private float counter;

    protected override void OnEnable()
    {
        counter = SecondsToAppear;
        Show(false);
    }

    protected override void OnUpdate()
    {
        counter -= Clock.Delta;
        if (counter <= 0)
            Show(true);
    }

    private void Show(bool isShown)
    {
        foreach (var node in gameObjectsToAppear)
            node.Active = isShown;
    }
}
