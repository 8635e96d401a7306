namespace Zorvakar.Game;

/// <summary>What the player sees in place of an ad. The game stands still behind it, as it would behind a real one.</summary>
public sealed class AdPlacard : Component
{
    /// <summary>Real seconds that a rewarded video runs.</summary>
    public float VideoLength = 5;

    /// <summary>Real seconds after which an interstitial leaves by itself. It can be closed at once.</summary>
    public float InterstitialLength = 3;

    public required Node Placard;
    public required Node RewardedParts;
    public required Node InterstitialParts;
    public required Slider Progress;
    public required Label SecondsLeft;

    private StandInAdNetwork? network;
    private float secondsShown;
    private float timeScaleToRestore;

    protected override void OnCreate() => network = Runtime.FindService<StandInAdNetwork>();

    protected override void OnLateUpdate()
    {
        if (network?.Showing is not { } ad)
        {
            Hide();
            return;
        }

        if (!Placard.Active)
            Show(ad);
        HoldTime();
        if (!network.IsPaused)
            secondsShown += Clock.RealDelta;

        var length = ad.IsRewarded ? VideoLength : InterstitialLength;
        Progress.Value = secondsShown / length;
        SecondsLeft.SetNumber((int)MathF.Ceiling(length - secondsShown));
        if (secondsShown >= length)
            Close(wasWatched: true);
    }

    protected override void OnDisable()
    {
        Hide();
        network?.Fail();
    }

    public void OnClosePressed() => Close(wasWatched: false);

    private void Show(ShownAd ad)
    {
        secondsShown = 0;
        timeScaleToRestore = Clock.Scale;
        RewardedParts.Active = ad.IsRewarded;
        InterstitialParts.Active = !ad.IsRewarded;
        Placard.Active = true;
    }

    /// <summary>A level that loads behind the placard sets the time going; that has to wait too.</summary>
    private void HoldTime()
    {
        if (Clock.Scale > 0)
            timeScaleToRestore = Clock.Scale;
        Clock.Scale = 0;
    }

    private void Close(bool wasWatched)
    {
        Hide();
        network?.Close(wasWatched);
    }

    private void Hide()
    {
        if (!Placard.Active)
            return;
        Placard.Active = false;
        Clock.Scale = timeScaleToRestore;
    }
}
