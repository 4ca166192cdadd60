/*
 * Converts a battle sync record to and from a MessagePack array of five elements, with nil for a
 * null record. Position alone identifies a field, so the order of writes in Serialize must match
 * the case numbers in Deserialize. The packed fields go through WireBytes, and the unit list
 * through the codec that the options' resolver supplies.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Ombrelis.Model;

/// <summary>
/// Written by hand so that the packed checkpoints are read as bytes only: the generated codecs take any string for
/// bytes.
/// </summary>
public sealed class BattleSyncFormatter : IMessagePackFormatter<BattleSync?>
{
    public void Serialize(ref MessagePackWriter writer, BattleSync? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        // The header promises five elements, so a field added below needs a higher count here and
        // a new case in Deserialize.
        writer.WriteArrayHeader(5);
        writer.Write(value.every);
        WireBytes.Write(ref writer, value.packedTicks);
        WireBytes.Write(ref writer, value.packedHashes);
        options.Resolver.GetFormatterWithVerify<List<int>>().Serialize(ref writer, value.firstUnits, options);
        WireBytes.Write(ref writer, value.packedFirstHashes);
    }

    public BattleSync? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;
        options.Security.DepthStep(ref reader);
        var record = new BattleSync();
        // A shorter array leaves the remaining fields as the constructor set them: with a count of
        // 3, firstUnits and packedFirstHashes stay untouched.
        for (int key = 0, count = reader.ReadArrayHeader(); key < count; key++)
        {
            switch (key)
            {
                case 0:
                    record.every = reader.ReadInt32();
                    break;
                case 1:
                    record.packedTicks = WireBytes.Read(ref reader)!;
                    break;
                case 2:
                    record.packedHashes = WireBytes.Read(ref reader)!;
                    break;
                case 3:
                    record.firstUnits = options
                        .Resolver.GetFormatterWithVerify<List<int>>()
                        .Deserialize(ref reader, options);
                    break;
                case 4:
                    record.packedFirstHashes = WireBytes.Read(ref reader)!;
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }
        // Undoes the DepthStep above; without it, records read later would count as nested one
        // level deeper.
        reader.Depth--;
        return record;
    }
}
