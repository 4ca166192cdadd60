using MessagePack;
using MessagePack.Formatters;

namespace Share.NetworkV2;

/// <summary>A pair of integers in a replay. Each takes five bytes, however small it is; any form reads.</summary>
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class FixedPairFormatter : IMessagePackFormatter<Vector2Int>
{
    public void Serialize(ref MessagePackWriter writer, Vector2Int value, MessagePackSerializerOptions options)
    {
        writer.WriteArrayHeader(2);
        writer.WriteInt32(value.x);
        writer.WriteInt32(value.y);
    }

    public Vector2Int Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        Span<int> pair = [0, 0];
        for (int key = 0, count = reader.ReadArrayHeader(); key < count; key++)
        {
            if (key < pair.Length)
                pair[key] = reader.ReadInt32();
            else
                reader.Skip();
        }
        return new(pair[0], pair[1]);
    }
}
