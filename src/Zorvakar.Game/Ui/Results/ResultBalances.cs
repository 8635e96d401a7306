namespace Zorvakar.Game;

/// <summary>The coins and gems on the result screen, which open on what the player had and count up to what the run brought.</summary>
public sealed class ResultBalances : Component
{
    public required BalanceCounter Coins;
    public required BalanceCounter Gems;

    /// <summary>After the result screen, which asks for the count in its first frame.</summary>
    protected override int CallOrder => 1;

    protected override void OnEnable()
    {
        Coins.ShowLastCounted();
        Gems.ShowLastCounted();
        ListenWhileEnabled(GameManager.Instance.OnCheckForUncountedCoins, Coins.VisuallyCountQueued);
        ListenWhileEnabled(GameManager.Instance.OnCheckForUncountedGems, Gems.VisuallyCountQueued);
        ListenWhileEnabled(PlayfabDataManager.Instance.OnCoinsValueChanged, Coins.TryToCountOnValueChange);
        ListenWhileEnabled(PlayfabDataManager.Instance.OnGemsValueChanged, Gems.TryToCountOnValueChange);
    }

    protected override void OnUpdate()
    {
        Coins.Update();
        Gems.Update();
    }
}
