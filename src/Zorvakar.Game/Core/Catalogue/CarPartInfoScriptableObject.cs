namespace Zorvakar.Game;

/// <summary>The parts that fit one car. Each list is indexed by variant; variant 0 is the stock part.</summary>
public sealed class CarPartInfoScriptableObject
{
    public Car car = Car.None;
    public int UniqueID_DONT_MODIFY_DIRECTLY = -1;
    public CarPartInfoContainer?[] Engines = [];
    public CarPartInfoContainer?[] Exhausts = [];
    public CarPartInfoContainer?[] Tires = [];
    public CarPartInfoContainer?[] Spoilers = [];
    public CarPartInfoContainer?[] PaintJobs = [];
    public CarPartInfoContainer?[] HoodOrnaments = [];
    public CarPartInfoContainer?[] FrontBumpers = [];

    public CarPartInfoContainer?[] Of(CarPart part) =>
        part switch
        {
            CarPart.Engine => Engines,
            CarPart.Exhaust => Exhausts,
            CarPart.Tire => Tires,
            CarPart.Spoiler => Spoilers,
            CarPart.Paintjob => PaintJobs,
            CarPart.HoodOrnament => HoodOrnaments,
            CarPart.FrontBumper => FrontBumpers,
            _ => [],
        };
}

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
