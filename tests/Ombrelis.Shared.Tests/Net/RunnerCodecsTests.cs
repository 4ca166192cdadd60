/*
 * Pins the exact MessagePack bytes of the arena bot records under WireCodec.RunnerOptions and
 * shows that the program's default codecs throw on them. A second test takes a battle log and a
 * hero list, which both sets of codecs can write, and requires equal bytes from the two. No
 * connection is involved; expected bytes are spelled as hex text and read by Wire.Hex.
 */
using MessagePack;
using static Ombrelis.Tests.Net.Wire;

namespace Ombrelis.Tests.Net;

/// <summary>The headless runner's own codecs: the only ones that know its bot-battle records.</summary>
public sealed class RunnerCodecsTests
{
    /// <summary>
    /// A body is an array with one slot per key, and a member left null is written as C0. In the
    /// second, 92 opens two slots, 81 A131 91 A161 maps "1" to a list holding "a", and C0 fills the
    /// other slot.
    /// </summary>
    public static TheoryData<INetData, string> BotRecords =>
        new()
        {
            { new ArenaBotGetListBattleRequest(), "90" },
            {
                new ArenaBotGetListBattleResponse { listBot = new() { ["1"] = ["a"] } },
                "92 81A131 91A161 C0"
            },
            {
                new ArenaBotCompletedBattle { result = BattleResult.LOSE, myPlayfabId = "p" },
                "94 01 C0 A170 C0"
            },
        };

    // Written by the keys the records declare, as the program writes every record; the program's own codecs refuse them.
    [Theory]
    [MemberData(nameof(BotRecords))]
    public void ABotRecordIsWrittenByItsKeysThroughTheRunnersCodecsAlone(INetData record, string body)
    {
        Assert.Equal(Hex(body), MessagePackSerializer.Serialize(record.GetType(), record, WireCodec.RunnerOptions));
        // Decoding is judged by writing the result again, so the records need no equality of their
        // own: a value lost on reading would change the bytes.
        Assert.Equal(
            Hex(body),
            MessagePackSerializer.Serialize(
                record.GetType(),
                WireCodec.Decode(record.GetType(), Hex(body), WireCodec.RunnerOptions),
                WireCodec.RunnerOptions
            )
        );
        Assert.ThrowsAny<Exception>(() => WireCodec.Encode(record));
    }

    // A record both sets know is written the same by either.
    [Fact]
    public void TheRunnersCodecsWriteARecordAsTheProgramDoes()
    {
        ArenaBotCompletedBattle report = new()
        {
            battleLogInfo = new()
            {
                opponentId = "opponent",
                isPlayerWin = true,
                gameMode = GameMode.ARENA,
                playerStatistics = [new() { heroId = 7, level = 30 }],
                myElderTree = new(),
                myPets = [new()],
                pointResult = new(),
            },
            heroesStatus = [new() { id = 7, level = 30 }],
        };

        // The two parts are compared rather than the whole report, because Encode throws on the
        // report itself.
        Assert.Equal(
            WireCodec.Encode(report.battleLogInfo),
            MessagePackSerializer.Serialize(report.battleLogInfo, WireCodec.RunnerOptions)
        );
        Assert.Equal(
            WireCodec.Encode(report.heroesStatus),
            MessagePackSerializer.Serialize(report.heroesStatus, WireCodec.RunnerOptions)
        );
    }
}
