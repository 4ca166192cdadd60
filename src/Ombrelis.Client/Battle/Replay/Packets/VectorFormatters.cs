/*
 * Writes and reads replay vectors as MessagePack arrays, one element per axis in a fixed order.
 * Both readers take the element count from the data, so shorter and longer arrays are accepted
 * too.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Ombrelis.Battle;

/// <summary>A vector in a replay: an array of three floats, never nil.</summary>
public sealed class Vector3Formatter : IMessagePackFormatter<Vector3>
{
    public void Serialize(ref MessagePackWriter writer, Vector3 value, MessagePackSerializerOptions options)
    {
        writer.WriteArrayHeader(3);
        writer.Write(value.X);
        writer.Write(value.Y);
        writer.Write(value.Z);
    }

    public Vector3 Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        // Axes that the data lacks keep these zeros: an array of 1 and 2 reads as (1, 2, 0).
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

/// <summary>A pair of integers in a replay. Each takes five bytes, however small it is; any form reads.</summary>
public sealed class FixedPairFormatter : IMessagePackFormatter<Vector2Int>
{
    public void Serialize(ref MessagePackWriter writer, Vector2Int value, MessagePackSerializerOptions options)
    {
        writer.WriteArrayHeader(2);
        // WriteInt32 forces the full form, a type byte and four value bytes, where Write would
        // shrink a small number. The entry's size therefore does not depend on its values.
        writer.WriteInt32(value.x);
        writer.WriteInt32(value.y);
    }

    public Vector2Int Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        Span<int> pair = [0, 0];
        for (int key = 0, count = reader.ReadArrayHeader(); key < count; key++)
        {
            // A third element must still be consumed; left unread, it would be taken for the next
            // value in the packet.
            if (key < pair.Length)
                pair[key] = reader.ReadInt32();
            else
                reader.Skip();
        }
        return new(pair[0], pair[1]);
    }
}
