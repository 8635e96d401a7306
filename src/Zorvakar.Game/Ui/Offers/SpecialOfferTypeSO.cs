namespace Zorvakar.Game;

/// <summary>The picture and texts of one kind of offer.</summary>
public sealed record SpecialOfferTypeSO(
    SpecialOfferType specialOfferType,
    Func<Sprite> mainBgSprite,
    string titleText,
    string infoText,
    string[] itemizedContentsText
);
