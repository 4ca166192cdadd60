namespace Ombrelis.Engine;

/// <summary>A number that differs from one particle to the next. Content writes one number, or <c>[least, most]</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public Spread(AuthoredNode node)
        : this(0f, 0f) => (Min, Max) = node.Read<Vector2>();

    public static implicit operator Spread(float value) => new(value, value);

    public float Pick() => RandomStream.Looks.Range(Min, Max);
}
