/*
 * Checks easing functions, keyed curves and splines by sampling them against known values and
 * bounds. Only the spline test needs a node, which it makes without a host.
 */
namespace Zorvakar.Engine.Tests;

public sealed class CurveTests
{
    /// <summary>
    /// The Back and Elastic rows leave the range 0 to 1 on purpose, so results must not be clamped.
    /// EaseInOutCubic at 0.25, for one, is 4 * 0.25^3 = 0.0625.
    /// </summary>
    [Theory]
    [InlineData(Ease.EaseInQuad, 0.5f, 0.25f)]
    [InlineData(Ease.EaseOutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.EaseInOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.EaseInOutQuint, 0.75f, 0.984375f)]
    [InlineData(Ease.EaseOutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.EaseInOutCirc, 0.25f, 0.067f)]
    [InlineData(Ease.EaseOutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.EaseOutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.EaseInOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.EaseOutElastic, 0.2f, 1.125f)]
    public void EasingsHaveTheirPublishedValues(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 0.001f);

    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
            {
                Assert.Equal((0, 1), (ease.Evaluate(-1), ease.Evaluate(2)));
                // The bound has to allow for steep but unbroken curves: EaseInOutCirc climbs about
                // 0.032 in the step next to its middle.
                for (var t = 0f; t < 1; t += 0.001f)
                    Assert.Equal(ease.Evaluate(t), ease.Evaluate(t + 0.001f), 0.05f);
            }
        );

    [Fact]
    public void ASmoothCurvePassesItsKeysWithoutOvershooting()
    {
        // A steep rise straight into a level stretch is where a smooth curve tends to swing above
        // its keys.
        var curve = new KeyCurve((0, 0), (0.1f, 1), (2, 1), (3, 0.5f));
        Assert.All(curve.Keys, key => Assert.Equal(key.Value, curve.Evaluate(key.Time), 1e-5f));
        for (var t = -1f; t < 4; t += 0.01f)
            Assert.InRange(curve.Evaluate(t), 0, 1);
    }

    [Fact]
    public void ASplineIsTravelledByLengthWhateverTheSpacingOfItsPoints()
    {
        // The yaw of 90 lays the spline's local z along world x, starting at x = 100.
        var node = new Node("Rails") { LocalPosition = new Vector3(100, 0, 0), LocalAngles = new Vector3(0, 90, 0) };
        var spline = node.Add(new Spline(Vector3.Zero, new(0, 0, 10), new(0, 0, 30), new(0, 0, 70)));

        // The point projects to 5 along the spline, and 40 more makes 45, hence x = 145. That
        // crosses two inner points with unequal gaps.
        var reached = spline.Travel(spline.Project(new Vector3(105, 3, 0)), 40);

        Assert.Equal(145, spline.PointAt(reached).X, 0.05f);
        Assert.Equal(1, spline.ForwardAt(reached).X, 0.001f);
        // Travelling back past the start stops at 0.
        Assert.Equal(0, spline.Travel(reached, -1000));
    }
}
