/*
 * Builds the parts on offer for each car design, once, at static initialisation. PartsOf joins
 * lists drawn from the design itself (paints, wheels and spoilers) with fixed lists that cars have
 * in common (exhausts and, unless the car is a two-wheeler, engines, ornaments and bumpers). Offer
 * gives the design's own items their maker and price tier by their place in Ladder, while the
 * fixed lists name theirs directly. ItemCatalogue then derives ids and prices from the finished
 * lists.
 */
using static Zorvakar.Game.CarPartManufacturerID;
using static Zorvakar.Game.CarPartTier;

namespace Zorvakar.Content;

/// <summary>The parts of every car. Saves refer to a variant by its place, so new ones go at the end of their list.</summary>
public static class PartCatalogue
{
    /// <summary>Who makes the wheel, spoiler or paint job at each place of a list, and what it costs.</summary>
    private static readonly (CarPartManufacturerID Maker, CarPartTier Tier)[] Ladder =
    [
        (Basic, COINS_200),
        (Vintage, COINS_500),
        (Oldie, COINS_1K),
        (CoolItalian, COINS_2K),
        (AutoKelvo, GEMS_10),
        (RetroFuturistic, GEMS_20),
        (RetroFuturistic, GEMS_40),
    ];

    /// <summary>Their prices follow the car's.</summary>
    private static readonly CarPartInfoContainer[] Engines =
    [
        new(Basic, "Factory Fresh", prefab: EngineModels.All[0]),
        new(Vintage, "Deep Breather", prefab: EngineModels.All[1]),
        new(Oldie, "Four Barrel", prefab: EngineModels.All[2]),
        new(CoolItalian, "Otto Trombe", prefab: EngineModels.All[3]),
        new(AutoKelvo, "Big Blower", prefab: EngineModels.All[4]),
        new(RetroFuturistic, "Twin Typhoon", prefab: EngineModels.All[5]),
    ];

    /// <summary>
    /// Each entry's place is also its index into ExhaustStyles.All, so the two lists must keep the
    /// same order.
    /// </summary>
    private static readonly CarPartInfoContainer[] Exhausts =
    [
        new(Basic, "Straight Pipe", COINS_200, ExhaustStyles.All[0].Flames),
        new(Oldie, "Coal Roller", COINS_700, ExhaustStyles.All[1].Flames),
        new(CoolItalian, "Fiamma Blu", COINS_1500, ExhaustStyles.All[2].Flames),
        new(AutoKelvo, "Swamp Gas", COINS_3K, ExhaustStyles.All[3].Flames),
        new(RetroFuturistic, "Stardust", GEMS_30, ExhaustStyles.All[4].Flames),
    ];

    private static readonly CarPartInfoContainer[] Ornaments =
    [
        new(Basic, "Bare Hood", COINS_200, NoseParts.Nothing),
        new(Vintage, "Silver Swift", COINS_500, NoseParts.Swift),
        new(Oldie, "Longhorn", COINS_1K, NoseParts.Horns),
        new(AutoKelvo, "Lucky Duck", GEMS_5, NoseParts.Duck),
    ];

    private static readonly CarPartInfoContainer[] Bumpers =
    [
        new(Basic, "Factory Bumper", COINS_200, NoseParts.Nothing),
        new(Vintage, "Bull Bar", COINS_1K, NoseParts.BullBar),
        new(AutoKelvo, "Cowcatcher", GEMS_10, NoseParts.Plough),
    ];

    /// <summary>
    /// Must stay below the lists above: static initialisers run in textual order, and PartsOf would
    /// find those lists null if this ran first.
    /// </summary>
    public static IReadOnlyList<CarPartInfoScriptableObject> All { get; } = [.. CarDesigns.All.Select(PartsOf)];

    private static CarPartInfoScriptableObject PartsOf(CarDesign design)
    {
        var parts = new CarPartInfoScriptableObject
        {
            car = design.Car,
            PaintJobs = new([.. design.Paints.Select((paint, place) => Offer(place, paint.Name))]),
            Tires = new([
                .. Accessories.WheelsOf(design).Select((wheel, place) => Offer(place, wheel.Name, wheel.Template)),
            ]),
            Spoilers = new([.. Accessories.SpoilersOf(design).Select((spoiler, place) => Offer(place, spoiler.Name))]),
            Exhausts = new(Exhausts),
        };
        // For a two-wheeler these three are left unassigned and keep whatever the container starts
        // with.
        if (!design.IsTwoWheeler)
            (parts.Engines, parts.HoodOrnaments, parts.FrontBumpers) = (new(Engines), new(Ornaments), new(Bumpers));
        return parts;
    }

    /// <summary>
    /// Place 4, for instance, yields AutoKelvo at GEMS_10. Ladder has seven places, so an eighth
    /// paint, wheel or spoiler would throw while All is being built.
    /// </summary>
    private static CarPartInfoContainer Offer(int place, string name, Template? model = null) =>
        new(Ladder[place].Maker, name, Ladder[place].Tier, model);
}
