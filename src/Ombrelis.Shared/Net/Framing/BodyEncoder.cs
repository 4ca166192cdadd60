using System.Buffers;
using System.Collections.Concurrent;
using MessagePack;
using MessagePack.Formatters;

namespace Share.NetworkV2;

/// <summary>
/// Holds on to the generated formatter of one record class. The serializer's own untyped call finds it anew each time,
/// which for a small record costs as much as the frame's header.
/// </summary>
abstract class BodyEncoder
{
    static readonly ConcurrentDictionary<nint, BodyEncoder> Known = new();

    public static BodyEncoder For(Type record) =>
        Known.TryGetValue(record.TypeHandle.Value, out var encoder) ? encoder : Add(record);

    public abstract void Encode(IBufferWriter<byte> output, object record);

    static BodyEncoder Add(Type record) =>
        Known[record.TypeHandle.Value] = (BodyEncoder)Activator.CreateInstance(typeof(Of<>).MakeGenericType(record))!;

    sealed class Of<T> : BodyEncoder
    {
        readonly IMessagePackFormatter<T> formatter = WireCodec.Options.Resolver.GetFormatterWithVerify<T>();

        public override void Encode(IBufferWriter<byte> output, object record)
        {
            MessagePackWriter writer = new(output);
            formatter.Serialize(ref writer, (T)record, WireCodec.Options);
            writer.Flush();
        }
    }
}
