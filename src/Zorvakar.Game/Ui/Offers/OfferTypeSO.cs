namespace Zorvakar.Game;

/// <summary>
/// The look shared by all cards of one kind of bundle: background, title for unnamed bundles, text and contents list.
/// </summary>
public sealed record SpecialOfferTypeSO(
    SpecialOfferType specialOfferType,
    Func<Sprite> mainBgSprite,
    string titleText,
    string infoText,
    string[] itemizedContentsText
);
