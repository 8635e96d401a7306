namespace Zorvakar.Content;

/// <summary>A race opponent. The rounds of one cup need the same three, since points are kept by the id.</summary>
/// <param name="Id">Lasting and unique; 0 is the player.</param>
/// <param name="Paint">The index of the car's paint job.</param>
public sealed record Rival(int Id, string Name, Car Car, int Paint)
{
    public static Rival[] DustDevils { get; } =
    [new(1, "Dusty Rhea", Car.Camaro, 1), new(2, "Big Amos", Car.Pickup, 2), new(3, "Tumbleweed", Car.Impala, 3)];

    public static Rival[] NightOwls { get; } =
    [
        new(4, "Neon Nadia", Car.Delorean, 1),
        new(5, "Dockside Dan", Car.Bluesmobile, 2),
        new(6, "Slick Rico", Car.Mercury, 3),
    ];

    public static Rival[] WaveRiders { get; } =
    [new(7, "Sunny Sol", Car.Mustang, 1), new(8, "Marina", Car.Catalina, 2), new(9, "Barefoot Kai", Car.Fastback, 3)];

    public static Rival[] IronCrew { get; } =
    [new(10, "Rivet Rosa", Car.Demon, 1), new(11, "Grizzly Gus", Car.Roadrunner, 2), new(12, "Sparks", Car.HotRod, 3)];

    public static Rival[] Legends { get; } =
    [
        new(13, "La Condesa", Car.Countach, 1),
        new(14, "Baron Volt", Car.Bugatti, 2),
        new(15, "Ace Okafor", Car.Viper, 3),
    ];
}
