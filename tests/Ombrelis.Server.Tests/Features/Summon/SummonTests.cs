using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

public sealed class SummonTests
{
    static int Heroes(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Inventory.OfClass(CLASS_HERO).Count);

    static (int Gems, int Heroes, int Scrolls) StateOf(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player =>
                (
                    player.Wallet[GEM],
                    player.Inventory.OfClass(CLASS_HERO).Count,
                    player.Inventory.Count(nameof(ItemRewardType.HERO_SCROLL_COMMON))
                )
        );

    [Fact]
    public void ATenSummonTakesTheTablesPriceAndGivesTenHeroesWithTheFirstEpicPromised()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, player => player.Wallet.Add(GEM, 5_000));
        var (gems, heroes, _) = StateOf(server, client);

        var response = client.Api.Ask(new SummonHeroRequest(SummonHeroType.GEM_PACK10));

        Assert.Equal(10, response.listHeroId!.Count);
        Assert.Equal(
            (gems - ConfigSummonHero.GetPriceSummonPack10ByGem(), heroes + 10),
            (StateOf(server, client).Gems, StateOf(server, client).Heroes)
        );
        var epic = Assert.Single(response.slotEpic!);
        Assert.Equal(
            ItemRarity.Epic,
            ConfigTables.configHero.GetConfigRecordById(response.listHeroId[epic])!.GetHeroRarity
        );
        Assert.Equal(1, server.Read(client, player => player.Statistics[STAT_SUMMON_10_COUNT]));
    }

    [Fact]
    public void AFriendTenSummonLeavesTheFirstEpicOwedToTheNextTen()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                player.Wallet.Add(FRIEND_POINT, ConfigSummonHero.GetPriceSummonPack10ByFriendPoint());
                player.Wallet.Add(GEM, ConfigSummonHero.GetPriceSummonPack10ByGem());
            }
        );

        var friends = client.Api.Ask(new SummonHeroRequest(SummonHeroType.FRIEND_POINT_PACK10));
        Assert.Null(friends.slotEpic);
        Assert.Equal(0, server.Read(client, player => player.Statistics[STAT_SUMMON_10_COUNT]));

        var gems = client.Api.Ask(new SummonHeroRequest(SummonHeroType.GEM_PACK10));
        var epic = Assert.Single(gems.slotEpic!);
        Assert.Equal(
            ItemRarity.Epic,
            ConfigTables.configHero.GetConfigRecordById(gems.listHeroId![epic])!.GetHeroRarity
        );
        Assert.Equal(1, server.Read(client, player => player.Statistics[STAT_SUMMON_10_COUNT]));
    }

    // The roster grows until every race has an Epic: the test takes the summons of one race's Epics away meanwhile.
    const ERace WithoutEpics = ERace.Goblin;

    static List<ConfigHeroRecord> TakeEpicsOutOfSummons(ERace race)
    {
        var epics = ConfigTables.configHero.Records.FindAll(row =>
            row.unableSummon == 0 && row._Race == race && row.rarity.Parse<ItemRarity>() == ItemRarity.Epic
        );
        epics.ForEach(row => row.unableSummon = 1);
        return epics;
    }

    [Fact]
    public void ARaceWithoutEpicsKeepsItsTenToRaresWithNoCardTurningAsAnEpic()
    {
        var epics = TakeEpicsOutOfSummons(WithoutEpics);
        try
        {
            SummonOfARaceWithoutEpics();
        }
        finally
        {
            epics.ForEach(row => row.unableSummon = 0);
        }
    }

    static void SummonOfARaceWithoutEpics()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                player.Grant(nameof(ItemRewardType.HERO_SCROLL_SPECIAL), 10);
                player.Blocks.Shop.switchRace.raceSelected = GameFormula.GetIndexRace(WithoutEpics);
            }
        );

        var response = client.Api.Ask(new SummonHeroRequest(SummonHeroType.HERO_SPECIAL_SCROLL_PACK10));

        var rarities = response.listHeroId!.ConvertAll(id => ConfigTables.configHero.GetConfigRecordById(id)!);
        Assert.All(rarities, hero => Assert.Equal(WithoutEpics, hero._Race));
        Assert.Contains(rarities, hero => hero.GetHeroRarity == ItemRarity.Rare);
        Assert.Null(response.slotEpic);
        Assert.Equal(0, server.Read(client, player => player.Statistics[STAT_SUMMON_10_COUNT]));
    }

    [Theory]
    [InlineData(SummonHeroType.GEM, NOT_ENOUGH_GEM)]
    [InlineData(SummonHeroType.GEM_PACK10, NOT_ENOUGH_GEM)]
    [InlineData(SummonHeroType.FRIEND_POINT_PACK10, NOT_ENOUGH_FRIEND_POINT)]
    [InlineData(SummonHeroType.HERO_SCROLL_PACK10, NOT_ENOUGH_ITEM_CONSUMABLE)]
    [InlineData(SummonHeroType.HERO_SPECIAL_SCROLL, NOT_ENOUGH_ITEM_CONSUMABLE)]
    [InlineData(SummonHeroType.SUMMON_DESIRE, DESIRE_SUMMON_HERO_EMPTY)]
    [InlineData(SummonHeroType.HERO_CHOICE_CARD, SUMMON_TYPE_NOT_DEFINED)]
    public void ASummonBeyondWhatThePlayerHoldsIsRefusedAndChangesNothing(SummonHeroType type, int error)
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                player.Wallet.Add(GEM, ConfigSummonHero.GetPriceSummonByGem() - 1 - player.Wallet[GEM]);
                player.Statistics[STAT_STAGE] = Opens(GameFeature.DesireSummon);
                // A new player's welcome scrolls, less one.
                player.Inventory.Consume(nameof(ItemRewardType.HERO_SCROLL_COMMON), 1);
            }
        );
        var before = StateOf(server, client);

        Assert.Equal(error, client.Api.ErrorOf(new SummonHeroRequest(type)));
        Assert.Equal(before, StateOf(server, client));
    }

    /// <summary>The first stage at which the feature is open: the one after the stage that opens it.</summary>
    static int Opens(GameFeature feature) =>
        ConfigTables.configFeatureUnlock.GetConfigByFeature(feature.ToString())!.stage + 1;

    [Fact]
    public void TheDesireSummonIsRefusedUntilTheCampaignOpensIt()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var epic = ConfigTables.configHero.Records.First(hero =>
            SummonRoll.IsSummonable(hero) && hero.GetHeroRarity == ItemRarity.Epic
        );
        server.Change(
            client,
            player =>
            {
                player.Wallet.Add(GEM, 10_000);
                player.Statistics[STAT_STAGE] = Opens(GameFeature.DesireSummon) - 1;
            }
        );
        var before = StateOf(server, client);

        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new DesireSummonSelectHeroRequest(epic.id)));
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new SummonHeroRequest(SummonHeroType.SUMMON_DESIRE_PACK_10)));
        Assert.Equal(before, StateOf(server, client));
        Assert.Equal("", server.Read(client, player => player.Blocks.Shop.shopDesireSummon.heroEpicSelected ?? ""));

        server.Change(client, player => player.Statistics[STAT_STAGE] = Opens(GameFeature.DesireSummon));
        client.Api.Ask(new DesireSummonSelectHeroRequest(epic.id));
        Assert.Equal(10, client.Api.Ask(new SummonHeroRequest(SummonHeroType.SUMMON_DESIRE_PACK_10)).listHeroId!.Count);
    }

    [Fact]
    public void AHeroChoiceAfterTheMonthsDesiredEpicsAreDrawnIsRefusedAndKeepsTheFirst()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var epics = ConfigTables
            .configHero.Records.Where(hero => SummonRoll.IsSummonable(hero) && hero.GetHeroRarity == ItemRarity.Epic)
            .Take(2)
            .ToList();
        server.Change(client, player => player.Statistics[STAT_STAGE] = Opens(GameFeature.DesireSummon));
        client.Api.Ask(new DesireSummonSelectHeroRequest(epics[0].id));
        server.Change(
            client,
            player =>
                player.Blocks.Shop.shopDesireSummon.countSummonEpic = ConfigSummonHero.GetMaxSummonDesireEpicPerMonth()
        );

        Assert.Equal(DESIRE_SUMMON_HERO_INVALID, client.Api.ErrorOf(new DesireSummonSelectHeroRequest(epics[1].id)));
        Assert.Equal(
            epics[0].catalogId,
            server.Read(client, player => player.Blocks.Shop.shopDesireSummon.heroEpicSelected)
        );
    }

    [Fact]
    public void GrandAndAwakenSummonsAreRefusedAndTakeNothingWhileTheirTabsAreNotOpen()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                player.Wallet.Add(GEM, 10_000);
                player.Grant(nameof(ItemRewardType.AWAKEN_SCROLL), 10);
            }
        );
        var before = StateOf(server, client);

        Assert.NotEqual(0, client.Api.ErrorOf(new GrandSummonRequest(GrandSummonType.GEM_PACK10)));
        Assert.NotEqual(0, client.Api.ErrorOf(new AwakenSummonRequest(AwakenSummonType.AWAKEN_SCROLL_PACK10)));
        Assert.Equal(before, StateOf(server, client));
        Assert.Equal(10, server.Read(client, player => player.Inventory.Count(nameof(ItemRewardType.AWAKEN_SCROLL))));
    }

    [Fact]
    public void ScrollsPayForTheirSummonAndAFullHallRefusesATen()
    {
        using ServerFixture server = new();
        var client = server.Join();
        Assert.Equal(10, StateOf(server, client).Scrolls);
        server.Change(client, player => player.Grant(nameof(ItemRewardType.HERO_SCROLL_COMMON), 1));

        client.Api.Ask(new SummonHeroRequest(SummonHeroType.HERO_SCROLL));
        Assert.Equal(10, StateOf(server, client).Scrolls);

        var heroes = Heroes(server, client);
        server.Change(client, player => player.Blocks.Shop.shopHeroSlot.currentHeroSlot = heroes + 9);
        Assert.Equal(
            NOT_ENOUGH_HERO_SLOT,
            client.Api.ErrorOf(new SummonHeroRequest(SummonHeroType.HERO_SCROLL_PACK10))
        );
        Assert.Equal(10, StateOf(server, client).Scrolls);
    }

    [Fact]
    public void TheSameStreamDrawsTheSameHeroes()
    {
        using ServerFixture server = new();
        List<int> Draws(int seed)
        {
            var roll = new SummonRoll(SummonRoll.StreamFor(new DateTime(2026, 3, 11), seed));
            return [.. Enumerable.Range(0, 50).Select(_ => roll.Draw(SummonRoll.Pool.Plain, ERace.Elf, null).id)];
        }

        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));
    }

    [Fact]
    public void DrawsFollowTheDisplayedRates()
    {
        using ServerFixture server = new();
        var (shares, chances) = SummonOdds.Measure(20_000, seed: 1);
        foreach (var (rarity, share) in shares)
            Assert.InRange(share, chances[rarity] - 0.015, chances[rarity] + 0.015);
    }

    [Fact]
    public void SpecialScrollsSummonOnlyTheRaceOfTheDay()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, player => player.Grant(nameof(ItemRewardType.HERO_SCROLL_SPECIAL), 10));
        var race = server.Read(client, HeroSummons.RaceOfDay);

        var response = client.Api.Ask(new SummonHeroRequest(SummonHeroType.HERO_SPECIAL_SCROLL_PACK10));

        Assert.All(
            response.listHeroId!,
            id => Assert.Equal(race, ConfigTables.configHero.GetConfigRecordById(id)!._Race)
        );
    }
}
