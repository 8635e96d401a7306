namespace Zorvakar.Game;

/// <summary>Lets buttons and clips scale and colour an element.</summary>
public sealed class UIHelper : Component
{
    public Color[] Colors = [];

    private Vector3? originalScale;

    /// <summary>Relative to the scale that the element had when this was first called.</summary>
    public void SetScale(float scale) => Node.LocalScale = (originalScale ??= Node.LocalScale) * scale;

    public void SetImageColor(Color color) => Node.Require<Picture>().Color = color;

    public void SetImageColor(int index)
    {
        if (index >= 0 && index < Colors.Length)
            SetImageColor(Colors[index]);
    }
}
