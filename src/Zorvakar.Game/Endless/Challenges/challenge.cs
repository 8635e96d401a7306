/*
 * Groups the tricks of one mission entry and answers questions about them as a whole. Tricks are
 * added through SetupNewTrick, and goals that do not apply to the type stay 0.
 */
namespace Zorvakar.Game;

/// <summary>One entry of a mission: tricks that must all be completed.</summary>
public sealed class @challenge
{
    public List<EndlessTrick> tricks { get; } = [];

    public void SetupNewTrick(
        challengeType type,
        int goalCount = 0,
        float goalTime = 0,
        float goalDistance = 0,
        float aimedAngle = 0
    )
    {
        var trick = new EndlessTrick();
        trick.SetupTrick(type, goalCount, goalTime, goalDistance, aimedAngle);
        tricks.Add(trick);
    }

    /// <summary>
    /// Reads the completed flags, not the goals themselves, so a trick counts only once its flag is
    /// set. Without tricks it is true.
    /// </summary>
    public bool IsChallengeDone() => tricks.TrueForAll(static trick => trick.completed);

    public challengeType GetChallengeType(int index) => tricks[index].type;

    public EndlessTrick GetTrick(int index) => tricks[index];

    public bool HasTime() => tricks.Exists(static trick => trick.isTimeChallenge);

    public bool HasDistance() => tricks.Exists(static trick => trick.isDistanceChallenge);

    public bool HasFlip() => tricks.Exists(static trick => trick.isFlipChallenge);

    public bool HasFlameWheel() => tricks.Exists(static trick => trick.isFlameWheelChallenge);
}
