namespace Zorvakar.Game;

/// <summary>The call order of the managers that others read while they are created or started.</summary>
public static class StartOrder
{
    public const int SaveFile = -100;
    public const int Catalogue = -90;
    public const int CatalogueReaders = -80;

    /// <summary>Restores the player's progress at its start, before anything else looks at it.</summary>
    public const int Economy = -70;

    public const int GameFlow = -60;
}
