namespace Zorvakar.Game;

/// <summary>The kind of a catalogue item.</summary>
public enum ItemType
{
    Car = 0,
    CarPart = 1,
}
