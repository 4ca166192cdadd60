/*
 * Carries an avatar change request as a one-element MessagePack array that holds the picture, with
 * nil for a null request. Serialize and Deserialize mirror each other, and both leave the encoding
 * of the bytes to WireBytes.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Share.APIServer.Request;

/// <summary>Written by hand so that the picture is read as bytes only: the generated codecs take any string for bytes.</summary>
public sealed class ChangeCustomAvatarRequestFormatter : IMessagePackFormatter<ChangeCustomAvatarRequest?>
{
    public void Serialize(
        ref MessagePackWriter writer,
        ChangeCustomAvatarRequest? value,
        MessagePackSerializerOptions options
    )
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        writer.WriteArrayHeader(1);
        WireBytes.Write(ref writer, value.dataImgJPG);
    }

    public ChangeCustomAvatarRequest? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;
        options.Security.DepthStep(ref reader);
        // Held in a local because the request takes the picture through its constructor; it stays
        // null when the array is empty.
        byte[]? dataImgJPG = null;
        for (int key = 0, count = reader.ReadArrayHeader(); key < count; key++)
        {
            if (key == 0)
                dataImgJPG = WireBytes.Read(ref reader);
            else
                reader.Skip();
        }
        reader.Depth--;
        return new(dataImgJPG);
    }
}
