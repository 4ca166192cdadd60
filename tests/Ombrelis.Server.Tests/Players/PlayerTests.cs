/*
 * Checks what a change to a player leaves behind: the receipt sent to the client, the stored
 * blocks, and nothing at all when a request fails. Tests change a player inside a host
 * transaction, through server.Change or Host.Transact, and compare the receipt that comes out with
 * what a later read finds. Failures and renewals go through real requests instead, so that pushed
 * messages can be counted too.
 */
namespace Ombrelis.Server.Tests;

public sealed class PlayerTests
{
    const string Sword = "Gear_Sword_Common";

    [Fact]
    public void AReceiptHoldsWhatChangedInAbsoluteValuesAndNothingElse()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, player => player.Grant(GOLD, 70));

        var receipt = server.Change(
            client,
            player =>
            {
                // The wallet held 70, so the receipt must say 50, the new balance, and not the 20
                // spent. A block set to null counts as a change too and keeps its key in the
                // receipt.
                player.Wallet.Spend(GOLD, 20);
                player.Blocks.Reward.FastReward.CountClaim++;
                player.Blocks.ElderTree.levelTree = 3;
                player.Blocks.Activity.weekly = null;
            }
        )!;

        Assert.Equal(new() { [GOLD] = 50 }, receipt.Currency);
        Assert.Equivalent(
            new[] { SyncEntityName.FAST_REWARD, SyncEntityName.ELDER_TREE, SyncEntityName.WEEKLY_QUEST },
            receipt.JsonEntities!.Keys,
            strict: true
        );
        // Building a full receipt only reads the player, so there is no change to report and
        // Change gives null.
        Assert.Null(server.Change(client, player => player.FullReceipt()));
    }

    [Fact]
    public void APlayerOfflineHasItsBlocksWrittenThoughNoReceiptIsMade()
    {
        using ServerFixture server = new();
        var id = server.Host.Transact(realm => realm.CreatePlayer().Id);
        var receipt = server.Host.Transact(realm =>
        {
            var player = realm.RequirePlayer(id);
            player.Blocks.ElderTree.levelTree = 4;
            return player.Save();
        });
        // The player was created but never logged in, so no entities are reported; the second
        // transaction proves that the block was written all the same.
        Assert.Null(receipt?.JsonEntities);
        Assert.Equal(4, server.Host.Transact(realm => realm.RequirePlayer(id).Blocks.ElderTree.levelTree));
    }

    [Fact]
    public void APackOfEveryKindIsGranted()
    {
        using ServerFixture server = new();
        var client = server.Join();
        GiftPack pack = new();
        pack.IncArenaCoin(5);
        // The XP that completes level 2 puts the account on level 3, and the VIP XP reaches level
        // 1. Both rises add rewards of their own, listed in ServerRewards in that order.
        pack.IncAccountExp((int)ConfigTables.configAccountLevel.GetConfigByLevel(2)!.cumXP);
        pack.IncVipExp(ConfigVip.TreeXP[1]);
        pack.AddItem(Sword, 2);
        pack.AddItemUnstack(Sword, 1);
        pack.AddItem(ItemRewardType.ENHANCE_TOKEN, 4);
        pack.AddGearRaceBonus(new() { itemId = Sword, raceBonus = (int)ERace.Elf });
        pack.AddItemInstance(
            new()
            {
                ItemId = "RUNE_DIVINE",
                CustomData = new() { ["id"] = "7" },
            }
        );

        var receipt = server.Change(client, player => player.Grant(pack))!;
        PFInventory owned = new();
        owned.Sync(receipt);

        Assert.Equal(
            (5, 3, 1),
            (receipt.Statistic![STAT_ARENA_COIN], receipt.Statistic[STAT_LEVEL], receipt.Statistic[STAT_VIP_LEVEL])
        );
        Assert.Equal(
            [GiftSource.ACCOUNT_LEVEL_UP, GiftSource.VIP_LEVEL_UP],
            receipt.ServerRewards!.Select(reward => (GiftSource)reward.source)
        );
        // The stacked pair and the single unstacked sword end in one stack of 3, while the sword
        // with a race bonus becomes a separate item under the "_Own" id.
        Assert.Equal(3, owned.FindFromItemId(Sword).Single().RemainingUses);
        Assert.Equal(4, owned.FindFromItemId(ITEM_ENHANCE_TOKEN_COMMON).Single().RemainingUses);
        Assert.Equal(ERace.Elf, PFGear.GetRaceBonus(owned.FindFromItemId($"{Sword}_Own").Single()));
        Assert.Equal("7", owned.FindFromItemClass(CLASS_RUNE_DIVINE).Single().CustomData!["id"]);
        // Paying all 3 empties the stack, so the receipt revokes its instance.
        Assert.Equal(
            [owned.FindFromItemId(Sword).Single().ItemInstanceId],
            server.Change(client, player => player.Pay(Sword, 3))!.RevokeItems
        );
    }

    [Theory]
    [InlineData("short", NOT_ENOUGH_GEM)]
    [InlineData("bug", FATAL_ERROR)]
    public void AFailedRequestChangesAndPushesNothing(string how, int error)
    {
        using ServerFixture server = new(options => options with { ExtraHandlers = [typeof(Failing)] });
        var client = server.Join();
        // The full receipt as JSON stands for the player's whole visible state, so comparing two
        // of them catches a leftover of any grant made before the failure.
        var before = server.Read(client, player => Json.Write(player.FullReceipt()));

        Assert.Equal(error, client.Api.ErrorOf(new UpdateUIDRequest(how)));

        Assert.Equal(before, server.Read(client, player => Json.Write(player.FullReceipt())));
        Assert.Empty(ServerFixture.Receipts(client));
        // RemoveAll counts the matching lines while taking them out: a bug is logged once, a plain
        // lack of gems is not.
        Assert.Equal(error == FATAL_ERROR ? 1 : 0, server.Errors.RemoveAll(line => line.Contains("catalogue")));
    }

    [Fact]
    public void ACommandWithoutAHandlerIsAnError()
    {
        using ServerFixture server = new();
        Assert.Equal(FEATURE_NOT_SUPPORTED, server.Join().Api.ErrorOf(new CreateMasterAccountRequest(1)));
    }

    /// <summary>
    /// The fixture starts at midday on a Wednesday: 11 hours stay within the day, 12 reach
    /// midnight, and five days reach the next Monday, when the weekly line is due as well.
    /// </summary>
    [Theory]
    [InlineData(11, false, false)]
    [InlineData(12, true, false)]
    [InlineData(24 * 5, true, true)]
    public void QuestLinesAreRenewedWhenTheirTimeIsOver(int hours, bool daily, bool weekly)
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Clock.Advance(TimeSpan.FromHours(hours));
        client.Api.Ask(new HelloRequest());

        // SingleOrDefault throws on a second receipt, so both renewals must come in one; no
        // receipt at all counts as nothing renewed.
        var renewed = ServerFixture.Receipts(client).SingleOrDefault()?.JsonEntities ?? [];
        Assert.Equal(
            (daily, weekly),
            (renewed.ContainsKey(SyncEntityName.DAILY_QUEST), renewed.ContainsKey(SyncEntityName.WEEKLY_QUEST))
        );
        // Five days gone by still bring one notice, not one for each midnight.
        Assert.Equal(
            daily ? 1 : 0,
            client.Api.Take<OverDayNotifyServerMessage>(NetAPICommand.NOTIFY_OVERDAY_FROM_SERVER).Count
        );
    }

    [Handlers]
    static class Failing
    {
        static UpdateUIDResponse Fail(Player player, UpdateUIDRequest request)
        {
            // These changes come first on purpose, so that either failure below has something to
            // undo. "bug" stops at the unknown item; "short" gets as far as the gem, which a new
            // player cannot pay.
            player.Grant(GOLD, 10);
            player.Grant(Sword, 1);
            player.Blocks.ElderTree.levelTree++;
            if (request.uid == "bug")
                player.Grant("NO_SUCH_ITEM", 1);
            player.Wallet.Spend(GEM, 1);
            return new(request);
        }
    }
}
