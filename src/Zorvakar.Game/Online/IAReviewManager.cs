namespace Zorvakar.Game;

/// <summary>Asks the player to rate the game: three times at most, ever more levels apart.</summary>
public sealed class IAReviewManager : Singleton<IAReviewManager>
{
    private const int MaxAsks = 3;
    private const int LevelsBetweenAsks = 10;

    public void StartRequest()
    {
        var saved = LocalDataManager.Instance;
        var asks = saved.RateMeAskedOnAndroid;
        if (asks >= MaxAsks)
            return;
        saved.RateMeLevelToAskAgain =
            LevelDataManager.Instance.NumberOfLevelsCompleted + (asks + 1) * LevelsBetweenAsks;
        saved.RateMeAskedOnAndroid = asks + 1;

        // The desktop has no review flow of its own, so our dialog leads to the store page, if there is one.
        if (Links.Addresses.StorePage.Length > 0)
            After(Wait.NextFrame, () => GameData.Instance.ShowRateMeDialog());
    }

    /// <summary>The player agreed to rate the game, and is not asked again.</summary>
    public void OpenStorePage() => LocalDataManager.Instance.RateMeDone = Links.Open(Links.Addresses.StorePage);
}
