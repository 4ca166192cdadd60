/*
 * Carries the answer to a legion war query as a one-element MessagePack array around a block of
 * bytes. Serialize writes nil for a null answer, and Deserialize turns nil back into null before
 * it expects an array.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Share.APIServer.Request;

/// <summary>Written by hand so that the legion war is read as bytes only: the generated codecs take any string for bytes.</summary>
public sealed class PlayerGetDataLegionWarResponseFormatter : IMessagePackFormatter<PlayerGetDataLegionWarResponse?>
{
    public void Serialize(
        ref MessagePackWriter writer,
        PlayerGetDataLegionWarResponse? value,
        MessagePackSerializerOptions options
    )
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        writer.WriteArrayHeader(1);
        WireBytes.Write(ref writer, value.dataBytes);
    }

    public PlayerGetDataLegionWarResponse? Deserialize(
        ref MessagePackReader reader,
        MessagePackSerializerOptions options
    )
    {
        if (reader.TryReadNil())
            return null;
        // Paired with the decrement after the loop: the depth rises while this record's elements
        // are read and returns to its former value afterwards.
        options.Security.DepthStep(ref reader);
        var record = new PlayerGetDataLegionWarResponse();
        for (int key = 0, count = reader.ReadArrayHeader(); key < count; key++)
        {
            if (key == 0)
                record.dataBytes = WireBytes.Read(ref reader);
            else
                reader.Skip();
        }
        reader.Depth--;
        return record;
    }
}
