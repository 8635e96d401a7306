namespace Zorvakar.Game;

/// <summary>
/// A long showpiece between stretches of endless road. The last one of a biome moves itself and the car back near the
/// origin as the car crosses into the next biome.
/// </summary>
public sealed class SpecialLevelCinematic : SpecialLevelPartEndless
{
    private List<FreeObject> freeObjects = [];
    private List<Explosion> explosions = [];
    private List<BoxCollider> boxColliders = [];

    /// <summary>Shared by the copies of one template; analytics report the piece under it.</summary>
    public required string Name { get; init; }

    /// <summary>
    /// Crossing this x moves everything back and brings in the next biome. It comes before the respawn point.
    /// </summary>
    public Node? changeLocation { get; init; }

    /// <summary>
    /// The piece's own camera for the crossing, which is told of the jump back so that it does not swing.
    /// </summary>
    public VirtualCamera? changeCam { get; init; }
    public List<Seesaw> cinematicSeesaws { get; init; } = [];

    /// <summary>Set each time a biome-ending copy is placed, and cleared once the car has been moved across.</summary>
    public bool changeBiomeCinematic { get; set; }
    public bool teleported { get; private set; }

    /// <summary>Keeps the programme from taking a copy that is already waiting or being driven.</summary>
    public bool inUse { get; set; }

    public bool inCinematic => IsEntered;

    private protected override string Title => Name;

    private protected override float RespawnMargin => 0;

    public float GetLength() => Span.X;

    /// <summary>How far into the piece the crossing lies; 0 for a piece that ends no biome.</summary>
    public float GetTransitionSpot() => changeLocation?.Position.X - StartPoint.Position.X ?? 0;

    public void ResetCinematicPiece()
    {
        if (inCinematic)
        {
            freeObjects.SetEnabled(true);
            freeObjects.ForEach(static loose => loose.ForceResetFreeObject());
            explosions.ForEach(static explosion => explosion.ForceResetExplosion());
        }

        // Armed only now: it is queued for the next cycle before the car has crossed it in this one.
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
