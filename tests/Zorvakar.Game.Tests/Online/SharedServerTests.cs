/*
 * Checks what passes between players through a shared server: race opponents, leaderboard scores
 * and saved progress. InitializeAsync starts the server and the transport that Start hands to each
 * game. The game's managers are static instances, so the first player's game is disposed before
 * the second one starts, and whatever the second sees of the first has come through the server.
 * ReceiveCode takes login codes from the loopback mail server.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using Zorvakar.Backend;
using Zorvakar.Backend.Tests;
using Zorvakar.Server;
using Zorvakar.Services;

namespace Zorvakar.Game.Tests;

/// <summary>Several games, one after another, on one real server with a real mail server behind it.</summary>
public sealed class SharedServerTests : IAsyncLifetime
{
    private readonly TemporaryFolder folder = new();
    private readonly LoopbackMailServer mail = new();
    private WebApplication server = null!;
    private HttpTransport transport = null!;

    private static PlayfabDataManager Player => PlayfabDataManager.Instance;

    public async Task InitializeAsync()
    {
        // GameTime reads the calendar of the running game, so advancing a game's calendar moves
        // the server's day too. The fixed line-up keeps the same levels in every event, which lets
        // a run from one event serve in the next.
        var options = new BackendOptions
        {
            DataFolder = folder.Path,
            LoadContent = () => EventPlay.FixedLineUp(folder.Path),
            Time = new GameTime(),
            Mail = mail.Settings,
        };
        // Port 0 makes the system pick a free port, so the real address is known only after the
        // start and is read from server.Urls below.
        server = BackendServer.Build("http://127.0.0.1:0", options, LogLevel.Warning);
        await server.StartAsync();
        transport = new HttpTransport(new Uri(server.Urls.Single()));
    }

    public async Task DisposeAsync()
    {
        // Goes from the user to the used: the client closes before the server, and the folder is
        // deleted last because the server keeps its data there.
        transport.Dispose();
        await server.DisposeAsync();
        mail.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void One_players_qualifying_run_is_anothers_opponent_in_the_next_event()
    {
        float time;
        using (var ada = Start("Ada").CompleteLevels())
        {
            // Ada drives the first level of the next event, not of the current one. Bob therefore
            // must not see her until the calendar has moved on.
            var level = Player.TitleData.Eventinfo!.NextLevelIndexes![0];
            var target = Player.TitleData.EventTimeLimitData!.TargetTimes![level];
            ada.OpenLevel(LevelDataManager.Instance.GetGlobalOrderNumber(level));
            time = new Driver(ada, new DriveStyle { Hesitation = target.Easy - target.Hard }).DriveToEnd().Time;
        }

        using var bob = Start("Bob").CompleteLevels().Press("EVENTS");
        Assert.False(bob.Host.Shows("Ada"));
        // Twelve hours bring the next event, and the second that follows gives the game time to
        // notice and redraw.
        bob.Calendar.Advance(TimeSpan.FromHours(12));
        bob.RunSeconds(1);
        Assert.True(bob.Host.Shows("Ada"));
        Assert.True(bob.Host.Shows(EventManager.FormatTime(time)));

        bob.EnterRace().DriveToEnd();
        bob.RunSeconds(2);
        Assert.True(bob.Host.Shows("YOU WIN!"));
    }

    [Fact]
    public void One_players_score_appears_on_anothers_board_and_moves_to_yesterdays()
    {
        using (var ada = Start("Ada"))
        {
            PlayerDataManager.Instance.Flag = "FI";
            LeaderboardData.Instance.CheckIfPlayerHasLeaderboards();
            // Replies are awaited after each step, so the board entry exists before the score is
            // sent, and the score has arrived before Ada's game closes.
            ada.AwaitReplies();
            LeaderboardData.Instance.CheckDailyLeaderBoard(1234);
            ada.AwaitReplies();
        }

        using var bob = Start("Bob");
        LocalDataManager.Instance.TimePlayerLastPlayedEndless = SavedTime.Now;
        MainMenuUI.Instance.SetGlobalOrderOfUnlockEndlessModeColumn(0);
        Assert.True(bob.Press("ENDLESS").Host.Shows("Ada"));
        Assert.Equal(
            new(0, "Ada", 1234, "FI"),
            LeaderBoardUI.Instance.leaderBoardSingleLineUIs[0].leaderBoardSingleLineData
        );

        // Stops one second before midnight UTC: at 15:00:00 it advances 8:59:59. The twelve
        // seconds run next then cross the change of day while the game is open, so the board has
        // to move by itself.
        bob.Calendar.Advance(Clock.UtcNow.Date.AddDays(1).AddSeconds(-1) - Clock.UtcNow);
        bob.RunSeconds(12);
        Assert.False(bob.Host.Shows("Ada"));
        Assert.True(bob.Press("Yesterday").Host.Shows("Ada"));
    }

    [Fact]
    public void Progress_arrives_on_a_fresh_data_folder_by_a_mailed_code()
    {
        using (var phone = Start("Ada").CompleteLevels(3))
        {
            (Player.Coins, Player.Gems) = (4321, 17);
            Player.AddXP(250);
            phone.SendAddress("REGISTER");
            phone.EnterCode(ReceiveCode());
        }

        using var desk = Start("Player");
        desk.SendAddress("LOG IN");
        var code = ReceiveCode();
        desk.EnterCode(code);
        Assert.True(desk.Host.Shows(PlayfabLoginManager.PlayfabID));
        // The balances are read only after a restart, so they must have lasted beyond the session
        // that logged in.
        desk.Restart();

        Assert.Equal(
            (4321, 17, 250, 3),
            (Player.Coins, Player.Gems, Player.XP, LevelDataManager.Instance.NumberOfLevelsCompleted)
        );
        // Neither the mailed code nor the custom id may reach the log, since either one opens the
        // account.
        Assert.DoesNotContain(
            desk.LogLines,
            line => line.Contains(code) || line.Contains(PlayfabLoginManager.GetCusomID())
        );
    }

    /// <summary>
    /// The name is set after construction because LocalDataManager.Instance belongs to the game
    /// that was just started.
    /// </summary>
    private HeadlessGame Start(string playerName)
    {
        var game = new HeadlessGame(new() { Services = [transport] });
        LocalDataManager.Instance.PlayerName = playerName;
        return game;
    }

    /// <summary>
    /// The mail must already be there when this is called; it does not wait, and an empty mailbox
    /// fails the test.
    /// </summary>
    private string ReceiveCode()
    {
        Assert.True(mail.TryReceive(out var message));
        return RecoveryTests.CodeIn(message.TextBody!);
    }
}
