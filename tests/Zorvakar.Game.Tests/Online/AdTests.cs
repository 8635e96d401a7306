using Zorvakar.Services;
using static Zorvakar.Game.IronSourceManager;

namespace Zorvakar.Game.Tests;

public class AdTests
{
    private const float VideoLength = 5.1f;

    private static IronSourceManager Ads => IronSourceManager.Instance;

    private static StandInAdNetwork Network => Runtime.Service<StandInAdNetwork>();

    [Theory]
    [InlineData(RewardedTypeGems)]
    [InlineData(RewardedTypeCheckpoint)]
    [InlineData(RewardedTypeDoubleReward)]
    [InlineData(RewardedTypeTestDrive)]
    [InlineData(RewardedTypeTestDriveGarage)]
    [InlineData(RewardedTypeRespawn)]
    public void A_placement_rewards_only_a_watched_video_and_only_up_to_its_cap(string placement)
    {
        using var game = new HeadlessGame().OpenLevel(0);
        var rewards = CountRewards(placement);
        Network.DailyCaps[placement] = 1;

        Show(game, placement);
        Assert.Equal(0, Clock.Scale);
        game.RunSeconds(VideoLength - 1);
        game.Press("Close ad");
        Assert.Equal((0, 1f), (rewards(), Clock.Scale));

        Show(game, placement);
        Network.Fail();
        game.RunSeconds(VideoLength);
        Assert.Equal((0, 1f), (rewards(), Clock.Scale));

        Show(game, placement);
        game.RunSeconds(VideoLength);
        Assert.Equal((1, 1f), (rewards(), Clock.Scale));

        Assert.True(Ads.IsRewardedAdCapped(placement));
        Ads.TryToShowRewarded(placement);
        Assert.Null(Network.Showing);
        game.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.True(Ads.IsRewardedAdAvailable(placement));
    }

    [Fact]
    public void The_respawn_ad_reports_its_own_closing_and_no_other()
    {
        using var game = new HeadlessGame();
        List<string> heard = [];
        Ads.OnRespawnRewardAdWatched.Add(() => heard.Add("watched"));
        Ads.OnRespawnRewardAdClosed.Add(() => heard.Add("closed"));

        Show(game, RewardedTypeRespawn).Press("Close ad");
        Show(game, RewardedTypeRespawn).RunSeconds(VideoLength);
        Show(game, RewardedTypeGems).Press("Close ad");

        Assert.Equal(["closed", "watched", "closed"], heard);
    }

    [Fact]
    public void Interstitials_keep_their_distance_and_their_number_and_end_with_a_purchase()
    {
        using var game = new HeadlessGame();
        (Ads.InterstitialFrequency, Ads.NumberOfInterstitialsPerSession) = (8, 3);
        Network.HasInterstitials = true;
        bool IsShownAfter(float seconds)
        {
            game.RunSeconds(seconds);
            Ads.TryToShowInterstitial();
            game.RunSeconds(0.2f);
            var isShown = game.Host.CanClick("Close ad");
            if (isShown)
                game.Press("Close ad");
            return isShown;
        }

        Assert.False(IsShownAfter(0), "none is loaded yet");
        Assert.True(IsShownAfter(0), "the first needs no gap");
        Assert.False(IsShownAfter(6));
        Assert.True(IsShownAfter(2));

        game.RunSeconds(4);
        Show(game, RewardedTypeGems).RunSeconds(VideoLength);
        Assert.False(IsShownAfter(6), "a reward restarts the gap");
        Assert.True(IsShownAfter(2));
        Assert.False(IsShownAfter(9), "the session has had its three");

        Ads.NumberOfInterstitialsPerSession++;
        Assert.True(Ads.ShouldShowInterstitialAd());
        IapManager.Instance.BuyGems(50);
        Runtime.Service<StandInStore>().Buy();
        Assert.False(IsShownAfter(0));
        Assert.True(Ads.IsIapGemsRewardedAdAvailable);
    }

    [Fact]
    public void A_new_player_meets_no_ads_in_the_first_level_and_no_interstitial_soon_after()
    {
        using var game = new HeadlessGame(new() { IsNewPlayer = true });
        Network.HasInterstitials = true;
        Assert.False(Ads.IsInitialized);

        new Driver(game).DriveToEnd();
        GameManager.Instance.SetNoLongerFirstStart();
        Ads.SetGameEndedInterstitial();
        Assert.True(Ads.IsInitialized);
        Assert.Null(Network.Showing);

        Ads.firstAdLevelOnFirstSession = 0;
        Ads.SetGameEndedInterstitial();
        Assert.NotNull(Network.Showing);
    }

    private static HeadlessGame Show(HeadlessGame game, string placement)
    {
        Ads.TryToShowRewarded(placement);
        game.RunFrames(2);
        Assert.True(game.Host.CanClick("Close ad"));
        return game;
    }

    private static Func<int> CountRewards(string placement)
    {
        var count = 0;
        var player = PlayfabDataManager.Instance;
        switch (placement)
        {
            case RewardedTypeGems:
                return () => player.Gems / GameData.RewardedAdGemsAmount;
            case RewardedTypeDoubleReward:
                GameUI.Instance.SetSuccessBonusAmounts(1, 0);
                return () => player.Coins;
            case RewardedTypeCheckpoint:
                LocalDataManager.Instance.CheckPointContinuesLeft = 0;
                return () => Math.Sign(LocalDataManager.Instance.CheckPointContinuesLeft);
        }

        var signal = placement switch
        {
            RewardedTypeTestDrive => Ads.OnTestDriveRewardAdWatched,
            RewardedTypeTestDriveGarage => Ads.OnTestDriveGarageRewardAdWatched,
            _ => Ads.OnRespawnRewardAdWatched,
        };
        signal.Clear();
        signal.Add(() => count++);
        return () => count;
    }
}
