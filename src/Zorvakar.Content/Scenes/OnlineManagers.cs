namespace Zorvakar.Content;

/// <summary>The base scene's managers of the account, events, leaderboards, ads and purchases.</summary>
public static class OnlineManagers
{
    public static void Build(Scene scene)
    {
        // These two keep or give up their whole node, so each has its own.
        scene.Add("Account").Add<PlayfabManager>();
        scene.Add("Purchases").Add<IapManager>();

        var online = scene.Add("Online");
        online.Add<InternetChecker>();
        online.Add<EventManager>();
        online.Add<LeaderboardData>();
        online.Add<IronSourceManager>();
        online.Add<IAReviewManager>();
    }
}
