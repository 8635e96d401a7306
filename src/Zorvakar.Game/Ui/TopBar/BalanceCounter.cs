namespace Zorvakar.Game;

/// <summary>Shows the coins or the gems: a gain is counted up with a ticking sound, a loss appears at once.</summary>
public sealed class BalanceCounter(Currency currency, Label text)
{
    /// <summary>The share of the remaining difference that the first step covers. It grows by one each second.</summary>
    private const float FirstStep = 0.01f;

    private const float SecondsPerTick = 0.1f;

    private int shown;
    private int goal;
    private float step;
    private float secondsSinceTick;

    private bool IsCoins => currency == Currency.Coin;

    private int Balance => IsCoins ? PlayfabDataManager.Instance.Coins : PlayfabDataManager.Instance.Gems;

    /// <summary>A reward is about to be presented elsewhere.</summary>
    private bool IsHeldBack =>
        IsCoins
            ? GameManager.Instance.CoinRewardRitualTriggeredOnlyManually
            : GameManager.Instance.GemRewardRitualTriggeredOnlyManually;

    private int LastCounted
    {
        get => IsCoins ? LocalDataManager.Instance.PreviouslyShownCoins : LocalDataManager.Instance.PreviouslyShownGems;
        set
        {
            if (IsCoins)
                LocalDataManager.Instance.PreviouslyShownCoins = value;
            else
                LocalDataManager.Instance.PreviouslyShownGems = value;
        }
    }

    public void ShowAtOnce()
    {
        goal = Balance;
        Show(goal);
    }

    /// <summary>Goes back to the amount that the player last saw counted, from which the next count starts.</summary>
    public void ShowLastCounted() => Show(goal = Math.Min(LastCounted, Balance));

    public void OnBalanceChanged()
    {
        if (!IsHeldBack || Balance < LastCounted)
            StartCounting();
    }

    public void CountQueued()
    {
        if (LastCounted != Balance)
            StartCounting();
    }

    public void Update()
    {
        if (shown != goal)
            Count();
        if (Balance != goal && Balance != shown)
            ShowAtOnce();
    }

    private void StartCounting()
    {
        secondsSinceTick = 0;
        step = FirstStep;
        goal = Balance;
        if (goal < shown)
            ShowAtOnce();
    }

    private void Count()
    {
        secondsSinceTick += Clock.Delta;
        if (secondsSinceTick > SecondsPerTick)
        {
            secondsSinceTick = 0;
            PlayTick();
        }
        step = Scalar.Clamp01(step + Clock.Delta);
        Show(shown + Scalar.RoundToInt((goal - shown) * step));
        if (shown == goal)
            LastCounted = goal;
    }

    private void PlayTick()
    {
        if (IsCoins)
            SoundController.Current?.PlayCoinSound();
        else
            SoundController.Current?.PlayGemRecievedSound();
    }

    private void Show(int amount)
    {
        shown = amount;
        text.SetNumber(amount, "N0");
    }
}
