/*
 * Drives the raid boss's first floor through a server fixture and a scripted client, checking what
 * is saved as well as what is answered. A begin spends a chance and opens a fight, a team result
 * may report the first team's loss, a completion settles the fight, and a claim then pays an
 * unlocked step. The scripted judge stands between them: Decide supplies the verdict and Fought
 * keeps the fights it was given. Tests set Decide before the begin, because the judge already
 * holds the fight once the begin is answered. Expected values come mostly from the floor's config
 * row, so they follow the table.
 */
namespace Ombrelis.Server.Tests;

public sealed class RaidBossTests
{
    static ConfigRaidBossRecord Floor => ConfigTables.ConfigRaidBoss.GetConfigById(1)!;

    /// <summary>
    /// Builds what the client claims about the floor, as opposed to Met, which builds what the
    /// judge finds. With no requirements given the claim's list is empty, as the plain losses here
    /// use it.
    /// </summary>
    static RaidBossFloorCompletedRequest Completed(BattleResult result, params int[] met) =>
        new(result, Floor.id, [.. met]);

    /// <summary>The server's fight of the floor: won, meeting these requirements.</summary>
    static FightVerdict Met(params int[] needs) => new() { result = BattleResult.WIN, requirements = [.. needs] };

    [Fact]
    public void AForgedReportSettlesAtTheServersFightOfBothSavedTeamsAndItsRequirements()
    {
        using ServerFixture server = new();
        var client = Raider(server);
        // The requirements 0 and 999 are left out, so needs holds only the steps between them. The
        // test reads needs[0] and needs[1], so the floor must offer at least two such steps.
        var needs = Floor.ListReward.Select(step => step.require).Where(need => need is not (0 or 999)).ToArray();
        var teams = server.Read(
            client,
            player =>
            {
                // The camp must hold at least three heroes: the first forms team 0 and the next
                // two form team 1. The returned list holds the instance ids that the judged fight
                // is compared with below.
                var heroes = player.Blocks.Formation.camp.l!.Values.ToList();
                player.Blocks.Formation.raidBossFormation.lt = new()
                {
                    [0] = new() { teamCampaign = new() { [0] = heroes[0] } },
                    [1] = new()
                    {
                        teamCampaign = new() { [1] = heroes[1], [2] = heroes[2] },
                    },
                };
                return heroes;
            }
        );

        // Lost by both teams: a claimed win with every requirement is the server's loss, and unlocks nothing.
        server.Judge.Decide = _ => new() { result = BattleResult.LOSE, requirements = [needs[0]] };
        // The seed handed to the client is kept to show that the judge fights with the same one.
        var seed = client.Api.Ask(new RaidBossFloorBeginRequest(Floor.id)).seed;
        client.Api.Ask(new RaidBossFloorTeamResultRequest(BattleResult.LOSE));
        var lost = client.Api.Ask(Completed(BattleResult.WIN, [0, .. needs]));

        // A loss leaves the player on the same floor, so nextFloor is the floor just fought.
        Assert.Equal((BattleResult.LOSE, Floor.id), (lost.battleResult, lost.nextFloor));
        // The verdict's own requirement is unlocked even though the fight was lost. The claim also
        // named 0 and the other needs, and a single entry shows that none of those came through.
        Assert.Equal(needs[0], Assert.Single(FloorData(server, client).listRewardsUnlocked!));
        // One fight covers both teams: the begin, the team result and the completion together
        // leave a single entry, with team 0 as the attack and team 1 as secondTeam.
        var fought = server.Judge.Fought.Single();
        Assert.Equal((GameMode.RAID_BOSS, Floor.id, seed), (fought.mode, fought.stage, fought.seed));
        Assert.Equal([teams[0]], fought.attack.heroes!.Select(hero => hero.ins));
        Assert.Equal([teams[1], teams[2]], fought.secondTeam!.heroes!.Select(hero => hero.ins));
        Assert.All(fought.attack.heroes!, hero => Assert.Equal(Floor.capLevel, hero.lv));

        // Won: the requirements are those the server's fight met, not those claimed.
        server.Judge.Decide = _ => Met(0, needs[1]);
        client.Api.Ask(new RaidBossFloorBeginRequest(Floor.id));
        client.Api.Ask(Completed(BattleResult.WIN, [0, .. needs]));
        // Unlocked requirements add up over fights in the order they were met: needs[0] stays from
        // the lost fight, then the won one appends 0 and needs[1]. Further claimed needs stay out.
        Assert.Equal([needs[0], 0, needs[1]], FloorData(server, client).listRewardsUnlocked);
    }

    /// <summary>
    /// The floor's last team is judged with its borrowed hero, at the floor's level cap, as the client judges it, while the
    /// raid's use count of borrowed heroes is 0; it fights in no team but the first.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheLastTeamKeepsItsBorrowedHeroWhileTheRaidsUseCountIsZero(int uses, bool kept)
    {
        using ServerFixture server = new();
        var client = Raider(server);
        // This id stands in a formation slot where an own hero's instance id would be. Its parts
        // must match the ownerId and heroItemId of the rented slot added below.
        const string borrowed = "Mercenary-P1-hero_Wick";
        server.Change(
            client,
            player =>
            {
                var rented = player.Blocks.Friend.rentMercenaries;
                rented.Slots.Add(new() { ownerId = "P1", heroItemId = "hero_Wick" });
                rented.IncreaseUseCount(GameMode.RAID_BOSS, TowerRace.Normal, uses);
                var heroes = player.Blocks.Formation.camp.l!.Values.ToList();
                player.Blocks.Formation.raidBossFormation.lt = new()
                {
                    [0] = new() { teamCampaign = new() { [0] = heroes[0] } },
                    [1] = new()
                    {
                        teamCampaign = new() { [1] = heroes[1], [4] = borrowed },
                    },
                };
            }
        );

        client.Api.Ask(new RaidBossFloorBeginRequest(Floor.id));

        // No report has been sent yet, so this fight reached the judge through the begin alone.
        var fought = server.Judge.Fought.Single();
        Assert.Null(fought.mercenaries);
        // A kept hero is expected as the pair of its formation slot, 4, and its id. When the use
        // count is 1 the list may be null or empty, and both pass.
        Assert.Equal(
            kept ? [(4, borrowed)] : [],
            (fought.lastTeamMercenaries ?? []).Select(hero => (hero.slot, hero.instanceId))
        );
        // At the floor's level cap, as the player's own heroes.
        if (kept)
            Assert.Equal(Floor.capLevel, fought.mercenaryLevel);
    }

    static ScriptedClient Raider(ServerFixture server)
    {
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 1941);
        return client;
    }

    /// <summary>
    /// Reads the floor's saved state rather than an answer. Callers begin the floor first, so that
    /// there is an entry to read.
    /// </summary>
    static RaidBossFloorData FloorData(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Blocks.GameMode.RaidBoss.floorsData[Floor.id]);

    [Fact]
    public void ABeginSpendsAChanceAndTheLastOneIsRefused()
    {
        using ServerFixture server = new();
        var client = Raider(server);
        // With 3 chances, for example, the begins leave 2, 1 and 0. The count is checked before
        // the completion, which shows that the begin is what spends the chance; the completion
        // then closes the fight for the next round.
        for (var chance = Floor.changeRaid; chance > 0; chance--)
        {
            client.Api.Ask(new RaidBossFloorBeginRequest(Floor.id));
            Assert.Equal(chance - 1, FloorData(server, client).changeRemainning);
            client.Api.Ask(Completed(BattleResult.LOSE));
        }

        Assert.Equal(RAID_BOSS_NOT_ENOUGH_CHANGE, client.Api.ErrorOf(new RaidBossFloorBeginRequest(Floor.id)));
        // A day later the chances are full again, and this begin takes one of them.
        server.Clock.Advance(TimeSpan.FromDays(1));
        client.Api.Ask(new RaidBossFloorBeginRequest(Floor.id));
        Assert.Equal(Floor.changeRaid - 1, FloorData(server, client).changeRemainning);
    }

    [Fact]
    public void ASignInAfterTheResetShowsTheAttemptsFullAgain()
    {
        using ServerFixture server = new();
        var client = Raider(server);
        client.Api.Ask(new RaidBossFloorBeginRequest(Floor.id));
        client.Api.Ask(Completed(BattleResult.LOSE));
        // A sign-in on the same day must not refill the chances, so the one spent stays spent.
        client.LogIn();
        Assert.Equal(Floor.changeRaid - 1, FloorData(server, client).changeRemainning);

        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(client.LogIn()));
        Assert.Equal(Floor.changeRaid, FloorData(server, client).changeRemainning);
    }

    [Fact]
    public void TwoTeamsMeetTheFloorsRequirementsAndEachStepIsClaimedOnce()
    {
        using ServerFixture server = new();
        var client = Raider(server);
        // Picks a step that needs a requirement of its own, neither the 0 step nor the final one,
        // so that the verdict below unlocks exactly two steps.
        var step = Floor.ListReward.First(step => step.require != 0 && step.require != GameModeRaidBoss.FinalReward);
        server.Judge.Decide = _ => Met(0, step.require);
        client.Api.Ask(new RaidBossFloorBeginRequest(Floor.id));
        client.Api.Ask(new RaidBossFloorTeamResultRequest(BattleResult.LOSE));
        // Only one team result fits in a fight; after it, the remaining team can only be settled
        // by the completion.
        Assert.Equal(
            RAID_BOSS_FLOOR_INVALID,
            client.Api.ErrorOf(new RaidBossFloorTeamResultRequest(BattleResult.LOSE))
        );

        // The requirement is claimed twice, yet the saved list holds it once.
        var answer = client.Api.Ask(Completed(BattleResult.WIN, 0, step.require, step.require));

        Assert.Equal(BattleResult.WIN, answer.battleResult);
        Assert.Equal([0, step.require], FloorData(server, client).listRewardsUnlocked);
        var claimed = client.Api.Ask(new RaidBossClaimRewardRequest(Floor.id, step.id));
        Assert.Equal(step.quantity, claimed.giftPack!.GetPrimitiveInt(step.itemId));
        // A claim names the step by its id, but the saved list records the step's requirement.
        Assert.Equal([step.require], FloorData(server, client).listRewardsClaimed);
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new RaidBossClaimRewardRequest(Floor.id, step.id)));
        // The last step's requirement is not in the verdict, so it is still locked. The two
        // refusals after it differ: an unknown step on a known floor is a bad parameter, an
        // unknown floor is not found.
        var locked = Floor.ListReward.Last();
        Assert.Equal(NOT_CLAIMABLE_REWARD, client.Api.ErrorOf(new RaidBossClaimRewardRequest(Floor.id, locked.id)));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new RaidBossClaimRewardRequest(Floor.id, 77)));
        Assert.Equal(RAID_BOSS_NOT_FOUND, client.Api.ErrorOf(new RaidBossClaimRewardRequest(404, step.id)));
        // The score counts the unlocked steps, here 0 and step.require.
        Assert.Equal(2, server.Read(client, p => p.Statistics[RaidFloorsScore]));
    }

    const string RaidFloorsScore = "raidBossScore";

    [Fact]
    public void EveryStepMetUnlocksTheLastOne()
    {
        using ServerFixture server = new();
        var client = Raider(server);
        // The verdict never names 999, so the final step can only be unlocked by the server
        // itself, once the other steps are met. The 0 step stays in because it counts among them.
        var needs = Floor.ListReward.Select(step => step.require).Where(need => need != 999).ToArray();
        server.Judge.Decide = _ => Met(needs);
        client.Api.Ask(new RaidBossFloorBeginRequest(Floor.id));
        client.Api.Ask(Completed(BattleResult.WIN, needs));

        Assert.Contains(GameModeRaidBoss.FinalReward, FloorData(server, client).listRewardsUnlocked!);
    }

    /// <summary>
    /// The last case turns on the pairing: 0 is accepted in a claimed win elsewhere, but not in a
    /// claimed loss.
    /// </summary>
    [Theory]
    [InlineData(BattleResult.WIN, new[] { 999 })]
    [InlineData(BattleResult.WIN, new[] { 64 })]
    [InlineData(BattleResult.LOSE, new[] { 0 })]
    public void AReportOfARequirementTheFloorDoesNotOfferChangesNothing(BattleResult result, int[] met)
    {
        using ServerFixture server = new();
        var client = Raider(server);
        client.Api.Ask(new RaidBossFloorBeginRequest(Floor.id));

        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(Completed(result, met)));
        Assert.Empty(FloorData(server, client).listRewardsUnlocked!);
        // The refused report rolled back, so the fight still waits for its completion.
        client.Api.Ask(Completed(BattleResult.LOSE));
    }

    [Fact]
    public void ReportsWithoutABeginOrForAnotherFloorAreRefused()
    {
        using ServerFixture server = new();
        var client = Raider(server);

        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Completed(BattleResult.WIN, 0)));
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(new RaidBossFloorTeamResultRequest(BattleResult.LOSE)));
        // Floor 2 is refused as not open to this player, while floor 0 is not found at all.
        Assert.Equal(RAID_BOSS_FLOOR_INVALID, client.Api.ErrorOf(new RaidBossFloorBeginRequest(2)));
        Assert.Equal(RAID_BOSS_NOT_FOUND, client.Api.ErrorOf(new RaidBossFloorBeginRequest(0)));
        client.Api.Ask(new RaidBossFloorBeginRequest(Floor.id));
        Assert.Equal(
            RAID_BOSS_FLOOR_INVALID,
            client.Api.ErrorOf(new RaidBossFloorCompletedRequest(BattleResult.WIN, 2, [0]))
        );
        // A team result may only report a loss. None of these refusals ends the fight, since the
        // completion below is still accepted.
        Assert.Equal(RAID_BOSS_FLOOR_INVALID, client.Api.ErrorOf(new RaidBossFloorTeamResultRequest(BattleResult.WIN)));

        // A report sent again after the fight's own finds no fight, and neither unlocks a step nor gives a chance back.
        client.Api.Ask(Completed(BattleResult.LOSE));
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Completed(BattleResult.WIN, 0)));
        var floor = FloorData(server, client);
        Assert.Equal((Floor.changeRaid - 1, 0), (floor.changeRemainning, floor.listRewardsUnlocked!.Count));
    }

    [Fact]
    public void TheBoardRanksUnlockedStepsWithResidentsAmongThem()
    {
        using ServerFixture server = new(options => options with { Residents = 300 });
        server.Host.SeedResidents();
        var client = Raider(server);
        RaidBossGetLeaderBoardResponse board;
        // A turn of the clock visits a slice of the residents, the weakest first.
        do
        {
            // Each round moves the clock, lets the host do its due work and asks for the board
            // again, until more than 20 rows show. A missing list counts as too few, and the date
            // bound keeps the loop from running forever.
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            server.Host.Poll();
            board = client.Api.Ask(new RaidBossGetLeaderBoardRequest());
        } while (board.data is not { Count: > 20 } && UtcTime.Now < new DateTime(2026, 3, 12));

        var ranked = board.data!;
        Assert.NotEmpty(ranked);
        // The player has begun no floor and so has no rank, which the board gives as 0.
        Assert.Equal(0, board.myRank);
        // Compares each row with the next one. Ties pass, so 5, 5, 3 is in order and 3, 5 is not.
        Assert.True(ranked.Zip(ranked.Skip(1)).All(pair => pair.First.StatValue >= pair.Second.StatValue));
    }
}
