/*
 * Holds the ranges from which the goals of endless challenges are drawn, and builds a challenge
 * from them. Draw asks DrawCount and DrawTime for the type's goal and works out distance and angle
 * itself. Measures that do not apply to the type come out as 0. A new type needs an arm in the
 * matching method, or its goal is 0.
 */
namespace Zorvakar.Game;

/// <summary>How much each type of challenge may ask for. Both ends of every range can be drawn.</summary>
public sealed class ChallengeGoals
{
    /// <summary>
    /// In degrees. As an aimed angle, the manager's tolerance of 35 accepts orientations between
    /// 145 and 215.
    /// </summary>
    private const float UpsideDown = 180;

    // Counts.
    public int minAmountFlips = 3;
    public int maxAmountFlips = 5;
    public int minAmountDoubleFlips = 1;
    public int maxAmountDoubleFlips = 2;
    public int minFlameWheels = 3;
    public int maxFlameWheels = 5;

    // Seconds.
    public float minWheelieTime = 0.2f;
    public float maxWheelieTime = 1;
    public float minSpeedTime = 2;
    public float maxSpeedTime = 5;
    public float minAirTime = 2;
    public float maxAirTime = 5;
    public float minStayGroundTime = 2;
    public float maxStayGroundTime = 3;
    public float minHoldAngleTime = 0.75f;
    public float maxHoldAngleTime = 1.5f;

    // Metres.
    public float minDistanceToTravel = 500;
    public float maxDistanceToTravel = 1000;

    /// <summary>A challenge of one trick, with a goal from the type's range.</summary>
    public challenge Draw(challengeType type)
    {
        // Times are rounded to one decimal and distances to whole metres after drawing, so a hold
        // time drawn as 0.75 becomes a goal of 0.8.
        var drawn = new challenge();
        drawn.SetupNewTrick(
            type,
            DrawCount(type),
            MathF.Round(DrawTime(type), 1),
            type == challengeType.distance ? MathF.Round(Dice.Range(minDistanceToTravel, maxDistanceToTravel)) : 0,
            type == challengeType.holdAngle ? UpsideDown : 0
        );
        return drawn;
    }

    /// <summary>
    /// The upper bound of Dice.Int is exclusive, hence the + 1: flips from 3 to 5 are drawn with
    /// Int(3, 6). A triple flip is asked for just once, without a range.
    /// </summary>
    private int DrawCount(challengeType type) =>
        type switch
        {
            challengeType.frontFlip or challengeType.backFlip => Dice.Int(minAmountFlips, maxAmountFlips + 1),
            challengeType.doubleFlip => Dice.Int(minAmountDoubleFlips, maxAmountDoubleFlips + 1),
            challengeType.tripleFlip => 1,
            challengeType.flameWheels => Dice.Int(minFlameWheels, maxFlameWheels + 1),
            _ => 0,
        };

    /// <summary>
    /// Unrounded seconds; the fallback of 0 covers the types measured by count or distance.
    /// </summary>
    private float DrawTime(challengeType type) =>
        type switch
        {
            challengeType.wheelie => Dice.Range(minWheelieTime, maxWheelieTime),
            challengeType.speed => Dice.Range(minSpeedTime, maxSpeedTime),
            challengeType.airtime => Dice.Range(minAirTime, maxAirTime),
            challengeType.stayGrounded => Dice.Range(minStayGroundTime, maxStayGroundTime),
            challengeType.holdAngle => Dice.Range(minHoldAngleTime, maxHoldAngleTime),
            _ => 0,
        };
}
