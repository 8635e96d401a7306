namespace Zorvakar.Content;

/// <summary>The cups in the order in which they open.</summary>
public static class Cups
{
    public static IReadOnlyList<CupDataSO> All { get; } = [];
}
