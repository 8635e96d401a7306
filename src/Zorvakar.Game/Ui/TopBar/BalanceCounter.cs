namespace Zorvakar.Game;

/// <summary>Shows the coins or the gems: a gain is counted up with a ticking sound, a loss appears at once.</summary>
public sealed class BalanceCounter(Currency currency, Label text)
{
    /// <summary>The share of the remaining difference that the first step covers. It grows by one each second.</summary>
    private const float FirstStep = 0.01f;

    private const float SecondsPerTick = 0.1f;

    private int currentShownAmount;
    private int goalAmount;
    private float countLerp;
    private float soundCounter;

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
        goalAmount = Balance;
        Show(goalAmount);
    }

    /// <summary>Goes back to the amount that the player last saw counted, from which the next count starts.</summary>
    public void ShowLastCounted() => Show(goalAmount = Math.Min(LastCounted, Balance));

    public void TryToCountOnValueChange()
    {
        if (!IsHeldBack || Balance < LastCounted)
            ShowChangeOverTime();
    }

    public void VisuallyCountQueued()
    {
        if (LastCounted != Balance)
            ShowChangeOverTime();
    }

    public void Update()
    {
        if (currentShownAmount != goalAmount)
            Count();
        if (Balance != goalAmount && Balance != currentShownAmount && !IsGainAwaitingItsCount)
            ShowAtOnce();
    }

    /// <summary>A gain held back for a reward's presentation waits for its count rather than appearing at once.</summary>
    private bool IsGainAwaitingItsCount => IsHeldBack && Balance > currentShownAmount;

    private void ShowChangeOverTime()
    {
        soundCounter = 0;
        countLerp = FirstStep;
        goalAmount = Balance;
        if (goalAmount < currentShownAmount)
            ShowAtOnce();
    }

    private void Count()
    {
        soundCounter += Clock.Delta;
        if (soundCounter > SecondsPerTick)
        {
            soundCounter = 0;
            PlayTick();
        }
        countLerp = Scalar.Clamp01(countLerp + Clock.Delta);
        Show(currentShownAmount + Scalar.RoundToInt((goalAmount - currentShownAmount) * countLerp));
        if (currentShownAmount == goalAmount)
            LastCounted = goalAmount;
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
        currentShownAmount = amount;
        text.SetNumber(amount, "N0");
    }
}
