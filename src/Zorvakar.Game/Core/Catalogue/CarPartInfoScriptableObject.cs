namespace Zorvakar.Game;

/// <summary>The parts that fit one car.</summary>
public sealed class CarPartInfoScriptableObject
{
    public Car car = Car.None;
    public int UniqueID_DONT_MODIFY_DIRECTLY = -1;
    public CarPartTypeInfosPerCategory Engines = new([]);
    public CarPartTypeInfosPerCategory Exhausts = new([]);
    public CarPartTypeInfosPerCategory Tires = new([]);
    public CarPartTypeInfosPerCategory Spoilers = new([]);
    public CarPartTypeInfosPerCategory PaintJobs = new([]);
    public CarPartTypeInfosPerCategory HoodOrnaments = new([]);
    public CarPartTypeInfosPerCategory FrontBumpers = new([]);

    public CarPartInfoContainer?[] Of(CarPart part) =>
        part switch
        {
            CarPart.Engine => Engines.carPartInfoContainers,
            CarPart.Exhaust => Exhausts.carPartInfoContainers,
            CarPart.Tire => Tires.carPartInfoContainers,
            CarPart.Spoiler => Spoilers.carPartInfoContainers,
            CarPart.Paintjob => PaintJobs.carPartInfoContainers,
            CarPart.HoodOrnament => HoodOrnaments.carPartInfoContainers,
            CarPart.FrontBumper => FrontBumpers.carPartInfoContainers,
            _ => [],
        };
}

/// <summary>One category's parts, indexed by variant; variant 0 is the stock part.</summary>
public sealed record CarPartTypeInfosPerCategory(CarPartInfoContainer?[] carPartInfoContainers);

/// <summary>One variant of a part, as the garage shows it, with its model if it has one.</summary>
public sealed record CarPartInfoContainer(
    CarPartManufacturerID CarPartManufacturerID,
    string modelName,
    CarPartTier carPartTier = CarPartTier.COINS_200,
    Template? prefab = null
)
{
    public int UniqueID_DONT_MODIFY_DIRECTLY { get; init; } = -1;
}
