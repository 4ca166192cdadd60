/*
 * Pins the bytes in which replays are stored, from single packets up to the whole compressed file,
 * so that recordings already saved stay readable. Packets are MessagePack arrays in which position
 * identifies the member, so reordering or inserting members breaks the layouts listed here. One
 * group of tests round-trips packets against fixed hex, another feeds hand-written bytes to the
 * readers to settle which variations are accepted. The file tests wrap such bytes as a list of
 * entries followed by the frame rate. Bytes turns the spaced hex into arrays for all of them.
 */
using MessagePack;
using static global::ReplayType;

namespace Ombrelis.Client.Tests.Battle;

public sealed class ReplayFormatTests
{
    /// <summary>
    /// Each row pairs a packet with its exact bytes. The object id and the type come first and the
    /// packet's own members follow, so an id of 300 with DESPAWN_OBJECT is an array of two, CD012C
    /// and 04. Plain integers take the shortest form that fits, while the parts of gridPoint and
    /// hpStatus take five bytes even for small numbers. Members left unset are still written, so
    /// the spawn packet has seventeen elements, one of them nil.
    /// </summary>
    static readonly (ReplayCommonPacket Packet, string Hex)[] layouts =
    [
        (new() { replayObjectId = 300, replayType = DESPAWN_OBJECT }, "92 CD012C 04"),
        (new ReplayCharacterDiedPacket { replayObjectId = 2, replayType = CHARACTER_DIED }, "92 02 10"),
        (new ReplayIntPacket { replayType = END, value = -1 }, "93 00 0F FF"),
        (new ReplayFloatPacket { replayType = WORLD_BOSS_DAMAGE, value = 1f }, "93 00 19 CA3F800000"),
        (
            new ReplayVector3Packet { replayType = SCALE, vec3 = new(1f, 2f, 0f) },
            "93 00 07 93CA3F800000CA40000000CA00000000"
        ),
        (new ReplaySetHeroActivePacket { replayId = 3, value = true }, "94 00 00 03 C3"),
        (new ReplayAnimationStatePacket { state = 200, value = 1f }, "94 00 00 CCC8 CA3F800000"),
        (new ReplaySpawnProjectilePacket { replayId = 3, projectileName = "a" }, "94 00 00 03 A161"),
        (
            new ReplaySpawnEffectPacket
            {
                replayId = 3,
                fxName = "a",
                pos = new(0f, 1f, 0f),
            },
            "95 00 00 03 A161 93CA00000000CA3F800000CA00000000"
        ),
        (
            new ReplayAnimationStateVer2Packet
            {
                shortNameHash = -200,
                normalizeTime = 1f,
                atkIndex = 4,
                atkSpeed = 2f,
            },
            "96 00 00 D1FF38 CA3F800000 04 CA40000000"
        ),
        (
            new ReplayMaterialChangePacket
            {
                mat = "a",
                time = 1f,
                isRemove = true,
            },
            "95 00 00 A161 CA3F800000 C3"
        ),
        (
            new ReplaySFX3DAttackPacket
            {
                id = 9,
                position = new(0f, 1f, 0f),
                isCrit = true,
            },
            "96 00 00 09 93CA00000000CA3F800000CA00000000 C2 C3"
        ),
        (
            new ReplayStatusEffectPacket
            {
                heroIdx = 2,
                status = 4,
                isPlayer = true,
                totalTime = 1f,
            },
            "96 00 00 02 04 C3 CA3F800000"
        ),
        (new ResetHPChangedPacket { currentHPPercent = 1f, damage = 2f }, "94 00 00 CA3F800000 CA40000000"),
        (
            new ReplayBossUIPacket
            {
                bossIndex = 1,
                fillDamage = 1f,
                currentHP = 2f,
                maxHP = 1L << 32,
            },
            "96 00 00 01 CA3F800000 CA40000000 CF0000000100000000"
        ),
        (
            new ReplaySpawnHeroPacket
            {
                replayId = 2,
                id = 3,
                team = 4,
                level = 5,
                tier = 6,
                division = 7,
                gridPoint = new(2, 5),
                isClanBoss = true,
                lvl_S = 10,
                hpStatus = new(400, -1),
                summonPrefab = "a",
                skinId = 14,
                maxHP = 15,
                maxTeam = 200,
            },
            "DC0011 00 00 02 03 04 05 06 07 92 D200000002 D200000005 C3 0A C0 92 D200000190 D2FFFFFFFF A161 0E 0F CCC8"
        ),
    ];

    [Fact]
    public void EveryPacketKeepsItsStoredLayout() =>
        Assert.All(
            layouts,
            layout =>
            {
                var bytes = Bytes(layout.Hex);
                // An instance of the packet's runtime type is needed, because deserializing is
                // called on an instance and the table only knows the base type.
                var reader = (ReplayCommonPacket)Activator.CreateInstance(layout.Packet.GetType())!;

                Assert.Equal(bytes, layout.Packet.OnReplaySerialize());
                var decoded = reader.OnReplayDeserialize(bytes);
                // Writing the decoded packet again catches a member that was read wrongly or
                // dropped, without comparing members one by one.
                Assert.Equal(bytes, decoded.OnReplaySerialize());
                (reader.replayObjectId, reader.replayType) = (decoded.replayObjectId, decoded.replayType);
                // The instance that did the reading must hold the packet's own members as well.
                // Only its object id and type are copied over by hand above, so everything else in
                // these bytes must have been filled in by OnReplayDeserialize.
                Assert.Equal(bytes, reader.OnReplaySerialize());
                // Reading as the base type must work on longer arrays too, since that is how the
                // type can be learned before the full packet is read.
                Assert.Equal(layout.Packet.replayType, ReplayCommonPacket.Read<ReplayCommonPacket>(bytes).replayType);
            }
        );

    [Fact]
    public void ExtraKeysAreSkippedAndMissingOnesKeepTheirDefaults()
    {
        // Four elements reach a packet that has three members, so the last one is skipped and the
        // value is still 7.
        Assert.Equal(7, ReplayCommonPacket.Read<ReplayIntPacket>(Bytes("94 00 0A 07 A161")).value);
        // Only the two common members are present here, so value keeps its default of 0.
        Assert.Equal(0, ReplayCommonPacket.Read<ReplayIntPacket>(Bytes("92 00 0A")).value);
        // A nil in place of a vector is an error, unlike a missing element, which merely leaves
        // the default.
        Assert.Throws<MessagePackSerializationException>(() =>
            ReplayCommonPacket.Read<ReplayVector3Packet>(Bytes("93 00 05 C0"))
        );
    }

    [Fact]
    public void AnIntegerIsReadInAnyFormThatHoldsIt()
    {
        // The ids 2 and 3 are written wider than they need to be, and the two grid parts use
        // different widths, yet all are read by value. The array also stops after nine elements,
        // at gridPoint, so the later members are simply absent.
        var spawn = ReplayCommonPacket.Read<ReplaySpawnHeroPacket>(
            Bytes("99 00 01 CD0002 D200000003 00 00 00 00 92D200000002D1FFFB")
        );
        Assert.Equal((2, 3, new Vector2Int(2, -5)), (spawn.replayId, spawn.id, spawn.gridPoint));
    }

    /// <summary>
    /// The packed file is decompressed before comparing, so the test fixes the content and not the
    /// compressor's exact output. The content is an array of two: the entry list, here one frame
    /// marker, and the frame rate 60.
    /// </summary>
    [Fact]
    public void AFileIsTheGzipOfItsEntriesAndFrameRate() =>
        Assert.Equal(
            Bytes("92 91 C401FF 3C"),
            Compression.DecompressDataZlib(ReplayFile.Pack(new() { list = [ReplayFile.FrameMarker], frameRate = 60 }))
        );

    /// <summary>
    /// An empty list and a missing one are kept apart: a new snapshot writes an empty array, while
    /// a nil in the list's place is read back as null.
    /// </summary>
    [Fact]
    public void ARecordingWithoutPacketsIsThreeBytesAndAMissingListStaysMissing()
    {
        Assert.Equal(Bytes("92 90 3C"), WireCodec.Encode(new ReplaySnapshotData { frameRate = 60 }));
        Assert.Null(WireCodec.Decode<ReplaySnapshotData>(Bytes("92 C0 3C")).list);
    }

    /// <summary>
    /// Damage is answered with false and not with an exception. A marker, an empty entry and a nil
    /// entry are accepted, but a missing list is not, nor is a body that ends before its second
    /// announced entry. The last two cases have a sound outer list and a bad entry, so entries must
    /// be examined on opening and not left until playback.
    /// </summary>
    [Theory]
    [InlineData("92 93 C401FF C400 C0 3C", true)]
    [InlineData("92 C0 3C", false)]
    [InlineData("92 92 C401FF", false)]
    [InlineData("92 91 C401C0 3C", false)]
    [InlineData("92 91 C404930005C0 3C", false)]
    public void DamageIsFoundWhenTheFileIsOpened(string body, bool isSound) =>
        Assert.Equal(isSound, ReplayFile.TryUnpack(Compression.CompressDataZlib(Bytes(body)), out _));

    /// <summary>
    /// An entry may carry a bin header or a string header of the fix, 16-bit or 32-bit kind, and
    /// its bytes come back unchanged. FF is not valid UTF-8, so an entry passed through a text
    /// string would not survive. The 8-bit string header is refused with an exception, which a null
    /// expectation stands for.
    /// </summary>
    [Theory]
    [InlineData("C401FF", "FF")]
    [InlineData("A1FF", "FF")]
    [InlineData("DA0001FF", "FF")]
    [InlineData("DB00000001FF", "FF")]
    [InlineData("D901FF", null)]
    public void AnEntryIsReadFromBinOrTheOlderStringHeadersButNeverStr8(string entry, string? bytes)
    {
        // The entry is wrapped as the only one in a snapshot with frame rate 60, so it is read by
        // the same path as a real list.
        var body = Bytes($"92 91 {entry} 3C");
        if (bytes is null)
            Assert.Throws<MessagePackSerializationException>(() => WireCodec.Decode<ReplaySnapshotData>(body));
        else
            Assert.Equal(Bytes(bytes), Assert.Single(WireCodec.Decode<ReplaySnapshotData>(body).list));
    }

    /// <summary>
    /// The spaces only group the hex for the reader and must go first, because FromHexString
    /// rejects any character that is not a hex digit.
    /// </summary>
    static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
