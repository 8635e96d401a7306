/*
 * Shapes animation progress: Evaluate settles the ends, picks out the curves that need their own
 * formula or constants, and passes the rest to InFamily. That finds a family's "in" curve through
 * EaseIn and mirrors it for the other two kinds, so a family needs just one formula. The
 * arithmetic there depends on the order of the Ease values.
 */
namespace Zorvakar.Engine;

/// <summary>The equations behind <see cref="Ease"/>.</summary>
public static class Easings
{
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// InOut halves the dip of the curve; the larger overshoot makes up for it, so both forms go
    /// about 0.1 beyond the range.
    /// </summary>
    private const float BackInOutOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 0.3f;
    private const float ElasticInOutPeriod = ElasticPeriod * 1.5f;

    /// <summary>
    /// Maps progress, clamped to 0..1, onto a curve from 0 to 1. The spring, back and elastic curves overshoot on the way.
    /// </summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // Some formulas miss the ends: the exponential one gives 2^-10, not 0, at t = 0.
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        return ease switch
        {
            Ease.Linear => t,
            Ease.Spring => Spring(t),
            Ease.EaseInOutBack => InOut(t, static x => Back(x, BackInOutOvershoot)),
            Ease.EaseInOutElastic => InOut(t, static x => Elastic(x, ElasticInOutPeriod)),
            _ => InFamily(ease, t),
        };
    }

    /// <summary>The other kinds come in threes (in, out, in-out), all derived from the "in" curve.</summary>
    private static float InFamily(Ease ease, float t)
    {
        var first = ease < Ease.Linear ? Ease.EaseInQuad : Ease.EaseInBounce;
        // The out kind of the cubic family lies 4 past EaseInQuad, so the variant is 4 % 3 = 1 and
        // the base is EaseInCubic; t = 0.5 then gives 1 - 0.125 = 0.875.
        var variant = (ease - first) % 3;
        var easeIn = EaseIn(ease - variant);
        return variant switch
        {
            0 => easeIn(t),
            1 => 1 - easeIn(1 - t),
            _ => InOut(t, easeIn),
        };
    }

    private static Func<float, float> EaseIn(Ease ease) =>
        ease switch
        {
            Ease.EaseInQuad => static t => t * t,
            Ease.EaseInCubic => static t => t * t * t,
            Ease.EaseInQuart => static t => t * t * t * t,
            Ease.EaseInQuint => static t => t * t * t * t * t,
            Ease.EaseInSine => static t => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.EaseInExpo => static t => MathF.Pow(2, 10 * (t - 1)),
            Ease.EaseInCirc => static t => 1 - MathF.Sqrt(1 - t * t),
            Ease.EaseInBounce => static t => 1 - BounceOut(1 - t),
            Ease.EaseInBack => static t => Back(t, BackOvershoot),
            Ease.EaseInElastic => static t => Elastic(t, ElasticPeriod),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };

    /// <summary>
    /// The halves meet at 0.5 because easeIn(1) is 1. With t * t, 0.25 gives 0.125 and 0.75 gives
    /// 0.875.
    /// </summary>
    private static float InOut(float t, Func<float, float> easeIn) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float Elastic(float t, float period) =>
        MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / period);

    /// <summary>A weight released at 0 that swings twice about 1 and settles.</summary>
    private static float Spring(float t) => 1 - MathF.Pow(1 - t, 3) * MathF.Cos(t * t * 4.5f * MathF.PI);

    private static float BounceOut(float t)
    {
        const float Span = 2.75f;
        // Each arc is a parabola about its centre, with a height that makes it reach 1 where arcs
        // meet. At t = 0.5 the position is 1.375, and 0.125 squared plus 0.75 gives 0.765625.
        var (centre, height) = (t * Span) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromCentre = t * Span - centre;
        return fromCentre * fromCentre + height;
    }
}
