namespace Zorvakar.Game;

/// <summary>Notices that the player's car has come by a place and left it behind.</summary>
internal struct PassingWatch
{
    /// <summary>Metres along x within which the car has come by.</summary>
    private const float Near = 30;

    /// <summary>Metres along x from which it has left again.</summary>
    private const float Gone = 100;

    private bool inSpecialArea;

    /// <summary>Called each frame; true once for each passing.</summary>
    public bool HasJustLeft(float x)
    {
        if (EndlessPlayer.LivingCar is not { } car)
            return false;
        var distance = Math.Abs(car.Position.X - x);
        var hasLeft = inSpecialArea && distance > Gone;
        inSpecialArea = !hasLeft && (inSpecialArea || distance < Near);
        return hasLeft;
    }
}
