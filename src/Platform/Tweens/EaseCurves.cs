/*
 * Turns linear progress into eased progress with stateless formulas chosen by one switch; curves
 * with special end points or several pieces go to the private helpers. The in-out curves squeeze
 * two half-height pieces together so that they meet at 0.5. Back and elastic curves leave the
 * range 0 to 1 on the way, so callers such as Sequence.Apply can get positions outside the
 * timeline.
 */
namespace Xiangqi.Platform.Tweens;

/// <summary>Evaluates the <see cref="Ease"/> curves: 0 maps to 0 and 1 to 1.</summary>
public static class EaseCurves
{
    /// <summary>
    /// Sets the overshoot: InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    private const float Back = 1.70158f;
    /// <summary>
    /// Each in-out half is drawn at half height, so the larger factor keeps its overshoot near 0.1
    /// too.
    /// </summary>
    private const float BackInOut = Back * 1.525f;

    /// <summary>The eased progress for a linear progress <paramref name="t"/> in [0, 1].</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Without the clamp, t = 1.1 would give the circular curves the root of a negative number,
        // hence NaN.
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - ((1 - t) * (1 - t)),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (MathF.Pow(-2 * t + 2, 2) / 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - (MathF.Pow(-2 * t + 2, 3) / 2),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InOutQuart => t < 0.5f ? 8 * t * t * t * t : 1 - (MathF.Pow(-2 * t + 2, 4) / 2),
            Ease.InExpo => t == 0 ? 0 : MathF.Pow(2, (10 * t) - 10),
            Ease.OutExpo => t == 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
            Ease.InOutExpo => InOutExpo(t),
            Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
            Ease.OutCirc => MathF.Sqrt(1 - ((t - 1) * (t - 1))),
            Ease.InOutCirc => t < 0.5f
                ? (1 - MathF.Sqrt(1 - MathF.Pow(2 * t, 2))) / 2
                : (MathF.Sqrt(1 - MathF.Pow(-2 * t + 2, 2)) + 1) / 2,
            Ease.InBack => ((Back + 1) * t * t * t) - (Back * t * t),
            Ease.OutBack => 1 + ((Back + 1) * MathF.Pow(t - 1, 3)) + (Back * MathF.Pow(t - 1, 2)),
            Ease.InOutBack => t < 0.5f
                ? MathF.Pow(2 * t, 2) * (((BackInOut + 1) * 2 * t) - BackInOut) / 2
                : ((MathF.Pow(2 * t - 2, 2) * (((BackInOut + 1) * (t * 2 - 2)) + BackInOut)) + 2) / 2,
            Ease.InElastic => InElastic(t),
            Ease.OutElastic => OutElastic(t),
            Ease.InOutElastic => t < 0.5f ? InElastic(2 * t) / 2 : 0.5f + (OutElastic(2 * t - 1) / 2),
            Ease.InBounce => 1 - OutBounce(1 - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
            _ => t,
        };
    }

    private static float InOutExpo(float t)
    {
        // The formula only comes close at the ends (about 0.0005 at t = 0), so they are returned
        // exactly.
        if (t is 0 or 1)
        {
            return t;
        }

        return t < 0.5f ? MathF.Pow(2, (20 * t) - 10) / 2 : (2 - MathF.Pow(2, (-20 * t) + 10)) / 2;
    }

    private static float InElastic(float t) =>
        t is 0 or 1 ? t : -MathF.Pow(2, (10 * t) - 10) * MathF.Sin(((t * 10) - 10.75f) * (2 * MathF.PI / 3));

    /// <summary>
    /// Mirrors InElastic, being 1 - InElastic(1 - t); at t = 0.15 it overshoots to about 1.35.
    /// </summary>
    private static float OutElastic(float t) =>
        t is 0 or 1 ? t : (MathF.Pow(2, -10 * t) * MathF.Sin(((t * 10) - 0.75f) * (2 * MathF.PI / 3))) + 1;

    /// <summary>
    /// Four parabolas that touch 1 where they join; N1 is D1 squared, so the first reaches 1 at t =
    /// 1 / D1.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float N1 = 7.5625f;
        const float D1 = 2.75f;
        if (t < 1 / D1)
        {
            return N1 * t * t;
        }

        if (t < 2 / D1)
        {
            // Centres the arc on its lowest point, 0.75; half a unit of 1 / D1 to either side adds
            // 0.25.
            t -= 1.5f / D1;
            return (N1 * t * t) + 0.75f;
        }

        if (t < 2.5f / D1)
        {
            t -= 2.25f / D1;
            return (N1 * t * t) + 0.9375f;
        }

        // At t = 1 the offset is 0.125 / D1, which adds 0.015625 and ends exactly on 1.
        t -= 2.625f / D1;
        return (N1 * t * t) + 0.984375f;
    }
}
