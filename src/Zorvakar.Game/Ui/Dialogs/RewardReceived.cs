/*
 * Fills one group for coins and one for gems from a list of rewards, and hides a group that has no
 * reward.
 */
namespace Zorvakar.Game;

/// <summary>The panel that shows coins and gems just received.</summary>
public sealed class RewardReceived : Component
{
    public required RewardReceivedUI rewardReceivedUI;

    public void ShowRewards(Reward[] rewards)
    {
        Show(Currency.Coin, rewardReceivedUI.coinsParent, rewardReceivedUI.coinsAmountText);
        Show(Currency.Gem, rewardReceivedUI.gemsParent, rewardReceivedUI.gemsAmountText);

        void Show(Currency currency, Node group, Label amount)
        {
            // The last entry of a currency wins and amounts are not added up: coins of 50 and then
            // 100 show "+100". An empty array hides both groups.
            var reward = rewards.LastOrDefault(each => each.currency == currency);
            group.Active = reward is not null;
            if (reward is not null)
                amount.Text = $"+{reward.amount}";
        }
    }

    public sealed record RewardReceivedUI(
        Node coinsParent,
        Label coinsAmountText,
        Node gemsParent,
        Label gemsAmountText
    );
}
