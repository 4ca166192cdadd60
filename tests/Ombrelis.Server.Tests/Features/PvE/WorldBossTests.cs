/*
 * Exercises the world boss through the wire. A begin opens a session, spends a chance and has the
 * server's judge fight; the later report only collects what the judge decided. Tests that care
 * about the outcome therefore set server.Judge.Decide before the begin, then send requests through
 * a ScriptedClient. They check the answers against the player's stored state, so that crowns,
 * chances, the board and the total have to agree.
 */
using Ombrelis.Server.Features;
using Share.APIServer.Request.TrialHero;
using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Server.Tests;

public sealed class WorldBossTests
{
    /// <summary>
    /// Lifts the player to stage 401, because one who has merely joined is answered EVENT_INACTIVE,
    /// as the last test shows.
    /// </summary>
    static ScriptedClient Fighter(ServerFixture server, string guest = "guest")
    {
        var client = server.Join(guest);
        server.Change(client, player => player.Statistics[STAT_STAGE] = 401);
        return client;
    }

    /// <summary>
    /// The log's name and its 9999 items are false on purpose: a server that copied them would show
    /// them in the battle log, where the first test looks for 10 crowns and a name other than
    /// "forged".
    /// </summary>
    static WorldBossBattleCompleteRequest Report(float percent) =>
        new(percent, new() { displayName = "forged", itemGot = 9999 });

    [Fact]
    public void AFightSpendsAChancePaysByItsShareAndMovesTheBoardAndTheTotal()
    {
        using ServerFixture server = new();
        var client = Fighter(server);
        // Nothing has begun yet, so there is no session for a report to complete.
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Report(50)));
        // The server's fight takes 55%; the report claims the whole boss.
        server.Judge.Decide = _ => new() { result = BattleResult.LOSE, share = 55 };
        var seed = client.Api.Ask(new WorldBossStartBattleRequest("UI_DAKR_KNIGHT")).seed;

        // The payment follows the judged 55 and not the claimed 100: 10 crowns, and 55 * 600 =
        // 33,000 gold.
        var gift = client.Api.Ask(Report(100)).gift!;

        Assert.Equal(10, gift.Stacks().Single(stack => stack.ItemId == "ITEM_CROWN").Quantity);
        Assert.Equal(55 * 600, gift.GetPrimitiveInt(GOLD));
        // The first report used up the session, so even a report with the right share cannot be
        // paid twice.
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Report(55)));
        Assert.Equal(10, client.Api.Ask(new WorldBossGetTotalItemRequest()).totalItem);
        var board = client.Api.Ask(new WorldBossGetLeaderboardRequest());
        // Ranks count from 0, so the only fighter stands at 0 and has the row under key 0.
        Assert.Equal((0, 10), (board.myRank, board.listCached![0].itemGot));
        var log = client.Api.Ask(new WorldBossGetBattleLogRequest()).battleLogs!.Single();
        Assert.Equal((10, "forged" == log.displayName), (log.itemGot, false));
        // One of the day's three chances is gone.
        Assert.Equal(2, server.Read(client, player => player.Blocks.Event.eventWorldBoss.limitChallange));
        // A single fight was judged for the begin and both reports, with the seed the client was
        // given, so the client can replay the same battle.
        var fought = server.Judge.Fought.Single();
        Assert.Equal((GameMode.WORLD_BOSS, seed), (fought.mode, fought.seed));
        Assert.Equal(server.Read(client, Resonance.LevelOf), fought.bossBlessing);
    }

    // A row of the board shows the power of the team its player fights the boss with, as the player's own row does.
    [Fact]
    public void TheBoardShowsThePowerOfTheWorldBossTeam()
    {
        using ServerFixture server = new();
        var client = Fighter(server);
        var hero = server.Read(client, player => player.Blocks.Formation.camp.l!.Values.First());
        // Fields one hero alone, so that the boss team's power differs from that of the whole
        // campaign team.
        client.Api.Ask(
            new SetupFormationRequest(
                GameMode.WORLD_BOSS,
                new() { [0] = hero },
                0,
                0,
                false,
                TowerRace.Normal,
                "",
                0,
                ""
            )
        );
        server.Judge.Decide = _ => new() { result = BattleResult.LOSE, share = 55 };
        client.Api.Ask(new WorldBossStartBattleRequest("UI_DAKR_KNIGHT"));
        client.Api.Ask(Report(55));

        var (team, campaign, statistic) = server.Read(
            client,
            player =>
                (
                    CampaignPower.OfTeam(player, [hero]),
                    player.Statistics[STAT_POWER_CAMPAIGN],
                    player.Statistics[STAT_POWER_EVENT]
                )
        );
        // Guards the next check: were the two powers equal, a board showing the campaign's power
        // would pass unnoticed.
        Assert.NotEqual(campaign, team);
        Assert.Equal(
            (team, team),
            (statistic, client.Api.Ask(new WorldBossGetLeaderboardRequest()).listCached![0].powerRating)
        );
    }

    /// <summary>
    /// The boss's aura weakens the classes of the event's phase, which the client reads from the event's days; the
    /// judge's world keeps no schedule, so the kept fight holds the phase of its begin.
    /// </summary>
    [Fact]
    public void TheKeptFightHoldsTheAurasPhaseOfItsBegin()
    {
        using ServerFixture server = new();
        var client = Fighter(server);

        // No report follows, yet the judge already holds the fight: it is fought for the begin,
        // and its phase is fixed there.
        client.Api.Ask(new WorldBossStartBattleRequest("UI_DAKR_KNIGHT"));

        var phase = server.Judge.Fought.Single().bossPhase;
        // The clock has not moved since the begin, so the current phase is still the one the fight
        // was given.
        Assert.Equal(TranquiPhase.Current(), phase);
        // Phases count from 0 and InRange includes both ends, hence highestPhase - 1.
        Assert.InRange(phase, 0, TranquiPhase.highestPhase - 1);
    }

    /// <summary>
    /// The cases cover a share that is not a number, a negative one, one too small to earn a crown,
    /// and one far above the whole boss, which stops at 20 crowns. NaN needs its own case because
    /// every ordered comparison with it is false, so a plain bounds check can let it through.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(-5f, 0)]
    [InlineData(4.9f, 0)]
    [InlineData(1e9f, 20)]
    public void AShareIsBoundedBeforeItPays(float percent, int crowns)
    {
        using ServerFixture server = new();
        var client = Fighter(server);
        server.Judge.Decide = _ => new() { result = BattleResult.WIN, share = percent };
        client.Api.Ask(new WorldBossStartBattleRequest(""));
        client.Api.Ask(Report(percent));
        Assert.Equal(crowns, server.Read(client, player => player.Inventory.Count("ITEM_CROWN")));
    }

    [Fact]
    public void ChancesRunOutThenARefreshBuysThemBackAtARisingPriceUntilTheDayEnds()
    {
        using ServerFixture server = new();
        var client = Fighter(server);
        server.Change(client, player => player.Wallet.Add(GEM, 1000));
        // A refresh is refused while chances remain.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new WorldBossRefreshRequest()));
        for (var fight = 0; fight < 3; fight++)
        {
            client.Api.Ask(new WorldBossStartBattleRequest(""));
            client.Api.Ask(Report(1));
        }
        Assert.Equal(CAMPAIGN_STAGE_DAILY_LIMITED, client.Api.ErrorOf(new WorldBossStartBattleRequest("")));

        client.Api.Ask(new WorldBossRefreshRequest());
        Assert.Equal(850, server.Read(client, player => player.Wallet[GEM]));
        // These fights are begun but never reported, and the refresh after them is still accepted:
        // the begin spends the chance, and an unfinished session does not block the next begin.
        for (var fight = 0; fight < 3; fight++)
            client.Api.Ask(new WorldBossStartBattleRequest(""));
        client.Api.Ask(new WorldBossRefreshRequest());
        // The second refresh costs 850 - 600 = 250 gems.
        Assert.Equal(600, server.Read(client, player => player.Wallet[GEM]));

        // The new day restores three chances and clears the count of refreshes; the begin after it
        // takes one chance, which leaves (2, 0).
        server.Clock.Advance(TimeSpan.FromDays(1));
        client.Api.Ask(new WorldBossStartBattleRequest(""));
        Assert.Equal(
            (2, 0),
            server.Read(
                client,
                player =>
                    (player.Blocks.Event.eventWorldBoss.limitChallange, player.Blocks.Event.eventWorldBoss.countRefresh)
            )
        );
    }

    /// <summary>
    /// Without a price the answer is null and not 0, which a caller could take for a free refresh.
    /// </summary>
    [Fact]
    public void ARefreshWithoutItsPriceIsNotOffered() =>
        Assert.Null(Ombrelis.Server.Features.WorldBossFights.RefreshPriceOf(null, 1));

    [Fact]
    public void RewardsPayOnceWhenReachedAndServerRowsFollowEveryonesCrowns()
    {
        using ServerFixture server = new();
        var client = Fighter(server);
        var other = Fighter(server, "other");
        // The three refusals differ: a known row not yet reached, an unknown kind of reward, and a
        // row that the table does not hold.
        Assert.Equal(NOT_CLAIMABLE_REWARD, client.Api.ErrorOf(new WorldBossClaimRewardRequest("Individual", 1)));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new WorldBossClaimRewardRequest("Everyone", 1)));
        Assert.Equal(WRONG_REWARD_INDEX, client.Api.ErrorOf(new WorldBossClaimRewardRequest("Server", 99)));
        server.Change(client, player => player.Inventory.Add("ITEM_CROWN", 10));

        var gems = client.Api.Ask(new WorldBossClaimRewardRequest("Individual", 1)).giftPack!.GetPrimitiveInt(GEM);

        Assert.Equal(50, gems);
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new WorldBossClaimRewardRequest("Individual", 1)));
        // The first player's 10 crowns open their individual row, but are not enough to open the
        // server's first row to the other player.
        Assert.Equal(NOT_CLAIMABLE_REWARD, other.Api.ErrorOf(new WorldBossClaimRewardRequest("Server", 1)));
    }

    [Fact]
    public void ResidentsFightOnAPlayersAllowancesAndStandOnTheBoard()
    {
        using ServerFixture server = new(options => options with { Residents = 40 });
        server.Host.SeedResidents();
        var client = Fighter(server);
        // Moves a minute at a time for 660 polls, because residents act during the host's turns
        // and a single jump would give them only one.
        for (var minute = 0; minute < 11 * 60; minute++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            server.Host.Poll();
        }

        var board = client.Api.Ask(new WorldBossGetLeaderboardRequest()).listCached!;
        Assert.NotEmpty(board);
        // The total need only reach the board's sum, so crowns of players outside the cached list
        // do not fail the test.
        Assert.True(
            client.Api.Ask(new WorldBossGetTotalItemRequest()).totalItem >= board.Values.Sum(entry => entry.itemGot)
        );
        var fights = server.Read(
            client,
            player =>
                board
                    .Values.Select(entry =>
                        player.Realm.RequirePlayer(entry.playfabId).Blocks.Event.eventWorldBoss.totalEventItem
                    )
                    .Max()
        );
        // The value is the largest crown total on the board; three chances at no more than 20
        // crowns each allow 60.
        Assert.InRange(fights, 1, 3 * 20);
    }

    [Fact]
    public void TheWorldBossIsClosedBeforeItsStage()
    {
        using ServerFixture server = new();
        var client = server.Join();
        Assert.Equal(EVENT_INACTIVE, client.Api.ErrorOf(new WorldBossStartBattleRequest("")));
    }
}
