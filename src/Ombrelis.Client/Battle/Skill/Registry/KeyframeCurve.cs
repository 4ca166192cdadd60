namespace KSkill;

/// <summary>A curve through keys with tangents, shaped by cubic Hermite pieces; past either end it holds the end value.</summary>
public sealed class KeyframeCurve(params KeyframeCurve.Key[] keys)
{
    /// <summary>The weights travel with the key; the pieces are shaped by the tangents alone.</summary>
    public readonly record struct Key(
        float Time,
        float Value,
        float InTangent = 0f,
        float OutTangent = 0f,
        float InWeight = 0f,
        float OutWeight = 0f
    );

    public IReadOnlyList<Key> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    static float Between(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        if (span <= 0f)
            return to.Value;
        var t = (time - from.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        return (2f * t3 - 3f * t2 + 1f) * from.Value
            + (t3 - 2f * t2 + t) * span * from.OutTangent
            + (-2f * t3 + 3f * t2) * to.Value
            + (t3 - t2) * span * to.InTangent;
    }
}
