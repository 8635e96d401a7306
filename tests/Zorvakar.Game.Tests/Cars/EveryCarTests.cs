/*
 * Checks every car in play: how it rests, lands and meets the road, whether its parts and icon
 * look right, and whether the garage's bars tell the truth. The driving test runs the real game on
 * the proving ground, while the others build models or read tables without driving. Failures name
 * the car, the part or the angle, since each test loops over many.
 */
namespace Zorvakar.Game.Tests;

public sealed class EveryCarTests : ProvingGround
{
    /// <summary>
    /// Leaves out NumberOfCars, which is a count, and whatever comes after it.
    /// </summary>
    public static TheoryData<Car> Cars => [.. Enum.GetValues<Car>().Where(car => car < Car.NumberOfCars)];

    [Theory, MemberData(nameof(Cars))]
    public void ItRestsSurvivesDropsAndNeverPassesThroughTheRoad(Car car)
    {
        StartIn(car);
        Assert.Equal(car.ToString(), Player.Root.Name);
        Game.RunSeconds(2);
        var rest = Player.Position;
        // RunUntil tells whether the condition came true within the second, so false means that
        // the car stayed within 0.003 of its rest.
        Assert.False(
            Game.Host.RunUntil(() => Vector3.Distance(rest, Player.Position) > 0.003f, 1),
            "It creeps or jitters."
        );

        foreach (var (speed, pitch) in ((float, float)[])[(0, 0), (30, 15), (30, -15)])
        {
            // Drops the car from 30 above its resting height, level at first and then nose up or
            // down at speed.
            Launch(new Vector3(0, 30 + rest.Y, 0), Vector3.Right * speed, pitch);
            Game.RunSeconds(6);
            Assert.True(
                Player is { IsAlive: true, IsAnyWheelOnAir: false, Up.Y: > 0.98f },
                $"The drop at pitch {pitch} ended badly."
            );
        }

        // Even the flattest dive gets there in time: at 10 degrees the car sinks 69.5 * 0.174 *
        // 0.7 = 8.5 from a height of 8.2. The factor 4.7 gives each dive another pitch, from 47 to
        // 423 degrees, so different sides hit the road.
        for (var dive = 10; dive <= 90; dive += 10)
        {
            Launch(
                new Vector3(0, 8 + dive * 0.02f, 0),
                new Vector3(Scalar.Cos(dive), -Scalar.Sin(dive), 0) * 69.5f,
                dive * 4.7f
            );
            Assert.False(
                Game.Host.RunUntil(() => Player.Position.Y < 0, 0.7f),
                $"It went through at a dive of {dive}."
            );
        }
    }

    [Fact]
    public void EveryPartOnSaleChangesTheLookOfItsCar()
    {
        StartIn(Car.Charger);
        foreach (var design in CarDesigns.All)
        {
            var model = CarTemplates.Of(design.Car).Build();
            var visuals = model.Find<CarVisualsController>()!;
            visuals.Initialize(design.Car, null);
            foreach (var part in Enum.GetValues<CarPart>())
            {
                var count = CarDataManager.Instance.GetNumberOfCarParts(design.Car, part);
                var looks = Enumerable
                    .Range(0, count)
                    .Select(variant => LookOf(model, () => visuals.SetCarPart(part, variant)))
                    .ToList();
                Assert.True(
                    looks.Distinct().Count() == count,
                    $"Two variants of the {design.Car}'s {part} look the same."
                );
                Assert.Equal(PartCatalogue.All[(int)design.Car].Of(part).Length, count);
                // Cars sold in the garage need a minimum choice for each part; 99 only serves as
                // an open upper end.
                if (GarageUI.CarTypes.Contains(design.Car))
                    Assert.InRange(
                        count,
                        part switch
                        {
                            CarPart.Engine => 6,
                            CarPart.Paintjob => 5,
                            _ => 3,
                        },
                        99
                    );
            }

            // The model still wears the last variant of each part, and that combination is
            // measured here.
            var meshes = model.FindAll<MeshRenderer>().Select(renderer => renderer.Mesh!).ToList();
            Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 3000, 15000);
            Assert.True(
                meshes.SelectMany(mesh => mesh.Positions).All(point => point.Length() < 4),
                $"The {design.Car} has a stray point."
            );
        }
    }

    [Fact]
    public void EveryCarHasAnIconThatFitsItsFrame()
    {
        using var host = new HeadlessHost();
        foreach (var design in CarDesigns.All)
        {
            var icon = CarIcons.Of(design.Car);
            // The icon is a region of its texture, so its own coordinates are shifted by its
            // corner.
            float AlphaAt(int x, int y) => icon.Texture.GetPixel(icon.X + x, icon.Y + y).A;
            // Sums the opacity along all four edges; corners count twice, which does no harm as
            // the sum must be zero.
            var border =
                Enumerable.Range(0, icon.Width).Sum(x => AlphaAt(x, 0) + AlphaAt(x, icon.Height - 1))
                + Enumerable.Range(0, icon.Height).Sum(y => AlphaAt(0, y) + AlphaAt(icon.Width - 1, y));
            Assert.True(
                AlphaAt(icon.Width / 2, icon.Height / 2) > 0.9f && border == 0,
                $"The {design.Car} is missing or cut off."
            );
        }
    }

    [Fact]
    public void GarageCarsRankInPowerAndFlipSpeedAsTheirBarsDo()
    {
        var cars = GarageUI.CarTypes;
        // OrderBy is stable, so cars with equal bars keep the garage's order and their forces must
        // not contradict it.
        Assert.Equal(
            cars.OrderBy(car => CarFacts.Of(car).PowerBar),
            cars.OrderBy(car => CarShape.Of(car).Chassis.EngineForce)
        );
        Assert.Equal(
            cars.OrderBy(car => CarFacts.Of(car).FlipBar),
            cars.OrderBy(car => CarShape.Of(car).Chassis.FlipSpeed)
        );
    }

    /// <summary>A fingerprint of all that is shown after a change, even with the engine off.</summary>
    private static int LookOf(Node model, Action change)
    {
        change();
        // HashCode is seeded anew in each process, so looks can be compared within a run but not
        // stored.
        var look = new HashCode();
        foreach (var renderer in model.FindAll<MeshRenderer>())
            look.Add((renderer.Material, renderer.Mesh));
        return look.ToHashCode();
    }
}
