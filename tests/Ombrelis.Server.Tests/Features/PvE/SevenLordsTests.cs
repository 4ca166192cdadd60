/*
 * Plays the weekly seven lords climb through a scripted client and checks floor order, single
 * payment, the Monday turn and the stage lock. A test joins a player, reads the week's state,
 * begins a level by its config id and then reports the battle. An accepted report uses up its
 * begin, so each further win needs a new begin first. Outcomes are checked in the answer and in
 * the player's stored state.
 */
namespace Ombrelis.Server.Tests;

public sealed class SevenLordsTests
{
    static SevenLordsBattleCompletedRequest Won() => new(BattleResult.WIN, 0, 0, 1000);

    /// <summary>
    /// Stage 2341 is high enough for begins to be accepted; a player who has only joined is refused
    /// with LOCK_FEATURE.
    /// </summary>
    static ScriptedClient Lord(ServerFixture server)
    {
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 2341);
        return client;
    }

    static GameModeSevenLords Week(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Blocks.GameMode.SevenLords);

    [Fact]
    public void AWeekIsThirtyLevelsClimbedInOrderAndPaidOnce()
    {
        using ServerFixture server = new();
        var client = Lord(server);
        var week = Week(server, client);
        Assert.Equal(30, week.ListFloorConfigId!.Count);
        Assert.Equal((0, UtcTime.NextMonday), (week.currentFloor, week.nextReset));
        var first = week.GetCurrentConfigId();
        var row = ConfigTables.ConfigSevenLords.GetConfigByLevel(first)!;

        // The refused level leaves no obstacle: the begin of the right one follows at once.
        Assert.Equal(SEVEN_LORDS_LEVEL_INVALID, client.Api.ErrorOf(new SevenLordsBattleBeginRequest(first + 1)));
        client.Api.Ask(new SevenLordsBattleBeginRequest(first));
        var answer = client.Api.Ask(Won());

        Assert.Equal(BattleResult.WIN, answer.battleResult);
        // Single throws unless the row holds exactly one gem entry, so the expected sum can't
        // silently miss a second one.
        var gems = row.ItemRewards.Single(item => item.itemId == GEM).quantity;
        Assert.Equal(gems, answer.giftPack!.GetPrimitiveInt(GEM));
        // The wallet equals the reward itself, which holds only because this player starts with no
        // gems.
        Assert.Equal((1, gems), server.Read(client, p => (p.Blocks.GameMode.SevenLords.currentFloor, p.Wallet[GEM])));
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Won()));
        Assert.Equal(SEVEN_LORDS_LEVEL_INVALID, client.Api.ErrorOf(new SevenLordsBattleBeginRequest(first)));
        Assert.Equal((1, gems), server.Read(client, p => (p.Blocks.GameMode.SevenLords.currentFloor, p.Wallet[GEM])));
    }

    [Fact]
    public void MondayBeginsTheNextBlockAtItsFirstFloorAndEndsTheFightsOfTheOldWeek()
    {
        using ServerFixture server = new();
        var client = Lord(server);
        var old = Week(server, client);
        client.Api.Ask(new SevenLordsBattleBeginRequest(old.GetCurrentConfigId()));
        client.Api.Ask(Won());
        // This fight on the second floor is left unreported, so that it is still open when the
        // week turns.
        client.Api.Ask(new SevenLordsBattleBeginRequest(Week(server, client).GetCurrentConfigId()));

        server.Clock.Advance(old.nextReset - UtcTime.Now + TimeSpan.FromMinutes(1));

        // The late report fails on its level, not with BATTLE_SESSION_IS_NULL as a report without
        // a begin does.
        Assert.Equal(SEVEN_LORDS_LEVEL_INVALID, client.Api.ErrorOf(Won()));
        // The screen still names last week's second floor; the begin fights the new week's first.
        client.Api.Ask(new SevenLordsBattleBeginRequest(old.ListFloorConfigId![1]));
        var week = Week(server, client);
        Assert.Equal(0, week.currentFloor);
        // Weeks use blocks of 30 ids: a week starting at id 1 would be followed by one starting at
        // 31.
        Assert.Equal(old.ListFloorConfigId![0] + 30, week.ListFloorConfigId![0]);
        client.Api.Ask(Won());
        Assert.Equal(1, Week(server, client).currentFloor);
    }

    [Fact]
    public void TheClimbIsClosedBeforeItsStageAndPastTheWeeksLastFloor()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // The level is the player's real current one, so the refusal below can only come from the
        // stage.
        var level = Week(server, client).GetCurrentConfigId();
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new SevenLordsBattleBeginRequest(level)));

        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 2341;
                // Floors are indexed 0 to 29, so 30 means that the week is finished.
                player.Blocks.GameMode.SevenLords.currentFloor = 30;
            }
        );
        Assert.Equal(SEVEN_LORDS_LEVEL_INVALID, client.Api.ErrorOf(new SevenLordsBattleBeginRequest(0)));
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Won()));
    }

    [Fact]
    public void ANewLordSavesASevenHeroTeamAndFightsTheFirstFloor()
    {
        using ServerFixture server = new();
        var client = Lord(server);
        // The campaign team serves as the slot map, so the heroes are ones the player already
        // owns.
        var heroes = server.Read(client, player => player.Blocks.Formation.camp.l!);
        client.Api.Ask(
            new SetupFormationRequest(GameMode.SEVEN_LORDS, heroes, 0, 0, false, TowerRace.Normal, "", 0, "")
        );
        Assert.Equal(heroes, server.Read(client, player => player.Blocks.Formation.sevenLordsFormation.l));
        client.Api.Ask(new SevenLordsBattleBeginRequest(Week(server, client).GetCurrentConfigId()));
        Assert.Equal(BattleResult.WIN, client.Api.Ask(Won()).battleResult);
    }
}
