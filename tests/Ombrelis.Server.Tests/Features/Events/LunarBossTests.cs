/*
 * Tests the lunar boss fight, whose reward is computed by the server and paid in steps: start a
 * battle, complete it to get an offer, confirm the offer to receive it. Hunter prepares a player
 * inside the event window, and server.Judge.Decide fixes the outcome of the server's own fight, so
 * it must be set before the battle starts. The tests send client reports that disagree with that
 * outcome and check the bag, wallet and log afterwards. The last test covers the daily seen flags.
 */
namespace Ombrelis.Server.Tests;

public sealed class LunarBossTests
{
    static ScriptedClient Hunter(ServerFixture server)
    {
        server.Clock.AdjustTime(new(2027, 2, 6, 12, 0, 0, TimeSpan.Zero));
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 300);
        return client;
    }

    /// <summary>
    /// A confirmation claiming 99999 gems and 500 items under a made-up name; none of it may reach
    /// the wallet or the log.
    /// </summary>
    static LunarBossConfirmRewardRequest Forged() =>
        new(new() { PrimitiveInts = new() { [GEM] = 99999 } }, new() { displayName = "forged", itemGot = 500 });

    [Fact]
    public void TheConfirmedRewardIsTheOneTheServerComputedAndTheLogShowsIt()
    {
        using ServerFixture server = new();
        var client = Hunter(server);
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(new LunarBossCompleteBattleRequest(40)));
        // The server's fight takes 40%; the report claims the whole boss.
        server.Judge.Decide = _ => new() { result = BattleResult.LOSE, share = 40 };
        client.Api.Ask(new LunarBossStartBattleRequest(18, "UI_DARK_KNIGHT"));

        var offered = client.Api.Ask(new LunarBossCompleteBattleRequest(100)).gift!;
        Assert.Equal(GameMode.LUNAR_BOSS, server.Judge.Fought.Single().mode);
        // The report said 100, but the offer follows the judge's share of 40, which is worth 7
        // ingots.
        Assert.Equal(7, offered.Stacks().Single(stack => stack.ItemId == "GOLD_INGOT").Quantity);
        var gems = server.Read(client, player => player.Wallet[GEM]);
        client.Api.Ask(Forged());

        var (ingots, gemsAfter) = server.Read(
            client,
            player => (player.Inventory.Count("GOLD_INGOT"), player.Wallet[GEM])
        );
        Assert.Equal((7, gems), (ingots, gemsAfter));
        // The first confirmation used up the offer, so repeating it finds no session and cannot
        // pay twice.
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Forged()));
        var log = client.Api.Ask(new LunarBossGetBattleLogRequest()).battleLogs!.Single();
        Assert.Equal((7, client.PlayerId), (log.itemGot, log.playfabId));
        Assert.NotEqual("forged", log.displayName);
    }

    /// <summary>
    /// NaN and a negative share pay nothing, while an enormous one pays no more than 20 ingots.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(-20f, 0)]
    [InlineData(1e9f, 20)]
    public void AShareIsBoundedBeforeItPays(float percent, int ingots)
    {
        using ServerFixture server = new();
        var client = Hunter(server);
        // The same extreme number is the judge's share and the client's report, so the limit has
        // to hold whichever of them is used.
        server.Judge.Decide = _ => new() { result = BattleResult.WIN, share = percent };
        client.Api.Ask(new LunarBossStartBattleRequest(18, ""));
        var gift = client.Api.Ask(new LunarBossCompleteBattleRequest(percent)).gift!;
        Assert.Equal(ingots, gift.Stacks().Where(stack => stack.ItemId == "GOLD_INGOT").Sum(stack => stack.Quantity));
        Assert.InRange(gift.GetPrimitiveInt(GOLD), 0, 100 * 500);
    }

    [Fact]
    public void ARetrySpendsAChanceAndDropsTheOfferedRewardAndChancesRunOut()
    {
        using ServerFixture server = new();
        var client = Hunter(server);
        server.Judge.Decide = _ => new() { result = BattleResult.LOSE, share = 5 };
        // A refused stage costs no chance: three battles can still be started below before the
        // daily limit is hit.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new LunarBossStartBattleRequest(35, "")));
        client.Api.Ask(new LunarBossStartBattleRequest(18, ""));
        client.Api.Ask(new LunarBossCompleteBattleRequest(100));
        client.Api.Ask(new LunarBossStartBattleRequest(18, ""));
        // Starting again threw away the offer from the first battle, so there is nothing left to
        // confirm.
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Forged()));
        client.Api.Ask(new LunarBossStartBattleRequest(18, ""));
        // Even this refused start settles the third battle. A share of 5 is worth 2 ingots, so the
        // second and third battles give the 4 counted below.
        Assert.Equal(CAMPAIGN_STAGE_DAILY_LIMITED, client.Api.ErrorOf(new LunarBossStartBattleRequest(18, "")));
        // The offered reward went with the retry; the two fights begun after and never reported were spent, each paid
        // at the server's share of it by the begin that followed.
        Assert.Equal(4, server.Read(client, player => player.Inventory.Count("GOLD_INGOT")));

        server.Clock.Advance(TimeSpan.FromDays(1));
        client.Api.Ask(new LunarBossStartBattleRequest(18, ""));
        server.Clock.AdjustTime(new(2027, 2, 18, 0, 0, 0, TimeSpan.Zero));
        // New battles are refused from the 18th, but the one started before it can still be
        // completed and confirmed, bringing 4 ingots to 6.
        Assert.Equal(EVENT_CONCLUDED, client.Api.ErrorOf(new LunarBossStartBattleRequest(18, "")));
        client.Api.Ask(new LunarBossCompleteBattleRequest(5));
        // Empty arguments are enough, as payment comes from the stored offer.
        client.Api.Ask(new LunarBossConfirmRewardRequest(null, null));
        Assert.Equal(6, server.Read(client, player => player.Inventory.Count("GOLD_INGOT")));
    }

    [Fact]
    public void TheDailySeenFlagsHoldUntilTheNextDay()
    {
        using ServerFixture server = new();
        var client = Hunter(server);
        client.Api.Ask(new LunarEventMarkAsSeenDailyRequest(true, false));
        // The false for the first flag does not clear it; a request can only set flags.
        client.Api.Ask(new LunarEventMarkAsSeenDailyRequest(false, true));
        Assert.Equal(
            (true, true),
            server.Read(
                client,
                player => (player.Blocks.Event.lunar.flagSeenDaily, player.Blocks.Event.lunar.flagSeenBossDaily)
            )
        );
        server.Clock.Advance(TimeSpan.FromDays(1));
        client.Api.Ask(new LunarEventMarkAsSeenDailyRequest(false, true));
        // The first flag is down again although no request cleared it, so the new day did.
        Assert.Equal(
            (false, true),
            server.Read(
                client,
                player => (player.Blocks.Event.lunar.flagSeenDaily, player.Blocks.Event.lunar.flagSeenBossDaily)
            )
        );
    }
}
