namespace Zorvakar.Game;

/// <summary>A train's path, and where on it each of the train's cars is.</summary>
internal abstract class TrainRoute
{
    /// <summary>Moves a car on by some metres. The heading is a unit vector, or zero where the path gives none.</summary>
    public abstract (Vector3 Position, Vector3 Heading) Advance(int car, float distance);

    /// <summary>Takes a car back to where it began.</summary>
    public abstract (Vector3 Position, Vector3 Heading) Restart(int car);

    /// <summary>Metres by which a car stands ahead of its point on the path.</summary>
    public virtual float LengthwiseOffset(int car) => 0;
}
