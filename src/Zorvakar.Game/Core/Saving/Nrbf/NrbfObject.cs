namespace Zorvakar.Game;

/// <summary>
/// An object as <see cref="NrbfWriter"/> stores it. A member's value is null, a string, a bool, byte, short, int, long,
/// float or double, an array of one of those, another <see cref="NrbfObject"/> or an <see cref="NrbfArray"/>.
/// </summary>
public sealed record NrbfObject(string ClassName, params (string Name, object? Value)[] Members)
{
    /// <summary>A value type, which is written in place rather than referred to.</summary>
    public bool IsStruct { get; init; }
}

/// <summary>An array of objects of one class.</summary>
public sealed record NrbfArray(string ElementClassName, IReadOnlyList<NrbfObject?> Elements);
