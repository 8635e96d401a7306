namespace Zorvakar.Game;

/// <summary>The title of one set of levels, for a map that shows the sets apart.</summary>
public sealed class WorldLevelSelectionCanvasUI : Component
{
    public required Label worldTitleText;

    public int sceneNumber { get; private set; }

    public void InitWorldCanvas(int sceneNumber)
    {
        this.sceneNumber = sceneNumber;
        worldTitleText.Text = $"Set {sceneNumber + 1}";
    }
}
