namespace Zorvakar.Game;

/// <summary>
/// Counts the player's flips. One is complete when the car, in the air, comes back to about level from the side opposite
/// to the one it left by.
/// </summary>
public sealed class CarFlips : Component
{
    /// <summary>A pitch within this counts as level, in degrees.</summary>
    private const float LevelPitch = 45;

    /// <summary>A backflip is already complete with the nose this far down, in degrees.</summary>
    private const float BackflipPitch = 65;

    private const int CoinsPerDegree = 5;
    private const int MostCoins = 20;
    private const int LastRewardedDegree = 10;

    private Flip flipStatus;
    private float previousAngle;
    private int degree;

    private enum Flip
    {
        None,
        Back,
        Forward,
    }

    /// <summary>Whether it was a backflip, and which flip of its jump it was, from 1.</summary>
    public Signal<bool, int> OnFlip { get; } = new();

    public int NumberOfBackFlips { get; private set; }

    public int NumberOfForwardFlips { get; private set; }

    private CarController Car => field ??= Node.Require<CarController>();

    /// <summary>From the level's direction to the nose, in degrees; positive with the nose up.</summary>
    private float Pitch
    {
        get
        {
            var reference = LevelPath.Current switch
            {
                null => Vector3.Right,
                { IsCurvedLevel: true } => Car.LevelPathForward,
                var path => path.LevelForward,
            };
            return Car.Forward.AngleTo(reference) * (Car.Forward.Y > 0 ? 1 : -1);
        }
    }

    public static int GetCoinRewardFromFlip(int degree) =>
        degree is > 0 and <= LastRewardedDegree ? Math.Min(degree * CoinsPerDegree, MostCoins) : 0;

    protected override void OnStart()
    {
        if (LevelController.Current is null || GameManager.Current is { IsGarageOpen: true })
            Enabled = false;
        else if (!Car.IsPlayer)
            RemoveFromNode();
    }

    protected override void OnUpdate()
    {
        if (!Car.IsPlayer || !Car.IsAlive || LevelController.Current is not { GameState: GameState.Running })
            return;
        if (Car.IsAnyWheelOnGround)
        {
            (flipStatus, previousAngle, degree) = (Flip.None, 0, 0);
            return;
        }
        var pitch = Pitch;
        Follow(pitch);
        previousAngle = pitch;
    }

    private void Follow(float pitch)
    {
        switch (flipStatus)
        {
            case Flip.None when Math.Abs(previousAngle) <= LevelPitch && Math.Abs(pitch) > LevelPitch:
                flipStatus = pitch < 0 ? Flip.Forward : Flip.Back;
                break;
            case Flip.Forward when pitch is >= 0 and <= LevelPitch:
                NumberOfForwardFlips++;
                Report(isBackflip: false);
                break;
            case Flip.Back when pitch is >= -BackflipPitch and <= 0:
                NumberOfBackFlips++;
                Report(isBackflip: true);
                break;
            case not Flip.None when Math.Abs(pitch) <= LevelPitch:
                flipStatus = Flip.None;
                break;
        }
    }

    private void Report(bool isBackflip)
    {
        flipStatus = Flip.None;
        degree++;
        LevelController.Instance.OnFlipDone(isBackflip, degree);
        OnFlip.Raise(isBackflip, degree);
    }
}
