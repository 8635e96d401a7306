/*
 * Fills the labels and the flag of one leaderboard row from a single data record. The overload
 * with loose values and the clearing method both end in the overload that takes the record, so the
 * stored record and the drawn row change together.
 */
namespace Zorvakar.Game;

/// <summary>One line of the leaderboard screen.</summary>
public sealed class LeaderBoardSingleLineUI : Component
{
    public required Label playerNameText;
    public required Label positionText;
    public required Label pointsAmountText;
    public required Picture flagImage;

    public LeaderBoardSingleLineData leaderBoardSingleLineData { get; private set; }

    public void SetUpLeaderBoardSingleLineUI(LeaderBoardSingleLineData data)
    {
        leaderBoardSingleLineData = data;
        playerNameText.Text = data.playerName;
        // Positions are held from 0 and drawn from 1, so position 0 reads as 1.
        positionText.SetNumber(data.position + 1);
        pointsAmountText.SetNumber(data.poinstAmount, "N0");
        flagImage.Sprite = GameData.Instance.GetFlagSprite(data.flagCountryCode);
    }

    public void SetUpLeaderBoardSingleLineUI(
        int position,
        string playerName,
        int poinstAmount,
        string flagCountryCode
    ) => SetUpLeaderBoardSingleLineUI(new(position, playerName, poinstAmount, flagCountryCode));

    public void ClearLeaderBoardSingleLineUI(int position) =>
        SetUpLeaderBoardSingleLineUI(position, "-", 0, LeaderboardText.NoFlag);
}
