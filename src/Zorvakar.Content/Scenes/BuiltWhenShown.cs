namespace Zorvakar.Content;

/// <summary>Fills its hidden node when that is first shown, so that what may never be seen does not slow the start.</summary>
internal sealed class BuiltWhenShown(Func<Node> build) : Component
{
    protected override void OnCreate() => Node.Attach(build());
}
