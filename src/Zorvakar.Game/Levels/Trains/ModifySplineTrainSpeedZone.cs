namespace Zorvakar.Game;

/// <summary>A trigger volume on the rails that gives a passing train a new top speed.</summary>
public sealed class ModifySplineTrainSpeedZone : Component, ITriggerEnter
{
    public float MaxSpeedKMH { get; init; } = 100;

    public void OnTriggerEntered(Collider other) => other.Node.FindAbove<SplineTrain>()?.SetNewMaxSpeedKMH(MaxSpeedKMH);
}
