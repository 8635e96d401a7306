/*
 * Reuses one button and its connector for different places on the map. MoveTo puts both at a place
 * and records the map index; ShowPath and ShowSelection then set the looks. ShowSelection compares
 * with the index from the last MoveTo, so it has to follow it.
 */
namespace Zorvakar.Game;

/// <summary>A pooled button and its connector, which stand for whichever level or cup is near the view.</summary>
internal sealed class MapSlot(LevelButtonUI button, LevelButtonConnector connector)
{
    private const float AngleFromBelow = 80;
    private const float AngleFromAbove = -100;

    public LevelButtonUI Button => button;

    public UiRect Rect { get; } = button.Node.Require<UiRect>();

    /// <summary>The map index that it shows, or -1.</summary>
    public int Index { get; private set; } = -1;

    public void MoveTo(int index, MapPlace place, float connectorScale)
    {
        Index = index;
        Rect.Position = place.Position;
        button.Node.Active = true;

        var path = connector.Node;
        path.Require<UiRect>().Position = place.Position + new Vector2(Rect.Size.X / 2, 0);
        // The connector of a bonus button is turned towards the row and, above the row, mirrored
        // in Y: with a connectorScale of 2 its scale is (2, -2, 2).
        var (angle, flip) = place.Side switch
        {
            LevelButtonPosition.BELOW_DEFAULT => (AngleFromBelow, 1),
            LevelButtonPosition.ABOVE_DEFAULT => (AngleFromAbove, -1),
            _ => (0f, 1),
        };
        path.LocalRotation = Quaternion.Around(Vector3.UnitZ, angle);
        path.LocalScale = new Vector3(1, flip, 1) * connectorScale;
    }

    public void ShowPath(bool exists, bool isOpen)
    {
        connector.Node.Active = exists;
        // A path that does not exist is also marked closed, whatever isOpen says.
        connector.SetPathIsOpen(exists && isOpen);
    }

    public void ShowSelection(int selectedIndex)
    {
        if (Index == selectedIndex)
            button.SelectButton();
        else
            button.DeselectButton();
    }
}
