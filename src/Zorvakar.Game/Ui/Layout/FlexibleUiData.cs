namespace Zorvakar.Game;

public enum UiTextType
{
    Default,
    PlayerName,
    GemAmount,
    CoinAmount,
    Title,
    SubTitle,
    Red,
    Green,
    Yellow,
    Blue,
    Pink,
}

/// <summary>The look of one kind of text. Each font has one weight, so the font also gives its style.</summary>
public sealed record FlexibleTextData(UiTextType textType, Font font, Color fontColor)
{
    public bool useShadow { get; init; }

    public Color shadowColor { get; init; }

    /// <summary>In ems.</summary>
    public Vector2 shadowDistance { get; init; }
}

/// <summary>The text styles that screens share.</summary>
public sealed record FlexibleUiData(params FlexibleTextData[] flexibleUiTextDatas)
{
    public FlexibleTextData? GetTextData(UiTextType uiTextType) =>
        Array.Find(flexibleUiTextDatas, data => data.textType == uiTextType);
}
