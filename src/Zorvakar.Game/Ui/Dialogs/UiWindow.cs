namespace Zorvakar.Game;

/// <summary>A confirmation window. Its caller fills in the texts, wires the buttons that it has, and shows it.</summary>
public sealed class UiWindow : Component
{
    public required Picture headerIcon;
    public required Label headerText;
    public required Label subTitleText;
    public required Label defaultTextBody;
    public BuyButton? buyButton;
    public Button? buttonAgree;
    public Button? middleButton;
    public Button? leftButton;

    /// <summary>Keeps the picture that the window has.</summary>
    public void SetupUiWindow(string headerString, string subtitleString, string textBodyString) =>
        SetupUiWindow(headerString, subtitleString, textBodyString, headerIcon.Sprite);

    public void SetupUiWindow(
        string headerString,
        string subtitleString,
        string textBodyString,
        Sprite? headerIconSprite
    )
    {
        headerText.Text = headerString;
        subTitleText.Text = subtitleString;
        subTitleText.Node.Active = subtitleString != "";
        defaultTextBody.Text = textBodyString;
        defaultTextBody.Node.Active = textBodyString != "";
        headerIcon.Sprite = headerIconSprite ?? headerIcon.Sprite;
        headerIcon.Node.Active = headerIconSprite is not null;
    }
}
