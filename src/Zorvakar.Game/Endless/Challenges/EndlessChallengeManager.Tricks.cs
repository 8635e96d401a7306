namespace Zorvakar.Game;

// Following the player's progress with the tricks of the running set.
public sealed partial class EndlessChallengeManager
{
    /// <summary>How far a held angle may be off, in degrees.</summary>
    private const float AngleTolerance = 35;

    /// <summary>Staying grounded counts above this share of the challenge speed.</summary>
    private const float GroundedSpeedShare = 0.2f;

    /// <summary>The speed to exceed in a speed challenge, in metres a second.</summary>
    public float speedChallengeSpeed = 30;

    /// <summary>Seconds for which a timed trick may lapse without losing the time gathered. Airtime has none.</summary>
    public float leniencyTimeForChallenges = 0.2f;

    /// <summary>What is left of that time, for each challenge of the set.</summary>
    private float[] leniencyTimers = [];
    private float distanceLastX;

    public float GetSpeedChallengeSpeed => speedChallengeSpeed;

    /// <param name="consecutive">Which flip of its jump this is, from 1.</param>
    public void FlipDone(bool backflip, int consecutive) => CountFor(trick => trick.CountsFlip(backflip, consecutive));

    public void FlameWheelDone() => CountFor(trick => trick.isFlameWheelChallenge);

    /// <summary>Keeps a teleport from counting as distance.</summary>
    public void SetDistanceXOnTeleport(float newX) => distanceLastX = newX;

    /// <summary>For developers: the set ends as completed in the next frame.</summary>
    public void CompleteAllChallenges()
    {
        foreach (var entry in Set)
        {
            foreach (var trick in entry.tricks.Where(trick => !trick.completed))
                Complete(entry, trick);
        }
    }

    /// <summary>From the level's direction to the car's nose, in degrees from 0 up to 360.</summary>
    private static float OrientationOf(CarController car)
    {
        var angle = car.Forward.AngleTo(LevelPath.Current?.LevelForward ?? Vector3.Right);
        return car.Forward.Y > 0 || angle == 0 ? angle : 360 - angle;
    }

    private void CountFor(Predicate<EndlessTrick> counts)
    {
        if (!IsDriving)
            return;
        for (var index = 0; index < Set.Count; index++)
        {
            foreach (var trick in Set[index].tricks)
            {
                if (trick.completed || !counts(trick))
                    continue;
                trick.currCount++;
                Judge(trick, index);
            }
        }
    }

    private void AdvanceTricks(CarController car)
    {
        var advance = car.Position.X - distanceLastX;
        distanceLastX = car.Position.X;
        for (var index = 0; index < Set.Count; index++)
        {
            foreach (var trick in Set[index].tricks)
            {
                if (trick.completed || trick.isFlipChallenge || trick.isFlameWheelChallenge)
                    continue;
                if (trick.isDistanceChallenge)
                    trick.currDistance += advance;
                else
                    GatherTime(trick, IsPerforming(trick, car), ref leniencyTimers[index]);
                Judge(trick, index);
            }
        }
    }

    private void GatherTime(EndlessTrick trick, bool isPerforming, ref float leniency)
    {
        if (isPerforming)
        {
            trick.currTime += Clock.Delta;
            leniency = leniencyTimeForChallenges;
            return;
        }
        leniency -= Clock.Delta;
        if (leniency <= 0 || trick.type == challengeType.airtime)
            trick.currTime = 0;
    }

    private bool IsPerforming(EndlessTrick trick, CarController car) =>
        trick.type switch
        {
            challengeType.wheelie => car.IsRearWheelOnGround && !car.IsFrontWheelOnGround,
            challengeType.speed => car.Velocity.Length() > speedChallengeSpeed,
            challengeType.stayGrounded => car.IsAnyWheelOnGround
                && car.Velocity.Length() > speedChallengeSpeed * GroundedSpeedShare,
            challengeType.holdAngle => Math.Abs(OrientationOf(car) - trick.aimedAngle) < AngleTolerance,
            challengeType.airtime => !car.IsAnyWheelOnGround,
            _ => false,
        };

    private void Judge(EndlessTrick trick, int index)
    {
        if (trick.IsGoalMet)
            Complete(Set[index], trick);
        Display.UpdateSlider(trick, index);
        Display.UpdateChallenge(Set[index], index);
        Display.UpdateStuntsDoneAmount(currChallengesCompleted, amountOfChallenges);
    }

    private void Complete(challenge entry, EndlessTrick trick)
    {
        trick.completed = true;
        if (!entry.IsChallengeDone())
            return;
        completedChallenges++;
        currChallengesCompleted++;
    }
}
