using System.Text.Json.Nodes;
using Zorvakar.Services;

namespace Zorvakar.Game.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly FlakyBackend backend = new();

    private static PlayfabManager Account => PlayfabManager.Instance;

    private static PlayfabDataManager Player => PlayfabDataManager.Instance;

    public void Dispose() => backend.Dispose();

    [Fact]
    public void The_ninth_level_brings_the_login_with_title_data_and_offers()
    {
        using var game = new HeadlessGame().CompleteLevels(8);
        Assert.False(PlayfabLoginManager.IsLoggedIn);

        game.CompleteLevels(9);

        Assert.True(Account.IsReady);
        Assert.NotEmpty(Player.TitleData.TestDriveCars!);
        Assert.Equal(
            Player.TitleData.AdData!.IterstitialFrequencyInSeconds,
            IronSourceManager.Instance.InterstitialFrequency
        );
        Assert.Equal(2, Player.SpecialOffers!.Length);
        Assert.True(EventManager.Instance is { IsEventOn: true, AreEventsUnlocked: false });

        var playerId = PlayfabLoginManager.PlayfabID;
        game.Restart();
        game.AwaitReplies();
        Assert.Equal(playerId, PlayfabLoginManager.PlayfabID);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(PlayfabLoginManager.GetCusomID()));
    }

    [Fact]
    public void Play_goes_on_through_an_outage_and_the_backend_catches_up()
    {
        using var game = backend.StartGame().CompleteLevels();
        backend.IsDown = true;

        Assert.True(game.EnterRace().DriveToEnd().IsFinished);
        game.RunSeconds(2);
        game.Press("CONTINUE");
        var (coins, experience) = (Player.Coins, Player.XP);
        Assert.True(Account is { HasFailed: true, IsReady: false });
        Assert.True(coins > 0);

        backend.IsDown = false;
        Account.SetRewardAdWatched(0, 5);
        game.AwaitReplies();

        Assert.True(Account.IsReady);
        Assert.True(EventManager.Instance.GetEventInfo()![0] is { HasWon: true, IsFree: false });

        // With the local progress gone, only the backend can know these figures.
        Player.ResetPlayerData();
        (Player.Coins, Player.Gems) = (0, 0);
        Account.GetInitialData();
        game.AwaitReplies();
        Assert.Equal((coins, experience), (Player.Coins, Player.XP));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("3")]
    [InlineData("{}")]
    [InlineData("\"<html>\"")]
    [InlineData("""{"TitleData":"","DataChanged":"True"}""", true)]
    [InlineData("""{"TitleData":"{","SnapShot":"{\"PlayerData\":{}}","DataChanged":"True"}""", true)]
    [InlineData("""{"TitleData":"{}","SnapShot":"{\"PlayerData\":{}}","DataChanged":"True"}""", true)]
    [InlineData("""{"TitleData":"","SnapShot":"{\"PlayerData\":{}}","DataChanged":"perhaps"}""", true)]
    [InlineData("""{"TitleData":"","SnapShot":"{\"Coins\":1}","DataChanged":"True"}""", true)]
    [InlineData("""{"TitleData":"","SnapShot":"{\"PlayerData\":{}}","DataChanged":"True"}""", true)]
    public void A_senseless_synchronisation_costs_no_progress_and_the_next_one_mends_it(
        string result,
        bool asText = false
    )
    {
        backend.Impostor = request =>
            request.Operation == Operations.Script ? new ScriptResult(asText ? result : JsonNode.Parse(result)) : null;
        using var game = backend.StartGame();
        Player.Coins = 777;

        game.CompleteLevels();
        Assert.True(Account is { HasFailed: true, IsReady: false });
        Assert.Equal(
            (777, OnlinePlay.VeteranLevels),
            (Player.Coins, LevelDataManager.Instance.NumberOfLevelsCompleted)
        );

        backend.Impostor = null;
        Account.GetEventData();
        game.AwaitReplies();
        Assert.True(Account.IsReady);
        Assert.Equal(777, Player.Coins);
    }

    [Fact]
    public void A_game_that_is_too_old_is_not_synchronised()
    {
        using var demanding = new FlakyBackend(content =>
            content with
            {
                RequiredVersion = Helpers.GetGameVersion() + 0.1f,
            }
        );
        using var game = demanding.StartGame().CompleteLevels();

        Assert.True(Account is { HasFailed: true, IsReady: false });
        Assert.Empty(Player.SpecialOffers ?? []);
    }

    [Theory]
    [InlineData(39, 0)]
    [InlineData(40, 1)]
    public void A_guest_is_backed_up_from_forty_levels(int levels, int backups)
    {
        using var game = backend.StartGame().CompleteLevels(levels);

        Account.ConvertGemsToCoins(0);
        game.AwaitReplies();

        Assert.Equal(backups, backend.Count("PROD/UserData/Guest/"));
    }

    [Fact]
    public void A_failed_ping_is_offline_and_marks_the_report_of_a_failed_login()
    {
        backend.IsDown = true;
        using var game = backend.StartGame().CompleteLevels();

        Assert.True(InternetChecker.Instance is { IsInternetCheckDone: true, HasInternetConnection: false });
        Assert.Equal(1, backend.Count("offline_connectionerror"));
    }

    [Fact]
    public void Reports_and_faults_reach_the_backend()
    {
        using var game = backend.StartGame();
        int[] keys = [9, 10, 100];

        Array.ForEach(keys, FirebaseAnalytics.SetKeyFound);
        FirebaseAnalytics.SetEventRace("Hard", result: true);
        FirebaseAnalytics.SetEndlessFinished(101);
        Log.Guard(() => throw new InvalidOperationException("a wheel came off"), this);
        game.Host.TakeFaults();
        game.AwaitReplies();

        string[] expected =
        [
            "\"0_9\"",
            "\"10_19\"",
            "\"100_\"",
            "\"racefinished\",\"Value\":\"hard_victory\"",
            "fin_101_1000",
            "a wheel came off",
        ];
        Assert.All(expected, text => Assert.Equal(1, backend.Count(text)));
    }

    [Fact]
    public void The_player_is_asked_for_a_review_three_times_ever_further_apart()
    {
        var links = new RecordedLinks();
        using var game = new HeadlessGame(
            new() { Services = [links, new Addresses { StorePage = "https://example.org/z" }] }
        );
        var saved = LocalDataManager.Instance;

        foreach (
            var (levels, nextAsk, answer) in new[]
            {
                (12, 22, "NOT NOW"),
                (22, 42, "NOT NOW"),
                (42, 72, "RATE"),
                (72, 72, null),
            }
        )
        {
            game.CompleteLevels(levels);
            IAReviewManager.Instance.StartRequest();
            game.RunSeconds(0.5f);
            Assert.Equal((nextAsk, answer is not null), (saved.RateMeLevelToAskAgain, game.Host.Shows("Having fun?")));
            if (answer is not null)
                game.Press(answer);
        }

        Assert.Equal([new Uri("https://example.org/z")], links);
    }

    [Theory]
    [InlineData("Report a bug", "I want to report a bug in the game. Here's what happened:\n\n")]
    [InlineData(
        "Purchase support",
        "please contact the app vendor directly!\nOtherwise describe your problem below.\n"
    )]
    public void A_support_mail_begins_with_the_version_and_the_players_id_escaped_for_any_mail_program(
        string button,
        string ending
    )
    {
        var links = new RecordedLinks();
        var addresses = new Addresses { SupportMail = "help@example.org" };
        using var game = new HeadlessGame(new() { Services = [backend, links, addresses] }).CompleteLevels();

        game.Press("Settings", button);

        // A mail program would show a "+" as it stands, so every blank has to be escaped.
        var mail = Assert.Single(links).OriginalString;
        Assert.StartsWith("mailto:help@example.org?", mail);
        Assert.DoesNotContain(mail, character => character is ' ' or '+' or '\n');
        var fields = mail["mailto:help@example.org?".Length..].Split('&').Select(field => field.Split('=')).ToArray();
        Assert.Equal(["subject", "body"], fields.Select(field => field[0]));
        var (subject, body) = (Uri.UnescapeDataString(fields[0][1]), Uri.UnescapeDataString(fields[1][1]));
        Assert.Equal($"Zorvakar (Version: {Helpers.VersionText})", subject);
        Assert.StartsWith($"Player information:\nUnknownPlatform - ID: {PlayfabLoginManager.PlayfabID}\n\n", body);
        Assert.EndsWith(ending, body);
    }

    private sealed class RecordedLinks : List<Uri>, ILinkOpener
    {
        public bool Open(Uri link)
        {
            Add(link);
            return true;
        }
    }
}
