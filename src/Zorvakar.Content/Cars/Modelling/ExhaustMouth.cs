namespace Zorvakar.Content;

/// <summary>Where an exhaust pipe ends, which way it points and its radius in metres.</summary>
public readonly record struct ExhaustMouth(Vector3 Position, Vector3 Direction, float Radius);
