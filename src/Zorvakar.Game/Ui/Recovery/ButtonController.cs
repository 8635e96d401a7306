namespace Zorvakar.Game;

/// <summary>A button with one look for when it can be pressed and another for when it cannot.</summary>
public sealed class ButtonController : Component
{
    public required Button buttonScript;
    public Node? enabledGO;
    public Node? disabledGO;

    protected override void OnEnable() => SetButtonIsEnabled(true);

    public void SetButtonIsEnabled(bool isEnabled)
    {
        buttonScript.Interactable = isEnabled;
        enabledGO?.Active = isEnabled;
        disabledGO?.Active = !isEnabled;
    }
}
