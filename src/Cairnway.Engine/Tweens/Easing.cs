/*
 * Turns the even share of a tween's time into an eased one. Apply settles the ends, then picks a
 * formula; the Out and InOut cases call back into Apply with their In curve, so a change to an In
 * curve reshapes all three. A value without a case runs evenly.
 */
namespace Cairnway.Engine.Tweens;

/// <summary>The easing curves. Each maps 0 to 0 and 1 to 1 exactly.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 before it rises: at t = 0.5 it gives 0.25 * (1.35079 - 1.70158),
    /// about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.InOutQuart => InOut(Ease.InQuart, t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Out(Ease curve, float t) => 1 - curve.Apply(1 - t);

    /// <summary>
    /// The second half is the first turned about the middle: InOutQuad at 0.75 gives 1 - 0.5 * 0.5
    /// / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease curve, float t) => t < 0.5f ? curve.Apply(2 * t) / 2 : 1 - curve.Apply(2 - 2 * t) / 2;

    // Four parabolas, each hop a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        // Height is the depth of the dip below 1, reached at the apex: t = 0.5 gives x = 1.375 and
        // 1 - 0.25 + 0.0156, about 0.766.
        return 1 - height + (x - apex) * (x - apex);
    }
}
