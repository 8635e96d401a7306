/*
 * Car colliders are counted in and out, and the cap set at the first entry is lifted when the
 * count is back at zero. Later entries, by the same car or another, only raise the count. An
 * activated checkpoint lifts the cap and clears the count too.
 */
namespace Zorvakar.Game;

/// <summary>Caps the engine of the first car to enter, until all cars have left.</summary>
public sealed class SlowMaxSpeedZone : Component, ITriggerEnter, ITriggerExit
{
    public float ClampMaxSpeedKMH = 50;

    private CarController? car;
    private bool isInside;
    private int insideHowManyColliders;

    public void OnTriggerEntered(Collider other)
    {
        if (!isInside)
            Log.Info("Slow down soon");
        if (Helpers.GetCar(other) is not { } entering)
            return;
        if (!isInside)
        {
            car = entering;
            isInside = true;
            Log.Info("Slow down now");
            car.TemporaryOverrideMaxSpeed(true, ClampMaxSpeedKMH);
        }
        Count(1);
    }

    public void OnTriggerExited(Collider other)
    {
        if (!Helpers.IsAnyCar(other))
            return;
        Count(-1);
        // A car that is still inside when a checkpoint clears the count leaves with a count of -1,
        // which Release puts back to 0.
        if (insideHowManyColliders <= 0)
            Release();
    }

    protected override void OnStart() => Listen(LevelController.Instance.OnCheckpointActivated, Release);

    private void Count(int change)
    {
        insideHowManyColliders += change;
        Log.Info($"is inside {insideHowManyColliders}colliders");
    }

    private void Release()
    {
        Log.Info("Stop slowing");
        isInside = false;

        // A car that was replaced inside the zone never reports leaving.
        insideHowManyColliders = 0;
        // A checkpoint can come before any car has entered, while this is still null.
        car.OrNull()?.TemporaryOverrideMaxSpeed(false, 0);
    }
}
