/*
 * Interpolates a height with cubic Hermite segments between neighbouring keys, which must be given
 * in ascending time; before the first key and after the last the end value holds.
 */
namespace Ombrelis.Battle;

/// <summary>A height over time through keys of (time, value, in-tangent, out-tangent), smooth between them.</summary>
public sealed class HeightCurve(params (float Time, float Value, float InTangent, float OutTangent)[] keys)
{
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time > to.Time)
                continue;
            var span = to.Time - from.Time;
            var t = span > 0f ? (time - from.Time) / span : 1f;
            var (t2, t3) = (t * t, t * t * t);
            // Tangents are slopes per unit of time, hence the factor span. Halfway between values
            // 0 and 2 with flat tangents, both weights are 0.5 and the height is 1.
            return (2f * t3 - 3f * t2 + 1f) * from.Value
                + (t3 - 2f * t2 + t) * span * from.OutTangent
                + (-2f * t3 + 3f * t2) * to.Value
                + (t3 - t2) * span * to.InTangent;
        }
        return keys[^1].Value;
    }
}
