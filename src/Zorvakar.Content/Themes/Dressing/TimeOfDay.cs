namespace Zorvakar.Content;

/// <summary>When a level takes place.</summary>
public enum TimeOfDay
{
    Day,
    Night,

    /// <summary>The sun sets over the first kilometre along +x.</summary>
    Nightfall,

    /// <summary>The sun rises over the first kilometre along +x.</summary>
    Daybreak,
}
