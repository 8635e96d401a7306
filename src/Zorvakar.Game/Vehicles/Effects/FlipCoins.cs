namespace Zorvakar.Game;

/// <summary>The coins that shoot out of a car after a flip. A few are thrown again and again.</summary>
internal sealed class FlipCoins(Node mount)
{
    private const int Copies = 4;
    private const int LongestBurst = 16;

    /// <summary>A burst is spread over so many seconds.</summary>
    private const float FlipCoinEffectDuration = 0.4f;

    private readonly List<Coin> coins = [];

    public void Hide()
    {
        foreach (var coin in coins)
            coin.Node.Active = false;
    }

    public IEnumerator<Wait> CoinEffectRoutine(int degree)
    {
        while (coins.Count < Copies)
            coins.Add(MakeCoin());
        var count = Math.Min(CarFlips.GetCoinRewardFromFlip(degree), LongestBurst);
        for (var i = 0; i < count; i++)
        {
            coins[i % Copies].TriggerFromOutside();
            SoundController.Current?.PlayCoinSound(resetPitch: i == 0);
            yield return Wait.Seconds(FlipCoinEffectDuration / count);
        }
    }

    private Coin MakeCoin()
    {
        var node = GameData.Instance.GetCoinPrefab().Build();
        node.Active = false;
        return mount.Attach(node).Require<Coin>();
    }
}
