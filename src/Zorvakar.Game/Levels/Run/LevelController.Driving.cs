namespace Zorvakar.Game;

public sealed partial class LevelController
{
    /// <summary>The yaw of a car that drives along +x.</summary>
    private const float StraightHeading = 90;

    public int CoinsCollected { get; private set; }

    /// <summary>The coins earned by backflips, not their number.</summary>
    public int BackflipsDone { get; private set; }

    /// <summary>The coins earned by frontflips, not their number.</summary>
    public int FrontflipsDone { get; private set; }

    /// <summary>The coins that the run credits.</summary>
    public int CoinsCombined => CoinsCollected + BackflipsDone + FrontflipsDone;

    public bool HasUsedCheckpoint { get; private set; }

    private bool IsEndlessLevel => MetaData is { Name: LevelMetaData.EndlessName };

    public void SetCar(CarController car)
    {
        if (car.IsPlayer)
        {
            PlayerCar = car;
            OnPlayerCarSet.Raise();
        }
        cars.Add(car);
    }

    /// <summary>Forgets a car that a respawn has replaced.</summary>
    public void RemoveCar(CarController car) => cars.Remove(car);

    public void SetCoinCollected()
    {
        CoinsCollected++;
        OnCoinCollected.Raise();
    }

    /// <param name="degree">Which flip of its jump this is, from 1.</param>
    public void OnFlipDone(bool wasBackflip, int degree)
    {
        Display?.SetFlipText(wasBackflip, degree);
        if (!Game.IsEndless)
        {
            if (wasBackflip)
                BackflipsDone += CarFlips.GetCoinRewardFromFlip(degree);
            else
                FrontflipsDone += CarFlips.GetCoinRewardFromFlip(degree);
            OnCoinCollected.Raise();
        }
        if (IsEndlessLevel)
            EndlessReports.Flip(wasBackflip, degree);
    }

    public void OnFlameWheelThrough()
    {
        if (IsEndlessLevel && PlayerCar is { IsAlive: true })
            EndlessReports.FlameWheel();
    }

    public void SetCheckointReachedForAnalytics(Vector3 position)
    {
        if (!Game.DEBUG_TESTAUSTILA)
            checkpoints.Reached(LevelTransform, level, position);
    }

    /// <summary>Continues from the last checkpoint. Whether any continues are left is for the display to decide.</summary>
    public void SetCheckpointPressed()
    {
        if (IsRacingLevel)
            return;
        HasUsedCheckpoint = true;

        // Continues are free in the first level.
        if (Game.SelectedGlobalOrderNumber != 0)
            LocalDataManager.Instance.CheckPointContinuesLeft--;
        Display?.SetCheckpointEnabled();
        OnBeforeCheckpointActivated.Raise();
        OnCheckpointActivated.Raise();
        ResumeGame();
        if (!Game.DEBUG_TESTAUSTILA && PlayerCar is not null)
            CheckpointReports.Used(LevelTransform, level, PlayerCar.GetCheckointPosition);
    }

    public void ResumeGame()
    {
        GameState = GameState.Running;
        GameResult = GameResult.Tie;
        MusicController.Current?.SetGameVolume();
    }

    public void SetEndlessNewLifeActivated() => OnEndlessModeNewLifeStarted.Raise();

    public void SetPlayerCarParentStatus(bool isParented) => OnPlayerCarParentedStatusChanged.Raise(isParented);

    public void SetPlayerCarPosition(Vector3 position)
    {
        PlayerCar?.Node.Position = position;
        PlayerCar?.wobblyFrame.Position = position;
    }

    public void SetPlayerCarRotation(Quaternion rotation)
    {
        PlayerCar?.Node.Rotation = rotation;
        PlayerCar?.wobblyFrame.Angles = rotation.Angles.WithY(StraightHeading);
    }

    public void SetCarRBisKinematic(bool isKinematic)
    {
        PlayerCar?.RB.IsKinematic = isKinematic;
        PlayerCar?.wobblyBody.IsKinematic = isKinematic;
    }
}
