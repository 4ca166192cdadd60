/*
 * Checks how the records' byte array members are read and written in MessagePack. Each entry of
 * Members pairs the hex that precedes such a member with a function that decodes the whole body
 * and returns the bytes. The tests append a value under different headers: bin and three string
 * headers must be accepted, str 8 refused. The last test ties this to the codecs written by hand,
 * which must cover exactly the records with such members and write the same bytes as their keys
 * ask.
 */
using System.Reflection;
using MessagePack;
using MessagePack.Resolvers;
using Ombrelis.Dev.Protocol;
using Ombrelis.Model;
using Share.APIServer.Data.Entities.Event;
using static Ombrelis.Tests.Net.Wire;

namespace Ombrelis.Tests.Net;

public sealed class BytesMemberTests
{
    // Each bytes member of the records, with the elements that come before it.
    static readonly Dictionary<string, (string Before, Func<byte[], byte[]?> Read)> Members = new()
    {
        ["avatar picture"] = ("91", body => WireCodec.Decode<ChangeCustomAvatarRequest>(body).dataImgJPG),
        ["legion war"] = ("91", body => WireCodec.Decode<PlayerGetDataLegionWarResponse>(body).dataBytes),
        ["legion war update"] = ("91", body => WireCodec.Decode<LegionWarUpdateMessageServer>(body).dataBytes),
        ["conversations"] = ("91", body => WireCodec.Decode<WhisperLoadListChatResponse>(body).listWhisper),
        ["chat login conversations"] = ("94 c0 c0 c0", body => WireCodec.Decode<ChatLoginResponse>(body).listWhisper),
        ["hat rewards"] = (
            "94 d6ff00000000 d6ff00000000 c2",
            body => WireCodec.Decode<EventMagicTrick>(body).historyReward
        ),
        ["sync ticks"] = ("92 00", body => WireCodec.Decode<BattleSync>(body).packedTicks),
        ["sync hashes"] = ("93 00 c0", body => WireCodec.Decode<BattleSync>(body).packedHashes),
        ["sync first hashes"] = ("95 00 c0 c0 90", body => WireCodec.Decode<BattleSync>(body).packedFirstHashes),
    };

    public static TheoryData<string> MemberNames => [.. Members.Keys];

    // The sync's members read back through its lists, so nil reads as none and the bytes are whole words.
    [Theory]
    [InlineData("c0", "")]
    [InlineData("c4 04 01020304", "01020304")]
    [InlineData("c5 0004 01020304", "01020304")]
    [InlineData("c6 00000004 01020304", "01020304")]
    [InlineData("a4 01020304", "01020304")]
    [InlineData("da 0004 01020304", "01020304")]
    [InlineData("db 00000004 01020304", "01020304")]
    public void BytesReadFromBinAndFromTheOlderStringHeaders(string value, string bytes)
    {
        // The array header counts the value itself as the last element: 94 c0 c0 c0 announces four
        // and lists three. A new entry needs a count that is one more than the elements it spells
        // out.
        foreach (var (before, read) in Members.Values)
            Assert.Equal(Hex(bytes), read(Hex($"{before} {value}")) ?? []);
    }

    /// <summary>
    /// d9 is the string header left out of the accepted rows above, and it must stop the read
    /// rather than yield bytes.
    /// </summary>
    [Theory, MemberData(nameof(MemberNames))]
    public void BytesBehindAStr8HeaderAreRefused(string member)
    {
        var (before, read) = Members[member];
        var refused = Assert.Throws<MessagePackSerializationException>(() => read(Hex($"{before} d9 04 01020304")));
        // ToString prints inner exceptions too, so the reason is found even when the error arrives
        // wrapped.
        Assert.Contains("str 8", refused.ToString());
    }

    /// <summary>
    /// Null stands for a member without a Key attribute, or one that is neither field nor property,
    /// so neither can match the byte array type.
    /// </summary>
    static Type? KeyedType(MemberInfo member) =>
        !member.IsDefined(typeof(KeyAttribute))
            ? null
            : member switch
            {
                FieldInfo field => field.FieldType,
                PropertyInfo property => property.PropertyType,
                _ => null,
            };

    // Records are written as their keys say by codecs made from the keys when asked, a reference for those by hand.
    static readonly MessagePackSerializerOptions FromTheKeys = MessagePackSerializerOptions.Standard.WithResolver(
        CompositeResolver.Create(StandardCodecs.Instance, DynamicObjectResolver.Instance, CodecChain.Instance)
    );

    /// <summary>
    /// In FromTheKeys the dynamic resolver must stand before CodecChain. Otherwise the chain would
    /// answer with the handwritten codec, and the comparison would set that codec against itself.
    /// </summary>
    [Fact]
    public void CodecsWrittenByHandWriteEveryKeyedMember()
    {
        // The fixed seed repeats the same random sequence on each run, so a failure can be
        // reproduced.
        var samples = new RecordSamples(new Random(3));
        var byHand = RecordSamples
            .KeyedTypes.Where(type => type.GetCustomAttribute<MessagePackObjectAttribute>()!.SuppressSourceGeneration)
            .ToList();
        // A bytes member added to a record whose codec the build makes would take str 8 again.
        Assert.Equal(
            RecordSamples.KeyedTypes.Where(type =>
                type.GetMembers().Any(member => KeyedType(member) == typeof(byte[]))
            ),
            byHand
        );
        Assert.All(
            byHand,
            type =>
            {
                var record = samples.Create(type);
                Assert.Equal(MessagePackSerializer.Serialize(type, record, FromTheKeys), WireCodec.Encode(record));
            }
        );
    }
}
