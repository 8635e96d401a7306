/*
 * Photographs cars in a showroom built inside a running game, far from the menu's scenery.
 * OpenShowroom starts the game, hides what is there and returns a camera; the sheet methods then
 * choose cars, parts and views, and AddTile builds a model, poses the camera, takes the tile and
 * destroys the model. Icons goes through the game's own photographer instead, and Rider opens a
 * scene of its own. Set studio.Columns before AddTile, which derives the tile size from it.
 */
namespace Zorvakar.Workshop;

internal sealed class CarShots : IShotList
{
    /// <summary>Far from the scenery of the menu.</summary>
    private static readonly Vector3 Site = new(0, 0, 9000);

    public IEnumerable<Shot> Shots =>
        [
            new("cars", "[yaw] [first] [count] A sheet of the cars, seen from so many degrees off the nose", Cars),
            new("car", "[car] One car from all round", AllRound),
            new("parts", "[car] A sheet of one car with each variant of its parts, in the garage's views", Parts),
            new("fitted", "[variant] [yaw] A sheet of all cars with that variant of every part", Fitted),
            new("car-icons", "The sheet from which the game cuts its pictures of cars", Icons),
            new("rider", "The moped's rider; in a window Z and X lean it and B bumps it", Rider),
        ];

    private static void Cars(Studio studio)
    {
        var (first, count) = ((int)studio.Number(1, 0), (int)studio.Number(2, CarDataManager.NumberOfCars));
        var camera = OpenShowroom(studio);
        studio.Columns = count > 12 ? 6 : 3;
        // A first car beyond the end gives an empty sheet, and too large a count stops at the last
        // car.
        foreach (var design in CarDesigns.All.Skip(first).Take(count))
            AddTile(studio, camera, design.Car, Around(design.Car, studio.Number(0, 55), 14));
    }

    private static void Fitted(Studio studio)
    {
        var camera = OpenShowroom(studio);
        studio.Columns = 6;
        // Cars differ in how many variants they have; AddTile lowers the number to the last one a
        // part offers.
        foreach (var design in CarDesigns.All)
            AddTile(
                studio,
                camera,
                design.Car,
                Around(design.Car, studio.Number(1, 70), 16),
                (int)studio.Number(0, 2),
                Enum.GetValues<CarPart>()
            );
    }

    private static void AllRound(Studio studio)
    {
        var (car, camera) = (studio.Choice(0, Car.Charger), OpenShowroom(studio));
        studio.Columns = 2;
        foreach (var (yaw, pitch) in ((float, float)[])[(40, 14), (130, 20), (90, 2), (160, 45)])
            AddTile(studio, camera, car, Around(car, yaw, pitch));
    }

    private static void Parts(Studio studio)
    {
        var (car, camera) = (studio.Choice(0, Car.Charger), OpenShowroom(studio));
        studio.Columns = 6;
        foreach (var part in Enum.GetValues<CarPart>())
        {
            // Starts at 1, so the base variant 0 gets no tile, nor does a part that has just one
            // variant.
            for (var variant = 1; variant < CarDataManager.Instance.GetNumberOfCarParts(car, part); variant++)
                AddTile(studio, camera, car, GarageViews.Of(car, part), variant, part);
        }
    }

    private static void Icons(Studio studio)
    {
        OpenShowroom(studio);
        studio.Columns = CarIcons.Columns;
        foreach (var design in CarDesigns.All)
        {
            // Declared inside the loop so that it is null again for each car. The callback fills
            // it, and the host has to run until that has happened.
            Sprite? photo = null;
            TakeCarPhoto.Instance.TakePhoto(design.Car, null, taken => photo = taken, CarIcons.Width, CarIcons.Height);
            studio.Host.RunUntil(() => photo is not null, withinSeconds: 5);
            studio.AddTile(photo!.Texture);
        }
    }

    private static void Rider(Studio studio) =>
        studio.Open(scene =>
        {
            var (root, moped) = (scene.Add("Moped"), CarShape.Of(Car.Mopo));
            Backdrop.Add(root, new Vector3(4.5f, 1.8f, 1), moped.Centre);
            root.Show(moped.Body.Metal, moped.Paints[0]);
            // The rider is added before the inputs component is, because its animator is needed to
            // initialise that component.
            root.Add(new MotorcycleDriverTestInputs { animator = Moped.AddRider(root) });
        });

    private static Camera OpenShowroom(Studio studio)
    {
        studio.Start(() => new HeadlessGame(), game => game.Host);
        // Must come before the showroom is built, or the showroom's own light and renderers would
        // be switched off too.
        foreach (var component in Stage.FindAll<Component>().Where(found => found is UiCanvas or Light or Renderer))
            component.Enabled = false;
        var showroom = Stage.Main.Add(new Node("Showroom") { LocalPosition = Site });
        // The pose given here is replaced by AddTile for each picture.
        var camera = Backdrop.Add(showroom, Vector3.One, Vector3.Zero);
        // The lookup relies on the name that Backdrop.Add gives its light.
        showroom.FindNamed("Sun")!.LocalAngles = new Vector3(42, -105, 0);
        (Atmosphere.AmbientSky, Atmosphere.AmbientEquator) = (Color.Hex(0x9AA0C8), Color.Hex(0x9C98B0));
        (camera.Priority, camera.FieldOfView) = (int.MaxValue, GarageViews.FieldOfView);
        return camera;
    }

    /// <summary>
    /// Returns eye and target relative to the car, with yaw 0 in front of the nose and a positive
    /// pitch looking down from above.
    /// </summary>
    private static (Vector3, Vector3) Around(Car car, float yaw, float pitch)
    {
        var shape = CarShape.Of(car);
        // Longer and taller cars are seen from further off: a length of 4 and a chassis height of
        // 1 give 3.8 + 1.3 = 5.1.
        var distance = shape.Design.Length * 0.95f + shape.Chassis.Height * 1.3f;
        return (shape.Centre + Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward * distance, shape.Centre);
    }

    private static void AddTile(
        Studio studio,
        Camera camera,
        Car car,
        (Vector3 Eye, Vector3 Target) view,
        int variant = 0,
        params CarPart[] parts
    )
    {
        // The width of a whole row, shared among the columns: six give tiles of 320 by 200, two
        // give 960 by 600.
        const int Width = 1920;
        var model = CarTemplates.Of(car).Build();
        model.Find<CarController>()!.InitializeCar(false, car, null);
        var visuals = model.Find<CarVisualsController>()!;
        // The variant is held between 0 and the part's last one: asking for 5 where there are
        // three gives 2, and a part with none gets 0.
        foreach (var part in parts)
            visuals.SetCarPart(
                part,
                Math.Min(variant, Math.Max(CarDataManager.Instance.GetNumberOfCarParts(car, part) - 1, 0))
            );
        // Flames show when the exhaust is the single part on view, not when it is one of several.
        visuals.ToggleExhaustFlames(parts is [CarPart.Exhaust]);

        // Only the look is wanted, standing on the floor.
        foreach (var component in model.FindAll<Component>())
            component.Enabled &= component is Renderer;
        // Measured before the model is attached, while its position is still its own; this brings
        // the Body node onto the showroom's origin.
        model.LocalPosition = -model.FindNamed("Body")!.Position;
        camera.Node.Parent!.Attach(model);
        model.Find<EngineFlame>()?.ChangeEngineFire(parts is [CarPart.Engine]);
        // The view is relative to the car, hence the addition of Site.
        camera.Node.SetPose(Site + view.Eye, Quaternion.Facing(view.Target - view.Eye));
        studio.Host.RunSeconds(0.3f);
        studio.AddTile(Width / studio.Columns, Width / studio.Columns * 5 / 8);
        // Without this the next car would stand inside this one.
        model.Destroy();
    }
}
