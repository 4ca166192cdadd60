/*
 * Lets the bot play against the embedded server and judges it by its tally and by what the player
 * then owns. The first test runs a whole scheduled visit through BotRun.Play. The others prepare a
 * player in two sessions: a first host signs in a new player, whose account is then changed on the
 * server, and after that host is disposed a second one, a minute later, signs in to the same
 * folder and plays the activity. The changes belong in the first session, so that the client of
 * the second loads them as it signs in.
 */
using Ombrelis.Config;
using Ombrelis.Dev.Bot;
using Ombrelis.Dev.Bot.Activities;
using Ombrelis.Engine;
using Ombrelis.Model;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;
using Share.PlayFabShare.Models;

namespace Ombrelis.Dev.Tests;

/// <summary>The bot's short run: a new player's first visit, played by taps through the real screens.</summary>
public sealed class BotTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test has its own folder and
    /// meets no other test's player. Within a test, both sessions share it.
    /// </summary>
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ANewPlayerClearsTheFirstChapterInTheFirstTenMinutes()
    {
        // The run's log serves twice: it is searched for the lines expected below, and it is the
        // message when the run fails.
        StringWriter output = new();
        BotSchedule firstVisitOnly = new(Days: 1, VisitsPerDay: 1, Visit: TimeSpan.FromMinutes(5), Seed: 1);

        // A stage is written as chapter times 100 plus its number, so goal 201 is the stage 2-1
        // that the log must show on day 1, with no battle lost.
        var report = BotRun.Play(folder.Path, firstVisitOnly, goal: 201, output);

        Assert.True(report.Succeeded, output.ToString());
        Assert.True(report.Reached, output.ToString());
        Assert.Matches(@"day  1  stage 2-1 .* lost +0", output.ToString());
        Assert.DoesNotContain("fault:", output.ToString());
    }

    /// <summary>
    /// A player in chapter 12 with a team and sixty soul stones, on a day of the month the trail runs: the bot sends
    /// bounties, turns the stones into a hero, fights the trail's first floor and steps into the dungeon, each from a
    /// page it was not on, and tells what each gave.
    /// </summary>
    [Fact]
    public void AtAWallTheBotKeepsTheBountiesBusyOpensItsSoulStonesFightsTheTrailAndTheDungeonAndOpensTheTrailsChests()
    {
        var start = new DateTimeOffset(2027, 3, 20, 9, 0, 0, TimeSpan.Zero);
        using (HeadlessHost host = new(start))
        {
            SignIn(host, isNew: true);
            var server = EmbeddedServer.Host;
            var id = server.PlayerIds.Last();
            server.PutAtStage(id, 1201);
            GiftPack pack = new();
            pack.AddItem(nameof(ItemConsumableType.RARE_SHARD), 60);
            foreach (var hero in team)
                pack.AddItem(hero, 1);
            // The heroes must be in the player's hands before the server can raise their levels,
            // so the grant comes before the loop.
            server.Grant(id, pack);
            foreach (var hero in team)
                server.Level(id, hero, 80);
        }
        using HeadlessHost again = new(start.AddMinutes(1));
        var player = SignIn(again, isNew: false);
        // Counted before the activities run, to show below that the stones became exactly one more
        // hero.
        var heroes = TeamPower.Heroes().Count;

        Activity[] modes = [new HuntBounties(), new OpenSoulStones(), new ClimbTrail(), new RunDungeon()];
        foreach (var mode in modes)
        {
            // Each activity starts from the heroes' tab, so it has to find its own way and cannot
            // profit from where the one before it stopped.
            player.OpenTab("heroes");
            Assert.True(mode.Play(player), $"{mode.Name}: {string.Join("; ", player.Tally.NotYet)}");
        }

        var done = player.Tally.Done;
        Assert.True(done.GetValueOrDefault("bounty sent") > 0, string.Join(", ", done));
        Assert.Equal(1, done.GetValueOrDefault("soul stones"));
        Assert.Equal(heroes + 1, TeamPower.Heroes().Count);
        Assert.True(done.GetValueOrDefault("trail") > 0, string.Join(", ", done));
        Assert.True(done.GetValueOrDefault("trail chests") > 0, string.Join(", ", done));
        Assert.True(done.GetValueOrDefault("dungeon steps") > 0, string.Join(", ", done));
        // Gains are signed, so spending shows as a negative number: the sixty stones granted above
        // went into the single opening counted in the tally.
        Assert.Equal(-60, player.Tally.Gains["soul stones"].SoulStones);
        Assert.Empty(player.Tally.Faults);
        Assert.Empty(player.Tally.NotYet);
    }

    [Fact]
    public void WithItsHeroSlotsNearlyFullTheBotRetiresTheCommonsOutsideItsTeam()
    {
        var start = new DateTimeOffset(2027, 3, 20, 9, 0, 0, TimeSpan.Zero);
        using (HeadlessHost host = new(start))
        {
            SignIn(host, isNew: true);
            var server = EmbeddedServer.Host;
            var id = server.PlayerIds.Last();
            server.PutAtStage(id, 301);
            GiftPack pack = new();
            // Enough copies of one common hero to leave the slots nearly full, which is the state
            // the activity is meant for.
            pack.AddItem("hero_Cobble", 42);
            server.Grant(id, pack);
        }
        using HeadlessHost again = new(start.AddMinutes(1));
        var player = SignIn(again, isNew: false);
        var me = BotPlayer.Me!;
        var room = SummonHeroes.Room(me);
        // ToList copies the instance ids of the campaign formation before anything is retired, so
        // the check below asks about the team as it stood then.
        var campaign = me.Data.KeyFormation.camp.l!.Values.ToList();

        Assert.True(new RetireCommons().Play(player), string.Join("; ", player.Tally.NotYet));

        Assert.Equal(10, player.Tally.Done.GetValueOrDefault("retire"));
        // The player is read anew here, and ten heroes retired must show as ten more free slots.
        Assert.Equal(room + 10, SummonHeroes.Room(BotPlayer.Me!));
        Assert.All(campaign, hero => Assert.NotNull(BotPlayer.Me!.Inventory.FindFromInstanceId(hero)));
        Assert.True(BotPlayer.CanTap("btn_buy_slot"), "the heroes' page is left on its list of heroes");
        Assert.Empty(player.Tally.Faults);
    }

    /// <summary>
    /// A player whose team stands at the caps of its grades, holding three Rare+ elves: the bot picks one at the altar,
    /// taps the other two into its slots as kin, and the one rises to Epic, which the altar's automatic choice leaves.
    /// </summary>
    [Fact]
    public void WithTheTeamCappedTheBotAscendsAHeroOnKinOfItsRaceAtTheAltar()
    {
        var start = new DateTimeOffset(2027, 3, 20, 9, 0, 0, TimeSpan.Zero);
        using (HeadlessHost host = new(start))
        {
            SignIn(host, isNew: true);
            var server = EmbeddedServer.Host;
            var id = server.PlayerIds.Last();
            server.PutAtStage(id, 1201);
            // Each hero is raised to its own cap, as the cap depends on the hero.
            foreach (var hero in TeamPower.Team())
                server.Level(id, hero.ItemId!, TeamPower.Cap(hero));
            GiftPack pack = new();
            foreach (var elf in elves)
                pack.AddItem(elf, 1);
            server.Grant(id, pack);
            // Tier 1 with division 1 is Rare+, and the next grade up is tier 2 with division 0,
            // Epic, which the risen hero must have at the end.
            foreach (var elf in elves)
                server.Ascend(id, elf, tier: 1, division: 1);
        }
        using HeadlessHost again = new(start.AddMinutes(1));
        var player = SignIn(again, isNew: false);
        Assert.NotEmpty(TeamPower.Team());

        Assert.True(new AscendOnKin().Play(player), string.Join("; ", player.Tally.NotYet));

        // Three elves went in and two were used up as kin, so exactly one may be left; Single
        // fails if the ascent took none of them or all.
        var risen = Assert.Single(TeamPower.Heroes(), hero => elves.Contains(hero.ItemId));
        Assert.Equal(1, player.Tally.Done.GetValueOrDefault("ascend on kin"));
        Assert.Equal((2, 0), (PFHero.GetTier(risen), PFHero.GetDivision(risen)));
        Assert.Empty(player.Tally.Faults);
    }

    /// <summary>
    /// A player in chapter 12 with gold to spare: the bot buys the day's gear and enhancement tokens that cost gold at
    /// the fortress's store, and leaves the goods priced in gems.
    /// </summary>
    [Fact]
    public void WithGoldToSpareTheBotBuysTheDaysGearAndTokensAndNoGemGoods()
    {
        var start = new DateTimeOffset(2027, 3, 20, 9, 0, 0, TimeSpan.Zero);
        using (HeadlessHost host = new(start))
        {
            SignIn(host, isNew: true);
            var server = EmbeddedServer.Host;
            var id = server.PlayerIds.Last();
            server.PutAtStage(id, 1201);
            GiftPack pack = new();
            pack.IncGold(50_000_000);
            // The player can pay in gems too, so untouched gems at the end show that the bot chose
            // to leave those goods and did not merely lack the means.
            pack.IncGem(5_000);
            server.Grant(id, pack);
        }
        using HeadlessHost again = new(start.AddMinutes(1));
        var player = SignIn(again, isNew: false);
        var before = Purse.Of(BotPlayer.Me);
        var deals = BotPlayer.Me!.Data.KeyShop.dailyDeal.l!;
        // The expected number is worked out from the day's own deals, as the goods on offer are
        // not fixed here. A deal counts if it costs gold and no gems and is either gear or the
        // common enhancement token; other goods sold for gold are left out.
        var wanted = deals.Count(deal =>
            deal.gemCost == 0
            && deal.goldCost > 0
            && (
                ConfigTables.configGear.GetGearByCatalogId(deal.itemId) is not null
                || deal.itemId == PFConstants.ITEM_ENHANCE_TOKEN_COMMON
            )
        );
        // On a day without such a deal the bot could buy nothing and the counts would still agree
        // at 0, so at least one is required.
        Assert.True(wanted > 0, string.Join(", ", deals.Select(deal => deal.itemId)));

        Assert.True(new BuyDeals().Play(player), string.Join("; ", player.Tally.NotYet));

        Assert.Equal(wanted, player.Tally.Done.GetValueOrDefault("deal"));
        Assert.True(Purse.Of(BotPlayer.Me).Gold < before.Gold);
        Assert.Equal(before.Gems, Purse.Of(BotPlayer.Me).Gems);
        Assert.Empty(player.Tally.Faults);
    }

    /// <summary>
    /// Three of one race and, once granted, of one grade: one to rise and two to be its kin.
    /// </summary>
    static readonly string[] elves = ["hero_Finn", "hero_Haze", "hero_Maria"];

    static readonly string[] team = ["hero_Ava", "hero_Bell", "hero_Durin", "hero_Neptune", "hero_Atharina"];

    /// <summary>
    /// Starts the game on the given host and brings the bot to the menu. The server has to run
    /// before the game launches, since the launch leads into the sign-in. Only a new player is
    /// asked to accept first; a returning one goes on to the menu by itself, so isNew must match
    /// what the folder holds.
    /// </summary>
    BotPlayer SignIn(HeadlessHost host, bool isNew)
    {
        Game.Install(folder.Path);
        EmbeddedServer.StartInMemory(folder.Path);
        Game.Launch();
        // The fixed seed makes the bot's random choices the same in each run.
        BotPlayer player = new(host, new Random(1));
        if (isNew)
            Assert.True(player.Tap("btn_accept", patience: 10f), player.Obstacle);
        Assert.True(player.WaitFor(() => Scenes.ActiveName == "scene_menu", 20f));
        player.Wait(2f);
        player.Settle();
        return player;
    }
}
