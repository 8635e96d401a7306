/*
 * Copies the style of textType into the label once, at creation. A type without a style leaves the
 * label as it is, and a style without useShadow gets a zero offset.
 */
namespace Zorvakar.Game;

/// <summary>Gives its node's label one of the shared text styles.</summary>
public sealed class FlexibleUIText : FlexibleUI
{
    public UiTextType textType;

    protected override void OnSkinUI()
    {
        if (flexibleUiData.GetTextData(textType) is not { } style)
            return;
        var label = Node.Require<Label>();
        label.Font = style.font;
        label.Color = style.fontColor;
        label.ShadowColor = style.shadowColor;
        label.ShadowOffset = style.useShadow ? style.shadowDistance : Vector2.Zero;
    }
}
