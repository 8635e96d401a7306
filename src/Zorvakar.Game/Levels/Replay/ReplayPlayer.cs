namespace Zorvakar.Game;

/// <summary>The panel that plays a recorded run on a clock of its own, which the replay car follows.</summary>
public sealed class ReplayPlayer : Component
{
    /// <summary>The speeds of the four speed buttons, in their order.</summary>
    public static readonly float[] Speeds = [0.5f, 1, 2, 4];

    private const float LeadIn = 2;
    private const int TimeDecimals = 2;

    private static readonly Color ChosenTint = new(0.5f, 0.5f, 0.5f);
    private static ReplayPlayer? instance;

    public required Label GameTimeText;
    public required Label EndTimeText;
    public required Picture[] TimeScaleButtonImages;
    public required Picture TimeSliderImage;
    public required Picture PauseButtonIcon;
    public required Sprite PauseSprite;
    public required Sprite PlaySprite;

    private float finishTime;
    private Routine? leadIn;

    /// <summary>The display's replay panel, or null when there is none.</summary>
    public static ReplayPlayer? Current => instance.OrNull() ?? (instance = GameUI.Current?.GetReplayPlayer());

    public static ReplayPlayer Instance => Current ?? throw new InvalidOperationException("There is no replay panel.");

    public Signal OnReplaySet { get; } = new();

    /// <summary>The replay car, until the replay ends.</summary>
    public Node? Target { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The replay clock, in seconds.</summary>
    public float ReplayTime { get; private set; }

    /// <summary>The speed of the replay clock alone; the rest of the scene keeps its own.</summary>
    public float TimeScale { get; private set; } = 1;

    public void SetReplay(TrackData data, Node target)
    {
        IsPlaying = IsPaused = false;
        ReplayTime = 0;
        finishTime = data.Time;
        EndTimeText.Text = Helpers.FormatRaceTime(finishTime, TimeDecimals);
        ShowProgress();
        SetTimeScale(1);
        Target = target;
        GameUI.Current?.SetReplay();
        OnReplaySet.Raise();
        GameUI.Current?.SetFadeFromBlack();
        PauseButtonIcon.Sprite = PauseSprite;
        leadIn?.Stop();
        leadIn = After(LeadIn, () => IsPlaying = true);
    }

    public void SetTimeScale(float speed)
    {
        TimeScale = speed;
        foreach (var (image, own) in TimeScaleButtonImages.Zip(Speeds))
            image.Color = own.ApproximatelyEquals(speed) ? ChosenTint : Color.White;
    }

    public void TogglePause()
    {
        IsPaused = !IsPaused;
        PauseButtonIcon.Sprite = IsPaused ? PlaySprite : PauseSprite;
        Clock.Scale = IsPaused ? 0 : 1;
    }

    public void CloseReplay()
    {
        Clock.Scale = 1;
        IsPlaying = false;
        leadIn?.Stop();
        GameUI.Current?.CloseReplay();
        EventManager.Instance.CloseReplay();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || IsPaused)
            return;
        ReplayTime = Math.Min(ReplayTime + TimeScale * Clock.Delta, finishTime);
        if (ReplayTime >= finishTime)
            (Target, IsPlaying) = (null, false);
        ShowProgress();
    }

    private void ShowProgress()
    {
        TimeSliderImage.Fill = Scalar.InverseLerp(0, finishTime, ReplayTime);
        GameTimeText.Text = Helpers.FormatRaceTime(ReplayTime, TimeDecimals);
    }
}
