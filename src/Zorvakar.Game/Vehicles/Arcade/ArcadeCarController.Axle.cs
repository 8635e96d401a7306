/*
 * Carries the car on two wheels per axle, each a spring measured by casting rays down. The
 * controller calls Suspend on its axles in the physics step, before it picks engine or air
 * control, because that choice reads the IsOnGround set here. Each frame PlaceWheelModels poses
 * the models from the same WheelData. Compression is written only by the step, and the roll angle
 * only by the frame.
 */
namespace Zorvakar.Game;

public sealed partial class ArcadeCarController
{
    /// <summary>Two sprung wheels. A side is -1 for the left and 1 for the right.</summary>
    public sealed class Axle
    {
        /// <summary>How far to each side of a wheel its two extra rays run, in metres.</summary>
        private const float wheelWidth = 0.085f;

        /// <summary>Ground whose normal points up less than this is a wall.</summary>
        private const float SteepestGround = 0.6f;

        private Predicate<RayHit>? isGround;

        /// <summary>Between the two wheels, in metres.</summary>
        public float width { get; set; } = 0.4f;

        /// <summary>Forward (x) and up (y) from the car's origin, in metres.</summary>
        public Vector2 offset { get; set; }

        /// <summary>In metres.</summary>
        public float radius { get; set; } = 0.3f;

        /// <summary>At full compression, in newtons.</summary>
        public float stiffness { get; set; } = 8500;

        /// <summary>In newtons per full compression a second.</summary>
        public float damping { get; set; } = 3000;

        /// <summary>In metres.</summary>
        public float lengthRelaxed { get; set; } = 0.55f;

        /// <summary>The wheel models' scale per metre of radius.</summary>
        public float visualScale { get; set; } = 0.03270531f;

        public Node? wheelVisualLeft { get; set; }

        public Node? wheelVisualRight { get; set; }

        /// <summary>
        /// Lets this axle's left wheel supply the slope for the uphill boost; the engine pushes the
        /// whole body either way.
        /// </summary>
        public bool isPowered { get; set; }

        public WheelData wheelDataL { get; } = new();

        public WheelData wheelDataR { get; } = new();

        internal static ReadOnlySpan<int> Sides => [-1, 1];

        internal WheelData WheelOn(int side) => side < 0 ? wheelDataL : wheelDataR;

        internal Vector3 HangPoint(Node car, int side) =>
            car.ToWorldPoint(new Vector3(side * width / 2, offset.Y, offset.X));

        internal void Suspend(Body body)
        {
            // The test is built once and keeps the first body it gets, so an axle must stay with
            // one car.
            isGround ??= GroundTestFor(body);
            foreach (var side in Sides)
                Suspend(body, WheelOn(side), HangPoint(body.Node, side));
        }

        internal void PlaceWheelModels(Body body, bool isRolling)
        {
            var car = body.Node;
            foreach (var side in Sides)
            {
                if ((side < 0 ? wheelVisualLeft : wheelVisualRight) is not { } model)
                    continue;
                var wheel = WheelOn(side);
                // The left model is turned half round, so its roll takes the opposite sign.
                var roll = wheel.VisualRotationRad * Scalar.DegreesPerRadian * side;
                model.Position = HangPoint(car, side) - car.Up * Scalar.Clamp01(1 - wheel.compression) * lengthRelaxed;
                model.Rotation = car.Rotation * Quaternion.Euler(roll, side < 0 ? 180 : 0, 0);
                model.LocalScale = new Vector3(radius * visualScale);
                // Braking freezes the roll angle, while the model still follows the suspension.
                if (!isRolling)
                    continue;
                // Speed over radius gives radians a second: 3 m/s on a 0.3 m wheel is 10.
                var velocity = body.VelocityAt(wheel.IsOnGround ? wheel.TouchPoint.Point : model.Position);
                wheel.VisualRotationRad += Clock.Delta * Vector3.Dot(velocity, car.Forward) / radius;
            }
        }

        private static Predicate<RayHit> GroundTestFor(Body body) =>
            hit => hit.Collider.Body != body && hit.Normal.Y >= SteepestGround;

        private void Suspend(Body body, WheelData wheel, Vector3 hangPoint)
        {
            var (up, across) = (body.Node.Up, body.Node.Right * wheelWidth);
            var isMiddleOnGround = Feel(hangPoint, -up, out var hit);
            wheel.TouchPoint = hit;
            // All three rays must hit, so a wheel partly over an edge counts as airborne.
            // TouchPoint holds the middle ray's result even then, so check IsOnGround before using
            // it.
            wheel.IsOnGround =
                isMiddleOnGround && Feel(hangPoint - across, -up, out _) && Feel(hangPoint + across, -up, out _);
            if (!wheel.IsOnGround)
            {
                wheel.compressionPrev = wheel.compression;
                // In the air the spring eases out at one full compression a second instead of
                // snapping to its full length.
                wheel.compression = Scalar.Clamp01(wheel.compression - Clock.StepLength);
                return;
            }

            // With the default sizes, a hit 0.575 m down gives 1 - 0.275 / 0.55 = 0.5, a spring
            // force of 4250 N before damping.
            wheel.compression = 1 - Scalar.Clamp01((hit.Distance - radius) / lengthRelaxed);
            wheel.debugText = $"{wheel.compression:F2}";
            // Positive while the spring closes, which adds to the push, and negative while it
            // opens.
            var speed = (wheel.compression - wheel.compressionPrev) / Clock.StepLength;
            body.PushAt(
                up * (stiffness * wheel.compression + damping * speed) * Vector3.Dot(hit.Normal, up),
                hit.Point
            );
            wheel.compressionPrev = wheel.compression;
        }

        /// <summary>
        /// The ray ends at the bottom of a fully extended wheel, 0.85 m down by default, where
        /// compression reaches 0.
        /// </summary>
        private bool Feel(Vector3 origin, Vector3 down, out RayHit hit) =>
            Physics.Cast(origin, down, lengthRelaxed + radius, LayerSet.All, out hit, isGround);
    }

    public sealed class WheelData
    {
        public bool IsOnGround { get; internal set; }

        public RayHit TouchPoint { get; internal set; }

        public float VisualRotationRad { get; internal set; }

        /// <summary>From 0, fully extended, to 1.</summary>
        public float compression { get; internal set; }

        public float compressionPrev { get; internal set; }

        public string debugText { get; internal set; } = "-";
    }
}
