namespace Zorvakar.Game;

public sealed partial class CarController
{
    /// <summary>A liquid with more drag than this is lava.</summary>
    private const float ThickestWater = 20;

    private const float DrowningAngularDrag = 12;

    private readonly Wreck wreck;
    private readonly Impacts impacts;
    private readonly Respawn respawn;
    private Node? basicParent;

    /// <summary>Raised last of all that a death does.</summary>
    public Signal OnCarDied { get; } = new();

    public bool IsAlive { get; private set; } = true;

    public bool IsGoalReached { get; private set; }

    public bool IsDrowned { get; private set; }

    /// <summary>It died in a kill zone, and explodes when it next hits something.</summary>
    public bool isKillZoned { get; internal set; }

    public bool tiresRemoved => wreck.AreWheelsSevered;

    /// <summary>What its maker did to it after the template; a respawn does the same to its successor.</summary>
    public Action<CarController>? SetUp { get; set; }

    public void SetDead(FailReason theReasonWhy)
    {
        var run = LevelController.Current;
        if (!IsAlive || (IsPlayer && run is { GameResult: GameResult.Victory }))
            return;
        IsAlive = false;
        rampExit.End();
        hold.Release();
        if (IsPlayer)
        {
            run?.SetPlayerDead(theReasonWhy);
        }
        else
        {
            run?.SetNonPlayerCarDead(this);
            GameUI.Current?.OnCarDied(PlayerName, false);
        }
        wreck.Suffer(theReasonWhy);
        OnCarDied.Raise();
    }

    public void Drown(float drag, bool kills)
    {
        IsDrowned = true;
        RB.Drag = drag;
        RB.AngularDrag = DrowningAngularDrag;
        if (kills)
            SetDead(drag > ThickestWater ? FailReason.Lava : FailReason.Drawned);
    }

    public void PlayExplosion() => wreck.Explode();

    public void SeverTires() => wreck.SeverWheels();

    public void StopAllEffects() => Node.Get<CarEffectController>()?.StopAllEffects();

    /// <summary>Deals with the start of a contact of any of the car's colliders.</summary>
    public void ForwardedCollision(in Contact contact) => impacts.Suffer(contact);

    /// <summary>Replaces this car by a new one at its last checkpoint, or at the endless road's last gap.</summary>
    public void GotoCheckPoint() => respawn.ReplaceCar();

    public Vector3 GetCheckointPosition =>
        respawn.checkpointPosition.ApproximatelyEquals(Vector3.Zero) ? Position : respawn.checkpointPosition;

    /// <summary>Destroys the visible wheels, which may lie about the level by now.</summary>
    public void DestroyTideModels()
    {
        foreach (var wheel in WheelModels.Reverse())
            wheel.Destroy();
    }

    internal void EnterVolume(Node volume)
    {
        switch (volume.Tag)
        {
            case Tags.Checkpoint when IsAlive:
                respawn.TakeCheckpoint(volume);
                break;
            case Tags.Goal when IsAlive && !IsGoalReached:
                IsGoalReached = true;
                LevelController.Current?.SetGoalReached(this, false);
                break;
            case Tags.KillZone:
                SetDead(FailReason.KillZoned);

                // A winner is spared the death, and so must be spared the explosion.
                isKillZoned = !IsAlive;
                break;
            case Tags.Lightning:
                SetDead(FailReason.Electrified);
                break;
            case Tags.TrainCar:
                Node.SetParent(volume);
                break;
        }
    }

    internal void LeaveVolume(Node volume)
    {
        // Between two wagons the car is already on the next when it leaves the last.
        if (volume.Tag == Tags.TrainCar && Node.Parent == volume)
            Node.SetParent(basicParent);
    }
}
