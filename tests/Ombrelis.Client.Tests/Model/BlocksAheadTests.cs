/*
 * Checks that reading a player's data blocks ahead of a load changes nothing about the load's
 * outcome. A payload goes to PlayerBlocksAhead.Start, WhenRead is awaited, and
 * UpdateDataFromPayload then fills the player from that payload. The tests cover a second load of
 * one payload, a payload whose data changes after it was read, and a broken record.
 * PFDataManager.notices is static, so it is shared between players and is checked beside the
 * player's own data.
 */
namespace Ombrelis.Client.Tests.Model;

public sealed class BlocksAheadTests : PlayerTest
{
    [Fact]
    public async Task Blocks_read_ahead_fill_the_player_once_and_a_changed_payload_is_read_anew()
    {
        var payload = Payload("paid", 4);
        PlayerBlocksAhead.Start(payload);
        await PlayerBlocksAhead.WhenRead;
        Player.UpdateDataFromPayload(payload);
        Assert.Equal(["paid"], Data.KeyTransaction);
        Assert.Equal(4, PFDataManager.notices?.tickVipPack);
        Assert.Equal(7, Data.KeyEvent.EventOffer.version);

        // The records read ahead went to the first player only: another load of the payload reads records of its own.
        ClientDataPlayer again = new("again");
        again.UpdateDataFromPayload(payload);
        Assert.Equal(["paid"], again.Data.KeyTransaction);
        Assert.NotSame(Data.KeyTransaction, again.Data.KeyTransaction);

        // The payload object stays the same while its UserReadOnlyData is swapped after the read,
        // so recognising the object alone would wrongly bring back "paid" and 4.
        PlayerBlocksAhead.Start(payload);
        await PlayerBlocksAhead.WhenRead;
        payload.UserReadOnlyData = Payload("refunded", 9).UserReadOnlyData;
        Player.UpdateDataFromPayload(payload);
        Assert.Equal(["refunded"], Data.KeyTransaction);
        Assert.Equal(9, PFDataManager.notices?.tickVipPack);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_record_that_does_not_read_stops_the_load_there_and_the_blocks_before_it_keep_their_new_values(
        bool readAhead
    )
    {
        // Old values are planted so that a block the load never reached can be told from one it
        // filled.
        Data.KeyTransaction = ["old"];
        PFDataManager.notices = new() { tickVipPack = 1 };
        // Kept for a comparison by reference: the stored account is a default one, so its contents
        // might not show that it was replaced.
        var account = Player.ClusterAccount;
        // The blocks are stored in their own order, not the map's: the account before the events, the transactions
        // and the notice after them.
        GetPlayerCombinedInfoResultPayload payload = new()
        {
            UserReadOnlyData = new()
            {
                ["Transaction"] = new() { Value = Json.Write(new List<string> { "new" }) },
                [PFPlayerDataKey.EVENT] = new() { Value = "{\"broken" },
                ["Notice"] = new() { Value = Json.Write(new PlayerNotice { tickVipPack = 5 }) },
                [PFPlayerDataKey.ACCOUNT] = new() { Value = Json.Write(new ClusterAccount()) },
            },
        };
        if (readAhead)
        {
            PlayerBlocksAhead.Start(payload);
            await PlayerBlocksAhead.WhenRead;
        }

        // The broken event block must fail here in both cases. Reading ahead lets no exception out
        // of Start or WhenRead, since the awaits above are unguarded.
        Assert.ThrowsAny<Exception>(() => Player.UpdateDataFromPayload(payload));

        Assert.NotSame(account, Player.ClusterAccount);
        Assert.Equal(["old"], Data.KeyTransaction);
        Assert.Equal(1, PFDataManager.notices?.tickVipPack);
    }

    /// <summary>
    /// Besides building the payload, each call resets the running offer on the test's player, so it
    /// has to run before the load whose effect on the offer is checked.
    /// </summary>
    GetPlayerCombinedInfoResultPayload Payload(string transaction, int vipPack)
    {
        // The running offer is not in the events' block and outlives its load.
        Data.KeyEvent.EventOffer = new() { version = 7 };
        return new()
        {
            UserReadOnlyData = new()
            {
                ["Transaction"] = Record(new List<string> { transaction }),
                ["Notice"] = Record(new PlayerNotice { tickVipPack = vipPack }),
                [PFPlayerDataKey.EVENT] = Record(new KeyEvent()),
            },
        };

        static UserDataRecord Record(object value) => new() { Value = Json.Write(value) };
    }
}
