namespace Zorvakar.Game;

/// <summary>On a racing train's trigger: the player loses when it reaches the goal first.</summary>
public sealed class TrainRaceHandler : Component, ITriggerEnter
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == "goal" && LevelController.Instance.PlayerCar is { IsGoalReached: false } car)
            car.SetDead(FailReason.TrainDefeat);
    }
}
