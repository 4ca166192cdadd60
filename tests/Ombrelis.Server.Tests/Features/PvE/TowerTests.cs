/*
 * Checks the towers by playing them through a scripted client: a begin names a race and a floor,
 * and the report that follows moves the climb on or leaves it. Both wins and losses use up the
 * begin, and a refused begin leaves none to report. The race towers add their own rules on top of
 * floor order: opening days, a team made mostly of the race, a later unlock stage and ten floors a
 * day. The last test leaves the client aside and lets the server's residents climb while the clock
 * is advanced and polled.
 */
namespace Ombrelis.Server.Tests;

public sealed class TowerTests
{
    static TowerCompletedRequest Won() => new(BattleResult.WIN, 0, 0, 1000);

    /// <summary>
    /// The default stage is past the unlock of both the common tower and the race towers used here;
    /// the unlock test passes a lower one.
    /// </summary>
    static ScriptedClient Climber(ServerFixture server, int stage = 1441)
    {
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = stage);
        return client;
    }

    [Fact]
    public void AWonFloorPaysItsRowOnceAndMakesTheNextCurrent()
    {
        using ServerFixture server = new();
        var client = Climber(server);
        // The expected gold is read from the config table, so a change of the reward doesn't break
        // the test.
        var row = ConfigTables.configTower.GetConfigByLevel(1)!;
        client.Api.Ask(new TowerBeginRequest(TowerRace.Normal, 1));

        var answer = client.Api.Ask(Won());

        Assert.Equal(
            (BattleResult.WIN, 2, TowerRace.Normal),
            (answer.battleResult, answer.nextTower, answer.towerType)
        );
        Assert.Equal(row.goldReward, answer.giftPack!.GetPrimitiveInt(GOLD));
        Assert.Equal((2, row.goldReward), server.Read(client, p => (p.Statistics[STAT_TOWER_LEVEL], p.Wallet[GOLD])));
        // Neither a second report nor a new begin of the cleared floor may pay again; the last
        // read confirms that floor and gold stayed as they were.
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Won()));
        Assert.Equal(TOWER_LEVEL_INVALID, client.Api.ErrorOf(new TowerBeginRequest(TowerRace.Normal, 1)));
        Assert.Equal((2, row.goldReward), server.Read(client, p => (p.Statistics[STAT_TOWER_LEVEL], p.Wallet[GOLD])));
    }

    [Fact]
    public void ALossUsesUpTheBeginAndKeepsTheFloor()
    {
        using ServerFixture server = new();
        var client = Climber(server);
        client.Api.Ask(new TowerBeginRequest(TowerRace.Normal, 1));

        var answer = client.Api.Ask(new TowerCompletedRequest(BattleResult.LOSE, 0, 0, 1000));

        // After a loss the next floor is the one just fought, and the gift pack is null, not an
        // empty pack.
        Assert.Equal((BattleResult.LOSE, 1, null), (answer.battleResult, answer.nextTower, answer.giftPack));
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Won()));
        // Max lets a statistic of 0 count as floor 1, so the check holds whether or not the loss
        // wrote the statistic.
        Assert.Equal((1, 0), server.Read(client, p => (Math.Max(p.Statistics[STAT_TOWER_LEVEL], 1), p.Wallet[GOLD])));
    }

    /// <summary>Gives the player the heroes named and saves them as the tower's team.</summary>
    static void SaveTeam(ServerFixture server, ScriptedClient client, TowerRace race, string names)
    {
        // Position in the list becomes the slot: "Snik;Tusker" gives slot 0 to hero_Snik and slot
        // 1 to hero_Tusker. The map holds the instance ids of the added items, because a formation
        // refers to owned heroes and not to hero names.
        var heroes = server.Read(
            client,
            player =>
                PackedCell
                    .Texts(names)
                    .Select((name, slot) => (slot, player.Inventory.Add("hero_" + name, customData: null)))
                    .ToDictionary(pair => pair.slot, pair => pair.Item2.ItemInstanceId)
        );
        client.Api.Ask(new SetupFormationRequest(GameMode.TOWER, heroes, 0, 0, false, race, "", 0, ""));
    }

    // Snik and Bomber are Goblins; Tusker, Akyla and Wick are not.
    [Theory]
    [InlineData(TowerRace.Normal, 3, "", TOWER_LEVEL_INVALID)]
    [InlineData(TowerRace.Beast, 1, "", TOWER_RACE_TIME_INVALID)]
    [InlineData(TowerRace.Seven, 1, "", TOWER_RACE_CONF_INVALID)]
    [InlineData((TowerRace)42, 1, "", TOWER_RACE_CONF_INVALID)]
    [InlineData(TowerRace.Goblin, 1, "Snik;Tusker;Akyla;Wick", TOWER_RACE_CONF_INVALID)]
    public void BeginsOutOfOrderOnAClosedDayOrWithTooManyOtherRacesAreRefused(
        TowerRace race,
        int floor,
        string team,
        int error
    )
    {
        using ServerFixture server = new();
        var client = Climber(server);
        // Without a team the refusal comes from the floor, the day or the race value. The Goblin
        // case needs one: Snik is its only Goblin, and three heroes of other races are one too
        // many.
        if (team != "")
            SaveTeam(server, client, race, team);

        Assert.Equal(error, client.Api.ErrorOf(new TowerBeginRequest(race, floor)));
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Won()));
    }

    /// <summary>
    /// Two Goblins with Tusker and Wick sit exactly at the limit of two others. The second team,
    /// refused for the Goblin tower in the cases above, passes in the common tower, which doesn't
    /// look at race.
    /// </summary>
    [Theory]
    [InlineData(TowerRace.Goblin, "Snik;Bomber;Tusker;Wick")]
    [InlineData(TowerRace.Normal, "Snik;Tusker;Akyla;Wick")]
    public void ARaceTowerTakesTwoHeroesOfOtherRacesAndTheCommonTowerAny(TowerRace race, string team)
    {
        using ServerFixture server = new();
        var client = Climber(server);
        SaveTeam(server, client, race, team);

        client.Api.Ask(new TowerBeginRequest(race, 1));
        Assert.Equal(2, client.Api.Ask(Won()).nextTower);
    }

    [Fact]
    public void TowersOpenOnlyAtTheirUnlockStages()
    {
        using ServerFixture server = new();
        // Stage 212 is one short of the common tower's unlock, so this and the next step pin the
        // boundary from both sides.
        var client = Climber(server, stage: 212);

        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new TowerBeginRequest(TowerRace.Normal, 1)));
        server.Change(client, player => player.Statistics[STAT_STAGE] = 213);
        client.Api.Ask(new TowerBeginRequest(TowerRace.Normal, 1));
        // At 213 the Goblin tower is still locked, and that answer comes back whatever day it is.
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new TowerBeginRequest(TowerRace.Goblin, 1)));
    }

    [Fact]
    public void ARaceTowerOpensOnItsOwnDaysAndClimbsTenFloorsADay()
    {
        using ServerFixture server = new();
        var client = Climber(server);
        for (var floor = 1; floor <= 10; floor++)
        {
            client.Api.Ask(new TowerBeginRequest(TowerRace.Goblin, floor));
            Assert.Equal(floor + 1, client.Api.Ask(Won()).nextTower);
            // A floor's battle takes a while, as a player's pace of begins does.
            server.Clock.Advance(ServerOptions.DefaultBeginEvery);
        }

        // Floor 11 is the next in order, so only the ten wins of the day can be the reason for the
        // refusal.
        Assert.Equal(TOWER_RACE_LIMIT_DAILY, client.Api.ErrorOf(new TowerBeginRequest(TowerRace.Goblin, 11)));
        Assert.Equal(11, server.Read(client, p => p.Statistics[STAT_TOWER_GOBLIN]));
        // The common tower has no daily limit, and another race counts apart.
        client.Api.Ask(new TowerBeginRequest(TowerRace.Demon, 1));
        client.Api.Ask(Won());

        // A day later the count no longer matters, because the Goblin tower is closed. Two days
        // after that it is open again, and the climb goes on from floor 11 instead of starting
        // over.
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(TOWER_RACE_TIME_INVALID, client.Api.ErrorOf(new TowerBeginRequest(TowerRace.Goblin, 11)));
        server.Clock.Advance(TimeSpan.FromDays(2));
        client.Api.Ask(new TowerBeginRequest(TowerRace.Goblin, 11));
        Assert.Equal(12, client.Api.Ask(Won()).nextTower);
    }

    [Fact]
    public void TheLastFloorLeavesTheTowerFinished()
    {
        using ServerFixture server = new();
        var client = Climber(server);
        // The number of rows serves as the top floor, which relies on the table having one row for
        // each floor from 1 up.
        var top = ConfigTables.configTower.Records.Count;
        server.Change(client, player => player.Statistics[STAT_TOWER_LEVEL] = top);
        client.Api.Ask(new TowerBeginRequest(TowerRace.Normal, top));

        Assert.Equal(top + 1, client.Api.Ask(Won()).nextTower);
        // The floor after the top is the player's current one, so order is not at fault; the begin
        // fails because no config row exists for it.
        Assert.Equal(CONF_TOWER_NOT_FOUND, client.Api.ErrorOf(new TowerBeginRequest(TowerRace.Normal, top + 1)));
    }

    [Fact]
    public void ResidentsStandOnTheTowerBoardsByTheirCampaign()
    {
        using ServerFixture server = new(options => options with { Residents = 40 });
        server.Host.SeedResidents();
        // The clock moves in forty steps of a minute with a poll after each, so residents get many
        // turns to act and not one long jump.
        for (var turn = 0; turn < 40; turn++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            server.Host.Poll();
        }

        // ToList runs the query inside the transaction; a lazy sequence would read the players
        // only after it had ended.
        var floors = server.Host.Transact(realm =>
            Server
                .Residents.Ids(realm.Db)
                .Select(realm.RequirePlayer)
                .Select(resident => (resident.Stage, Floor: resident.Statistics[STAT_TOWER_LEVEL]))
                .ToList()
        );
        Assert.Contains(floors, entry => entry.Floor > 1);
        // Residents without a tower floor are left out. Only the lowest and highest stages are
        // compared, so the floors between them need not rise evenly.
        var placed = floors.Where(entry => entry.Floor > 0).OrderBy(entry => entry.Stage).ToList();
        Assert.True(placed[^1].Floor > placed[0].Floor);
    }
}
