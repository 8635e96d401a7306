/*
 * Checks what can be seen of a car: its fitted parts and paint, the engine animation in the
 * garage, photos, name tags and the rider. Most tests start a Charger through ProvingGround and
 * change its look through CarVisualsController. Parts can be set one at a time with SetCarPart or
 * together with Initialize, where a list of item ids takes precedence over the parts stored in
 * CarDataManager.
 */
namespace Zorvakar.Game.Tests;

public sealed class CarLookTests : ProvingGround
{
    private static CarVisualsController Visuals => Player.Node.Require<CarVisualsController>();

    [Fact]
    public void EachEngineIsMadeOnceAndOneBeyondTheCatalogueChangesNothing()
    {
        StartIn(Car.Charger);
        foreach (var engine in (int[])[2, 0, 2, 9])
            Visuals.SetCarPart(CarPart.Engine, engine);

        // The valid requests name two engines, 2 and 0, so two children show that the repeated 2
        // reused its engine, and 9 neither adds a child nor switches off the active one.
        Assert.Equal([false, true], Visuals.EngineParent!.Children.Select(engine => engine.Active));
    }

    [Fact]
    public void ItemsOverrideTheFittedPartsOfTheirOwnCarOnly()
    {
        StartIn(Car.Charger);
        // Spoiler 3 is stored as a fitted part and no item names a spoiler, so it must survive.
        // The paint comes from the Charger's item, 2, and the Viper's item, 4, is ignored.
        CarDataManager.Instance.SetCurrentPart(Car.Charger, CarPart.Spoiler, 3);
        Visuals.Initialize(
            Car.Charger,
            [ItemCatalogue.IdOf(Car.Charger, CarPart.Paintjob, 2), ItemCatalogue.IdOf(Car.Viper, CarPart.Paintjob, 4)]
        );

        Assert.Same(Visuals.Materials[2], Visuals.CarMaterial);
        var spoiler = Assert.Single(Visuals.Spoilers, spoiler => spoiler.Active);
        Assert.Same(Visuals.Spoilers[3], spoiler);
        Assert.Same(Visuals.CarMaterial, spoiler.Require<MeshRenderer>().Material);
    }

    [Fact]
    public void ANewEngineDropsOntoItsSeatAndDipsTheCar()
    {
        StartIn(Car.Charger);
        Visuals.SetCarPart(CarPart.Engine, 3);
        var engine = Visuals.GetCarPartTransform(CarPart.Engine)!;
        Stage.Main.Add("Garage").Add<GarageCarAnimations>().SetCarPartAnimation(Player, engine, CarPart.Engine);

        // After 12 frames the engine still hangs about 3 above its seat; the body must then be
        // pushed down within 0.4 s, and the engine must end exactly on its seat.
        Game.RunFrames(12);
        Assert.Equal(3, engine.LocalPosition.Y, 0.2f);
        Game.RunUntil(() => Player.RB.Velocity.Y < -0.3f, withinSeconds: 0.4f);
        Game.RunSeconds(0.2f);
        Assert.Equal(Vector3.Zero, engine.LocalPosition);
    }

    [Fact]
    public void OverlappingPhotosArriveInTheirSizesAndLeaveNoCarBehind()
    {
        StartIn(Car.Charger);
        List<Vector2> sizes = [];
        var studio = TakeCarPhoto.Instance;
        studio.TakePhoto(Car.Charger, null, photo => sizes.Add(photo.Size));
        // Asked for before the first photo has been taken, so the studio has to keep the two
        // requests apart. The first has the default width of 342, this one 128, and both are 256
        // high.
        studio.TakePhoto(
            Car.Charger,
            [ItemCatalogue.IdOf(Car.Charger, CarPart.Engine, 5)],
            photo => sizes.Add(photo.Size),
            128
        );
        Game.RunFrames(3);

        Assert.Equal([new(342, 256), new(128, 256)], sizes);
        Assert.Empty(studio.CarSpotTransform.Children);
        Assert.False(studio.Cam.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyOpponentsInARaceShowTheirName(bool isRace)
    {
        StartIn(
            Car.Charger,
            level =>
            {
                // The race flag and the named opponent are set while the level is built. Outside a
                // race the list must be empty, so the player has no tag either.
                level.Require<LevelMetaData>().IsRacingLevel = isRace;
                Spot(level, 10, 3).AiName = "Mabel";
            }
        );

        Assert.Equal(isRace ? ["Mabel"] : [], Stage.FindAll<CarCanvas>().Select(tag => tag.NameText.Text));
    }

    [Fact]
    public void TheRiderLeansWithTheFlipControlsAndSitsUpAgain()
    {
        StartIn(Car.Mopo);
        var rider = Player.Root.Find<DriverAnimations>()!.Node;
        Hold(Key.D);
        Game.RunFrames(7);
        // Seven frames bring the lean only about halfway, so it grows gradually; nine frames after
        // the release it must be exactly 0.
        Assert.Equal(0.5f, rider.Require<Animator>().GetFloat(DriverAnimations.Lean), 0.1f);
        Assert.InRange(rider.FindNamed("Torso")!.LocalAngles.X, 5, 35);

        Hold(Key.D, false);
        Game.RunFrames(9);
        Assert.Equal(0, rider.Require<Animator>().GetFloat(DriverAnimations.Lean));
    }
}
