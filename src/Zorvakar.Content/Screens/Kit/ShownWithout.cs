namespace Zorvakar.Content;

/// <summary>Shows a node exactly while another is not shown, as for two things that take turns in one place.</summary>
internal sealed class ShownWithout(Node shown, Node other) : Component
{
    protected override void OnUpdate() => shown.Active = !other.IsActiveInScene;
}
