namespace Zorvakar.Game;

/// <summary>One goal of a challenge, and how far the player has got with it.</summary>
public sealed class EndlessTrick
{
    public int currCount;

    /// <summary>In seconds.</summary>
    public float currTime;

    /// <summary>In metres along x.</summary>
    public float currDistance;
    public bool completed;

    public challengeType type { get; private set; }

    public int goalCount { get; private set; }

    public float goalTime { get; private set; }

    public float goalDistance { get; private set; }

    /// <summary>The orientation to hold, in degrees; 180 is upside down.</summary>
    public float aimedAngle { get; private set; }

    public bool isFlipChallenge =>
        type
            is challengeType.frontFlip
                or challengeType.backFlip
                or challengeType.doubleFlip
                or challengeType.tripleFlip;

    public bool isDistanceChallenge => type == challengeType.distance;

    public bool isFlameWheelChallenge => type == challengeType.flameWheels;

    public bool isTimeChallenge => !isFlipChallenge && !isDistanceChallenge && !isFlameWheelChallenge;

    /// <summary>The share of the goal that is done.</summary>
    public float Progress =>
        isTimeChallenge ? currTime / goalTime
        : isDistanceChallenge ? currDistance / goalDistance
        : (float)currCount / goalCount;

    /// <summary>A time must be exceeded; a count or a distance need only be reached.</summary>
    public bool IsGoalMet =>
        isTimeChallenge ? currTime > goalTime
        : isDistanceChallenge ? currDistance >= goalDistance
        : currCount >= goalCount;

    public void SetupTrick(challengeType type, int goalCount, float goalTime, float goalDistance, float aimedAngle)
    {
        this.type = type;
        this.goalCount = goalCount;
        this.goalTime = goalTime;
        this.goalDistance = goalDistance;
        this.aimedAngle = aimedAngle;
    }

    /// <param name="consecutive">Which flip of its jump this is, from 1.</param>
    public bool CountsFlip(bool backflip, int consecutive) =>
        type switch
        {
            challengeType.frontFlip => !backflip,
            challengeType.backFlip => backflip,
            challengeType.doubleFlip => consecutive == 2,
            challengeType.tripleFlip => consecutive == 3,
            _ => false,
        };
}
