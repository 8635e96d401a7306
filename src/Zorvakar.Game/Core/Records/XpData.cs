namespace Zorvakar.Game;

public sealed class XpData
{
    public int XP;

    /// <summary>The experience level less one.</summary>
    public int Level;
}
