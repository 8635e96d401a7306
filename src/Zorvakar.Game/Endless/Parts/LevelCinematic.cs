namespace Zorvakar.Game;

/// <summary>
/// A long scripted stretch between runs of generated road. The copy that closes a world shifts itself and the car back
/// towards zero as the car passes into the next world, so that positions stay small.
/// </summary>
public sealed class SpecialLevelCinematic : SpecialLevelPartEndless
{
    private List<FreeObject> freeObjects = [];
    private List<Explosion> explosions = [];
    private List<BoxCollider> boxColliders = [];

    /// <summary>The same for all copies of one template, and the name the piece is logged under.</summary>
    public required string Name { get; init; }

    /// <summary>
    /// When the car gets past this x, everything is shifted back and the next world starts. It lies before the point
    /// where a lost car comes back.
    /// </summary>
    public Node? changeLocation { get; init; }

    /// <summary>
    /// The camera that films the shift; it is told how far things moved, so that it does not swing after them.
    /// </summary>
    public VirtualCamera? changeCam { get; init; }
    public List<Seesaw> cinematicSeesaws { get; init; } = [];

    /// <summary>True from placing a world-closing copy until the car has been shifted.</summary>
    public bool changeBiomeCinematic { get; set; }
    public bool teleported { get; private set; }

    /// <summary>Held while a copy waits on the road or is being driven, so that it is not handed out twice.</summary>
    public bool inUse { get; set; }

    public bool inCinematic => IsEntered;

    private protected override string Title => Name;

    private protected override float RespawnMargin => 0;

    public float GetLength() => Span.X;

    /// <summary>Distance from the piece's start to the shift; 0 when the piece closes no world.</summary>
    public float GetTransitionSpot() => changeLocation?.Position.X - StartPoint.Position.X ?? 0;

    public void ResetCinematicPiece()
    {
        if (inCinematic)
        {
            freeObjects.SetEnabled(true);
            freeObjects.ForEach(static loose => loose.ForceResetFreeObject());
            explosions.ForEach(static explosion => explosion.ForceResetExplosion());
        }

        // Set here and not when laid: the road lays the next copy before the car has reached the shift of this one.
        (changeBiomeCinematic, teleported) = (changeLocation is not null, false);
        Rearm();
        cinematicSeesaws.ForEach(static seesaw => seesaw.ForceResetValues());
        boxColliders.SetEnabled(true);
    }

    private protected override void AwakeFunctions()
    {
        base.AwakeFunctions();
        freeObjects = Node.FindAll<FreeObject>();
        explosions = Node.FindAll<Explosion>();
        boxColliders = Node.FindAll<BoxCollider>();
    }

    private protected override void DisableScripts()
    {
        base.DisableScripts();
        flameWheels.SetEnabled(false);
        boxColliders.SetEnabled(false);
    }

    private protected override void WatchCar(CarController car)
    {
        if (!changeBiomeCinematic || !(car.Position.X > changeLocation?.Position.X))
            return;

        (changeBiomeCinematic, teleported) = (false, true);
        InfiniteBackground.Instance.SetFog();
        TeleportPlayerAndCinematic(car);
    }

    private protected override void OnLeft()
    {
        inUse = false;
        base.OnLeft();
    }

    private void TeleportPlayerAndCinematic(CarController car)
    {
        var jump = -StartPoint.Position.WithZ(0);
        var arrival = car.Position + jump;
        Node.Position += jump;
        Node.FindAll<EndlessGasPickUp>().ForEach(static canister => canister.CarriedWithCar());
        LevelController.Instance.SetPlayerCarPosition(arrival);
        changeCam?.TargetJumped(jump);
        EndlessCamera.Instance.CarJumped(jump);
        ValleyFloor.Current?.CarJumped(jump);

        EndlessRoadCreator.Instance.ResetAllDroppingPieces();
        SpecialLevelPartsHandler.Instance.ChangeGoalLocation();
        EndlessChallengeManager.Current?.SetDistanceXOnTeleport(arrival.X);
        EndlessPointManager.Current?.SetLastPlayerX(arrival.X);
    }
}
