namespace Zorvakar.Game;

/// <summary>Keeps the level's sky over the car, and slides its clouds as the car travels.</summary>
public sealed class SkyboxManager : Singleton<SkyboxManager>
{
    public const string SkyTag = "skybox";

    private const float OffsetPerMetre = -0.001f;

    /// <summary>What the sky follows: the player's car, or the car of a replay.</summary>
    public Node? target;

    /// <summary>Cleared whenever a level is loaded.</summary>
    public bool isSkyboxSet;

    private Material? skybox_mat;
    private Node? skyBgObj;
    private float skybox_y_distance;
    private float skybox_z_distance;
    private bool isSkyboxOverrided;
    private float skyboxSpeed;
    private float skyboxPos;
    private int currentLoadedLevel = -1;

    /// <summary>Has the sky slide at a constant speed, in offsets a second, wherever the car is.</summary>
    public void SetSkyboxOverrided(bool overrided, float speed) =>
        (isSkyboxOverrided, skyboxSpeed) = (overrided, speed);

    public void SetTarget(Node? newTarget)
    {
        target = newTarget;
        SetUpSky();
    }

    protected override void OnStart()
    {
        var run = LevelController.Instance;
        Listen(run.OnPlayerCarSet, () => SetTarget(run.PlayerCar?.Node));
        var replay = ReplayPlayer.Current;
        if (replay is not null)
            Listen(replay.OnReplaySet, () => SetTarget(replay.Target));
        SetTarget(replay?.Target ?? run.PlayerCar.OrNull()?.Node);
    }

    protected override void OnUpdate()
    {
        var isMoving = isSkyboxOverrided || LevelController.Instance.GameState.IsRunning();
        if (!isMoving || !isSkyboxSet || target.OrNull() is not { } car || skyBgObj.OrNull() is not { } sky)
            return;

        if (isSkyboxOverrided)
            skyboxPos -= skyboxSpeed * Clock.Delta;
        Slide(isSkyboxOverrided ? skyboxPos : car.Position.X * OffsetPerMetre);
        sky.Position = new Vector3(
            car.Position.X,
            LocalDataManager.Instance.doNotChangeSkyboxY ? sky.Position.Y : car.Position.Y - skybox_y_distance,
            LevelPath.Current is { IsCurvedLevel: true } ? car.Position.Z - skybox_z_distance : sky.Position.Z
        );
    }

    private void SetUpSky()
    {
        // During a restart the old level's sky is still there until the end of the frame.
        skyBgObj = Stage.FindTagged(SkyTag).LastOrDefault();
        if (skyBgObj is null || target.OrNull() is not { } car)
            return;
        skybox_mat = skyBgObj.Find<Renderer>()?.Material;
        skyBgObj.Position = skyBgObj.Position.WithX(car.Position.X);

        var level = LevelDataManager.Instance.GetUniqueCurrentLevelNumber();
        if (level != currentLoadedLevel || (GameManager.Instance.IsEndless && !isSkyboxSet))
        {
            currentLoadedLevel = level;
            skybox_y_distance = car.Position.Y - skyBgObj.Position.Y;
            skybox_z_distance = car.Position.Z - skyBgObj.Position.Z;
        }
        Slide(car.Position.X * OffsetPerMetre);
        isSkyboxSet = true;
    }

    private void Slide(float offset)
    {
        if (skybox_mat is not null && skybox_mat.Has(Material.OffsetProperty))
            skybox_mat[Material.OffsetProperty] = offset;
    }
}
