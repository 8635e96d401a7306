/*
 * Builds the bottom plate for choosing one car part and wires it to a CarPartSelectionMenu. The
 * visible pieces are made first and handed out as typed references, the menu component receives
 * them, and the carousel buttons then call that menu's methods, so the menu must exist before the
 * plate.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The plate that takes the strip's place while a part is being chosen.</summary>
internal static class PartMenu
{
    public static Element Build(CarCustomizationInfo info, CarPart part)
    {
        var contents = Row(
            Image(null, 60).Tint(UiColor.Gold).As(out Picture icon),
            Column(
                    Heading("", 34).Size(330, 42).Align(Anchor.Left).As(out Label name),
                    Caption("", 23).Size(330, 28).Align(Anchor.Left).As(out Label maker)
                )
                .Gap(0),
            Spacer(),
            Row(RaisedIcon("check-circle", 36, UiColor.Good), Heading("FITTED", 30).Tint(UiColor.Good))
                .Gap(8)
                .Width(240)
                .AsNode(out var owned),
            PriceButton(out var buy, 240).Keys(Key.Enter)
        );
        // Enum.GetValues yields parts in ascending value order, so a sprite's index equals its
        // part's number only while those numbers run from 0 without gaps.
        var menu = new CarPartSelectionMenu
        {
            carCustomizationInfo = info,
            carPartCategory = part,
            OwnedGO = owned,
            buyButton = buy,
            partNameText = name,
            partManufacturerNameText = maker,
            partCategoryIconImage = icon,
            partCategoryIconSprites = [.. Enum.GetValues<CarPart>().Select(PartTabs.IconOf)],
        };
        var plate = Frame(
            730,
            116,
            Slab(UiColor.Panel, 26),
            Carousel.Controls("part", menu.OnPreviousPartButtonPressed, menu.OnNextPartButtonPressed),
            contents.Fill(new Insets(24, 0, 20, 8))
        );
        // The negative y makes the plate start 60 units below its resting place.
        return Page("Part menu", SortOrders.Garage + 1, plate.At(Anchor.Bottom, 0, 14).SlidesIn(0, -60)).Add(menu);
    }
}
