/*
 * Describes a car's tile as a template, which GarageScreen passes to GarageUI to fill the strip
 * with. Build lays out on the given root everything a tile may show, such as stars, either price,
 * padlock and test drive mark, and leaves the choice to a CarSelectionButtonUI. A listener on the
 * purchase event has each tile refresh its owned state.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>A car's tile in the garage's strip.</summary>
internal static class CarStripButton
{
    private const float Width = 150;
    private const float Height = 116;
    private const float Radius = 18;

    /// <summary>
    /// Builds nothing yet: the lambda keeps the event, so all tiles made from one template listen
    /// to the same one.
    /// </summary>
    public static Template Template(GameEvent carPurchased) => new("Car", root => Build(root, carPurchased));

    private static void Build(Node root, GameEvent carPurchased)
    {
        // Both anchors are the left one, so the tile keeps its fixed size however wide the content
        // grows. The rect is also handed on as centerToRectPos.
        var rect = root.Add(
            new UiRect
            {
                AnchorMin = Anchor.Left,
                AnchorMax = Anchor.Left,
                Size = new(Width, Height),
            }
        );
        // Kept in an array because they are used twice, in the row and for the StarUI found in
        // each, in the same order.
        Element[] stars = [StarIcon(22), StarIcon(22), StarIcon(22)];
        // Stars and both prices share the tile's foot, so only one of them should show. The
        // highlight is filled with -2 to reach a little beyond the frame.
        var face = Layer(
            "Face",
            Box(UiColor.Panel, Radius).Shaded(new Color(0.66f, 0.58f, 0.72f)).Outlined().Fill().AsNode(out var frame),
            Box(UiColor.Blue, Radius).Shaded().Outlined(4, UiColor.Gold).Fill(-2).AsNode(out var highlight),
            Image(Art.Icon("car-profile"), 132, 80).At(Anchor.Center, 0, 1).As(out Picture picture),
            Heading("", 19).Size(Width - 16, 24).At(Anchor.Top, 0, -4).As(out Label name),
            Row(stars).Gap(1).At(Anchor.Bottom, 0, 6).AsNode(out var starRow),
            Price(Art.Gem).As(out Label price).AsNode(out var priceRow),
            Price(Art.Key).As(out Label keys).AsNode(out var keyRow),
            RaisedIcon("lock", 22).At(Anchor.BottomLeft, 8, 8).AsNode(out var padlock),
            Disc(UiColor.Green, 30).With(Icon("film-slate", 18)).At(Anchor.BottomRight, -4, 4).AsNode(out var testDrive)
        );
        // Must come before the object below, which looks in the face for the Button that Pressable
        // provides.
        root.Attach(Pressable(face));
        var button = root.Add(
            new CarSelectionButtonUI
            {
                centerToRectPos = rect,
                carImage = picture,
                carNameText = name,
                priceText = price,
                hiddenKeyPriceText = keys,
                selectCarButton = face.Find<Button>(),
                carUiIconHandlerSO = CarIcons.Handler,
                priceParent = priceRow,
                hiddenKeyPriceParent = keyRow,
                frameParent = frame,
                highLightParent = highlight,
                testDriveAvailableParent = testDrive,
                activeIfCarOwned = [starRow],
                inactiveIfCarOwned = [padlock],
                starUIs = Array.ConvertAll(stars, star => star.Find<StarUI>()),
                gemPriceColorNormalSO = new(Color.White),
                priceCannotAffordColorSO = new(UiColor.Bad),
            }
        );
        // Any purchase reaches all tiles, so a bought car can trade its padlock for stars without
        // the strip being rebuilt.
        root.Add(new GameEventListener(carPurchased, button.UpdateOwnedStatus));
    }

    private static Element Price(Sprite currency) => Amount(currency, "", 20).At(Anchor.Bottom, 0, 5);
}
