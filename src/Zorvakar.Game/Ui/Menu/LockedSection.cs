namespace Zorvakar.Game;

/// <summary>A sidebar entry that opens together with one of the campaign's levels, and its two looks.</summary>
public sealed class LockedSection(Node enabledParent, Node disabledParent)
{
    /// <summary>The level's global order number, once the map has reported it.</summary>
    public int? OpeningLevel { get; set; }

    /// <summary>As the scene has it, until the level is known.</summary>
    public bool IsOpen =>
        OpeningLevel is { } level ? LevelDataManager.Instance.IsLevelOpen(level) : enabledParent.Active;

    public void ShowLock()
    {
        enabledParent.Active = IsOpen;
        disabledParent.Active = !IsOpen;
    }
}
