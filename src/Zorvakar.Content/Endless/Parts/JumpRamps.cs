namespace Zorvakar.Content;

/// <summary>The special parts whose ramps are laid out afresh each time.</summary>
internal static class JumpRamps
{
    private const int PlanksInRamp = 10;

    /// <summary>Metres that the mildest ramp has risen by after six planks, where its second tower stands.</summary>
    private const float LeastRise = 1.6f;

    /// <summary>In metres.</summary>
    private const float RunInLength = 85;

    /// <summary>In m/s; somewhat below the limit, so that a car at full speed lands well down the far ramp.</summary>
    private const float DesignSpeed = 30;

    /// <param name="leastAngle">In degrees.</param>
    /// <param name="greatestAngle">In degrees.</param>
    public static Template Of(string name, float leastAngle, float greatestAngle) =>
        new(
            name,
            root =>
            {
                var track = PartAssembly.Lay(root, EndlessLevel.Biomes, run => run.RunIn(RunInLength).Loot(4).Fuel());
                var landing = root.Child("Landing");
                var rising = Ramp(root.Child("Take-off", track.Here.Position), isLanding: false);
                var falling = Ramp(landing, isLanding: true);
                var part = PartAssembly.AddSpecial(root, track.Here.Position, lowest: 0, arrows: null);
                part.activatables.AddRange(rising.Concat(falling).Select(plank => plank.Node));
                root.Add(
                    new EndlessJump
                    {
                        jumpPlanks = rising,
                        landingPlanks = falling,
                        landingRamp = landing,
                        wheels = [Ring(root), Ring(root), Ring(root)],
                        EndPos = part.EndPoint,
                        deathBoxHeight = part.DeathBoxHeight,
                        boxCol = rising[0].Node.Require<BoxCollider>(),
                        countSpeed = DesignSpeed,
                        minAngle = leastAngle,
                        maxAngle = greatestAngle,
                    }
                );
            }
        );

    private static FlameWheel Ring(Node root) =>
        EndlessPickups.Ring.Spawn(Vector3.Zero, Quaternion.Euler(0, 0, 90), root).Require<FlameWheel>();

    /// <summary>The planks from the foot to the top. A landing is driven from the top, and crumbles that way.</summary>
    private static List<SpecialPlank> Ramp(Node ramp, bool isLanding)
    {
        List<SpecialPlank> planks = [];
        for (var i = 0; i < PlanksInRamp; i++)
            planks.Add(Planks.AddCrumbling(ramp, isLanding ? PlanksInRamp - 1 - i : i, planks.LastOrDefault()));
        if (isLanding)
            planks.Reverse();

        RoadSupports.AddFixed(ramp, new(Planks.Length, 0, 0));
        RoadSupports.AddFixed(ramp, new(Planks.Length * 6, LeastRise, 0));
        return planks;
    }
}
