namespace Ombrelis.Engine;

/// <summary>A seeded sequence that is the same on every machine and runtime (SplitMix64).</summary>
public sealed class RandomStream(ulong seed)
{
    ulong state = seed;

    /// <summary>Everything that can change an outcome draws from here, and nothing else does.</summary>
    public static RandomStream Rules { get; } = new((ulong)Random.Shared.NextInt64());

    /// <summary>For what is only seen or heard, so that drawing a battle cannot change it.</summary>
    public static RandomStream Looks { get; } = new((ulong)Random.Shared.NextInt64());

    public void Seed(long seed)
    {
        state = (ulong)seed;
        Seeds++;
    }

    /// <summary>How many times the stream was seeded: a sync check starts afresh with each seed.</summary>
    public long Seeds { get; private set; }

    /// <summary>Where the stream stands: two streams at one position draw the same from there on.</summary>
    public ulong Position => state;

    /// <summary>
    /// Puts the stream back where it stood at <paramref name="position"/>, as if nothing had been drawn since. Not a seed:
    /// a sync check goes on counting the same fight.
    /// </summary>
    public void ReturnTo(ulong position) => state = position;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value());

    /// <summary>From <paramref name="min"/> toward, but never, <paramref name="max"/>; equal bounds give that bound.</summary>
    public int Range(int min, int max)
    {
        var span = (long)max - min;
        var offset = (long)Math.BigMul(Next(), (ulong)Math.Abs(span), out _);
        return (int)(span < 0 ? min - offset : min + offset);
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared <= 1f)
                return point;
        }
    }

    ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
