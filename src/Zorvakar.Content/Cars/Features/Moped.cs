/*
 * Builds a moped with its rider in two parts. Frame adds the fixed shapes to the car's mesh,
 * including the rider's legs, while AddRider hangs the moving torso and arms on nodes below a
 * parent. The two meet at Hips and Grip, so both parts must use the same coordinates. When the
 * lean changes, Pose turns the torso about the hips and then stretches the arms back to the
 * handlebars.
 */
namespace Zorvakar.Content;

/// <summary>The step-through moped and its rider, who leans with the flip controls.</summary>
public static class Moped
{
    /// <summary>
    /// Degrees of torso turn for a lean of 1.
    /// </summary>
    private const float LeanAngle = 24;

    /// <summary>
    /// The torso's pivot and the start of the legs, so moving it shifts both together.
    /// </summary>
    private static readonly Vector3 Hips = new(0, 1.12f, -0.38f);
    /// <summary>
    /// The hand hold at positive x; the other side negates x. The handlebars are built through it
    /// as well.
    /// </summary>
    private static readonly Vector3 Grip = new(0.36f, 1.42f, 0.48f);

    /// <summary>From the hips.</summary>
    private static readonly Vector3 Shoulder = new(0.24f, 0.52f, 0.2f);

    private static readonly Paint Jacket = Trim.Of(0x2F6FDE, 0.15f);
    private static readonly Paint Trousers = Trim.Of(0x39345A);

    /// <summary>
    /// Built on first use and then shared by later riders. Its origin is the hips, so turning the
    /// node bends the rider there.
    /// </summary>
    private static Mesh Torso =>
        field ??= new MeshBuilder()
            .Tube(
                [Vector3.Zero, new(0, 0.25f, 0.06f), new(0, 0.52f, 0.2f), new(0, 0.64f, 0.25f)],
                [0.21f, 0.24f, 0.26f, 0.1f],
                Jacket
            )
            .BevelledBox(new(0, 0.38f, -0.17f), new(0.36f, 0.42f, 0.22f), 0.07f, Trim.Of(0xFFC22E))
            .Helmet(new(0, 0.82f, 0.3f), 0.24f, Trim.Ivory)
            .Torus(new(0, 0.82f, 0.29f), Vector3.Right, 0.215f, 0.04f, Trim.Red, sides: 14, tubeSides: 5)
            .Build();

    /// <summary>A metre long, along +z.</summary>
    private static Mesh Arm =>
        field ??= new MeshBuilder()
            .Tube([Vector3.Zero, new(0, -0.07f, 0.5f), new(0, 0, 0.92f)], [0.09f, 0.075f, 0.06f], Jacket, 6)
            .Ellipsoid(Vector3.Forward, new(0.07f, 0.07f, 0.12f), Trim.Leather, 6)
            .Build();

    public static void Frame(Coachwork car)
    {
        var (model, front, rear) = (car.Model, car.Shape.Chassis.Hub(0), car.Shape.Chassis.Hub(1));
        // Top of the steering column, where the handlebars and the lamp's mounting begin.
        var head = new Vector3(0, 1.38f, 0.6f);
        model
            .Ellipsoid(new(0, 0.8f, -0.72f), new(0.33f, 0.27f, 0.62f), Trim.Body, 14)
            .BevelledBox(new(0, 1.06f, -0.55f), new(0.38f, 0.14f, 0.85f), 0.06f, Trim.Leather)
            .BevelledBox(new(0, 0.42f, 0), new(0.56f, 0.1f, 0.9f), 0.04f, Trim.Body)
            .BevelledBox(new(0, 0.6f, -0.32f), new(0.34f, 0.36f, 0.4f), 0.06f, Trim.Gunmetal)
            .Ellipsoid(front + Vector3.Up * 0.33f, new(0.19f, 0.17f, 0.46f), Trim.Body)
            .Tube([new(0, 0.85f, 0.78f), head], 0.08f, Trim.Body)
            .PodLamp(head + new Vector3(0, 0.03f, 0.17f), 0.14f, Trim.Body)
            .Box(new(0, 0.88f, -1.32f), new(0.2f, 0.1f, 0.08f), Trim.TailLamp);
        // The leg shield needs a frame of its own because it is tilted.
        using (model.At(new(0, 0.82f, 0.5f), pitch: 8))
            model.BevelledBox(Vector3.Zero, new(0.6f, 0.85f, 0.12f), 0.055f, Trim.Body);
        // The bar runs 8 cm past the grip, so the glove closes round it and not on its end. The
        // trouser tube has four points and four radii, which must stay paired.
        car.BothSides(() =>
            model
                .Tube(
                    [head, Grip + new Vector3(-0.14f, 0.02f, 0.08f), Grip + Vector3.Right * 0.08f],
                    0.03f,
                    Trim.Chrome,
                    6
                )
                .Tube([front.WithX(0.15f), new(0.1f, 0.9f, 0.77f)], 0.035f, Trim.Chrome, 6)
                .Tube([rear.WithX(0.15f), new(0.15f, 0.5f, -0.3f)], 0.045f, Trim.Steel, 6)
                .Tube(
                    [Hips.WithX(0.1f), new(0.27f, 1.05f, 0.12f), new(0.25f, 0.92f, 0.18f), new(0.2f, 0.55f, 0.08f)],
                    [0.14f, 0.11f, 0.1f, 0.07f],
                    Trousers,
                    6
                )
                .BevelledBox(new(0.2f, 0.53f, 0.16f), new(0.14f, 0.13f, 0.32f), 0.04f, Trim.Leather)
        );
        car.ExhaustPair(0.055f, new(0.2f, 0.42f, -0.35f), new(0.25f, 0.42f, -0.8f), new(0.25f, 0.52f, -1.35f));
    }

    /// <summary>The rider from the hips up. Its animator takes the parameters of <see cref="DriverAnimations"/>.</summary>
    public static Animator AddRider(Node parent)
    {
        var rider = parent.Child("Rider");
        var torso = rider.Child("Torso", Hips).Show(Torso).Node;
        // The arms hang from the rider and not from the torso, so they don't inherit its turn;
        // Pose works out where the shoulders have gone.
        Node[] arms = [rider.Child("Right arm").Show(Arm).Node, rider.Child("Left arm").Show(Arm).Node];
        var animator = rider.Add(new Animator(new Clip("ride")));
        // Sets the resting pose before the first change of lean. The animator must exist by now,
        // because Pose reads the bumps from it.
        Pose(0);
        return animator.Drive(DriverAnimations.Lean, Pose);

        void Pose(float lean)
        {
            var (jolt, bounce) = (animator.GetFloat(DriverAnimations.BumpX), animator.GetFloat(DriverAnimations.BumpY));
            // Bumps add to the lean before the limit is applied. A lean of 1 with a jolt of 0.5 is
            // cut from 1.5 to 1.3, which gives 31.2 degrees; the other way it stops at -24.
            torso.LocalRotation = Quaternion.Euler(Math.Clamp(lean + jolt - bounce, -1, 1.3f) * LeanAngle, 0, 0);
            for (var i = 0; i < arms.Length; i++)
            {
                var side = new Vector3(i == 0 ? 1 : -1, 1, 1);
                // The shoulder is turned with the torso and then moved to the hips. This must come
                // before reach, which is measured from it.
                arms[i].LocalPosition = Hips + torso.LocalRotation * (Shoulder * side);
                var reach = Grip * side - arms[i].LocalPosition;
                arms[i].LocalRotation = Quaternion.Facing(reach);
                // The arm mesh is one metre long, so scaling z by the distance puts the glove on
                // the grip. Upright, the shoulder is at (0.24, 1.64, -0.18) and the reach is about
                // 0.71 m. The other axes stay at 1, so the sleeve keeps its thickness.
                arms[i].LocalScale = new Vector3(1, 1, reach.Length());
            }
        }
    }
}
