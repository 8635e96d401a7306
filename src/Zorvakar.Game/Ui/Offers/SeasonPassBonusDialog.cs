namespace Zorvakar.Game;

/// <summary>Shows the season pass's gems that can be collected now. It credits nothing.</summary>
public sealed class SeasonPassBonusDialog : Component
{
    public required Label gemAmountText;

    protected override void OnEnable() =>
        gemAmountText.Text = "+" + LocalDataManager.Instance.SeasonPassBonusGemsSinceLastTime;

    public void OnOkButtonPressed() => Node.Destroy();
}
