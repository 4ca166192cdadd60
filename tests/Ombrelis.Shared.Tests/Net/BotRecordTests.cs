using static Ombrelis.Tests.Net.Wire;

namespace Ombrelis.Tests.Net;

/// <summary>The headless runner's bot-battle records, which it and its tool server trade as every other record.</summary>
public sealed class BotRecordTests
{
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

    // Written by the keys the records declare, through the program's one set of codecs.
    [Theory]
    [MemberData(nameof(BotRecords))]
    public void ABotRecordIsWrittenByItsKeysWithTheProgramsCodecs(INetData record, string body)
    {
        Assert.Equal(Hex(body), WireCodec.Encode(record));
        Assert.Equal(Hex(body), WireCodec.Encode(WireCodec.Decode(record.GetType(), Hex(body))));
    }
}
