namespace Zorvakar.Game;

/// <summary>
/// Tells the player, once for each kind, what could not be written to the device. The writes themselves go on being
/// tried by their owners.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    public required Label messageText;

    /// <summary>Has the state "show", which stays for a while and then goes.</summary>
    public required Animator animator;

    /// <summary>In real seconds: failures that come together, as at a level's finish, are told together.</summary>
    public float gatheringTime = 0.5f;

    private readonly HashSet<string> told = [];
    private bool isGathering;

    private const string Progress = "progress";
    private const string Settings = "settings";
    private const string BestRun = "best run";

    private static bool IsProgressFailing => LocalDataManager.Current is { HasFailedToSave: true };
    private static bool IsBestRunFailing => TrackDataManager.Current is { HasUnwrittenRuns: true };

    /// <summary>What is failing to be written now, in the words shown to the player.</summary>
    private static IEnumerable<string> Failing
    {
        get
        {
            if (IsProgressFailing)
                yield return Progress;
            if (Preferences.HasFailedToWrite)
                yield return Settings;
            if (IsBestRunFailing)
                yield return BestRun;
        }
    }

    /// <summary>Asked every frame, so it allocates nothing.</summary>
    private bool HasNews =>
        IsNews(IsProgressFailing, Progress)
        || IsNews(Preferences.HasFailedToWrite, Settings)
        || IsNews(IsBestRunFailing, BestRun);

    /// <summary>"Your progress and best run could not be saved. The game keeps trying."</summary>
    public static string MessageAbout(IReadOnlyList<string> kinds) =>
        $"Your {Join(kinds)} could not be saved. The game keeps trying.";

    protected override void OnUpdate()
    {
        if (!isGathering && HasNews)
        {
            isGathering = true;
            After(Wait.RealSeconds(gatheringTime), Show);
        }
    }

    private void Show()
    {
        isGathering = false;
        var news = Failing.Where(told.Add).ToList();
        if (news.Count == 0)
            return;
        messageText.Text = MessageAbout(news);
        animator.Trigger("show");
    }

    private bool IsNews(bool isFailing, string kind) => isFailing && !told.Contains(kind);

    private static string Join(IReadOnlyList<string> kinds) =>
        kinds.Count == 1 ? kinds[0] : $"{string.Join(", ", kinds.SkipLast(1))} and {kinds[^1]}";
}
