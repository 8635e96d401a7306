namespace Zorvakar.Game;

/// <summary>One line of the endless menu's list of challenges.</summary>
public sealed class EndlessChallengeMainMenuDescriptionUI : Component
{
    public required Picture challengeIcon;
    public required Label challengeDescriptionText;

    public void SetUI(Sprite challengeIconSprite, string challengeDescription)
    {
        challengeIcon.Sprite = challengeIconSprite;
        challengeDescriptionText.Text = challengeDescription;
    }
}
