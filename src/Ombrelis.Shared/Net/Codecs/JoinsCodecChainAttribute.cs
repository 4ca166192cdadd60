namespace Share.NetworkV2;

/// <summary>
/// Names, on an assembly that holds records or value types of its own, the codecs it brings to
/// <see cref="CodecChain"/>: a resolver made at build time joins <see cref="RecordCodecs"/>, a codec of a value type
/// joins <see cref="StandardCodecs"/>. They join as the assembly loads, before any of its types can be written or read.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class JoinsCodecChainAttribute(Type codecs) : Attribute
{
    public Type Codecs => codecs;
}
