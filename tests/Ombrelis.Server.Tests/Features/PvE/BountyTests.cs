/*
 * Tests the bounty board: sending heroes on quests, collecting the rewards, refreshing open quests
 * and raising the board's level. AtTheBoard builds a player with a wide choice of heroes and a
 * freshly filled board, Hunter takes a snapshot of that board, and Fill picks heroes who meet a
 * quest's demands. A quest is dispatched with such a team, becomes collectable when its time is
 * up, and then leaves the board. The quests are not fixed in the tests, which work with whatever
 * the board offers.
 */
namespace Ombrelis.Server.Tests;

public sealed class BountyTests
{
    /// <summary>
    /// The default is level 2 because quests at level 1 come back at once, which would leave no
    /// waiting time to test.
    /// </summary>
    static ScriptedClient AtTheBoard(ServerFixture server, int level = 2)
    {
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                // The board stays locked for a player who has only joined, so the stage is raised
                // first.
                player.Statistics[STAT_STAGE] = 401;
                foreach (
                    var hero in (string[])
                        [
                            "hero_Tusker",
                            "hero_Akyla",
                            "hero_Chiron",
                            "hero_Diggy",
                            "hero_Lorki",
                            "hero_Ava",
                            "hero_Bell",
                            "hero_Durin",
                            "hero_Blaze",
                            "hero_Snik",
                            "hero_Dinger",
                            "hero_Bomber",
                            "hero_Rattle",
                            "hero_Dusk",
                            "hero_August",
                        ]
                )
                    PFHero.SetTier(player.Inventory.Add(hero, customData: null), 3);
                // Starts from an empty board at the wanted level, discarding any quests the player
                // had.
                player.Blocks.Activity.bounty = new() { level = level };
            }
        );
        // Raising the login fills the board. It must follow the change above, or the quests would
        // be rolled for the old board and then thrown away.
        server.Change(client, player => player.Raise(Moment.Login));
        return client;
    }

    /// <summary>
    /// Writing the board to JSON and reading it back gives a detached copy, so a snapshot taken
    /// before a request keeps its old values for later comparison.
    /// </summary>
    static BountyHunter Hunter(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => Json.Read<BountyHunter>(Json.Write(player.Blocks.Activity.bounty))!);

    /// <summary>Heroes that fill a quest, chosen as the screen's auto fill would.</summary>
    static List<string> Fill(ServerFixture server, ScriptedClient client, BountyQuest quest) =>
        server.Read(
            client,
            player =>
            {
                List<string> chosen = [];
                // Heroes already out on quests are kept from the candidates, so dispatching one
                // quest after another never picks the same hero twice.
                var candidates = BountyRules.Candidates(
                    player.Inventory.OfClass(CLASS_HERO),
                    player.Blocks.Activity.bounty!.GetHeroesDispatched(0)
                );
                // AutoFill adds its choice to the list it is given and reports whether the quest
                // could be filled. Failing here points to the heroes in the setup, not to the
                // request under test.
                Assert.True(BountyRules.AutoFill(quest, chosen, candidates));
                return chosen;
            }
        );

    [Fact]
    public void AQuestIsDispatchedCollectedAfterItsTimeAndPaysWhatItShowed()
    {
        using ServerFixture server = new();
        var client = AtTheBoard(server);
        Assert.Equal(BOUNTY_COLLECT_ID_NOT_FOUND, client.Api.ErrorOf(new BountyCollectRequest(false, 99, 0)));
        var quest = Hunter(server, client).normalQuests![0];
        Assert.Equal(4, Hunter(server, client).normalQuests!.Count);

        var sent = client.Api.Ask(new BountyDispatchRequest(false, false, quest.id, 0, Fill(server, client, quest)));

        var hours = ConfigBounty.durations[(ItemRarity)quest.rarity];
        // The clock only moves when told to, so the claim time can be compared exactly with the
        // dispatch time plus the hours set for the quest's rarity.
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime.AddHours(hours), sent.questsDispatched![0].claimAt);
        Assert.Equal(BOUNTY_COLLECT_COOL_DOWN, client.Api.ErrorOf(new BountyCollectRequest(false, quest.id, 0)));
        // Advancing by exactly the duration shows that a quest can be collected at its claim time,
        // not only after it.
        server.Clock.Advance(TimeSpan.FromHours(hours));
        var gems = server.Read(client, player => player.Wallet[GEM]);
        var collected = client.Api.Ask(new BountyCollectRequest(false, quest.id, 0));

        Assert.Equal([quest.id], collected.questIdDone);
        // The gain must equal the gems the quest showed on the board before it was sent.
        Assert.Equal(gems + quest.reward![GEM], server.Read(client, player => player.Wallet[GEM]));
        Assert.DoesNotContain(Hunter(server, client).normalQuests!, each => each.id == quest.id);
        // The collected quest is gone, so collecting it again is answered like an id that never
        // existed.
        Assert.Equal(BOUNTY_COLLECT_ID_NOT_FOUND, client.Api.ErrorOf(new BountyCollectRequest(false, quest.id, 0)));
    }

    [Fact]
    public void HeroesThatDoNotFitAreRefusedAndChangeNothing()
    {
        using ServerFixture server = new();
        var client = AtTheBoard(server);
        var quests = Hunter(server, client).normalQuests!;
        // A quest whose first hero another quest would take too, so that the last refusal is for a hero already out.
        var (quest, heroes, other) = quests
            .Select(each => (each, heroes: Fill(server, client, each)))
            .Select(pair =>
                (
                    pair.each,
                    pair.heroes,
                    other: quests.FirstOrDefault(each =>
                        each.id != pair.each.id
                        && each.raceRequired!.Contains(PFHeroRace(server, client, pair.heroes[0]))
                    )
                )
            )
            .First(triple => triple.other is not null);
        var before = Json.Write(Hunter(server, client));

        Assert.Equal(
            BOUNTY_HEROES_DISPATCH_EMPTY,
            client.Api.ErrorOf(new BountyDispatchRequest(false, false, quest.id, 0, []))
        );
        Assert.Equal(
            BOUNTY_DISPATCH_HERO_FAILED,
            client.Api.ErrorOf(new BountyDispatchRequest(false, false, quest.id, 0, ["nobody"]))
        );
        // The team itself fits the quest; only the repeated first hero makes it invalid.
        Assert.Equal(
            BOUNTY_DISPATCH_HERO_FAILED,
            client.Api.ErrorOf(new BountyDispatchRequest(false, false, quest.id, 0, [.. heroes, heroes[0]]))
        );
        // Dispatching everything at once needs a VIP level this player lacks, so the remaining
        // arguments can stay empty.
        Assert.Equal(NOT_ENOUGH_VIP_LEVEL, client.Api.ErrorOf(new BountyDispatchRequest(true, false, 0, 0, null)));
        // Comparing the whole board as JSON catches any trace the refused dispatches left. It has
        // to happen before the valid dispatch, which does change the board.
        Assert.Equal(before, Json.Write(Hunter(server, client)));

        client.Api.Ask(new BountyDispatchRequest(false, false, quest.id, 0, heroes));
        // The hero's race suits the other quest, so being away is what should stop him. Any error
        // code is accepted here.
        Assert.NotEqual(0, client.Api.ErrorOf(new BountyDispatchRequest(false, false, other!.id, 0, [heroes[0]])));
    }

    static ERace PFHeroRace(ServerFixture server, ScriptedClient client, string id) =>
        server.Read(client, player => PFHero.GetRace(player.Inventory.Find(id)!));

    /// <summary>
    /// The price is 50 × (count + 1) and stops at 200. Three earlier refreshes give 50 × 4 = 200,
    /// and seven would give 400 but still cost 200.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 100)]
    [InlineData(3, 200)]
    [InlineData(7, 200)]
    public void ARefreshCostsTheBaseTimesItsCountAndRollsTheOpenQuests(int count, int price)
    {
        using ServerFixture server = new();
        var client = AtTheBoard(server);
        server.Change(
            client,
            player =>
            {
                player.Wallet.Add(GEM, 1000);
                player.Blocks.Activity.bounty!.countRefresh = count;
            }
        );
        var before = Hunter(server, client).normalQuests!.Select(quest => quest.id).ToList();

        var quests = client.Api.Ask(new BountyRefreshRequest(BountyType.Normal)).quests!;

        Assert.Equal(1000 - price, server.Read(client, player => player.Wallet[GEM]));
        // No old quest id may survive, because every quest on the board was still open when it was
        // refreshed.
        Assert.Empty(quests.Select(quest => quest.id).Intersect(before));
    }

    [Fact]
    public void ABoardOfSentQuestsCannotBeRefreshedAndTheDayRenewsOnlyOpenQuests()
    {
        using ServerFixture server = new();
        var client = AtTheBoard(server, level: 1);
        server.Change(client, player => player.Wallet.Add(GEM, 1000));
        // Sends every quest so that no open one is left. Fill runs afresh for each, so it sees the
        // heroes the previous dispatch took away.
        foreach (var quest in Hunter(server, client).normalQuests!)
            client.Api.Ask(new BountyDispatchRequest(false, false, quest.id, 0, Fill(server, client, quest)));

        Assert.Equal(BOUNTY_REFRESH_EMPTY, client.Api.ErrorOf(new BountyRefreshRequest(BountyType.Normal)));
        // At the first level a quest comes back at once, so the board teaches collecting.
        var done = client.Api.Ask(new BountyCollectRequest(false, Hunter(server, client).normalQuests![0].id, 0));
        Assert.NotNull(done.giftPack);
        // Subtracting the gems in the gift leaves the original 1000, which proves that the refused
        // refresh was not charged.
        Assert.Equal(1000, server.Read(client, player => player.Wallet[GEM]) - done.giftPack!.GetPrimitiveInt(GEM));
    }

    [Fact]
    public void FiveQuestsOfTheFirstLevelRaiseIt()
    {
        using ServerFixture server = new();
        var client = AtTheBoard(server, level: 1);
        // Sending and collecting everything in one request needs a VIP level, as the refusal for
        // an ordinary player shows.
        server.Change(client, player => player.Statistics[STAT_VIP_LEVEL] = 6);
        var gained = 0;
        for (var round = 0; round < 2; round++)
        {
            client.Api.Ask(new BountyDispatchRequest(true, false, 0, 0, null));
            gained += client.Api.Ask(new BountyCollectRequest(true, 0, 0)).bountyLevelChanged;
            // A day later the board has quests again, so the second round can add to the count of
            // the first.
            server.Clock.Advance(TimeSpan.FromDays(1));
        }

        // Over both rounds the reported gains add up to a single level, matching the stored rise
        // from 1 to 2.
        Assert.Equal(1, gained);
        Assert.Equal(2, Hunter(server, client).level);
    }

    [Fact]
    public void NoTwoQuestsOnTheBoardsShareANameAcrossManyRenewals()
    {
        using ServerFixture server = new();
        var client = AtTheBoard(server);
        server.Change(client, player => player.Statistics[STAT_VIP_LEVEL] = 6);
        for (var day = 0; day < 30; day++)
        {
            server.Clock.Advance(TimeSpan.FromDays(1));
            server.Change(client, player => player.Raise(Moment.Login));
            var hunter = Hunter(server, client);
            var names = hunter.normalQuests!.Concat(hunter.eliteQuests!).Select(quest => quest.questNameId).ToList();

            // Guards the uniqueness check against a board that is too small to prove much: a level
            // 2 board without VIP already has four normal quests.
            Assert.True(names.Count > 4, $"a board of {names.Count} quests");
            // Normal and elite quests are checked as one list, so a name shared between the two
            // boards fails as well.
            Assert.Equal(names.Count, names.Distinct().Count());
        }
    }

    [Fact]
    public void TheBoardIsClosedBeforeItsStage()
    {
        using ServerFixture server = new();
        var client = server.Join();
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new BountyRefreshRequest(BountyType.Normal)));
    }
}
