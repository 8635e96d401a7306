/*
 * Registers a template for each car and, when one is built, assembles the node tree from the car's
 * shape. Build makes the rig first, then hangs the shell with body, accessories, glass and beacons
 * on it, and hands the resulting nodes to the controllers that work them. The exhaust flames are
 * one node shared by the visuals and the effects. Many parts are built up front and switched off,
 * so that a choice in the game only has to switch nodes.
 */
namespace Zorvakar.Content;

/// <summary>Assembles each car: its rig, its body and the mounts of its parts, its effects, name tag and sound.</summary>
public static class CarTemplates
{
    /// <summary>Not added light, which turns white against a bright sky.</summary>
    /// <summary>Metres from the camera beyond which a car's body is drawn plainer.</summary>
    private const float DistantBodyFrom = 30;

    /// <summary>
    /// Shared by the sirens of all cars, so a change to it shows on each of them.
    /// </summary>
    private static readonly Material SirenGlow = Material.Overlay(Color.White, Textures.Glow);

    public static void AddTo(ContentCatalog catalog)
    {
        // Relies on the enum running from 0 without gaps and on NumberOfCars coming last.
        for (Car car = 0; car < Car.NumberOfCars; car++)
            catalog.AddTemplate(KeyOf(car), Of(car));
    }

    /// <summary>
    /// The enum's name is part of the key, as in "Cars/Charger", so renaming a member changes its
    /// key.
    /// </summary>
    public static string KeyOf(Car car) => $"Cars/{car}";

    /// <summary>
    /// The shape is asked for inside the lambda, so registering a car does not yet work it out.
    /// </summary>
    public static Template Of(Car car) => new(car.ToString(), root => Build(root, CarShape.Of(car)));

    private static void Build(Node root, CarShape shape)
    {
        root.Add(new ShapeHolder { Shape = shape });
        var rig = CarRig.Build(root, shape.Chassis);
        // A two-wheeler has its rear wheel at index 1. Other cars have the front pair at 0 and 1,
        // so the rear begins at 2.
        rig.Body.Add(
            new BumpStops { FrontWheel = rig.Wheels[0], RearWheel = rig.Wheels[shape.Design.IsTwoWheeler ? 1 : 2] }
        );
        // Lift raises the shell alone; the rig and its wheels stay where the chassis puts them.
        var shell = rig.Body.Child("Shell", Vector3.Up * shape.Design.Lift);
        var flames = shell.Child("Exhaust flames");
        flames.Active = false;

        rig.Car.Node.Add(Visuals(rig, shape, shell, flames));
        rig.Car.Node.Add(Effects(rig, shape.Chassis, flames));
        rig.Car.Node.Add(CarSounds.For(shape.Design.Sound));
        AddGlass(shell, shape);
        AddBeacons(shell, shape);
        if (shape.Design.IsTwoWheeler)
            AddRider(rig, shell);

        // Under the pivot, which a ghost keeps, but above the middle of the car.
        var pivot = rig.Car.DriftCenterPoint;
        NameTag.AddTo(pivot.Child("Tag mount", -pivot.LocalPosition), shape.Chassis.Height + rig.Body.LocalPosition.Y);
        // Comes last because it covers the tree as it stands; a node added later would keep its
        // own layer.
        root.SetLayerOfTree(CarPhysicsLayers.Car);
    }

    private static CarVisualsController Visuals(CarRig rig, CarShape shape, Node shell, Node flames)
    {
        var design = shape.Design;
        var engineMount = shell.Child("Engine", shape.EngineSeat);
        // Measured one corner radius behind the nose, where the rounding has not yet narrowed the
        // body. The bumper's scale below never falls under 0.7, however slim the nose.
        var noseWidth = shape.Hull.HalfWidth(design.Nose - design.Corners);
        // The lists follow the order of their catalogues. A paint without a number leaves a null
        // in its place, and a style without a model an empty node, so that positions still match.
        return new CarVisualsController
        {
            CarMeshRenderer = Body(shell, shape),
            Materials = shape.Paints,
            PaintJobExtraPropsOrNull =
            [
                .. design.Paints.Select((paint, i) => AddNumber(shell, shape, paint.Number, isShown: i == 0)),
            ],
            Spoilers = [.. Accessories.SpoilersOf(design).Select(style => AddSpoiler(shell, shape, style))],
            ExhaustFlamesParent =
            [
                .. shape.Body.Exhausts.Select(pipe =>
                    flames.Child("Exhaust", pipe.Position, Quaternion.Facing(pipe.Direction))
                ),
            ],
            ExhaustTips = [.. ExhaustStyles.All.Select(style => AddExhaustTips(shell, shape, style))],
            WheelParents = [.. TyreMounts(rig, shape.Chassis)],
            EngineParents = [engineMount],
            EngineParent = engineMount,
            HoodOrnamentParent = shell.Child("Ornament", shape.OrnamentSeat),
            FrontBumperParent = Mount(shell, "Bumper", shape.BumperSeat, new Vector3(Math.Max(noseWidth, 0.7f), 1, 1)),
            PalikkaPohja = rig.Car.Root.Find<BlobShadow>()?.Node,
        };
    }

    private static MeshRenderer Body(Node shell, CarShape shape)
    {
        var body = shell.Show(shape.Body.Metal, shape.Paints[0]);
        body.Distant = (shape.Body.DistantMetal, DistantBodyFrom);
        return body;
    }

    private static CarEffectController Effects(CarRig rig, Chassis chassis, Node flames)
    {
        var car = rig.Car.Node;
        return new CarEffectController
        {
            FlipEffectParent = car.Child("Flip coins"),
            SpeedLinesParent = car.Child("Speed lines"),
            ElectricityDeathParent = car.Child("Electrocution"),
            DustParent = BehindRearWheels("Dust"),
            DesertDustParent = BehindRearWheels("Desert dust"),
            ExhaustFlamesParent = flames,
        };

        Node BehindRearWheels(string name)
        {
            var parent = car.Child(name, rig.Body.LocalPosition);
            // The hub's height is also the wheel's radius. With a hub 0.5 m up, the dust starts
            // 0.35 m behind it, once on each side.
            var hub = chassis.Hub(chassis.IsTwoWheeler ? 1 : 2);
            foreach (var x in (float[])[hub.X, -hub.X])
                parent.Child("Wheel", new Vector3(x, 0.25f, hub.Z - hub.Y * 0.7f));
            return parent;
        }
    }

    /// <summary>
    /// The nodes are made while the sequence is read, so it must be read once; a second pass would
    /// add a second set of mounts.
    /// </summary>
    private static IEnumerable<Node> TyreMounts(CarRig rig, Chassis chassis)
    {
        foreach (var (i, wheel) in rig.Wheels.Index())
        {
            var size = new Vector3(chassis.WheelWidth, chassis.Hub(i).Y, chassis.Hub(i).Y);
            if (!chassis.IsTwoWheeler)
            {
                yield return Mount(wheel, "Tyre", default, size);
                continue;
            }

            // A wheel's model has one face, so a wheel that is seen from both sides is two, back to back.
            foreach (var yaw in (float[])[0, 180])
            {
                var side = wheel.Child("Side", default, Quaternion.Euler(0, yaw, 0));
                // For a model one unit wide and centred, a wheel 0.4 wide gets two halves 0.24
                // wide, each moved 0.08 outward. Together they span 0.4 and overlap in the middle.
                yield return Mount(side, "Tyre", Vector3.Right * size.X / 5, size.WithX(size.X * 0.6f));
            }
        }
    }

    private static Node Mount(Node parent, string name, Vector3 position, Vector3 scale)
    {
        var mount = parent.Child(name, position);
        mount.LocalScale = scale;
        return mount;
    }

    private static Node AddSpoiler(Node shell, CarShape shape, SpoilerStyle style)
    {
        var seat = shape.SpoilerSeat;
        // A seat more than 0.3 m above the belt line gets the narrower share. With the belt at 0.9
        // and a half width of 1, a seat at 1.3 gives 0.78 and one at 1.1 gives 0.96.
        var halfWidth = shape.Hull.HalfWidth(seat.Z) * (seat.Y > shape.Hull.Belt(seat.Z) + 0.3f ? 0.78f : 0.96f);
        var spoiler = shell.Child(style.Name, seat);
        if (style != SpoilerStyles.None)
            spoiler.Show(
                shape.Fitted(style, model => model.BothSides(() => style.Build(model, halfWidth))),
                shape.Paints[0]
            );
        // Only the stock spoiler starts visible.
        spoiler.Active = style == shape.Design.StockSpoiler;
        return spoiler;
    }

    private static Node AddExhaustTips(Node shell, CarShape shape, ExhaustStyle style)
    {
        var tips = shell.Child("Exhaust tips");
        if (style.BuildTip is not null)
            tips.Show(shape.Fitted(style, model => ExhaustStyles.Fit(model, style, shape.Body.Exhausts)));
        tips.Active = false;
        return tips;
    }

    private static Node? AddNumber(Node shell, CarShape shape, string? number, bool isShown)
    {
        if (number is null)
            return null;
        var door = Patterns.Door(shape.Design, shape.Hull.Belt(0));
        var prop = shell.Child("Number");
        prop.Show(
            shape.Fitted(number, model => Details.AddLettering(model, shape.Hull, number, door, 0.26f, Trim.Black))
        );
        prop.Active = isShown;
        return prop;
    }

    private static void AddGlass(Node shell, CarShape shape)
    {
        if (shape.Body.Glass.TriangleCount == 0)
            return;
        // Made anew for each build and given to both the mesh and the offsetter, which must hold
        // the same instance for its changes to show on this glass.
        var glass = new Material { [Material.OffsetProperty] = 0 };
        shell.Show(shape.Body.Glass, glass);
        shell.Add(new CarWindowMaterialOffsetter { material = glass });
    }

    private static void AddBeacons(Node shell, CarShape shape)
    {
        foreach (var (i, (position, color)) in shape.Body.Beacons.Index())
        {
            var siren = shell.Child("Siren", position);
            siren.Halo(color, 0.9f).Material = SirenGlow;
            // Neighbouring beacons start at opposite opacities, 0, 1, 0 and so on, so they do not
            // start out alike.
            siren.Add(new PoliceFlash { opacity = i % 2 });
        }
    }

    private static void AddRider(CarRig rig, Node shell)
    {
        // The weight hangs from the car's node and is carried by its rigid body, and the rider's
        // animations take it as their reference.
        var weight = rig.Car.Node.Child("Rider's weight");
        weight.Add(new SprungWeight { Carrier = rig.Car.RB });
        Moped.AddRider(shell).Node.Add(new DriverAnimations { physicsReferenceObject = weight });
    }
}
