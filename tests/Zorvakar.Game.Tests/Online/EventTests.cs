/*
 * Plays the daily event through a headless game against a FlakyBackend, which a test can switch
 * off (IsDown), replace for chosen requests (Impostor) or let answer with altered text (Tamper). A
 * typical test starts the game, completes the levels, opens the EVENTS section, acts through
 * button texts and then checks the screen, the singletons and the count of backend calls. Replies
 * and game time advance only when a test asks, so AwaitReplies and RunSeconds must come before the
 * assertion that depends on them. ChangeEventInfo builds the damaged event answers.
 */
using System.Text.Json.Nodes;
using Zorvakar.Backend;
using Zorvakar.Services;

namespace Zorvakar.Game.Tests;

public sealed class EventTests : IDisposable
{
    /// <summary>
    /// Part of the path in a replay request. It serves both to count the downloads and to pick out
    /// the requests that an impostor answers.
    /// </summary>
    private const string Download = "/Replays/";

    private readonly FlakyBackend backend = new();

    /// <summary>
    /// Looked up at each use, as is Player below, so that a test which restarts the game does not
    /// hold on to an earlier instance.
    /// </summary>
    private static EventManager Events => EventManager.Instance;

    private static PlayfabDataManager Player => PlayfabDataManager.Instance;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each has its own backend. The game
    /// is a using variable inside the test and is therefore gone before its backend.
    /// </summary>
    public void Dispose() => backend.Dispose();

    [Fact]
    public void Beating_an_opponent_opens_the_next_race_and_a_retry_costs_a_gem()
    {
        // One RACE button is on show at first, and two at the end, because the win opens the
        // second race.
        using var game = backend.StartGame().CompleteLevels().Press("EVENTS");
        Player.Gems = 3;
        Assert.Equal(1, game.Host.VisibleTexts().Count(text => text == "RACE"));

        // The winning time is kept because the lost retry must not replace it in the player's
        // figures.
        var time = game.EnterRace().DriveToEnd().Time;
        game.RunSeconds(2);
        Assert.True(game.Host.Shows("YOU WIN!"));
        // The gems are still 3 here, so the first attempt was free. The retry below takes them to
        // 2.
        Assert.Equal((3, 400), (Player.Gems, Player.XP));

        game.Press("RETRY").AwaitLevel().RunSeconds(0.5f);
        GameUI.Instance.RestartPressed();
        game.RunSeconds(2);
        Assert.True(game.Host.Shows("NOT THIS TIME"));
        // Restarting the whole game makes the figures below come from what was stored, not from
        // what the running game remembered.
        game.Press("CONTINUE").Restart();
        game.AwaitReplies().Press("EVENTS");

        // The player won and then lost: everyone's figures count them once, as a winner.
        var race = Events.GetEventInfo()![0];
        Assert.Equal(
            (2, 1, 0, EventManager.FormatTime(time)),
            (Player.Gems, race.Winners, race.Losers, race.PlayerTime)
        );
        // The lag is the player's time less the opponent's, so a winner's begins with a minus.
        Assert.StartsWith("-", race.PlayerDeltaTimeOrNull);
        Assert.Equal(2, game.Host.VisibleTexts().Count(text => text == "RACE"));
    }

    /// <summary>
    /// The two ways back into a tried race: straight from the result, or through the events
    /// section. Both must meet the same refusal.
    /// </summary>
    [Theory]
    [InlineData("RETRY")]
    [InlineData("CONTINUE", "RACE")]
    public void A_race_that_costs_a_gem_is_refused_to_a_player_without_one(params string[] way)
    {
        using var game = backend.StartGame().CompleteLevels().Press("EVENTS");
        // Having no gems does not keep the player out of the first attempt, which is free. Only
        // the second one is refused.
        Player.Gems = 0;

        // A race given up is lost, and leaves the next race closed: the one race open has been tried.
        game.EnterRace().DriveUntil(() => LevelController.Instance.GameTime > 1);
        GameUI.Instance.RestartPressed();
        game.RunSeconds(2);
        Assert.True(game.Host.Shows("NOT THIS TIME"));

        game.Press(way);
        Assert.True(game.Host.Shows("Not enough gems!"));
        game.RunSeconds(2);
        // The refusal must also hold two seconds later, with neither the race nor the garage
        // opened behind the message.
        Assert.False(Events.IsRaceOn || GameManager.Instance.IsGarageOpen);
    }

    [Theory]
    [InlineData(FailReason.Crash, "Your car was wrecked before the finish line!")]
    [InlineData(FailReason.Drawned, "Your car sank before the finish line!")]
    [InlineData(null, null)]
    public void A_lost_race_says_why_when_the_car_never_reached_the_goal(FailReason? death, string? reason)
    {
        using var game = backend.StartGame().CompleteLevels().Press("EVENTS");
        GameManager.Instance.CloseMenuAndGarage();
        // Enters the race directly, without the garage, so that the test holds the driver from the
        // start and can choose its style.
        Events.OnEventLevelButtonPressed(Events.GetEventInfo()![0].LevelIndex, openGarage: false);

        // Without a wreck the race is lost on time, by a driver who waits long on the starting line.
        var driver = new Driver(game.AwaitLevel(), new DriveStyle { Hesitation = death is null ? 20 : 0 });
        if (death is { } fail)
        {
            // The car is wrecked only once the race clock is running, so the case is a race that
            // broke off, not one that failed to start.
            driver.DriveUntil(() => LevelController.Instance.GameTime > 2);
            driver.Car.SetDead(fail);
        }
        else
        {
            driver.DriveToEnd();
        }
        game.RunSeconds(2);

        Assert.True(game.Host.Shows("NOT THIS TIME"));
        var lines = game.Host.VisibleTexts().Where(text => text.Contains("finish line")).ToList();
        // A race lost on time expects an empty list, so no text about the finish line may appear
        // at all.
        Assert.Equal(reason is null ? [] : [reason], lines);
        // The lag with its plus sign needs a finishing time, which a wrecked car does not have.
        Assert.Equal(death is null, game.Host.VisibleTexts().Any(text => text.StartsWith('+')));
    }

    [Fact]
    public void Leaving_the_result_for_the_menu_leaves_nothing_in_the_way()
    {
        using var game = backend.StartGame().CompleteLevels().Press("EVENTS");
        game.EnterRace().DriveToEnd();
        game.RunSeconds(2);

        game.Host.Tap(Key.Escape);
        game.RunSeconds(1);

        // A button that something else covers would still be visible, so the test asks whether
        // both can be clicked.
        Assert.True(game.Host.CanClick("RACE") && game.Host.CanClick("LEVELS"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_leaves_the_events_section_for_the_levels_even_while_it_waits_for_the_server(bool isOffline)
    {
        using var game = backend.StartGame().CompleteLevels().Press("EVENTS");
        if (isOffline)
        {
            backend.IsDown = true;
            // Twelve hours take the calendar past midnight. The event on show has then ended, and
            // the menu has to ask a server that is down for the next one.
            game.Calendar.Advance(TimeSpan.FromHours(12));
            game.AwaitReplies().RunSeconds(6);
            Assert.True(game.Host.Shows("The server cannot be reached"));
        }

        game.Host.Tap(Key.Escape);
        game.RunSeconds(1);

        var menu = MainMenuUI.Instance.mainMenuStateHandler;
        Assert.Equal(MainMenuSection.LEVEL_SELECTION, menu.CurrentMainMenuSection);
        Assert.True(game.Host.CanClick("PLAY"));
        // The message about the server belongs to the events section and has to disappear together
        // with its buttons.
        Assert.False(game.Host.CanClick("RACE") || game.Host.Shows("The server cannot be reached"));
    }

    /// <summary>
    /// The first way drives the player's own car, the second a test drive of another one. The
    /// number of presses tells them apart: one gives false for IsTestDriving, three give true.
    /// </summary>
    [Theory]
    [InlineData("PLAY")]
    [InlineData("Chimera", "TEST DRIVE", "WATCH")]
    public void The_race_button_leads_through_the_garage_even_when_a_synchronisation_comes_between(params string[] way)
    {
        using var game = backend.StartGame().CompleteLevels().Press("EVENTS");
        var race = Events.GetEventInfo()![0];
        // Going back and entering again must not leave a second start behind, which the count of
        // one startEventRace below would reveal.
        game.Press("RACE", "Back", "RACE");
        Assert.True(game.Host.Shows("Daily challenge"));
        // The synchronisation is sent while the garage is open, and its answer arrives before the
        // player presses on. The chosen race has to survive the new data.
        PlayfabManager.Instance.GetInitialData();

        game.AwaitReplies().Press(way).RunUntil(() => Events.IsRaceOn);
        var driver = new Driver(game.AwaitLevel());
        Assert.Equal(
            (race.LevelIndex, way.Length > 1),
            (LevelDataManager.Instance.GetIndex(), TestDrive.IsTestDriving)
        );
        driver.DriveToEnd();
        game.RunSeconds(2);

        Assert.True(game.Host.Shows("YOU WIN!"));
        Assert.Equal((1, 1), (backend.Count("startEventRace"), backend.Count("finishEventRace")));
        Assert.True(game.Press("CONTINUE").Host.Shows("BEATEN!"));

        // An ordinary level comes last to show that neither the event nor the test drive carries
        // over into it.
        game.Press("LEVELS", "PLAY", "Annihilator", "PLAY").AwaitLevel();
        Assert.False(GameManager.Instance.IsEvent || TestDrive.IsTestDriving);
    }

    [Fact]
    public void A_race_started_while_a_synchronisation_is_under_way_keeps_its_attempt()
    {
        using var game = backend.StartGame().CompleteLevels().Press("EVENTS");
        var level = Events.GetEventInfo()![0].LevelIndex;

        // The backend answers the synchronisation before it hears of the race.
        PlayfabManager.Instance.GetInitialData();
        PlayfabManager.Instance.StartEventRace(Events.EventID, level);
        game.AwaitReplies();

        // The answer to the synchronisation still counts no attempt. Taking it over as it stands
        // would put the 1 back to 0.
        Assert.Equal(1, Player.PlayerData.EventData[PlayerData.Key(level)].attempts);
    }

    [Fact]
    public void A_race_finishes_even_when_a_synchronisation_has_taken_the_events_levels_away()
    {
        using var game = backend.StartGame().CompleteLevels().Press("EVENTS");
        var driver = game.EnterRace();
        // The levels may go only once the race is on, since entering it needs them.
        game.RunUntil(() => Events.IsRaceOn);

        // As a synchronisation leaves it that names an event without its levels.
        Player.TitleData.Eventinfo!.LevelIndexes = null!;
        driver.DriveToEnd();
        game.RunSeconds(2);

        // The finish must be reported from what the race itself knows, as the list of levels can
        // no longer be asked.
        Assert.Equal(1, backend.Count("finishEventRace"));
    }

    /// <summary>A faster time that did not win was no proper finish, so neither it nor its lag is shown.</summary>
    [Theory]
    [InlineData(null, false, null)]
    [InlineData(1.5f, false, "+")]
    [InlineData(-0.75f, true, "")]
    [InlineData(-0.75f, false, null)]
    public void A_race_card_shows_the_best_time_and_its_lag_only_when_they_count(
        float? behindOpponent,
        bool hasWon,
        string? lagSign
    )
    {
        using var game = backend.StartGame().CompleteLevels().Press("EVENTS");
        var level = Events.GetEventInfo()![0].LevelIndex;
        // The sum is worked out before the ?? operator, so a null lag makes the whole sum null and
        // the best time 0, which stands for no time. With an opponent at 40 seconds, 1.5 gives
        // 41.5 and -0.75 gives 39.25.
        var record = Player.PlayerData.EventData[PlayerData.Key(level)];
        (record.bestTime, record.hasWon) = (Events.GetReplay(level)!.Time + behindOpponent ?? 0, hasWon);

        // Asked for again after the record was changed, because the card is made from the record.
        var race = Events.GetEventInfo()![0];

        // A slower time needs its plus added, while a negative lag brings its own minus, hence the
        // empty sign. The lag is non-null in each row that has a sign, which makes the ! hold.
        var (time, lag) = lagSign is null
            ? (EventManager.NoTime, "")
            : (EventManager.FormatTime(record.bestTime), lagSign + EventManager.FormatTime(behindOpponent!.Value));
        Assert.Equal((time, lag), (race.PlayerTime, race.PlayerDeltaTimeOrNull));
    }

    [Fact]
    public void Watching_a_replay_is_no_attempt_and_leads_back_to_the_events()
    {
        using var game = backend.StartGame().CompleteLevels().Press("EVENTS", "Watch replay");
        // The pattern also fails while there is no current replay, so this waits for the replay to
        // load and then to run for a second.
        game.RunUntil(() => ReplayPlayer.Current is { ReplayTime: > 1 });
        Assert.True(game.Host.Shows(Events.GetEventInfo()![0].OpponentName!));

        game.Host.Tap(Key.Escape);
        game.RunSeconds(1);

        Assert.True(game.Host.CanClick("RACE"));
        Assert.True(Events.GetEventInfo()![0].IsFree);
        // Both startEventRace and finishEventRace end in this text, so a count of zero rules out
        // either call.
        Assert.Equal(0, backend.Count("EventRace"));
    }

    [Fact]
    public void At_midnight_the_open_menu_moves_on_to_the_next_event_even_after_a_failure()
    {
        using var game = backend.StartGame().CompleteLevels().Press("EVENTS");
        var today = Events.EventID;
        // Uses up the free attempt of today's race. The check at the end can then tell a new
        // event's records from the old ones.
        PlayfabManager.Instance.StartEventRace(today, Events.GetEventInfo()![0].LevelIndex);
        game.AwaitReplies();

        backend.IsDown = true;
        game.Calendar.Advance(TimeSpan.FromHours(12));
        game.AwaitReplies().RunSeconds(6);
        Assert.False(game.Host.CanClick("RACE"));
        Assert.True(game.Host.Shows("The server cannot be reached"));

        // The section keeps trying by itself.
        backend.IsDown = false;
        game.RunSeconds(6);
        game.AwaitReplies().RunSeconds(1);

        // Event numbers follow the days, so crossing one midnight raises the number by exactly
        // one.
        Assert.Equal(today + 1, Events.EventID);
        Assert.True(game.Host.CanClick("RACE"));
        Assert.All(Events.GetEventInfo()!, race => Assert.True(race.IsFree));
    }

    [Fact]
    public void A_player_who_started_offline_gets_the_event_by_asking_for_it()
    {
        backend.IsDown = true;
        using var game = backend.StartGame().CompleteLevels();
        game.AwaitReplies().RunSeconds(1);
        // Completing the levels alone brings no event while the server is down, so the click below
        // has something to achieve.
        Assert.False(Events.IsEventOn);

        backend.IsDown = false;
        game.Host.Click("No events");
        game.AwaitReplies().RunSeconds(1);
        Assert.True(game.Press("EVENTS").Host.CanClick("RACE"));
    }

    /// <summary>
    /// One unusable run is enough to fetch all three again, as the incomplete and malformed rows
    /// show. The file is kept aside only when it cannot be read as a cache at all, not when it
    /// reads well but holds too little or bad data.
    /// </summary>
    [Theory]
    [InlineData("intact", 0, false)]
    [InlineData("truncated", 3, true)]
    [InlineData("another file", 3, true)]
    [InlineData("incomplete", 3, false)]
    [InlineData("malformed run", 3, false)]
    [InlineData("unwritable", 3, false)]
    public void Opponents_come_from_the_cache_unless_it_is(string state, int downloads, bool isKeptAside)
    {
        using var game = backend.StartGame().CompleteLevels();
        var (path, runs) = (EventReplayCache.FilePath, EventReplayCache.Read(Events.EventID)!);
        // Taken while the cache is intact. Whatever happens to the file, the same opponents must
        // come back after the restart.
        var opponents = Events.GetEventInfo();
        switch (state)
        {
            case "truncated":
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..^40]);
                break;
            case "another file":
                // The game's own save file is undamaged but is no replay cache, so it has to be
                // recognised as foreign by its contents.
                File.Copy(LocalDataManager.FilePath, path, overwrite: true);
                break;
            case "incomplete":
                EventReplayCache.Write(Events.EventID, runs.Skip(1).ToDictionary());
                break;
            case "malformed run":
                runs.Values.First().Data!.X = "1_2";
                EventReplayCache.Write(Events.EventID, runs);
                break;
            case "unwritable":
                // A directory in the file's place makes both reading and writing fail, and the
                // downloaded runs must then serve without a cache.
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
        }

        // The first start has already downloaded the runs, so only the difference from here on
        // counts.
        var before = backend.Count(Download);
        // Read before the restart, which may replace the file. For the directory File.Exists is
        // false, and there are no bytes to compare.
        var damaged = File.Exists(path) ? File.ReadAllBytes(path) : [];
        game.Restart();
        game.AwaitReplies();

        Assert.Equal(downloads, backend.Count(Download) - before);
        Assert.Equal(opponents, Events.GetEventInfo());
        Assert.Equal(
            isKeptAside ? damaged : null,
            File.Exists(path + ".damaged") ? File.ReadAllBytes(path + ".damaged") : null
        );
    }

    /// <summary>
    /// A bad car or bad parts can be replaced by something drivable. A run without its data or with
    /// an unreadable time cannot, and counts as failed.
    /// </summary>
    [Theory]
    [InlineData("Car", "-1", true)]
    [InlineData("Car", "40", true)]
    [InlineData("CarParts", "[-5,999999]", true)]
    [InlineData("Data", "null", false)]
    [InlineData("Time", "\"soon\"", false)]
    public void A_strange_download_is_made_drivable_or_counts_as_failed(string member, string value, bool isUsable)
    {
        // Starts from a real run of the bank, so that the one member changed below is the only
        // strange thing about it. Its car is set to the Charger, which is also what an impossible
        // car number becomes, so one expectation fits all the usable rows.
        var bank = TitleContent.Load(Assets.Folder).Bank;
        var run = JsonNode.Parse(
            Wire.Write(bank.ReadRun(bank.Levels[0].Index, Backend.Pace.Easy)! with { Car = (int)Car.Charger })
        )!;
        run[member] = JsonNode.Parse(value);
        // A null from the impostor leaves the request to the backend itself, so only the replay
        // downloads are forged.
        backend.Impostor = request => request.Body.Contains(Download) ? new ReadResult(run.ToJsonString()) : null;
        using var game = backend.StartGame().CompleteLevels();

        Assert.Equal((isUsable, !isUsable), (Events.IsReady, Events.HasFailed));
        if (isUsable)
            Assert.True(Events.GetReplay(Events.GetEventInfo()![0].LevelIndex) is { Car: Car.Charger, CarParts: [] });

        // An open events section keeps asking until the runs come through.
        game.Press("EVENTS");
        backend.Impostor = null;
        // Long enough for the open section to make its next attempt, now answered with the real
        // runs.
        game.RunSeconds(6);
        Assert.True(game.AwaitReplies().Host.CanClick("RACE"));
    }

    /// <summary>
    /// A value of "null" writes the member as JSON null, while a null value removes it. Both must
    /// fail the call.
    /// </summary>
    [Theory]
    [InlineData("LevelIndexes", "null")]
    [InlineData("LevelIndexes", null)]
    [InlineData("NextLevelIndexes", "null")]
    [InlineData("SecondsLeft", null)]
    [InlineData("EventID", "\"today\"")]
    public void An_event_answer_that_lacks_a_member_fails_the_call(string member, string? value)
    {
        using var game = backend.StartGame().CompleteLevels().Press("EVENTS");
        var today = Events.EventID;
        // A reload with an untouched answer comes first, to show that the failure below is due to
        // the change alone.
        Events.ReloadEvent();
        game.AwaitReplies();
        Assert.True(Events.IsReady && !PlayfabManager.Instance.HasFailed);

        backend.Tamper = (request, text) =>
            request.Body.Contains("getEventData") ? ChangeEventInfo(text, member, value) : text;

        Events.ReloadEvent();
        game.AwaitReplies();
        Assert.True(PlayfabManager.Instance.HasFailed);

        // The section asks again by itself once the answers are whole.
        backend.Tamper = null;
        game.RunSeconds(6);
        game.AwaitReplies().RunSeconds(1);
        Assert.Equal(today, Events.EventID);
        Assert.True(game.Host.CanClick("RACE"));
    }

    /// <summary>
    /// The rows fit windows reckoned as shares of the target times: Hard 49 to 55, Medium 54 to 72,
    /// Easy from 76. So 53.9 is Hard but misses Medium, and 73 lies in the gap between Medium and
    /// Easy. For a bank drive the same 53.9 has no difficulty.
    /// </summary>
    [Theory]
    [InlineData(53.9f, false, EventManager.Difficulty.Hard)]
    [InlineData(53.9f, true, null)]
    [InlineData(56, false, EventManager.Difficulty.Medium)]
    [InlineData(70, false, EventManager.Difficulty.Medium)]
    [InlineData(77, false, EventManager.Difficulty.Easy)]
    [InlineData(73, false, null)]
    public void A_time_falls_into_the_nearest_window_that_holds_it(
        float time,
        bool isBankDrive,
        EventManager.Difficulty? expected
    )
    {
        using var game = new HeadlessGame();
        // The limits are set by hand for level 0 alone, which is the level asked about below, so
        // no backend is needed.
        Player.TitleData.EventTimeLimitData = new()
        {
            TargetTimes = new()
            {
                [0] = new()
                {
                    Easy = 80,
                    Medium = 60,
                    Hard = 50,
                },
            },
            EasyMinPercentage = 0.05f,
            MediumMinPercentage = 0.1f,
            MediumMaxPercentage = 0.2f,
            HardMinPercentage = 0.02f,
            HardMaxPercentage = 0.1f,
        };

        Assert.Equal(expected, Events.GetDifficulty(0, time, isBankDrive));
    }

    /// <summary>Sets one member of the event in an answer to "getEventData", or removes it for a null value.</summary>
    private static string ChangeEventInfo(string reply, string member, string? value)
    {
        // The answer is JSON inside strings: the function result is a string of entries, and its
        // "info" is again a string. Each layer is parsed on the way in and written back as a
        // string on the way out, or the game would meet a different fault from the one intended.
        var entries = JsonNode.Parse((string)Wire.Read<ScriptResult>(reply)!.FunctionResult!)!;
        var info = JsonNode.Parse((string)entries["info"]!)!.AsObject();
        if (value is null)
            info.Remove(member);
        else
            info[member] = JsonNode.Parse(value);
        entries["info"] = info.ToJsonString();
        return Wire.Write(new ScriptResult(entries.ToJsonString()));
    }
}
