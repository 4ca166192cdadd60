/*
 * Checks the monthly trail: climbing floors, unlocking and claiming chests, asking friends for
 * help and giving it, the floor logs and the final rewards. A climber is given stage, gems and a
 * saved team, then begins a floor and reports it with the chests it claims and, for a friend's
 * floor, that friend's id. The server fights the battle itself, and tests steer that verdict
 * through the judge or inspect the fight it recorded. A begin must come before each report, and
 * help can be begun only while a friend's call for that floor is open.
 */
using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

// March's first floor asks two Goblins for its silver chest and no Mage for its gold one.
public sealed class TrailAscensionTests
{
    /// <summary>
    /// This team meets both conditions of the first floor; Snik and Bomber are its Goblins.
    /// </summary>
    static readonly string[] Goblins = ["hero_Snik", "hero_Bomber", "hero_Tusker", "hero_Durin", "hero_Dusk"];
    /// <summary>
    /// This one fails both: Snik is the only Goblin, and Blaze is the Mage.
    /// </summary>
    static readonly string[] OneGoblinAndAMage = ["hero_Snik", "hero_Blaze", "hero_Tusker", "hero_Durin", "hero_Dusk"];

    /// <summary>Two climbers of the same team who are friends: one to ask for help, one to give it.</summary>
    static (ScriptedClient Asker, ScriptedClient Helper, string AskerId, string HelperId) Friends(ServerFixture server)
    {
        var asker = Climber(server, "asker", Goblins);
        var helper = Climber(server, "helper", Goblins);
        string askerId = server.Read(asker, p => p.Id),
            helperId = server.Read(helper, p => p.Id);
        // Each player keeps a separate friend list, so the friendship has to be written on both
        // sides.
        server.Change(asker, p => p.Friends[helperId] = FriendStatus.FRIEND);
        server.Change(helper, p => p.Friends[askerId] = FriendStatus.FRIEND);
        return (asker, helper, askerId, helperId);
    }

    static ScriptedClient Climber(ServerFixture server, string guest, string[] team)
    {
        // The guest name keeps climbers apart when one server hosts several.
        var client = server.Join(guest);
        List<string> ids = [];
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 1201;
                // The sum covers one call for help, which costs 100 and leaves 50; the refund and
                // chest tests count from this 150.
                player.Wallet.Add(GEM, 150);
                ids.AddRange(team.Select(hero => player.Inventory.Add(hero, customData: null).ItemInstanceId));
            }
        );
        // The ids were collected while the heroes were added, in team order, so the first hero
        // takes slot 0 and the fifth slot 4.
        client.Api.Ask(
            new SetupFormationRequest(
                GameMode.TRAIL_ASCENSION,
                ids.Select((id, slot) => (id, slot)).ToDictionary(pair => pair.slot, pair => pair.id),
                0,
                0,
                false,
                TowerRace.Normal,
                "",
                0,
                ""
            )
        );
        return client;
    }

    static TrailAscensionInfo Trail(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Blocks.TrailAscension.info);

    /// <summary>
    /// In quests, 1 is the silver chest and 2 the gold one. A null helped means the player's own
    /// floor; otherwise it is the id of the friend the floor was fought for.
    /// </summary>
    static TrailAscensionCompletedBattleRequest Won(int floor, List<int> quests, string? helped = null) =>
        new(BattleResult.WIN, floor, quests, null, helped);

    [Fact]
    public void AFloorWonWithItsConditionsUnlocksEachChestToBeClaimedOnceAndOpensTheNextFloor()
    {
        using ServerFixture server = new();
        var client = Climber(server, "climber", Goblins);
        client.Api.Ask(new TrailAscensionStartBattleRequest(1, false));
        // The 2 is sent twice on purpose. The answer lists it once and adds chest 0, which the win
        // itself unlocks without being claimed here.
        var answer = client.Api.Ask(Won(1, [1, 2, 2]));

        Assert.Equal([0, 1, 2], answer.listQuestCompleted![1]);
        Assert.Equal(2, Trail(server, client).currentFloorUnlocked);
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Won(1, [])));

        var chest = client.Api.Ask(new TrailAscensionClaimFloorRewardRequest(1, 1));
        Assert.Equal(20, chest.giftPack!.GetPrimitiveInt(GEM));
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new TrailAscensionClaimFloorRewardRequest(1, 1)));
        // The 150 starting gems plus the 20 of one chest; the refused second claim added nothing.
        Assert.Equal(170, server.Read(client, p => p.Wallet[GEM]));
        Assert.Equal([1], Trail(server, client).listRewardsClaimed![1]);
        Assert.Equal(3, server.Read(client, p => p.Statistics["TRIAL_ASCENSION_3_2026"]));
    }

    /// <summary>
    /// Each case pairs a description, shown if the case fails, with an attempt that returns the
    /// error code. Cases that need a battle begin it inside the attempt, so that begin too must
    /// leave the trail as it was for the comparison to hold.
    /// </summary>
    public static TheoryData<string, Func<ScriptedClient, int>> Refusals =>
        new()
        {
            {
                "a silver chest claimed for a team of one Goblin",
                client =>
                {
                    // The begin has to succeed, so that the error returned belongs to the claimed
                    // chest and not to a missing battle.
                    client.Api.Ask(new TrailAscensionStartBattleRequest(1, false));
                    return client.Api.ErrorOf(Won(1, [1]));
                }
            },
            {
                "a gold chest claimed for a team with a Mage",
                client =>
                {
                    client.Api.Ask(new TrailAscensionStartBattleRequest(1, false));
                    return client.Api.ErrorOf(Won(1, [2]));
                }
            },
            {
                "a floor above the one reached",
                client => client.Api.ErrorOf(new TrailAscensionStartBattleRequest(2, false))
            },
            { "a report with no battle begun", client => client.Api.ErrorOf(Won(1, [])) },
            {
                "a chest not yet unlocked",
                client => client.Api.ErrorOf(new TrailAscensionClaimFloorRewardRequest(1, 0))
            },
            {
                "help on a floor no friend asked about",
                client => client.Api.ErrorOf(new TrailAscensionStartBattleRequest(1, true))
            },
            { "help asked on a floor not reached", client => client.Api.ErrorOf(new TrailAscensionSendHelpRequest(2)) },
            {
                "the final chest before the last floor",
                client => client.Api.ErrorOf(new TrailAscensionClaimUltiRewardRequest())
            },
        };

    [Theory, MemberData(nameof(Refusals))]
    public void ARefusedRequestChangesNothing(string what, Func<ScriptedClient, int> attempt)
    {
        using ServerFixture server = new();
        var client = Climber(server, "climber", OneGoblinAndAMage);
        // Comparing the whole trail as JSON catches a change in any serialised field, including
        // ones this test doesn't name.
        var before = Json.Write(Trail(server, client));
        var gems = server.Read(client, p => p.Wallet[GEM]);

        // Any nonzero code will do, since the cases fail for different reasons; what matters is
        // that nothing changed.
        Assert.True(attempt(client) != 0, what);

        Assert.Equal(before, Json.Write(Trail(server, client)));
        Assert.Equal(gems, server.Read(client, p => p.Wallet[GEM]));
    }

    // The server's fight lost the floor: a claimed win, with every chest, opens nothing for the player nor, when
    // fought for a friend, for the friend.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AForgedWinTheServersFightLostOpensNothing(bool forAFriend)
    {
        using ServerFixture server = new();
        // The judge must be set before the begin, because the server's fight is already on record
        // once a begin has been accepted.
        server.Judge.Decide = _ => new() { result = BattleResult.LOSE };
        var asker = Climber(server, "asker", Goblins);
        // When no friend is involved, asker and climber are the same client, and the checks on
        // both sides simply look at one player twice.
        var climber = forAFriend ? Climber(server, "helper", Goblins) : asker;
        string askerId = server.Read(asker, p => p.Id),
            climberId = server.Read(climber, p => p.Id);
        if (forAFriend)
        {
            server.Change(asker, p => p.Friends[climberId] = FriendStatus.FRIEND);
            server.Change(climber, p => p.Friends[askerId] = FriendStatus.FRIEND);
            // Without this call the begin on a friend's behalf would be refused before any fight
            // took place.
            asker.Api.Ask(new TrailAscensionSendHelpRequest(1));
        }

        climber.Api.Ask(new TrailAscensionStartBattleRequest(1, forAFriend));
        // A player's own forged report claims both conditional chests; one for a friend claims
        // none and names the asker instead.
        var answer = climber.Api.Ask(Won(1, forAFriend ? [] : [1, 2], forAFriend ? askerId : null));

        Assert.Empty(answer.listQuestCompleted ?? []);
        foreach (var side in (ScriptedClient[])[asker, climber])
            Assert.Equal((1, 0), (Trail(server, side).currentFloorUnlocked, Trail(server, side).friendPointEarned));
        // The list stays null: a lost help leaves no entry with the asker.
        Assert.Null(Trail(server, asker).listHelpReceived);
        // Single also proves that begin and report together cost only one fight.
        var fought = Assert.Single(server.Judge.Fought);
        Assert.Equal((GameMode.TRAIL_ASCENSION, 1), (fought.mode, fought.stage));
        Assert.NotEmpty(fought.enemies!);
        Assert.Equal(5, fought.attack.heroes!.Count);
    }

    /// <summary>
    /// A chest whose condition only the battle tells (who fell, who stands, how long it took) is the server's fight's:
    /// claimed without that fight meeting it, it stays shut, and met by it, it opens, claimed or not.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, new int[0], new[] { 0 })]
    [InlineData(new int[0], new[] { 2 }, new[] { 0, 2 })]
    [InlineData(new[] { 2 }, new[] { 2 }, new[] { 0, 2 })]
    public void AChestOnlyTheBattleDecidesOpensByTheServersFightAlone(int[] claimed, int[] fought, int[] unlocked)
    {
        using ServerFixture server = new();
        // The floor is looked up so that the test survives table changes. It needs a gold chest
        // whose condition names the battle but not the team's make-up, or the team could decide
        // the chest as well. First throws if no open floor has one.
        var floor = Enumerable
            .Range(1, TrailAscensions.OpenFloors)
            .First(each =>
                ConfigTables
                    .ConfigTrailAscension.GetListRewardsByFloor(each)
                    ?.rewards?.Find(reward => reward.typeReward == AscensionLineUp.Gold)
                    ?.condition
                    is { } condition
                && AscensionLineUp.NamesBattle(condition)
                && !AscensionLineUp.NamesMakeUp(condition)
            );
        // The chests the server's fight met are given here. Claiming 2 while the fight met none
        // leaves only chest 0, whereas a fight that met 2 opens 0 and 2 even if the client claimed
        // nothing.
        server.Judge.Decide = _ => new() { result = BattleResult.WIN, requirements = [.. fought] };
        var client = Climber(server, "climber", Goblins);
        // The floor found may lie above the first, so it is marked as reached to let the begin
        // through.
        server.Change(client, p => p.Blocks.TrailAscension.info.currentFloorUnlocked = floor);

        client.Api.Ask(new TrailAscensionStartBattleRequest(floor, false));
        var answer = client.Api.Ask(Won(floor, [.. claimed]));

        Assert.Equal(unlocked, answer.listQuestCompleted![floor]);
        Assert.Equal(unlocked, Trail(server, client).listRewardsUnlocked![floor]);
    }

    [Fact]
    public void FloorsAboveTenOpenTenDaysIntoTheMonth()
    {
        using ServerFixture server = new();
        var client = Climber(server, "climber", Goblins);
        // With floor 11 already reached, progress can't cause the refusal; only the date can.
        server.Change(client, p => p.Blocks.TrailAscension.info.currentFloorUnlocked = 11);
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new TrailAscensionStartBattleRequest(11, false)));
        // The jump lands one second after midnight on 16 March, just inside the day on which the
        // upper floors are open.
        server.Clock.Advance(new DateTime(2026, 3, 16, 0, 0, 1, DateTimeKind.Utc) - UtcTime.Now);
        client.Api.Ask(new TrailAscensionStartBattleRequest(11, false));
    }

    [Fact]
    public void AFriendsHelpClearsTheFloorForTheAskerAndPaysTheHelperOnce()
    {
        using ServerFixture server = new();
        var (asker, helper, askerId, helperId) = Friends(server);

        asker.Api.Ask(new TrailAscensionSendHelpRequest(1));
        Assert.Equal(50, server.Read(asker, p => p.Wallet[GEM]));
        // One floor can have only one call from the same asker, even though this one is still
        // unanswered.
        Assert.Equal(ALREADY_CLAIMED_REWARD, asker.Api.ErrorOf(new TrailAscensionSendHelpRequest(1)));
        Assert.Equal(askerId, Trail(server, helper).listHelpRequest!.Single().playFabId);

        helper.Api.Ask(new TrailAscensionStartBattleRequest(1, true));
        Assert.Equal(PARAM_INVALID, helper.Api.ErrorOf(Won(1, [], helped: "0123456789abcdef")));
        // Beginning again means the valid report doesn't depend on whether the refused one left
        // the battle open.
        helper.Api.Ask(new TrailAscensionStartBattleRequest(1, true));
        helper.Api.Ask(Won(1, [], helped: askerId));

        var asked = Trail(server, asker);
        Assert.Equal(2, asked.currentFloorUnlocked);
        // The asker gets chest 0 only, as the help reported no others, yet the next floor opens.
        Assert.Equal([0], asked.listRewardsUnlocked![1]);
        Assert.Equal(helperId, asked.listHelpReceived!.Single().playFabId);
        var helped = Trail(server, helper);
        // The helper's own climb stays at floor 1; the gain is 10 friend points, and the answered
        // call leaves the list.
        Assert.Equal(
            (1, 10, 0),
            (helped.currentFloorUnlocked, helped.friendPointEarned, helped.listHelpRequest!.Count)
        );
        Assert.Equal(askerId, helped.listHelpGiven!.Single().playFabId);
        // With no call left there is nothing to help with, which is what keeps the helper from
        // being paid twice.
        Assert.Equal(PARAM_INVALID, helper.Api.ErrorOf(new TrailAscensionStartBattleRequest(1, true)));
    }

    /// <summary>
    /// The helper's client fields a friend's floor grown from the helper's own trail strength, with the enemies' gear
    /// and signatures of that level, and the server's fight of the help fields the same enemies, not the floor as the
    /// helper would climb it.
    /// </summary>
    [Fact]
    public void AHelpFightIsJudgedAgainstTheEnemiesTheHelpersCallFields()
    {
        using ServerFixture server = new();
        var (asker, helper, askerId, helperId) = Friends(server);
        asker.Api.Ask(new TrailAscensionSendHelpRequest(1));
        // The added 50,000 keeps the rating well above zero and away from its old value, even if
        // that was 0, so a fight built from the wrong strength would show.
        var rating = Trail(server, helper).enemyPowerRating * 3 + 50_000;
        server.Change(helper, p => p.Blocks.TrailAscension.info.enemyPowerRating = rating);

        helper.Api.Ask(new TrailAscensionStartBattleRequest(1, true));

        // The expected enemies depend on the average tier and division of the helper's heroes as
        // well as on the rating.
        var (tier, division) = server.Read(helper, JudgedTeams.AverageGrade);
        var fielded = TrailHelpEnemies.Of(
            ConfigTables.ConfigTrailAscension.GetEnemyInfoByFloor(1)!,
            rating,
            tier,
            division
        );
        // A tuple compares by value, so enemies from two separate builds can match. Gear is
        // compared by count alone, and a null list stays null, distinct from an empty one.
        static object Fielded(BattleHeroInfo enemy) =>
            (
                enemy.idx,
                enemy.id,
                enemy.level,
                enemy.tier,
                enemy.division,
                enemy.signatureLevel,
                enemy.listGearEquipped?.Count
            );
        // The judge holds enemies in a map, so they are sorted by idx before being compared one by
        // one. No report is needed, since the begin has already had the fight judged.
        Assert.Equal(
            fielded.Select(Fielded),
            Assert.Single(server.Judge.Fought).enemies!.Values.OrderBy(enemy => enemy.idx).Select(Fielded)
        );
    }

    // A climber whose campaign team is below one power a hero meets the floor's enemies at level 0, as the panel shows.
    [Fact]
    public void AClimberBelowOnePowerAHeroMeetsLevelZero()
    {
        using ServerFixture server = new();
        var client = Climber(server, "climber", Goblins);
        // Spread over five heroes, a power of 4 is 0.8 each, which is below one.
        server.Change(client, p => p.Statistics[STAT_POWER_LOST_SIGIL] = 4);

        client.Api.Ask(new TrailAscensionStartBattleRequest(1, false));

        Assert.All(Assert.Single(server.Judge.Fought).enemies!.Values, enemy => Assert.Equal(0, enemy.level));
    }

    // A helper without trail strength meets level 0, which has no level cap row: the floor's grade from tier 4.
    [Fact]
    public void AHelperWithoutTrailStrengthMeetsLevelZeroOfTheFourthTier()
    {
        using ServerFixture server = new();
        var (asker, helper, _, _) = Friends(server);
        asker.Api.Ask(new TrailAscensionSendHelpRequest(1));
        // The rating is cleared after the call for help but before the begin, which is when the
        // enemies are built.
        server.Change(helper, p => p.Blocks.TrailAscension.info.enemyPowerRating = 0);

        helper.Api.Ask(new TrailAscensionStartBattleRequest(1, true));

        // The bonus is added to tier 4 and held between 0 and 5: a bonus of 1 gives 5, and a bonus
        // of 3 still gives 5.
        var bonus = ConfigTables.ConfigTrailAscension.GetEnemyInfoByFloor(1)!.tierBonus;
        Assert.All(
            Assert.Single(server.Judge.Fought).enemies!.Values,
            enemy => Assert.Equal((0, Math.Clamp(4 + bonus, 0, 5), 1), (enemy.level, enemy.tier, enemy.division))
        );
    }

    [Fact]
    public void ResidentsClimbIntoTheFloorsLogsAndAPlayerCanAnswerTheirCallForHelp()
    {
        using ServerFixture server = new(options => options with { Residents = 40 });
        server.Host.SeedResidents();
        var player = Climber(server, "friend", Goblins);
        var me = server.Read(player, p => p.Id);
        var residents = server.Host.ResidentIds;
        // Every resident is the player's friend and stands on the tenth floor, which it clears one time in two.
        server.Host.Transact(realm =>
        {
            foreach (var id in residents)
            {
                var resident = realm.RequirePlayer(id);
                // Max lifts low residents to the stage climbers here are given and leaves those
                // further on where they are.
                resident.Statistics[STAT_STAGE] = Math.Max(resident.Stage, 1201);
                resident.Friends[me] = FriendStatus.FRIEND;
                realm.RequirePlayer(me).Friends[id] = FriendStatus.FRIEND;
                TrailAscensions.Trail(resident).currentFloorUnlocked = 10;
            }
            // Transact hands back a value, and this step has none to give, so 0 only fills the
            // place.
            return 0;
        });
        // Eight hours pass in 480 polled minutes, enough chances for residents both to win the
        // floor and to call for help.
        for (var minute = 0; minute < 8 * 60; minute++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            server.Host.Poll();
        }

        var logs = player.Api.Ask(new GetTrailAscensionLogCacheRequest(10)).battleLogs!;
        Assert.NotEmpty(logs);
        // The player hasn't fought this floor yet, so each log entry must come from a resident.
        Assert.All(logs, log => Assert.Contains(log.opponentId!, residents));
        Assert.Contains(logs, log => log.playerStatistics is { Count: > 0 });
        var call = Trail(server, player).listHelpRequest!.First();
        Assert.Contains(call.playFabId!, residents);
        Assert.Equal(10, call.floorToHelp);

        // The player has climbed nothing alone, yet may begin floor 10: a help begin goes by the
        // friend's call, not by the helper's own progress.
        player.Api.Ask(new TrailAscensionStartBattleRequest(10, true));
        player.Api.Ask(Won(10, [], helped: call.playFabId));
        Assert.Equal(10, Trail(server, player).friendPointEarned);
        // The resident has no client to read through, so its trail is taken from the realm
        // directly.
        var helped = server.Host.Transact(realm => TrailAscensions.Trail(realm.RequirePlayer(call.playFabId!)));
        Assert.Equal(11, helped.currentFloorUnlocked);
        Assert.DoesNotContain(Trail(server, player).listHelpRequest!, asked => asked.playFabId == call.playFabId);
    }

    [Fact]
    public void AStoreThatKeptAllFloorsInOneBookStillShowsTheOpeningsVictories()
    {
        using ServerFixture server = new();
        var climber = Climber(server, "climber", Goblins);
        server.Host.Transact(realm =>
        {
            // The book is stamped with the current opening, so that its entries count as victories
            // of this month's trail and not of an earlier one.
            var opened = TrailAscensions.OpeningOf(UtcTime.Now);
            realm.Shared.Get<TrailLogBook>().opened = opened;
            realm.Shared.Get<TrailLogBook>().floors[1] = [new() { opponentId = "earlier" }];
            realm.Shared.Get<TrailLogBook>().floors[2] = [new() { opponentId = "higher" }];
            return 0;
        });

        climber.Api.Ask(new TrailAscensionStartBattleRequest(1, false));
        climber.Api.Ask(Won(1, []));

        var first = climber.Api.Ask(new GetTrailAscensionLogCacheRequest(1)).battleLogs!;
        // A new victory goes in front of the one already kept in the book, so the newest comes
        // first.
        Assert.Equal([server.Read(climber, p => p.Id), "earlier"], first.Select(log => log.opponentId));
        Assert.Equal(
            ["higher"],
            climber.Api.Ask(new GetTrailAscensionLogCacheRequest(2)).battleLogs!.Select(log => log.opponentId)
        );
        // A floor nobody has won answers with an empty list, not null.
        Assert.Empty(climber.Api.Ask(new GetTrailAscensionLogCacheRequest(3)).battleLogs!);
    }

    [Fact]
    public void HelpNobodyGaveIsRefundedWhenTheAskerClearsTheFloorOrTheMonthTurns()
    {
        using ServerFixture server = new();
        var asker = Climber(server, "asker", Goblins);
        asker.Api.Ask(new TrailAscensionSendHelpRequest(1));
        asker.Api.Ask(new TrailAscensionStartBattleRequest(1, false));
        Assert.True(asker.Api.Ask(Won(1, [])).isRefund);
        // The call took 100 of the 150 gems, and clearing the floor alone gives them back.
        Assert.Equal(150, server.Read(asker, p => p.Wallet[GEM]));

        // Floor 2 may be asked about because the win above reached it. This second call costs 100
        // again and is left unanswered.
        asker.Api.Ask(new TrailAscensionSendHelpRequest(2));
        server.Clock.Advance(new DateTime(2026, 4, 6, 0, 1, 0, DateTimeKind.Utc) - UtcTime.Now);
        // The begin after the jump to April meets the new month: floor 1 is current again, and the
        // gems of the open call are back without the floor having been cleared.
        asker.Api.Ask(new TrailAscensionStartBattleRequest(1, false));
        var april = Trail(server, asker);
        Assert.Equal(
            (1, new DateTime(2026, 5, 1, 0, 0, 0, DateTimeKind.Utc)),
            (april.currentFloorUnlocked, april.timeEnd)
        );
        Assert.Equal(150, server.Read(asker, p => p.Wallet[GEM]));
    }

    [Fact]
    public void TheFinalRewardsPayThePicksOfTheSlotsTheCampaignOpened()
    {
        using ServerFixture server = new();
        var client = Climber(server, "climber", Goblins);
        // A pick has to be one the slot offers; EPIC_SHARD is not offered in slot 1, so the whole
        // request is refused.
        Assert.Equal(
            PARAM_INVALID,
            client.Api.ErrorOf(
                new TrailAscensionUpdateItemRewardRequest(
                    new()
                    {
                        [1] = new() { itemId = "EPIC_SHARD", quantity = 1 },
                    }
                )
            )
        );
        // Picks for both slots are accepted, though only the first can be paid at this stage; the
        // check is made when claiming.
        client.Api.Ask(
            new TrailAscensionUpdateItemRewardRequest(
                new()
                {
                    [1] = new() { itemId = "GE", quantity = 1 },
                    [2] = new() { itemId = "GE", quantity = 1 },
                }
            )
        );
        // Reaching 21 makes the final claim possible, where a climber still on floor 1 is refused.
        server.Change(client, p => p.Blocks.TrailAscension.info.currentFloorUnlocked = 21);

        var answer = client.Api.Ask(new TrailAscensionClaimUltiRewardRequest());

        // The second slot opens at a later stage; the quantity is the table's.
        Assert.Equal([1], answer.listUltiRewardsClaimed);
        Assert.Equal(300, answer.giftPack!.GetPrimitiveInt(GEM));
        // The paid slot can't be claimed twice, and the second is still shut, so nothing remains
        // to give.
        Assert.Equal(REWARD_IS_EMPTY, client.Api.ErrorOf(new TrailAscensionClaimUltiRewardRequest()));
    }
}
