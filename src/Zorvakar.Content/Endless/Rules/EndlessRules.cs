namespace Zorvakar.Content;

/// <summary>The endless level's keepers of score, missions, statistics and fuel.</summary>
public static class EndlessRules
{
    /// <summary>What any stretch of road allows. The others need a long jump, rings or skill in the air.</summary>
    private static readonly challengeType[] EasyChallenges =
    [
        challengeType.frontFlip,
        challengeType.backFlip,
        challengeType.wheelie,
        challengeType.speed,
        challengeType.stayGrounded,
        challengeType.distance,
    ];

    public static void Build(Scene scene) => AddTo(scene.Add("Endless rules"));

    public static void AddTo(Node node)
    {
        node.Add<EndlessPointManager>();
        node.Add<EndlessStatsManager>();
        node.Add<EndlessAnalyticsManager>();
        node.Add<EndlessGasManager>();
        node.Add(
            new EndlessChallengeManager { endlessChallengeDataSO = EndlessTexts.Data, easyChallenges = EasyChallenges }
        );
    }
}
