/*
 * Feeds the game silence, nonsense, strange values and floods of data, and checks that it stays
 * playable and that coins, experience and levels survive. Most tests begin with StartVeteran,
 * which gives the player known progress, then call LookAround to open the sections that show
 * server data, and end with AssertProgressIsWhole. Whether the answers are spoiled before or after
 * the start matters: before it, the first synchronisation is hit as well. Change edits one member
 * deep inside a synchronisation answer.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Zorvakar.Backend;
using Zorvakar.Services;
using Functions = Zorvakar.Game.PlayfabKeys.PlayfabCloudScriptFunctionNames;

namespace Zorvakar.Game.Tests;

/// <summary>Whatever a server does, the game goes on and keeps its progress. A fault in any frame fails these tests.</summary>
public sealed class HostileServerTests
{
    /// <summary>
    /// StartVeteran hands out these two amounts, and AssertProgressIsWhole expects exactly them
    /// afterwards.
    /// </summary>
    private const int Coins = 777;
    private const int Experience = 50;

    private static PlayfabDataManager Player => PlayfabDataManager.Instance;

    [Fact]
    public void A_server_that_never_answers_holds_up_no_frame()
    {
        // The system accepts the connections, and nobody ever reads them. One frame that waited would take the whole patience.
        var patience = TimeSpan.FromMinutes(2);
        // Port 0 lets the system choose a free one, and LocalEndpoint then names it for the
        // transport.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var transport = new HttpTransport(new Uri($"http://{listener.LocalEndpoint}"), patience);
        var watch = Stopwatch.StartNew();
        using var game = new HeadlessGame(new() { Services = [transport], RunsAheadOfReplies = true });

        LookAround(game.CompleteLevels());
        // A level has to be playable to its end while the login is still waiting, which the check
        // of IsLoggingIn confirms.
        Assert.True(new Driver(game.OpenLevel(0)).DriveToEnd().IsFinished);
        var earned = (Player.Coins, Player.XP);
        Assert.True(PlayfabLoginManager.IsLoggingIn);
        Assert.True(InternetChecker.Instance is { IsInternetCheckDone: true, HasInternetConnection: false });
        game.Restart();

        // Without this, two empty records would pass as equal. As the server has said nothing, the
        // figures after the restart can only come from the local save.
        Assert.True(earned.XP > 0);
        Assert.Equal(earned, (Player.Coins, Player.XP));
        Assert.True(watch.Elapsed < patience);
    }

    /// <summary>
    /// A row that names a call spoils only the answers to that call, and the others spoil them all.
    /// One event answer brings an attempt count of 9 but no "info", so it must be refused whole and
    /// not half applied.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("""{"FunctionResult":"\ud800","Json":"[[","Data":":!>:!>","PlayerId":"A","SessionToken":"\r\n"}""")]
    [InlineData("""{"FunctionResult":-1,"Json":"{}","Data":"1,!>a,!>b,!>x,!>c,!>d","CountryCode":"../"}""")]
    [InlineData("""{"FunctionResult":"null"}""", Functions.GetEventData)]
    [InlineData("""{"FunctionResult":"{\"info\":\"null\"}"}""", Functions.GetEventData)]
    [InlineData("""{"FunctionResult":"{\"data\":null,\"info\":\"null\"}"}""", Functions.GetEventData)]
    [InlineData("""{"FunctionResult":"{\"data\":\"{\\\"0\\\":{\\\"attempts\\\":9}}\"}"}""", Functions.GetEventData)]
    [InlineData("""{"FunctionResult":"{}"}""", "syncDataNew")]
    [InlineData("""{"FunctionResult":"{\"SnapShot\":\"{}\",\"TitleData\":\"{}\"}"}""", "syncDataNew")]
    [InlineData(
        """{"FunctionResult":"{\"SnapShot\":\"{}\",\"TitleData\":\"{}\",\"DataChanged\":\"true\"}"}""",
        "syncDataNew"
    )]
    public void Nonsense_in_answer_to_one_call_or_all_costs_nothing(string answer, string call = "")
    {
        using var backend = new FlakyBackend();
        // The veteran starts with honest answers, so there is real progress to lose before the
        // nonsense begins.
        using var game = StartVeteran(backend);
        backend.Tamper = (request, text) => request.Body.Contains(call, StringComparison.Ordinal) ? answer : text;

        LookAround(game);
        // Asks for the event outright, so that the rows aimed at this call are sure to meet it.
        PlayfabManager.Instance.GetEventData();
        game.AwaitReplies();
        // The rows for syncDataNew make no claim about HasFailed, since the call made last here is
        // answered properly.
        if (call is "" or Functions.GetEventData)
            Assert.True(PlayfabManager.Instance.HasFailed);
        Assert.DoesNotContain(Player.PlayerData.EventData.Values, record => record.attempts > 0);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("could not be used"));
        // The spoiled answers go on through the restart, so a login with nonsense is covered too.
        game.Restart();
        LookAround(game);

        AssertProgressIsWhole();
    }

    // Each case changes one member of the backend's own synchronisation.
    [Theory]
    [InlineData("TitleData", "TestDriveCars", "[-1,35,999]")]
    [InlineData("TitleData", "Eventinfo.LevelIndexes", "[0,1,9999]")]
    [InlineData("TitleData", "Eventinfo.LevelIndexes", "[0,0]")]
    [InlineData("TitleData", "Eventinfo.SecondsLeft", "-2147483648")]
    [InlineData("TitleData", "Eventinfo.NextLevelIndexes", "[9,9,9,9,0]")]
    [InlineData("TitleData", "EventTimeLimitData.TargetTimes", """{"0":null,"1":null,"2":null}""")]
    [InlineData("TitleData", "VersionRequirements.PC", "null")]
    [InlineData("SnapShot", "PlayerData", """{"EventData":{"0":null,"x":{"attempts":-1}},"SpecialOffers":[null]}""")]
    [InlineData("SnapShot", "PlayerData.SpecialOffers", """[{"SpecialOfferType":99,"SecondsLeft":2147483647}]""")]
    public void A_synchronisation_with_a_strange_member_breaks_nothing(string document, string path, string value)
    {
        using var backend = new FlakyBackend();
        // Set before the game starts, so that its very first synchronisation already carries the
        // strange member.
        backend.Tamper = (request, text) =>
            request.Body.Contains("syncDataNew") ? Change(text, document, path, value) : text;
        using var game = StartVeteran(backend);

        LookAround(game);
        // Holds for each row, but matters most where the server's own list of test drive cars
        // contains -1 and 999.
        Assert.Contains(TestDrive.GetRandomTestDriveCar(), Enum.GetValues<Car>());
        Assert.False(EventManager.Instance.HasFailed);
        Assert.True(new Driver(game.OpenLevel(0)).DriveToEnd().IsFinished);

        // The level just driven may have added to both amounts, so they are only required not to
        // have fallen.
        Assert.True(Player.Coins >= Coins && Player.XP >= Experience);
    }

    [Fact]
    public void A_flood_of_rows_or_car_parts_is_refused_unread()
    {
        using var backend = new FlakyBackend();
        // Each row alone looks like a proper one, with a number as its fourth field. It is the
        // amount that has to be refused.
        var rows = string.Join(LeaderboardText.RowDivider, Enumerable.Repeat("1,!>a,!>b,!>1,!>c,!>d", 50_000));
        var parts = $$"""{"CarParts":[{{string.Join(',', Enumerable.Repeat(-1, 50_000))}}]}""";
        // Tables and replays are replaced by the floods, while other operations get the backend's
        // own answer.
        backend.Impostor = request =>
            request.Operation switch
            {
                Operations.Call => new CallResult(rows),
                Operations.Read => new ReadResult(parts),
                _ => null,
            };
        using var game = StartVeteran(backend);

        LookAround(game);

        Assert.Empty(LeaderboardData.Instance.dailyLeaderboard);
        // Such a line would show that the parts of a flooded run were looked up one by one before
        // it was refused.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("-1 not found"));
        AssertProgressIsWhole();
    }

    [Theory]
    [InlineData(Car.Cop)]
    [InlineData(Car.Monster)]
    [InlineData(Car.NumberOfCars - 1)]
    public void An_opponent_with_other_cars_parts_can_be_pictured_and_raced(Car car)
    {
        using var backend = new FlakyBackend();
        using var game = backend.StartGame();
        // Takes parts that exist for some car, whether or not they belong to the one tested. The
        // running game supplies the item and car data, so it has to start first.
        var parts = ItemDataManager.GetItemData().Keys.Where(CarDataManager.Instance.DoesCarPartExist);
        var bank = TitleContent.Load(Assets.Folder).Bank;
        var run = bank.ReadRuns(bank.Levels[0].Index)[0] with { Car = (int)car, CarParts = [.. parts.Take(16)] };
        backend.Impostor = request => request.Body.Contains("/Replays/") ? new ReadResult(Wire.Write(run)) : null;

        game.CompleteLevels().Press("EVENTS");

        Assert.NotNull(EventManager.Instance.OpponentCarSprites[0]);
        // Two seconds of racing are enough to show that the opponent's car was built and put on
        // the track.
        Assert.True(game.EnterRace().DriveUntil(() => LevelController.Instance.GameTime > 2));
    }

    private static HeadlessGame StartVeteran(FlakyBackend backend)
    {
        var game = backend.StartGame();
        Player.Coins = Coins;
        Player.AddXP(Experience);
        LocalDataManager.Instance.PlayerName = "Ada";
        // A player who has not played endless for a week fetches no leaderboards, and LookAround
        // would then never meet those answers.
        LocalDataManager.Instance.TimePlayerLastPlayedEndless = SavedTime.Now;
        return game.CompleteLevels();
    }

    /// <summary>Opens every part of the menu that shows something of the backend's.</summary>
    private static void LookAround(HeadlessGame game)
    {
        LeaderboardData.Instance.ChangedNameCheckLeaderboards();
        var sections = MainMenuUI.Instance.Node.Find<MainMenuSidebar>()!;
        foreach (
            var section in (MainMenuSection[])
                [
                    MainMenuSection.EVENTS,
                    MainMenuSection.ENDLESS,
                    MainMenuSection.STORE,
                    MainMenuSection.LEVEL_SELECTION,
                ]
        )
        {
            // Each section gets its replies while it is still open, so the answer has to pass
            // through its display. The level selection comes last and leaves the menu ready for
            // opening a level.
            sections.SwitchMenuSection(section);
            game.AwaitReplies();
        }
    }

    private static void AssertProgressIsWhole() =>
        Assert.Equal(
            (Coins, Experience, OnlinePlay.VeteranLevels),
            (Player.Coins, Player.XP, LevelDataManager.Instance.NumberOfLevelsCompleted)
        );

    /// <summary>
    /// The path is followed name by name from the document's root, and the last name is the member
    /// that is set. For "Eventinfo.LevelIndexes" the walk stops at Eventinfo, and for
    /// "TestDriveCars" at the root itself. The steps in between must exist. The document is a
    /// string inside the function result, which is a string too, so both are written back as such.
    /// </summary>
    private static string Change(string reply, string document, string path, string value)
    {
        var entries = JsonNode.Parse((string)Wire.Read<ScriptResult>(reply)!.FunctionResult!)!;
        var root = JsonNode.Parse((string)entries[document]!)!;
        var names = path.Split('.');
        names[..^1].Aggregate(root, (node, name) => node[name]!)[names[^1]] = JsonNode.Parse(value);
        entries[document] = root.ToJsonString();
        return Wire.Write(new ScriptResult(entries.ToJsonString()));
    }
}
