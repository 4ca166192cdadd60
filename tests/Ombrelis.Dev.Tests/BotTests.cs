using Ombrelis.Dev.Bot;
using Ombrelis.Dev.Bot.Activities;
using Ombrelis.Engine;
using Ombrelis.Model;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;

namespace Ombrelis.Dev.Tests;

/// <summary>The bot's short run: a new player's first visit, played by taps through the real screens.</summary>
public sealed class BotTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ANewPlayerClearsTheFirstChapterInTheFirstTenMinutes()
    {
        StringWriter output = new();
        BotSchedule firstVisitOnly = new(Days: 1, VisitsPerDay: 1, Visit: TimeSpan.FromMinutes(5), Seed: 1);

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
            server.Grant(id, pack);
            foreach (var hero in team)
                server.Level(id, hero, 80);
        }
        using HeadlessHost again = new(start.AddMinutes(1));
        var player = SignIn(again, isNew: false);
        var heroes = TeamPower.Heroes().Count;

        Activity[] modes = [new HuntBounties(), new OpenSoulStones(), new ClimbTrail(), new RunDungeon()];
        foreach (var mode in modes)
        {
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
            pack.AddItem("hero_Cobble", 42);
            server.Grant(id, pack);
        }
        using HeadlessHost again = new(start.AddMinutes(1));
        var player = SignIn(again, isNew: false);
        var me = BotPlayer.Me!;
        var room = SummonHeroes.Room(me);
        var campaign = me.Data.KeyFormation.camp.l!.Values.ToList();

        Assert.True(new RetireCommons().Play(player), string.Join("; ", player.Tally.NotYet));

        Assert.Equal(10, player.Tally.Done.GetValueOrDefault("retire"));
        Assert.Equal(room + 10, SummonHeroes.Room(BotPlayer.Me!));
        Assert.All(campaign, hero => Assert.NotNull(BotPlayer.Me!.Inventory.FindFromInstanceId(hero)));
        Assert.True(BotPlayer.CanTap("btn_buy_slot"), "the heroes' page is left on its list of heroes");
        Assert.Empty(player.Tally.Faults);
    }

    static readonly string[] team = ["hero_Ava", "hero_Bell", "hero_Durin", "hero_Neptune", "hero_Atharina"];

    BotPlayer SignIn(HeadlessHost host, bool isNew)
    {
        Game.Install(folder.Path);
        EmbeddedServer.StartInMemory(folder.Path);
        Game.Launch();
        BotPlayer player = new(host, new Random(1));
        if (isNew)
            Assert.True(player.Tap("btn_accept", patience: 10f), player.Obstacle);
        Assert.True(player.WaitFor(() => Scenes.ActiveName == "scene_menu", 20f));
        player.Wait(2f);
        player.Settle();
        return player;
    }
}
