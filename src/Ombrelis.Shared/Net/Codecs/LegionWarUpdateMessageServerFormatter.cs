/*
 * Carries a legion war update as a one-element MessagePack array around a block of bytes, with nil
 * for a null message. The block passes through WireBytes in both directions, and its content is
 * not interpreted here.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Share.APIServer.Request;

/// <summary>Written by hand so that the legion war's state is read as bytes only: the generated codecs take any string for bytes.</summary>
public sealed class LegionWarUpdateMessageServerFormatter : IMessagePackFormatter<LegionWarUpdateMessageServer?>
{
    public void Serialize(
        ref MessagePackWriter writer,
        LegionWarUpdateMessageServer? value,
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

    public LegionWarUpdateMessageServer? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;
        options.Security.DepthStep(ref reader);
        var record = new LegionWarUpdateMessageServer();
        // An empty array leaves dataBytes as the constructor set it; of three elements, the first
        // is read and the other two are skipped.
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
