/*
 * Maps linear progress to eased progress, clamping input outside 0 to 1 to the ends; in between,
 * the back and elastic curves may leave that range. Out and in-out forms mostly reuse an in curve
 * through Apply.
 */
namespace Thawline.Engine;

/// <summary>The curves behind the eases.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Every ease maps 0 to 0 and 1 to 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirror(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirror(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.InOutQuart => BothEnds(Ease.InQuart, t),
        Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => Mirror(Ease.InBack, t),
        Ease.OutElastic => 1f - MathF.Pow(1f - t, 4f) * MathF.Cos(t * MathF.Tau * 3f),
        Ease.OutBounce => 1f - MathF.Pow(1f - t, 1.5f) * MathF.Abs(MathF.Cos(t * t * MathF.PI * 3.5f)),
        _ => t,
    };

    /// <summary>
    /// Turns the curve half round: OutQuad at 0.25 gives 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Mirror(Ease ease, float t) => 1f - ease.Apply(1f - t);

    /// <summary>
    /// Half-size curve, then its mirror: InOutQuad at 0.75 gives 1 - 0.5² / 2 = 0.875.
    /// </summary>
    private static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.Apply(t * 2f) / 2f : 1f - ease.Apply(2f - t * 2f) / 2f;
}
