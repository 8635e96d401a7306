namespace Zorvakar.Game;

/// <summary>Marks the end of the level's path. Cars react to the trigger tagged "goal" on the same node.</summary>
public sealed class Goal : Component;
