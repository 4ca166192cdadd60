using MessagePack;
using MessagePack.Formatters;

namespace Share.NetworkV2;

/// <summary>A vector in a replay: an array of three floats, never nil. A standard codec, so no row of the records' table.</summary>
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class Float3Formatter : IMessagePackFormatter<Float3>
{
    public void Serialize(ref MessagePackWriter writer, Float3 value, MessagePackSerializerOptions options)
    {
        writer.WriteArrayHeader(3);
        writer.Write(value.x);
        writer.Write(value.y);
        writer.Write(value.z);
    }

    public Float3 Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        Span<float> axes = [0f, 0f, 0f];
        for (int key = 0, count = reader.ReadArrayHeader(); key < count; key++)
        {
            if (key < axes.Length)
                axes[key] = reader.ReadSingle();
            else
                reader.Skip();
        }
        return new(axes[0], axes[1], axes[2]);
    }
}
