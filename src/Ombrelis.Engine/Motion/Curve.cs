namespace Ombrelis.Engine;

/// <summary>
/// A value over time, held level before its first key and after its last. Content writes a number, the name of an
/// ease, a list of values spread over 0 to 1, or a list of <c>[time, value]</c> or <c>[time, value, ease]</c> keys.
/// </summary>
public sealed class Curve
{
    readonly CurveKey[] keys;

    public Curve(params ReadOnlySpan<CurveKey> keys) => this.keys = [.. keys];

    public Curve(AuthoredNode node)
    {
        keys = node.IsScalar ? ReadScalar(node) : ReadKeys([.. node.Items]);
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw node.Error("the keys of a curve must be in order of time");
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys is [.., var last] ? last.Time : 0f;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>From one value at time 0 to another at time 1.</summary>
    public static Curve Between(float from, float to, Ease ease = Ease.Linear) => new(new(0f, from), new(1f, to, ease));

    /// <summary>An empty curve is 0 everywhere.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return Maths.LerpUnclamped(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    static CurveKey[] ReadScalar(AuthoredNode node) =>
        node.Text is [var first, ..] && char.IsLetter(first)
            ? Between(0f, 1f, node.Read<Ease>()).keys
            : [new(0f, node.Read<float>())];

    static CurveKey[] ReadKeys(AuthoredNode[] items) =>
        [
            .. items.Select(
                (item, i) =>
                    item.IsScalar ? new(i / Math.Max(items.Length - 1f, 1f), item.Read<float>()) : ReadKey(item)
            ),
        ];

    static CurveKey ReadKey(AuthoredNode key) =>
        key.Items.ToArray() switch
        {
            [var time, var value] => new(time.Read<float>(), value.Read<float>()),
            [var time, var value, var ease] => new(time.Read<float>(), value.Read<float>(), ease.Read<Ease>()),
            _ => throw key.Error("a key is [time, value] or [time, value, ease]"),
        };
}

/// <param name="Ease">How the curve arrives at this key.</param>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Linear);
