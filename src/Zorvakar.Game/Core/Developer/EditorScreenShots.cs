namespace Zorvakar.Game;

/// <summary>Saves a square picture from the camera on its node.</summary>
public sealed class EditorScreenShots : Component
{
    private const int Size = 512;

    public bool AlphaBackground = true;
    public int ScaleMultiplier = 1;

    public void TakeScreenShot() =>
        ScreenShots.Save(
            Node.Require<Camera>().TakePicture(Size * ScaleMultiplier, Size * ScaleMultiplier, AlphaBackground)
        );
}
