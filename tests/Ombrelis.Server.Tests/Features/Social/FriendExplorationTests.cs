/*
 * Exercises friend exploration end to end: sending friends on quests, collecting rewards, fighting
 * the bosses friends share, and the residents that the server plays by itself. Tests write the
 * day's quests or bosses straight into player state, so the random draw cannot affect them, then
 * act through client requests and move the server clock to make things due. Offer, Send and Friend
 * prepare the quest cases, while the boss cases read the judge's list of fights to see what the
 * server kept. Tick drives the residents' turns one minute at a time.
 */
using Ombrelis.Server.Features;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;
using Share.APIServer.Request.FriendExplore;

namespace Ombrelis.Server.Tests;

public sealed class FriendExplorationTests
{
    [Fact]
    public void FriendsGoOutWithEnoughPowerOneQuestAtATimeAndTheQuestPaysOnceWhenDue()
    {
        using ServerFixture server = new();
        var player = server.Join("player");
        // Quest 2 needs more than the strong friend's 2,000 alone. The group sent later brings
        // 2,000 + 1,500 + 100 = 3,600, which is enough.
        var (strong, weak) = (Friend(server, player, "strong", 2_000), Friend(server, player, "weak", 1_500));
        var third = Friend(server, player, "third", 100);
        var fourth = Friend(server, player, "fourth", 100);
        server.Change(player, each => each.Statistics[STAT_STAGE] = 301);
        Offer(server, player, 2, 3);
        var river = ConfigTables.ConfigFriendExploreQuest.GetConfigById(2)!;
        // Guards the premise of the test: the table says 2 for this quest, yet three friends are
        // sent on it below. If the table changes, this fails first.
        Assert.Equal(2, river.maxFriendRequired);

        Assert.Equal(FRIEND_EXPLORE_POWER_TOO_LOW, player.Api.ErrorOf(Send(2, strong)));
        // Three friends go on any quest, whatever its own number: a fourth is refused, and nobody goes out.
        Assert.Equal(WRONG_REQUEST, player.Api.ErrorOf(Send(2, strong, weak, third, fourth)));
        Assert.Equal(0, server.Read(player, each => FriendExploration.Out(each.Blocks.Friend.friendExplore).Count));
        // Quest 4 was not offered today, so its id is refused although the quest exists in the
        // table.
        Assert.Equal(FRIEND_EXPLORE_ID_IN_VALID, player.Api.ErrorOf(Send(4, strong)));
        player.Api.Ask(Send(2, strong, weak, third));
        // Quest 3 is offered and not yet out, so the refusal comes from the friend, who is still
        // away on quest 2.
        Assert.Equal(FRIEND_EXPLORE_COOL_DOWN, player.Api.ErrorOf(Send(3, weak)));
        // A quest already out cannot be sent again, and this is reported as an invalid id, not as
        // a cool-down.
        Assert.Equal(FRIEND_EXPLORE_ID_IN_VALID, player.Api.ErrorOf(Send(2, strong, weak)));

        // Before the return time, a claim that names the quest is a cool-down, while collecting
        // all finds nothing to pay and says so with its own error.
        Assert.Equal(FRIEND_EXPLORE_COOL_DOWN, player.Api.ErrorOf(new FriendExploreClaimRewardRequest(false, 2)));
        Assert.Equal(
            FRIEND_EXPLORE_COLLECT_ALL_EMPTY,
            player.Api.ErrorOf(new FriendExploreClaimRewardRequest(true, 1))
        );
        // Advancing by exactly the quest's duration is enough to make it due.
        server.Clock.Advance(TimeSpan.FromHours(river.duration));
        var before = server.Read(player, each => each.Wallet[river.DefaultItemReward]);
        player.Api.Ask(new FriendExploreClaimRewardRequest(false, 2));
        // Compared with at least, not equality, so anything else the claim pays into the same item
        // does not break the test.
        Assert.True(server.Read(player, each => each.Wallet[river.DefaultItemReward]) >= before + river.Quantity);
        Assert.Equal(FRIEND_EXPLORE_HAD_CLAIMED, player.Api.ErrorOf(new FriendExploreClaimRewardRequest(false, 2)));
        // Back from a collected quest, the friends are free again.
        Assert.Equal(0, server.Read(player, each => FriendExploration.Out(each.Blocks.Friend.friendExplore).Count));
    }

    [Fact]
    public void OnlyAQuestThatAsksNoPowerGoesOutWithNobody()
    {
        using ServerFixture server = new();
        var player = server.Join("player");
        server.Change(player, each => each.Statistics[STAT_STAGE] = 301);
        Offer(server, player, 1, 2);

        Assert.Equal(FRIEND_EXPLORE_POWER_TOO_LOW, player.Api.ErrorOf(Send(2)));
        player.Api.Ask(Send(1));

        var meadow = server.Read(
            player,
            each => each.Blocks.Friend.friendExplore.friendExploreQuest!.Single(q => q.questId == 1)
        );
        // The quest counts as dispatched with an empty friend list, so an empty list alone cannot
        // be read as a quest still at home.
        Assert.Equal((1, 0), (meadow.dispatched, meadow.friendsDispatched!.Count));
    }

    [Fact]
    public void AQuestOutHoldsAcrossARestartAndTheNextDaysDrawAndPaysOnItsReturn()
    {
        using ServerFixture server = new();
        var player = server.Join("player");
        var friend = Friend(server, player, "friend", 100);
        Offer(server, player, 7, 5, 4, 2, 1);
        player.Api.Ask(Send(1, friend));

        // The host is stopped while the clock moves, so the dispatched quest has to survive in
        // saved state and not just in memory.
        server.Host.Stop();
        server.Clock.Advance(TimeSpan.FromHours(13));
        server.Host.Start();
        // Joining under the same name reaches the same player again: the claim on the next line
        // succeeds only because quest 1 is still out for it.
        var back = server.Join("player");
        back.Api.Ask(new FriendExploreClaimRewardRequest(false, 1));

        var quests = server.Read(back, each => each.Blocks.Friend.friendExplore.friendExploreQuest!);
        Assert.True(quests.Single(quest => quest.questId == 1).isClaimedReward);
        // Keeping the old quest must not lengthen the list, so it takes one of the offered places
        // instead of being added on top.
        Assert.Equal(FriendExploration.QuestsOffered, quests.Count);
    }

    /// <summary>The staged quest comes first, where the hall shows it unscrolled, wherever the day's draw put it.</summary>
    [Theory]
    [InlineData(new[] { 7, 5, 4, 2, 1 }, new[] { 1, 7, 5, 4, 2 })]
    [InlineData(new[] { 7, 5, 4, 2, 3 }, new[] { 1, 5, 4, 2, 3 })]
    public void TheStagedQuestLeadsTheList(int[] drawn, int[] staged)
    {
        using ServerFixture server = new();
        var player = server.Join("player");
        Offer(server, player, drawn);

        // If quest 1 was drawn it moves to the front and the rest keep their order: 7, 5, 4, 2, 1
        // becomes 1, 7, 5, 4, 2. If it was not, it replaces the first quest, so 7, 5, 4, 2, 3
        // becomes 1, 5, 4, 2, 3. The list stays five long either way.
        Assert.Equal(1, server.Host.OfferExplorationQuest(player.PlayerId));
        Assert.Equal(
            staged,
            server.Read(player, each => each.Blocks.Friend.friendExplore.friendExploreQuest!.ConvertAll(q => q.questId))
        );
    }

    [Fact]
    public void CollectAllNamesNoQuestAndPaysWhatIsBack()
    {
        using ServerFixture server = new();
        var player = server.Join("player");
        var friend = Friend(server, player, "friend", 100);
        Offer(server, player, 7, 5, 4, 2, 1);
        player.Api.Ask(Send(1, friend));
        var quest = ConfigTables.ConfigFriendExploreQuest.GetConfigById(1)!;
        server.Clock.Advance(TimeSpan.FromHours(quest.duration));
        var before = server.Read(player, each => each.Wallet[quest.DefaultItemReward]);

        // With the collect-all flag set, the quest id is 0 and names no quest; what gets paid
        // depends on which quests are back. Repeating the call finds nothing left, which shows
        // that the first one marked the quest as claimed.
        player.Api.Ask(new FriendExploreClaimRewardRequest(true, 0));

        Assert.True(server.Read(player, each => each.Wallet[quest.DefaultItemReward]) >= before + quest.Quantity);
        Assert.Equal(
            FRIEND_EXPLORE_COLLECT_ALL_EMPTY,
            player.Api.ErrorOf(new FriendExploreClaimRewardRequest(true, 0))
        );
    }

    [Fact]
    public void ABossHasOneLifeForAllWhoFightItAndEachFightCountsOnlyItsBound()
    {
        using ServerFixture server = new();
        var host = server.Join("host");
        List<ScriptedClient> fighters = [host, .. Enumerable.Range(0, 3).Select(i => server.Join($"friend{i}"))];
        var expires = UtcTime.Now.AddHours(20);
        // Each fighter holds an entry of their own with the same host id and boss id, and damage
        // through any of these entries counts against one shared life. The host is among the
        // fighters.
        foreach (var fighter in fighters)
            server.Change(
                fighter,
                player =>
                {
                    FriendExploration
                        .Today(player)
                        .bossChallengeInfo.Add(
                            new()
                            {
                                playerId = host.PlayerId,
                                bossId = 57,
                                expiredAt = expires,
                            }
                        );
                }
            );

        // A completion without a begin has no battle session and is refused, so the begin request
        // must come first.
        Assert.Equal(
            FRIEND_EXPLORE_BATTLE_SESSION_NULL,
            host.Api.ErrorOf(new FriendExploreBossBattleCompleteRequest(10, 57, host.PlayerId))
        );
        // The host and two friends each claim long.MaxValue, but a fight counts for no more than
        // FriendBosses.MostPerFight. The reward is one twentieth of the counted damage.
        foreach (var fighter in fighters.Take(3))
        {
            fighter.Api.Ask(new FriendExploreBossStartBattleRequest(57));
            var paid = fighter.Api.Ask(new FriendExploreBossBattleCompleteRequest(long.MaxValue, 57, host.PlayerId));
            Assert.Equal(FriendBosses.MostPerFight / 20, paid.reward!.PrimitiveInts!["GO"]);
            // Once a fighter has completed a fight with this boss, another start against it is
            // refused.
            Assert.Equal(
                FRIEND_EXPLORE_BOSS_IN_VALID,
                fighter.Api.ErrorOf(new FriendExploreBossStartBattleRequest(57))
            );
        }
        // The damage is the server's fight's: a claim far above it counts only what that fight dealt.
        server.Judge.Deals(60_000);
        // The last friend needs a second boss, 58, because the life of boss 57 is already used up
        // and a start against it would be refused.
        server.Change(
            fighters[3],
            player =>
                FriendExploration
                    .Today(player)
                    .bossChallengeInfo.Add(
                        new()
                        {
                            playerId = host.PlayerId,
                            bossId = 58,
                            expiredAt = expires,
                        }
                    )
        );
        fighters[3].Api.Ask(new FriendExploreBossStartBattleRequest(58));
        var judged = fighters[3].Api.Ask(new FriendExploreBossBattleCompleteRequest(long.MaxValue, 58, host.PlayerId));
        // The judge dealt 60,000, so the reward is 60,000 / 20 = 3,000 whatever the client
        // claimed.
        Assert.Equal(60_000 / 20, judged.reward!.PrimitiveInts!["GO"]);
        // The judge's list also holds the earlier fights, so the latest is taken from its end.
        Assert.Equal((GameMode.FRIEND_BOSS, 58), (server.Judge.Fought[^1].mode, server.Judge.Fought[^1].stage));
        // Three bounded fights took its whole life: the last friend finds it beaten.
        Assert.Equal(
            FRIEND_EXPLORE_BOSS_IN_VALID,
            fighters[3].Api.ErrorOf(new FriendExploreBossStartBattleRequest(57))
        );
        // The host made three requests that did not go through, yet just the one accepted fight
        // used up a daily chance.
        Assert.Equal(
            FriendBosses.ChallengesPerDay - 1,
            server.Read(host, player => player.Blocks.Friend.friendExplore.dailyChallengeChances)
        );
    }

    /// <summary>
    /// The friend exploration's boss of the event bosses' kind grows to the fighter, as the client grows it: the begin
    /// keeps what it grows from, so that the judge's boss starts with the client's health.
    /// </summary>
    [Fact]
    public void TheKeptFightOfABossThatGrowsToTheFighterHoldsWhatItGrowsFrom()
    {
        using ServerFixture server = new();
        var fighter = server.Join("fighter");
        server.Change(
            fighter,
            player =>
            {
                // A distinctive value, so that finding it in the kept fight shows the boss's power
                // came from this statistic.
                player.Statistics[STAT_POWER_LOST_SIGIL] = 123_456;
                FriendExploration
                    .Today(player)
                    .bossChallengeInfo.Add(
                        new()
                        {
                            playerId = "host",
                            bossId = 18,
                            expiredAt = UtcTime.Now.AddHours(20),
                        }
                    );
            }
        );

        fighter.Api.Ask(new FriendExploreBossStartBattleRequest(18));

        // The begin alone puts the fight on the judge's list, so no completion is needed, and
        // Single also checks that it was added once.
        var fought = server.Judge.Fought.Single();
        // Grade and blessing are computed from the same player after the begin. This works because
        // nothing between the two changes the team.
        var (tier, division) = server.Read(fighter, JudgedTeams.AverageGrade);
        Assert.Equal(
            (123_456L, tier, division, server.Read(fighter, Resonance.LevelOf)),
            (fought.bossPower, fought.bossTier, fought.bossDivision, fought.bossBlessing)
        );
    }

    /// <summary>
    /// The world boss met as a friend's boss weakens the classes of the world-boss event's phase, which the client reads
    /// from the event's days: the kept fight holds the phase of its begin, since the judge's world keeps no schedule.
    /// </summary>
    [Fact]
    public void TheKeptFightOfTheWorldBossHoldsTheAurasPhaseOfItsBegin()
    {
        using ServerFixture server = new();
        var fighter = server.Join("fighter");
        server.Change(
            fighter,
            player =>
                FriendExploration
                    .Today(player)
                    .bossChallengeInfo.Add(
                        new()
                        {
                            playerId = "host",
                            bossId = 35,
                            expiredAt = UtcTime.Now.AddHours(20),
                        }
                    )
        );

        fighter.Api.Ask(new FriendExploreBossStartBattleRequest(35));

        var phase = server.Judge.Fought.Single().bossPhase;
        Assert.Equal(TranquiPhase.Scheduled(), phase);
        // Comparing with Scheduled alone would also pass if both sides gave the same out-of-range
        // number, so the range is checked separately.
        Assert.InRange(phase, 0, TranquiPhase.highestPhase - 1);
    }

    [Fact]
    public void AResidentSendsItsFriendWithinTenMinutesCollectsOnItsReturnAndItsBossesReachTheFriend()
    {
        using ServerFixture server = new(options => options with { Residents = 12 });
        // Residents must be seeded before their ids are read, or there would be no first one to
        // pick.
        server.Host.SeedResidents();
        var player = server.Join("player");
        var resident = server.Host.Transact(realm => realm.Server.ResidentIds()[0]);
        // The friendship is written on the player's side here and on the resident's side in the
        // transaction below. The power of 1,000 lies below what quest 4 asks, so that quest must
        // stay at home.
        server.Change(
            player,
            each =>
            {
                each.Friends[resident] = FriendStatus.FRIEND;
                each.Statistics[STAT_POWER_CAMPAIGN] = 1_000;
            }
        );
        var meadow = ConfigTables.ConfigFriendExploreQuest.GetConfigById(1)!;
        // The meadow asks for no power; the caves ask for more than the player has.
        var caves = ConfigTables.ConfigFriendExploreQuest.GetConfigById(4)!;
        // Checks the table against the setup, so that a change in quest data fails here and not as
        // a puzzling result further down.
        Assert.True(caves.powerRequired > 1_000 && meadow.powerRequired <= 1_000);
        // Replaces the resident's day with two known quests and returns its balance before any
        // reward. The caves are listed first, so the resident has to pass over a quest it cannot
        // man to reach the meadow.
        var before = server.Host.Transact(realm =>
        {
            var each = realm.RequirePlayer(resident);
            each.Friends[player.PlayerId] = FriendStatus.FRIEND;
            each.Statistics[STAT_STAGE] = caves.stageRequired;
            FriendExploration.Today(each).friendExploreQuest =
            [
                .. ((int[])[caves.id, meadow.id]).Select(id => new FriendExploreQuest
                {
                    questId = id,
                    friendsDispatched = [],
                    expiredAt = UtcTime.Tomorrow,
                }),
            ];
            return each.Wallet[meadow.DefaultItemReward];
        });
        FriendExploreQuest Quest(int id) =>
            server.Host.Transact(realm =>
                realm
                    .RequirePlayer(resident)
                    .Blocks.Friend.friendExplore.friendExploreQuest!.Single(quest => quest.questId == id)
            );

        // One tick for each turn lets every minute slot come round, so the test need not know
        // which slot this resident has.
        for (var minute = 0; minute < ResidentExploration.Turns; minute++)
            Tick(server, player);
        Assert.Equal([player.PlayerId], Quest(meadow.id).friendsDispatched);
        Assert.Equal(0, Quest(caves.id).dispatched);

        // The duration passes in one jump, and the resident then needs another full round of turns
        // to notice the return and collect.
        server.Clock.Advance(TimeSpan.FromHours(meadow.duration));
        for (var minute = 0; minute < ResidentExploration.Turns; minute++)
            Tick(server, player);
        Assert.True(Quest(meadow.id).isClaimedReward);
        Assert.True(
            server.Host.Transact(realm => realm.RequirePlayer(resident).Wallet[meadow.DefaultItemReward])
                >= before + meadow.Quantity
        );
        var found = server.Host.Transact(realm =>
            realm.RequirePlayer(resident).Blocks.Friend.friendExplore.bossChallengeInfo.ConvertAll(boss => boss.bossId)
        );
        // Filtered by the resident's id, so that bosses the player holds from elsewhere do not
        // count. If the quest turned up no boss, both lists are empty and the comparison still
        // holds.
        var reached = server.Read(
            player,
            each =>
                each.Blocks.Friend.friendExplore.bossChallengeInfo.Where(boss => boss.playerId == resident)
                    .Select(boss => boss.bossId)
                    .ToList()
        );
        Assert.Equal(found, reached);
    }

    /// <summary>
    /// The slot is the minute's last digit, and the starting minute itself is left out. From
    /// 9:00:30, one minute gives slot 1 and nine give 1 to 9; the tenth reaches 9:10 and adds slot
    /// 0. A jump of 420 minutes still gives each slot once, not once per pass.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(3, new[] { 1, 2, 3 })]
    [InlineData(9, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(10, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(60 * 7, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void EveryResidentWhoseMinuteCameLooksEvenWhenTheClockJumps(int minutes, int[] slots)
    {
        var from = new DateTime(2026, 3, 16, 9, 0, 30, DateTimeKind.Utc);
        Assert.Equal(slots, ResidentExploration.SlotsDue(from, from.AddMinutes(minutes)).Order().ToArray());
    }

    /// <summary>
    /// Sixty-one seconds always cross into a new minute, so a run of ticks skips no slot: ten of
    /// them cover 610 seconds. The wait's condition is true from the start, so it waits for no
    /// particular state.
    /// </summary>
    static void Tick(ServerFixture server, ScriptedClient client)
    {
        server.Clock.Advance(TimeSpan.FromSeconds(61));
        client.WaitUntil(() => true);
    }

    /// <summary>
    /// The quest id goes in twice, in the list of quests and as the key to its friends. With no
    /// friends given, the key is still present with an empty list.
    /// </summary>
    static FriendExploreDispatchRequest Send(int quest, params string[] friends) =>
        new([quest], new() { [quest] = [.. friends] });

    /// <summary>Today's list, as the draw might have made it.</summary>
    static void Offer(ServerFixture server, ScriptedClient client, params int[] quests) =>
        server.Change(
            client,
            player =>
                FriendExploration.Today(player).friendExploreQuest = [
                    .. quests.Select(id => new FriendExploreQuest
                    {
                        questId = id,
                        friendsDispatched = [],
                        expiredAt = UtcTime.Tomorrow,
                    }),
                ]
        );

    /// <summary>
    /// Makes a friend through the real request and approval, in that order, since there must be a
    /// request to approve. The campaign power set here is what a dispatch adds up against the
    /// quest's requirement. It returns the player id, which is the form Send takes.
    /// </summary>
    static string Friend(ServerFixture server, ScriptedClient client, string name, int power)
    {
        var friend = server.Join(name);
        server.Change(friend, player => player.Statistics[STAT_POWER_CAMPAIGN] = power);
        client.Api.Ask(new FriendAddRequest(friend.PlayerId));
        friend.Api.Ask(new FriendApproveRequest([client.PlayerId], [true]));
        return friend.PlayerId;
    }
}
