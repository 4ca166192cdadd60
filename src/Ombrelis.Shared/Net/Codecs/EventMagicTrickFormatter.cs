/*
 * Converts the state of a magic trick event to and from a MessagePack array of twelve elements, or
 * nil for a null event. Serialize writes the fields in a fixed order; Deserialize loops over the
 * array and hands each index to Read, which fills the matching field of one shared record. Nothing
 * in the data names a field, so the writes and the case numbers must change together.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Share.APIServer.Data.Entities.Event;

/// <summary>
/// Written by hand so that the reward history is read as bytes only: the generated codecs take any string for bytes.
/// </summary>
public sealed class EventMagicTrickFormatter : IMessagePackFormatter<EventMagicTrick?>
{
    public void Serialize(ref MessagePackWriter writer, EventMagicTrick? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        var resolver = options.Resolver;
        // Must equal the number of writes below, which take the indexes 0 to 11 in turn.
        writer.WriteArrayHeader(12);
        // Dates and the item list go through the resolver, so their encoding follows the options;
        // numbers and flags are written directly.
        resolver.GetFormatterWithVerify<DateTime>().Serialize(ref writer, value.startDate, options);
        resolver.GetFormatterWithVerify<DateTime>().Serialize(ref writer, value.endDate, options);
        writer.Write(value.isActive);
        // The fourth write, hence index 3: moving it would shift the fields it passes to other
        // cases in Read.
        WireBytes.Write(ref writer, value.historyReward);
        writer.Write(value.rollCount);
        resolver.GetFormatterWithVerify<List<ExchangeItem>>().Serialize(ref writer, value.listExchangeItem, options);
        writer.Write(value.changeBattle);
        resolver.GetFormatterWithVerify<DateTime>().Serialize(ref writer, value.timeReset, options);
        writer.Write(value.countBattle);
        writer.Write(value.claimedReward1);
        writer.Write(value.claimedReward2);
        writer.Write(value.changeBuy);
    }

    public EventMagicTrick? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;
        // Counts one more level of nesting and throws once the options' limit is passed, which
        // bounds how deep nested data can go.
        options.Security.DepthStep(ref reader);
        var record = new EventMagicTrick();
        // An array of 8 elements fills startDate to timeReset and leaves countBattle and the three
        // after it at their initial values.
        for (int key = 0, count = reader.ReadArrayHeader(); key < count; key++)
            Read(ref reader, options, record, key);
        reader.Depth--;
        return record;
    }

    /// <summary>
    /// Each call must consume exactly one element, since the loop in Deserialize calls it once per
    /// index. The reader is passed by reference so that its position carries over to the next call.
    /// </summary>
    static void Read(
        ref MessagePackReader reader,
        MessagePackSerializerOptions options,
        EventMagicTrick record,
        int key
    )
    {
        var resolver = options.Resolver;
        switch (key)
        {
            case 0:
                record.startDate = resolver.GetFormatterWithVerify<DateTime>().Deserialize(ref reader, options);
                break;
            case 1:
                record.endDate = resolver.GetFormatterWithVerify<DateTime>().Deserialize(ref reader, options);
                break;
            case 2:
                record.isActive = reader.ReadBoolean();
                break;
            case 3:
                record.historyReward = WireBytes.Read(ref reader)!;
                break;
            case 4:
                record.rollCount = reader.ReadInt32();
                break;
            case 5:
                record.listExchangeItem = resolver
                    .GetFormatterWithVerify<List<ExchangeItem>>()
                    .Deserialize(ref reader, options);
                break;
            case 6:
                record.changeBattle = reader.ReadInt32();
                break;
            case 7:
                record.timeReset = resolver.GetFormatterWithVerify<DateTime>().Deserialize(ref reader, options);
                break;
            case 8:
                record.countBattle = reader.ReadInt32();
                break;
            case 9:
                record.claimedReward1 = reader.ReadBoolean();
                break;
            case 10:
                record.claimedReward2 = reader.ReadBoolean();
                break;
            case 11:
                record.changeBuy = reader.ReadInt32();
                break;
            default:
                // An index of 12 or more has no field here; skipping the whole element, nested
                // content included, keeps the reader in step.
                reader.Skip();
                break;
        }
    }
}
