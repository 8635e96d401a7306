namespace Zorvakar.Game;

/// <summary>The panel that offers further continues for a video.</summary>
public sealed class GetMoreContinuesUI : Component
{
    /// <summary>Stands in for the video button while there is no video.</summary>
    public required Node SuccessBonusGemsReplaceAdButton;

    protected override void OnEnable() =>
        SuccessBonusGemsReplaceAdButton.Active = !GameUI.IsCheckointRewardedAdAvailable;
}
