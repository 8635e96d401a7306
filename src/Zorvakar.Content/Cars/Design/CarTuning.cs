namespace Zorvakar.Content;

/// <summary>Turns a design into a chassis. Power and flip speed follow the bars that the garage shows.</summary>
public static class CarTuning
{
    private const float GiantWheelRadius = 1;
    private const float GiantWheelWidth = 0.85f;

    /// <summary>How far the tyres stand proud of the body, in metres.</summary>
    private const float Stance = 0.07f;

    /// <summary>The starting car's bars, at which a chassis keeps its standard tuning.</summary>
    private static readonly CarFacts Standard = CarFacts.Of(Car.Charger);

    /// <summary>The police have no bars, and must be able to catch up.</summary>
    private static readonly CarFacts Police = Standard with { PowerBar = 0.9f };

    public static Chassis ChassisOf(CarDesign design)
    {
        const float ForcePerBar = 700;
        const float FlipPerBar = 1.1f;
        var facts = design.Car == Car.Cop ? Police : CarFacts.Of(design.Car);
        var chassis = new Chassis();
        var isMonster = design.Lift > 0;
        return chassis with
        {
            WheelBase = design.Wheels.Base,
            Track = design.Width + (isMonster ? GiantWheelWidth - 2 * Stance : 2 * Stance - design.WheelWidth),
            FrontWheelRadius = isMonster ? GiantWheelRadius : design.Wheels.FrontRadius,
            RearWheelRadius = isMonster ? GiantWheelRadius : design.Wheels.RearRadius,
            WheelWidth = isMonster ? GiantWheelWidth : design.WheelWidth,
            Length = design.Length,
            Width = design.Width,
            Height = design.Height + design.Lift,
            Mass = design.IsTwoWheeler ? 1000 : chassis.Mass,
            EngineForce = chassis.EngineForce + (facts.PowerBar - Standard.PowerBar) * ForcePerBar,
            FlipSpeed = chassis.FlipSpeed + (facts.FlipBar - Standard.FlipBar) * FlipPerBar,
            IsMonster = isMonster,
            IsTwoWheeler = design.IsTwoWheeler,
        };
    }
}
