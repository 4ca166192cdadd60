/*
 * Converts the chat login answer to and from a MessagePack array of four elements: the token, two
 * message histories and the packed conversations. The first three go through codecs from the
 * options' resolver, the last through WireBytes. A null answer is a single nil. No field names are
 * written, so both methods must agree on the order.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Share.APIServer.Request;

/// <summary>
/// Written by hand so that the conversations are read as bytes only: the generated codecs take any string for bytes.
/// </summary>
public sealed class ChatLoginResponseFormatter : IMessagePackFormatter<ChatLoginResponse?>
{
    public void Serialize(ref MessagePackWriter writer, ChatLoginResponse? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        var resolver = options.Resolver;
        // Counts the four writes below; a count that differs from them would make a reader take
        // the wrong number of elements.
        writer.WriteArrayHeader(4);
        resolver.GetFormatterWithVerify<string?>().Serialize(ref writer, value.token, options);
        resolver.GetFormatterWithVerify<ChatMessage[]?>().Serialize(ref writer, value.history, options);
        resolver.GetFormatterWithVerify<ChatMessage[]?>().Serialize(ref writer, value.languageChanelHistory, options);
        WireBytes.Write(ref writer, value.listWhisper);
    }

    public ChatLoginResponse? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;
        options.Security.DepthStep(ref reader);
        var resolver = options.Resolver;
        var record = new ChatLoginResponse();
        // The sender's count drives the loop, not the four known fields. With a count of 2 only
        // token and history are read, and the other two keep their initial values.
        for (int key = 0, count = reader.ReadArrayHeader(); key < count; key++)
        {
            switch (key)
            {
                case 0:
                    record.token = resolver.GetFormatterWithVerify<string?>().Deserialize(ref reader, options);
                    break;
                case 1:
                    record.history = resolver.GetFormatterWithVerify<ChatMessage[]?>().Deserialize(ref reader, options);
                    break;
                case 2:
                    record.languageChanelHistory = resolver
                        .GetFormatterWithVerify<ChatMessage[]?>()
                        .Deserialize(ref reader, options);
                    break;
                case 3:
                    record.listWhisper = WireBytes.Read(ref reader);
                    break;
                default:
                    // Elements past index 3 must still be consumed, or whatever follows this
                    // record would be read from the wrong position.
                    reader.Skip();
                    break;
            }
        }
        reader.Depth--;
        return record;
    }
}
