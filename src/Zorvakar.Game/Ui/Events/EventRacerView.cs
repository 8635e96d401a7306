namespace Zorvakar.Game;

/// <summary>One side of an event race, as the panels before and after it show it.</summary>
public sealed record EventRacerView(Label NameText, Picture Flag, Picture Car)
{
    public void ShowPlayer() =>
        Show(
            PlayfabDataManager.Instance.PlayerName,
            PlayfabDataManager.Instance.Flag,
            EventManager.Instance.PlayerCarSprite
        );

    public void ShowOpponent(EventManager.CurrentEventLevelInfo race) =>
        Show(race.OpponentName, race.OpponentFlag, race.OpponentCarSprite);

    private void Show(string? name, string? flag, Sprite? car)
    {
        NameText.Text = name ?? "";
        Flag.Sprite = GameData.Instance.GetFlagSprite(flag);
        Car.Sprite = car;
    }
}
