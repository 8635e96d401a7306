namespace Zorvakar.Game.Tests;

/// <summary>The endless mode's rules on a plain straight, where nothing happens that a test has not arranged.</summary>
public abstract class FlatEndlessRun : IDisposable
{
    protected static EndlessChallengeManager Keeper => EndlessChallengeManager.Instance;

    protected static EndlessPointManager Score => EndlessPointManager.Instance;

    protected static LocalDataManager Saved => LocalDataManager.Instance;

    protected static CarController Car => LevelController.Instance.PlayerCar!;

    protected FlakyBackend Backend { get; } = new();

    protected HeadlessGame Game { get; private set; } = null!;

    public void Dispose()
    {
        Game.Dispose();
        Backend.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Finish() => LevelController.Instance.SetGameFinished(GameResult.Victory);

    protected void Start(Action<Node>? adjust = null)
    {
        Game = LevelTrial.Open(new Sketch(track => track.Straight(700)), options: new() { Services = [Backend] });
        GameManager.Instance.ForceToEndlessMode();

        // Scores go to the leaderboards only with a country, which a system without regional settings does not give.
        Preferences.Set("CountryCodeFetched", 1);
        Preferences.Set("CountryCode", "FI");
        PlayerDataManager.Instance.Flag = "FI";
        GameUI.Instance.CheckIfEndlessUiVisible();
        var rules = new Node("Rules");
        EndlessRules.AddTo(rules);

        // Deaths are reported to it, but nobody respawns here.
        rules.Add(new EndlessNewLife { supportHandler = null! });
        adjust?.Invoke(rules);
        LevelController.Instance.LevelTransform.Attach(rules);
        Game.RunSeconds(1);
    }

    protected void Hold(Key key, float seconds)
    {
        InputFeed.SetKey(key, true);
        Game.RunSeconds(seconds);
        InputFeed.SetKey(key, false);
    }

    protected void SetOff() => Hold(Key.Up, 0.05f);
}
