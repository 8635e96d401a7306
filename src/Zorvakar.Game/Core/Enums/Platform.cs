namespace Zorvakar.Game;

/// <summary>The kind of device. Its name keys the version requirements.</summary>
public enum Platform
{
    Android = 0,
    iOS = 1,
    PC = 2,
}
