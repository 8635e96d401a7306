namespace Zorvakar.Game;

/// <summary>One support of the endless road. It offers itself for reuse once the car has left it behind.</summary>
public sealed class EndlessSupportPiece : Component
{
    private List<MovingPlatform> movingPlatforms = [];
    private List<BulbArrowEndless> bulbArrows = [];
    private PassingWatch passing;

    /// <summary>One support in so many is a still decoration.</summary>
    public int onceOutOfNoMove { get; init; } = 3;

    /// <summary>It belongs to a hand-made part, and stays with it.</summary>
    public bool handcraftedPart { get; init; }

    public bool canBeMoved { get; set; }

    public void resetSupportPiece()
    {
        canBeMoved = false;
        passing = default;
        movingPlatforms.Restart();
        bulbArrows.SetEnabled(true);
    }

    public void ChanceOfMoving()
    {
        var moves = Dice.Int(0, onceOutOfNoMove) != 0;
        Node.Require<BoxCollider>().Enabled = moves;
        if (!moves)
            DisableMovingPlatforms();
    }

    public void DisableMovingPlatforms() => movingPlatforms.SetEnabled(false);

    protected override void OnCreate() =>
        (movingPlatforms, bulbArrows) = (Node.FindAll<MovingPlatform>(), Node.FindAll<BulbArrowEndless>());

    protected override void OnUpdate()
    {
        if (canBeMoved || handcraftedPart || !passing.HasJustLeft(Node.Position.X))
            return;
        canBeMoved = true;
        DisableMovingPlatforms();
        bulbArrows.SetEnabled(false);
    }
}
