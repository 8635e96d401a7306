namespace Zorvakar.Game;

/// <summary>Marks where a continue puts the car. Cars react to the trigger tagged "checkpoint" on the same node.</summary>
public sealed class Checkpoint : Component;
