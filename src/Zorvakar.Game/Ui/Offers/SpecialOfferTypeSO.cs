namespace Zorvakar.Game;

/// <summary>
/// Dresses every card of one kind of offer: its background, fallback title, blurb and list of contents.
/// </summary>
public sealed record SpecialOfferTypeSO(
    SpecialOfferType specialOfferType,
    Func<Sprite> mainBgSprite,
    string titleText,
    string infoText,
    string[] itemizedContentsText
);
