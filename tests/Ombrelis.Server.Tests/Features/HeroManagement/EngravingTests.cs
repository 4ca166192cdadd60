namespace Ombrelis.Server.Tests;

public sealed class EngravingTests
{
    const string Bell = "hero_Bell";
    const string Shard = nameof(ItemRewardType.ITEM_RELIC_SHARD);
    const string Core = nameof(ItemRewardType.ITEM_RELIC_CORE);

    /// <summary>A player past the engraving's stage with an Ultimate+ Bell, some relic items, and Bell's levels as given.</summary>
    static (ScriptedClient Client, string Hero) Engraver(
        ServerFixture server,
        string levels = "",
        int shards = 500,
        string of = Bell
    )
    {
        var client = server.Join();
        server.Host.PutAtStage(client.PlayerId, 3000);
        GiftPack items = new();
        items.AddItem(of, 1);
        items.AddItem(Shard, shards);
        items.AddItem(Core, 100);
        server.Host.Grant(client.PlayerId, items);
        var hero = server.Read(
            client,
            player =>
            {
                var bell = player.Inventory.OfItem(of)[0];
                PFHero.SetTier(bell, (int)ItemRarity.Ultimate);
                PFHero.SetDivision(bell, 1);
                if (levels.Length > 0)
                    PFHero.SetEngrave(bell, levels);
                return bell.ItemInstanceId;
            }
        );
        return (client, hero);
    }

    static (Dictionary<int, int> Levels, int Shards, int Cores) State(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player =>
                (
                    PFHero.GetEngraveLevels(player.Inventory.OfItem(Bell)[0]),
                    player.Inventory.Count(Shard),
                    player.Inventory.Count(Core)
                )
        );

    [Fact]
    public void ABatchRaisesEachLevelInTurnPaysForEachAndOpensTheChildren()
    {
        using ServerFixture server = new();
        var (client, hero) = Engraver(server);

        client.Api.Ask(new EngvareHeroRequest(hero, [1, 1, 1]));

        var (levels, shards, _) = State(server, client);
        // Node 1 at its first cap opens its children 2 and 3.
        Assert.Equal(
            new Dictionary<int, int>
            {
                [1] = 3,
                [2] = 0,
                [3] = 0,
            },
            levels
        );
        Assert.Equal(500 - 10 - 15 - 20, shards);
    }

    [Theory]
    // A fourth level of a minor node while the total is below 30.
    [InlineData("", new[] { 1, 1, 1, 1 }, ENGRAVE_NODE_LIMIT_LEVEL)]
    // Node 4 hangs below node 2, which reaches its opening level only with the level pressed after it.
    [InlineData("""{"1":3,"2":2,"3":0}""", new[] { 4, 2 }, ENGRAVE_NODE_PARENT_NOT_ENOUGH_LEVEL)]
    // Node 5 hangs below node 3, which has never been opened.
    [InlineData("""{"1":3}""", new[] { 5 }, ENGRAVE_NODE_PARENT_NOT_ENOUGH_LEVEL)]
    [InlineData("", new[] { 9 }, PARAM_INVALID)]
    [InlineData("", new int[0], PARAM_INVALID)]
    public void ABatchWithOneForbiddenLevelIsRefusedWhole(string levels, int[] batch, int error)
    {
        using ServerFixture server = new();
        var (client, hero) = Engraver(server, levels);
        var before = State(server, client);

        Assert.Equal(error, client.Api.ErrorOf(new EngvareHeroRequest(hero, [.. batch])));

        var after = State(server, client);
        Assert.Equal(before.Levels, after.Levels);
        Assert.Equal((before.Shards, before.Cores), (after.Shards, after.Cores));
    }

    [Fact]
    public void TheRelicItemsMustPayForEveryLevelOfTheBatch()
    {
        using ServerFixture server = new();
        var (client, hero) = Engraver(server, shards: 30);

        Assert.Equal(NOT_ENOUGH_ITEM_CONSUMABLE, client.Api.ErrorOf(new EngvareHeroRequest(hero, [1, 1, 1])));

        Assert.Equal((0, 30), (State(server, client).Levels.Count, State(server, client).Shards));
    }

    [Fact]
    public void PastEightyOnlyDemonsGodsAndAwakenedHeroesGoOn()
    {
        using ServerFixture server = new();
        // Bell, an elf, at a total of 80: every minor node at 8, the majors at 20, 20 and 0.
        var (client, hero) = Engraver(server, """{"1":8,"2":8,"3":8,"4":20,"5":20,"6":8,"7":8,"8":0}""");

        Assert.Equal(ENGRAVE_NODE_LIMIT_LEVEL, client.Api.ErrorOf(new EngvareHeroRequest(hero, [8])));
        Assert.Equal(80, EngraveRules.TotalCap(ConfigTables.configHero.GetConfigRecordByCatalogId(Bell)!));
        var ares = ConfigTables.configHero.GetConfigRecordByCatalogId("hero_Ares")!;
        Assert.Equal(
            (100, 20, 0),
            (EngraveRules.TotalCap(ares), EngraveRules.NodeCap(ares, 80, true), EngraveRules.NodeCap(ares, 100, true))
        );
    }

    [Fact]
    public void AHeroBelowUltimatePlusOrAnotherPlayersHeroIsNotEngraved()
    {
        using ServerFixture server = new();
        var (client, hero) = Engraver(server);
        var other = server.Join("other");
        server.Host.PutAtStage(other.PlayerId, 3000);
        server.Read(
            client,
            player =>
            {
                PFHero.SetDivision(player.Inventory.OfItem(Bell)[0], 0);
                return 0;
            }
        );

        Assert.Equal(HERO_NOT_ENOUGH_LEVEL, client.Api.ErrorOf(new EngvareHeroRequest(hero, [1])));
        Assert.Equal(HERO_INSTANCE_NOT_EXIST, other.Api.ErrorOf(new EngvareHeroRequest(hero, [1])));
    }

    // Rowan's tree came later than Bell's; the others' trees came with the engrave button for every Ultimate+ hero,
    // one of each class and an awakened form among them.
    [Theory]
    [InlineData("hero_Rowan")]
    [InlineData("hero_Balerion")]
    [InlineData("hero_Kaiser")]
    [InlineData("hero_BerthaAwaken")]
    [InlineData("hero_Rafiki")]
    [InlineData("hero_Ruvina")]
    [InlineData("hero_Turk")]
    [InlineData("hero_Tolan")]
    public void AHeroOfALaterTreeIsEngravedThroughEveryNodeToTheTotalThatOpensItsRelic(string of)
    {
        using ServerFixture server = new();
        var (client, hero) = Engraver(server, of: of);
        // Each node to the cap of the band below 30, in the order the tree opens them: 3 for a minor node, 5 for a major.
        List<int> batch = [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 4, 4, 5, 5, 5, 5, 5, 6, 6, 6, 7, 7, 7, 8, 8, 8, 8, 8];

        client.Api.Ask(new EngvareHeroRequest(hero, batch));

        var levels = server.Read(client, player => PFHero.GetEngraveLevels(player.Inventory.OfItem(of)[0]));
        Assert.Equal(30, EngraveRules.Total(levels));
        Assert.Equal(8, levels.Count);
    }
}
