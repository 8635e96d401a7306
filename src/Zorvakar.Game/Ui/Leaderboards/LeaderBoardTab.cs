namespace Zorvakar.Game;

/// <summary>The tab of one leaderboard, with a look for when it is chosen and one for when it is not.</summary>
public sealed class LeaderBoardTab : Component
{
    public required Label[] tabNameTexts;
    public required Node activeTabParent;
    public required Node inactiveTabParent;
    public required Button tabButton;

    public void SetAtStart(string tabName, Action buttonCall)
    {
        foreach (var text in tabNameTexts)
            text.Text = tabName;
        tabButton.OnClick.Clear();
        tabButton.OnClick.Add(buttonCall);
    }

    public void SetActive(bool isActive)
    {
        activeTabParent.Active = isActive;
        inactiveTabParent.Active = !isActive;
    }
}
