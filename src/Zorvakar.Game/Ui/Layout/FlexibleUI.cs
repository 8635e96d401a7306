namespace Zorvakar.Game;

/// <summary>Dresses its element from the shared styles when it is created.</summary>
public abstract class FlexibleUI : Component
{
    public required FlexibleUiData flexibleUiData;

    protected override void OnCreate() => OnSkinUI();

    protected abstract void OnSkinUI();
}
