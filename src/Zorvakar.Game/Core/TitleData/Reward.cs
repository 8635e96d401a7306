namespace Zorvakar.Game;

/// <summary>Something that the interface shows the player as received.</summary>
public sealed record Reward(int amount, Currency currency);
