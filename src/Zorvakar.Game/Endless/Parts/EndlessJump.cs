namespace Zorvakar.Game;

/// <summary>
/// Lays a special part out as a jump of a random angle: a take-off ramp, its mirror image where the car comes down, and
/// three rings on the flight between them.
/// </summary>
public sealed class EndlessJump : Component
{
    /// <summary>Metres from the foot of the landing down to the road that follows.</summary>
    private const float EndDrop = 5;
    private static readonly Vector3 DeathBoxOffset = new(-5, -10, 0);

    private (Node Node, Vector3 Position, Quaternion Rotation)[] startPoses = [];
    private Vector3 lip;

    /// <summary>They start out level, with the first one's near edge at their parent's origin.</summary>
    public required List<SpecialPlank> jumpPlanks { get; init; }

    /// <summary>As many again, laid out alike under <see cref="landingRamp"/>.</summary>
    public required List<SpecialPlank> landingPlanks { get; init; }
    public required List<FlameWheel> wheels { get; init; }
    public required Node landingRamp { get; init; }

    /// <summary>The part's end point.</summary>
    public required Node EndPos { get; init; }

    /// <summary>The part's death-box marker.</summary>
    public required Node deathBoxHeight { get; init; }

    /// <summary>As long as a plank.</summary>
    public required BoxCollider boxCol { get; init; }

    /// <summary>The take-off speed that it is laid out for, in m/s.</summary>
    public float countSpeed { get; init; } = 25;

    // The range of the take-off angle, in degrees.
    public float minAngle { get; init; } = 20;
    public float maxAngle { get; init; } = 60;

    /// <summary>Metres that the rings hang above the flight of the wheels.</summary>
    public float coinYoffset { get; init; } = 2;

    /// <summary>Of the present layout, in degrees.</summary>
    public float jumpAngle { get; private set; } = 25;

    private Vector3 LaunchVelocity => DirectionAt(jumpAngle) * countSpeed;

    public void ResetJump()
    {
        foreach (var (node, position, rotation) in startPoses)
            (node.LocalPosition, node.LocalRotation) = (position, rotation);
        wheels.Restart();
    }

    public void CreateJumpAndLanding()
    {
        var last = jumpPlanks[^1].Node;

        // Half a plank.
        var sizeZ = boxCol.Size.Z * jumpPlanks[0].Node.LocalScale.X / 2;
        jumpAngle = Dice.Range(minAngle, maxAngle);
        lip = Curl(jumpPlanks, sizeZ);
        Curl(landingPlanks, sizeZ);

        var rampLength = last.LocalPosition.X + lip.X - last.Position.X;
        var jumpTime = -2 * LaunchVelocity.Y / Physics.Gravity.Y;
        var range = jumpTime * LaunchVelocity.X;
        landingRamp.Turn(new(0, 180, 0));
        landingRamp.Position = Node.Position.WithX(lip.X + range + rampLength);
        EndPos.Position = landingRamp.Position + new Vector3(sizeZ, -EndDrop, 0);
        deathBoxHeight.Position = EndPos.Position + DeathBoxOffset;
        SetUpCoins(jumpTime, range);
    }

    /// <summary>Hangs the rings at the top of the flight, and halfway up and down.</summary>
    public void SetUpCoins(float jumpTime, float distance)
    {
        ReadOnlySpan<float> shares = [0.5f, 0.25f, 0.75f];
        for (var i = 0; i < shares.Length; i++)
        {
            var time = jumpTime * shares[i];
            var height = (LaunchVelocity.Y + Physics.Gravity.Y * time / 2) * time;
            wheels[i].Node.Position = lip + new Vector3(distance * shares[i], height + coinYoffset, 0);
        }
    }

    protected override void OnCreate() =>
        startPoses = [
            .. jumpPlanks
                .Concat(landingPlanks)
                .Select(plank => plank.Node)
                .Append(landingRamp)
                .Select(node => (node, node.LocalPosition, node.LocalRotation)),
        ];

    private static Vector3 DirectionAt(float angle) => new(Scalar.Cos(angle), Scalar.Sin(angle), 0);

    /// <summary>Chains planks into a curve that steepens evenly, and returns its far edge.</summary>
    private Vector3 Curl(List<SpecialPlank> planks, float sizeZ)
    {
        var joint = planks[0].Node.Position - Vector3.Right * sizeZ;
        for (var i = 0; i < jumpPlanks.Count; i++)
        {
            var angle = jumpAngle / jumpPlanks.Count * i;
            planks[i].Node.Turn(new(-angle, 0, 0));
            planks[i].Node.Position = joint + DirectionAt(angle) * sizeZ;
            joint += DirectionAt(angle) * 2 * sizeZ;
        }

        return joint;
    }
}
