namespace Zorvakar.Game;

/// <summary>The tricks that an endless challenge can ask for.</summary>
public enum challengeType
{
    frontFlip,
    backFlip,
    wheelie,
    speed,
    airtime,
    doubleFlip,
    tripleFlip,
    stayGrounded,
    distance,
    holdAngle,
    flameWheels,
}
