/*
 * Checks which resolver supplies the MessagePack codec for a type, and what happens when none
 * does. CodecChain is the resolver that WireCodec uses, and StandardCodecs, RecordCodecs and
 * GeneratedResolver are questioned on their own to show what each one covers. A resolver that
 * returns null does not know the type. The two nested types at the end have no codec and serve the
 * refusal test.
 */
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;
using static Ombrelis.Tests.Net.Wire;

namespace Ombrelis.Tests.Net;

public sealed class CodecChainTests
{
    /// <summary>
    /// Makes the answers that the other tests get from CodecChain hold for WireCodec as well.
    /// </summary>
    [Fact]
    public void EveryRecordIsWrittenThroughTheChain() => Assert.Same(CodecChain.Instance, WireCodec.Options.Resolver);

    [Fact]
    public void ACodecIsMadeOnceForItsType() =>
        Assert.Same(
            CodecChain.Instance.GetFormatter<RefreshShopBarrackResponse>(),
            CodecChain.Instance.GetFormatter<RefreshShopBarrackResponse>()
        );

    [Fact]
    public void AListOfScalarsIsTheStandardCodecs() =>
        Assert.Same(BuiltinResolver.Instance.GetFormatter<List<int>>(), CodecChain.Instance.GetFormatter<List<int>>());

    /// <summary>
    /// A null here leaves the type to another resolver. The last assertion shows that ERace does
    /// get a codec when the whole chain is asked.
    /// </summary>
    [Fact]
    public void TheStandardCodecsKnowNoEnumerationRecordOrMap()
    {
        Assert.Null(StandardCodecs.Instance.GetFormatter<ERace>());
        Assert.Null(StandardCodecs.Instance.GetFormatter<RefreshShopBarrackResponse>());
        Assert.Null(StandardCodecs.Instance.GetFormatter<Dictionary<int, int>>());
        Assert.IsAssignableFrom<IMessagePackFormatter<ERace>>(CodecChain.Instance.GetFormatter<ERace>());
    }

    [Fact]
    public void PairsAndListsOfPairsAreTheRecordsOwn()
    {
        Assert.NotNull(RecordCodecs.Instance.GetFormatter<(string, int)>());
        Assert.NotNull(RecordCodecs.Instance.GetFormatter<List<(string, int)>>());
    }

    [Fact]
    public void AReplayIsReadWithTheOneTableThatTheServerHasToo()
    {
        Assert.IsType<Float3Formatter>(StandardCodecs.Instance.GetFormatter<Float3>());
        Assert.IsType<FixedPairFormatter>(StandardCodecs.Instance.GetFormatter<Vector2Int>());
        Assert.NotNull(GeneratedResolver.Instance.GetFormatter<ReplaySpawnHeroPacket>());
        Assert.NotNull(GeneratedResolver.Instance.GetFormatter<ReplaySnapshotData>());
        // The last of the five elements is the position, an array of three floats in which
        // 3F800000 is 1.
        var packet = WireCodec.Decode<ReplaySpawnEffectPacket>(
            Hex("95 00 03 03 A161 93CA00000000CA3F800000CA00000000")
        );
        Assert.Equal(
            (ReplayType.SPAWN_EFFECT, "a", new Float3(0f, 1f, 0f)),
            (packet.replayType, packet.fxName, packet.pos)
        );
    }

    // The one-team line-ups are written each as itself; their shared base is no record of the protocol.
    [Fact]
    public void TheLineUpsHaveCodecsAndTheirBaseNone()
    {
        Assert.NotNull(GeneratedResolver.Instance.GetFormatter<ClanBossFormation>());
        Assert.NotNull(GeneratedResolver.Instance.GetFormatter<EventFormation>());
        Assert.Null(GeneratedResolver.Instance.GetFormatter<SingleTeamFormation>());
    }

    /// <summary>
    /// Each body is well formed for its type, so only the missing codec can cause the refusal. The
    /// empty list is refused as well, so the lookup does not wait for an element. The error may
    /// arrive wrapped, hence the look at InnerException first.
    /// </summary>
    [Theory]
    [InlineData(typeof(Unlisted), "91 00")]
    [InlineData(typeof(UnlistedKind), "00")]
    [InlineData(typeof(List<Unlisted>), "90")]
    public void ATypeWithoutACodecIsRefusedByName(Type type, string body)
    {
        var refused = Assert.ThrowsAny<Exception>(() => WireCodec.Decode(type, Hex(body)));
        var unknown = Assert.IsType<FormatterNotRegisteredException>(refused.InnerException ?? refused);
        Assert.Contains(type.Name, unknown.Message);
    }

    /// <summary>A record added without a codec made for it.</summary>
    [MessagePackObject]
    public sealed class Unlisted
    {
        [Key(0)]
        public int value;
    }

    public enum UnlistedKind;
}
