/*
 * Gives vehicle tests a headless game with a level and cars of their own making. Load builds the
 * game and stops before the run begins; Start, StartOnFlat and StartIn go on from there until the
 * run is under way. Run, Player and Kmh read the game's singletons, so they are of use only once a
 * game is loaded. A test furnishes its level through a callback, with helpers such as Volume and
 * Spot.
 */
namespace Zorvakar.Game.Tests;

public enum Rig
{
    Saloon,
    TwoWheeler,
    Monster,
    SixWheeler,

    /// <summary>The finished template that a new player drives.</summary>
    Charger,
}

/// <summary>The real game on a level that a test lays out, with every car made from one bare rig.</summary>
public abstract class ProvingGround : IDisposable
{
    /// <summary>
    /// Null until Load, and for the whole test where a test opens a game of its own, which is why
    /// Dispose allows for null.
    /// </summary>
    private HeadlessGame? game;

    /// <summary>
    /// Taken from the enum, so a rig added there joins the theories that use this without further
    /// work.
    /// </summary>
    public static TheoryData<Rig> Rigs => [.. Enum.GetValues<Rig>()];

    protected HeadlessGame Game => game!;

    protected static LevelController Run => LevelController.Instance;

    protected static CarController Player => Run.PlayerCar!;

    protected static float Kmh => Player.RB.Velocity.Length() * CarController.KmhPerMetrePerSecond;

    public void Dispose() => game?.Dispose();

    protected static Node Volume(Node level, string tag, float x, bool isTrigger = true)
    {
        var node = level.Child(tag, new Vector3(x, 1, 0));
        node.Tag = tag;
        // The box is centred at a height of 1, so it reaches from -2 to 4 and 30 units to either
        // side of the middle of the road. A car cannot easily pass it by.
        return node.Add(new BoxCollider { Size = new Vector3(1, 6, 60), IsTrigger = isTrigger }).Node;
    }

    /// <summary>
    /// A yaw of 90 degrees faces +x, the direction in which Strip lays its road.
    /// </summary>
    protected static CarSpot Spot(Node parent, float x, float z, float yaw = 90) =>
        parent
            .Child("Spot", new Vector3(x, 1, z), Quaternion.Euler(0, yaw, 0))
            .Add(new CarSpot { IsPlayerCar = false });

    /// <summary>Puts the player's car somewhere, in motion.</summary>
    protected static void Launch(Vector3 position, Vector3 velocity, float pitch = 0)
    {
        Player.Node.SetPose(position, Quaternion.Euler(pitch, 90, 0));
        Player.SetAiCarVelocity(velocity);
        // Spin left over from earlier driving would turn the car off the given pose, so it is
        // cleared on both of its bodies.
        Player.RB.Spin = Player.wobblyBody.Spin = Vector3.Zero;
    }

    protected static void Hold(Key key, bool isDown = true) => InputFeed.SetKey(key, isDown);

    /// <summary>Loads a level with the player at the origin, and leaves the run waiting for a pedal.</summary>
    protected void Load(Action<Node>? furnish = null, Rig rig = Rig.Saloon, Action<ContentCatalog>? alter = null)
    {
        game = new HeadlessGame(new() { Content = Supply });
        GameManager.Instance.CloseMenuAndGarage();
        GameManager.Instance.LoadLevel(0);
        game.RunUntil(() => !SceneController.Instance.IsLoadingScreenActive);

        void Supply(ContentCatalog catalog)
        {
            // Each car type gets the same template, so the rig appears whichever car the game
            // picks for a spot.
            for (Car car = 0; car < Car.NumberOfCars; car++)
            {
                var template =
                    rig == Rig.Charger
                        ? CarTemplates.Of(Car.Charger)
                        : new Template("Rig", root => BuildCar(root, rig));
                catalog.AddTemplate(CarTemplates.KeyOf(car), template);
            }
            // The level is built when the game loads the scene, so furnish runs then and can
            // already use the game's singletons.
            catalog.AddScene(SceneNames.OfLevel(0), scene => BuildLevel(scene.Add("Level"), furnish));
            // Comes last, so that StartIn can put the game's own car templates in place of the
            // rigs.
            alter?.Invoke(catalog);
        }
    }

    /// <summary>The same, with the run under way.</summary>
    protected void Start(Action<Node>? furnish = null, Rig rig = Rig.Saloon)
    {
        Load(furnish, rig);
        Game.RunSeconds(1.5f);
        Run.StartImmediately();
        Game.RunFrames(2);
    }

    /// <summary>Starts on a long flat road in one of the game's own cars.</summary>
    protected void StartIn(Car car, Action<Node>? furnish = null)
    {
        Load(
            level =>
            {
                new Strip().Straight(2000).AddTo(level);
                furnish?.Invoke(level);
                // Set while the level is being built, because the game whose data this is comes
                // into being only inside Load.
                LocalDataManager.Instance.CurrentCar = car;
            },
            alter: CarTemplates.AddTo
        );
        Game.RunSeconds(1.5f);
        Run.StartImmediately();
        Game.RunFrames(2);
    }

    /// <summary>Starts on a long flat road with something on it.</summary>
    protected void StartOnFlat(Action<Node>? furnish = null, Rig rig = Rig.Saloon) =>
        Start(
            level =>
            {
                new Strip().Straight(2000).AddTo(level);
                furnish?.Invoke(level);
            },
            rig
        );

    private static void BuildLevel(Node level, Action<Node>? furnish)
    {
        level.Tag = Tags.Level;
        level.Add<LevelMetaData>();
        // Spot makes places for other cars, so the flag is turned round for the player's.
        Spot(level, 0, 0).IsPlayerCar = true;
        furnish?.Invoke(level);
        // A level without a goal of its own gets one at x = 5000, far past the 2000 units of the
        // flat road, so that no test finishes by accident.
        if (level.Find<Goal>() is null)
            level.Child("Goal", new Vector3(5000, 1, 0)).Add<Goal>();
    }

    private static void BuildCar(Node root, Rig rig)
    {
        // Only what differs from the default Chassis is set. Saloon has no case and takes the
        // defaults as they are.
        var chassis = rig switch
        {
            Rig.TwoWheeler => new Chassis
            {
                IsTwoWheeler = true,
                WheelBase = 1.9f,
                FrontWheelRadius = 0.42f,
                RearWheelRadius = 0.42f,
                Length = 2.7f,
                Width = 0.7f,
                Height = 2,
                Mass = 1000,
            },
            Rig.Monster => new Chassis
            {
                IsMonster = true,
                WheelBase = 3.4f,
                Track = 2.6f,
                FrontWheelRadius = 1,
                RearWheelRadius = 1,
                Length = 5,
                Height = 3.1f,
            },
            Rig.SixWheeler => new Chassis
            {
                HasThirdAxle = true,
                WheelBase = 4.2f,
                Length = 6,
                Height = 2.4f,
            },
            _ => new Chassis(),
        };
        // The cylinder runs along x from -0.2 to 0.2, so a tyre is 0.4 wide. One mesh with the
        // rear radius serves all wheels, which suits rigs whose front and rear wheels are alike.
        var tyre = new MeshBuilder().Cylinder(Vector3.Left / 5, Vector3.Right / 5, chassis.RearWheelRadius, 0).Build();
        foreach (var wheel in CarRig.Build(root, chassis).Wheels)
            wheel.Show(tyre);
    }
}
