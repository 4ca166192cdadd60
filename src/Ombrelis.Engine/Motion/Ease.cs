/*
 * Maps linear progress to eased progress. Apply splits an ease into a family and a direction by
 * arithmetic on the enum's values, and In holds just the "in" shape of each family, from which
 * Apply derives the other two by mirroring.
 */
namespace Ombrelis.Engine;

/// <summary>After <see cref="Linear"/>, each family comes as in, out, and in-out.</summary>
public enum Ease
{
    /// <summary>
    /// Apply counts on this order, so add eases in whole families of three, with an arm in In;
    /// without one they would bounce.
    /// </summary>
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>Progress at time <paramref name="t"/>: exactly 0 at 0 and 1 at 1, and possibly beyond them between.</summary>
    public static float Apply(this Ease ease, float t)
    {
        // The ends are settled here because some formulas miss them: InExpo would give about 0.001
        // at 0.
        if (ease == Ease.Linear || t is <= 0f or >= 1f)
            return Maths.Clamp01(t);
        // InOutCubic is 9: (9 - 1) % 3 = 2 is in-out, and 9 - 2 = 7 is InCubic, its family.
        var direction = ((int)ease - 1) % 3;
        var family = ease - direction;
        return direction switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - In(family, 2f - 2f * t) / 2f,
        };
    }

    static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / 0.3f),
            Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
            _ => 1f - Bounce(1f - t),
        };

    /// <summary>A fall and three rebounds, each half as long as the one before.</summary>
    static float Bounce(float t)
    {
        // Each piece is a parabola that meets its neighbour at 1 and dips to 1 - half * half, so
        // the dips after the fall reach 0.75, 0.9375 and 0.984375.
        var x = t * 2.75f;
        var (middle, half) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1f - half * half + (x - middle) * (x - middle);
    }
}
