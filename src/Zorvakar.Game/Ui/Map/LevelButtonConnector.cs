namespace Zorvakar.Game;

/// <summary>A piece of the path between two buttons.</summary>
public sealed class LevelButtonConnector : Component
{
    public required Node pathIsOpenParent;
    public required Node pathIsClosedParent;

    public void SetPathIsOpen(bool opened)
    {
        pathIsOpenParent.Active = opened;
        pathIsClosedParent.Active = !opened;
    }
}
