namespace Zorvakar.Game;

/// <summary>Holds the kinds of piece that a road is laid from.</summary>
public sealed class RoadCreator : Component
{
    public RoadObject[] Objects { get; set; } = [];

    /// <summary>The size of the box round everything drawn under a node; at least a metre each way.</summary>
    public static Vector3 GetBounds(Node piece) =>
        piece
            .FindAll<MeshRenderer>()
            .Aggregate(Bounds.Around(piece.Position, Vector3.One), (box, renderer) => box.Include(renderer.Bounds))
            .Size;

    public RoadObject[] GetRoadObjects() => Objects;

    /// <summary>One kind of road piece and how it is placed.</summary>
    public sealed class RoadObject
    {
        private readonly Vector3 givenScale = Vector3.One;

        public required Template Prefab { get; init; }

        /// <summary>Metres added to the piece's place, in world axes.</summary>
        public Vector3 Offset { get; init; }

        /// <summary>Metres added along the piece's own right, up and forward.</summary>
        public Vector3 LocalOffset { get; init; }

        public float PrefabScalesX
        {
            get => Scale.X;
            init => givenScale.X = value;
        }

        public float PrefabScalesY
        {
            get => Scale.Y;
            init => givenScale.Y = value;
        }

        public float PrefabScalesZ
        {
            get => Scale.Z;
            init => givenScale.Z = value;
        }

        /// <summary>The piece's local scale; a record without a scale along x is unscaled.</summary>
        public Vector3 Scale => givenScale.X.ApproximatelyEquals(0) ? Vector3.One : givenScale;

        /// <summary>Metres left between pieces that are laid in a row.</summary>
        public float DistanceBetweenPrefabs { get; init; }

        /// <summary>Degrees turned about up.</summary>
        public float YRotation { get; init; }

        /// <summary>Degrees tilted about the piece's right.</summary>
        public float XRotation { get; init; }

        /// <summary>Keeps that rotation instead of following the road.</summary>
        public bool IgnoreSplineRotation { get; init; }
    }
}
