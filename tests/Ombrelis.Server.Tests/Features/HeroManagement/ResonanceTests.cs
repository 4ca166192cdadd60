/*
 * Tests resonance, where a hero placed in a slot is lent the level of the fifth best hero, along
 * with slot cooldown, slot purchase and the strengthen blessing. Resonator prepares a player with
 * five levelled heroes and a sixth at level 1, the usual candidate for a slot. Requests then go
 * through the client, and Shop reads back the slots and blessing level they change. Slot numbers
 * in requests count from 0.
 */
using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

public sealed class ResonanceTests
{
    /// <summary>
    /// The order matters: the first five are the ones levelled and ascended, and the last stays
    /// low. The ids returned by Resonator keep the same positions, so index 5 is the low hero in
    /// both lists.
    /// </summary>
    static readonly string[] Heroes =
    [
        "hero_Ava",
        "hero_Bell",
        "hero_Durin",
        "hero_Lorki",
        "hero_Akyla",
        "hero_Capling",
    ];

    /// <summary>A player past the resonance's stage with six heroes: five at levels 100 to 60, the last at level 1.</summary>
    static (ScriptedClient Client, List<string> Heroes) Resonator(ServerFixture server, string guest = "guest")
    {
        // The guest name lets one server hold two separate players, which the test with another
        // player's hero needs.
        var client = server.Join(guest);
        server.Host.PutAtStage(client.PlayerId, 1000);
        GiftPack pack = new();
        foreach (var hero in Heroes)
            pack.AddItem(hero, 1);
        server.Host.Grant(client.PlayerId, pack);
        // Levels run 100, 90, 80, 70 and 60, so the fifth best is 60, the level a resonating hero
        // is expected to get.
        for (var index = 0; index < 5; index++)
            server.Host.Level(client.PlayerId, Heroes[index], 100 - 10 * index);
        var ids = server.Read(
            client,
            player => Heroes.Select(hero => player.Inventory.OfItem(hero)[0].ItemInstanceId).ToList()
        );
        return (client, ids);
    }

    static ShopResonate Shop(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Blocks.Shop.shopResonate);

    [Fact]
    public void AHeroInASlotTakesTheLevelOfTheFifthBestAndItsSlotCoolsDownWhenFreed()
    {
        using ServerFixture server = new();
        var (client, heroes) = Resonator(server);

        var put = client.Api.Ask(new HeroResonateRequest(heroes[5], 1));

        Assert.Equal(60, put.level);
        Assert.Equal(heroes[5], Shop(server, client).slotData![1].heroInstanceId);
        client.Api.Ask(new HeroRemoveResonatedRequest(1));
        var freed = Shop(server, client).slotData![1];
        // The reset time is compared for equality, so the clock must read the same here as when
        // the slot was freed.
        Assert.Equal((null, UtcTime.Now + Resonance.Cooldown), (freed.heroInstanceId, freed.nextReset));
        Assert.Equal(SLOT_RESONATE_COOLDOWN, client.Api.ErrorOf(new HeroResonateRequest(heroes[5], 1)));

        // Ending the wait early: 24 hours left count as 25 begun hours, at 4 gems each and 4 more.
        server.Change(client, player => player.Wallet.Add(GEM, 104));
        client.Api.Ask(new RefreshSlotResonateRequest(1));
        // 25 × 4 + 4 = 104, exactly what was added, so the wallet is empty again and the slot
        // takes a hero at once.
        Assert.Equal(0, server.Read(client, player => player.Wallet[GEM]));
        client.Api.Ask(new HeroResonateRequest(heroes[5], 1));
    }

    [Fact]
    public void AHeroUsedElsewhereIsNotPutInASlotAndNothingChanges()
    {
        using ServerFixture server = new();
        var (client, heroes) = Resonator(server);
        var other = Resonator(server, "other");
        client.Api.Ask(new HeroResonateRequest(heroes[5], 0));
        // Taken after the one valid placement, so the final comparison covers only the refused
        // requests.
        var before = Json.Write(Shop(server, client));

        // Already in a slot, one of the five who give the level, another player's, or a slot not owned.
        Assert.Equal(HERO_HAD_RESONATED, client.Api.ErrorOf(new HeroResonateRequest(heroes[5], 1)));
        Assert.Equal(HERO_LEVEL_IN_RESONATING, client.Api.ErrorOf(new HeroResonateRequest(heroes[0], 1)));
        Assert.Equal(HERO_INSTANCE_NOT_EXIST, client.Api.ErrorOf(new HeroResonateRequest(other.Heroes[5], 1)));
        Assert.Equal(SLOT_RESONATE_NOT_UNLOCKED, client.Api.ErrorOf(new HeroResonateRequest(heroes[5], 2)));
        // This hero is also one of the five who give the level, yet the occupied slot is what gets
        // reported, so that check comes first.
        Assert.Equal(SLOT_RESONATE_CONTAIN_HERO, client.Api.ErrorOf(new HeroResonateRequest(heroes[4], 0)));

        Assert.Equal(before, Json.Write(Shop(server, client)));
    }

    [Fact]
    public void AResonatingHeroCannotBeRetired()
    {
        using ServerFixture server = new();
        var (client, heroes) = Resonator(server);
        client.Api.Ask(new HeroResonateRequest(heroes[5], 0));

        // Retiring is refused with the same code as a second placement, and the hero stays in the
        // inventory.
        Assert.Equal(HERO_HAD_RESONATED, client.Api.ErrorOf(new HeroRetireRequest([heroes[5]])));
        Assert.NotNull(server.Read(client, player => player.Inventory.Find(heroes[5])));
    }

    [Fact]
    public void SlotsAreBoughtWithBlessingEssenceOrElseWithGems()
    {
        using ServerFixture server = new();
        var (client, _) = Resonator(server);
        // The configuration counts slots from 1 while slotUnlocked is an index from 0. A player
        // starts with slots 0 and 1, so the next one is row 3 and is answered as 2.
        var price = ConfigTables.configResonate.GetConfigBySlot(3)!.requireBlessing;
        Assert.Equal(
            NOT_ENOUGH_RESOURCE,
            client.Api.ErrorOf(new BuySlotResonateRequest(ResonateBuyType.BLESSING_ESSENCE))
        );

        server.Change(client, player => player.Wallet.Add(BLESSING_ESSENCE, price));
        Assert.Equal(2, client.Api.Ask(new BuySlotResonateRequest(ResonateBuyType.BLESSING_ESSENCE)).slotUnlocked);
        // The gem price depends on how many slots were already bought with gems, none so far. The
        // essence purchase doesn't raise that count, which is why it ends at 1.
        server.Change(client, player => player.Wallet.Add(GEM, ConfigResonate.GetCostByGem(0)));
        Assert.Equal(3, client.Api.Ask(new BuySlotResonateRequest(ResonateBuyType.GEM)).slotUnlocked);

        var shop = Shop(server, client);
        Assert.Equal((4, 1), (shop.slotData!.Count, shop.countBoughtByGem));
        Assert.Equal((0L, 0L), server.Read(client, player => (player.Wallet[BLESSING_ESSENCE], player.Wallet[GEM])));
    }

    [Fact]
    public void TheStrengthenBlessingTakesOneStepAtATimeAndTheTenthPaysEssence()
    {
        using ServerFixture server = new();
        var (client, heroes) = Resonator(server);
        // With the five at levels 100 to 60 the blessing can't be opened. The loops below raise
        // them all to 240 and Ultimate.
        Assert.Equal(HERO_NOT_ENOUGH_LEVEL, client.Api.ErrorOf(new OpenStrengthenBlessingRequest()));
        for (var index = 0; index < 5; index++)
            server.Host.Level(client.PlayerId, Heroes[index], 240);
        server.Host.Ascend(client.PlayerId, Heroes[0], (int)ItemRarity.Ultimate);
        for (var index = 1; index < 5; index++)
            server.Host.Ascend(client.PlayerId, Heroes[index], (int)ItemRarity.Ultimate);
        client.Api.Ask(new OpenStrengthenBlessingRequest());
        // The ten steps are priced from the row for level 240, so ten times its gold and
        // experience is given up front. The 10L factor makes the products long.
        var row = ConfigTables.ConfigStrengthenBlessing.GetConfigByLevel(240)!;
        server.Change(
            client,
            player =>
            {
                player.Wallet.Add(GOLD, row.Gold * 10L);
                player.Wallet.Add(HERO_EXP, row.HeroExp * 10L);
            }
        );

        // The blessing is still at 0, so a step from 3 to 4 doesn't start at the current level and
        // is refused.
        Assert.Equal(WRONG_REQUEST, client.Api.ErrorOf(new StrengthenBlessingRequest(3, 4)));
        for (var step = 0; step < 9; step++)
            client.Api.Ask(new StrengthenBlessingRequest(step, step + 1));
        // The tenth step needs hero essence as well.
        Assert.Equal(NOT_ENOUGH_HERO_ESSENCE, client.Api.ErrorOf(new StrengthenBlessingRequest(9, 10)));
        server.Change(client, player => player.Wallet.Add(HERO_ESSENCE, row.HeroEssence));
        client.Api.Ask(new StrengthenBlessingRequest(9, 10));

        Assert.Equal(10, Shop(server, client).levelStrengthen);
        // Ten completed steps add one level to what the five give: 240 becomes 241.
        Assert.Equal(241, client.Api.Ask(new HeroResonateRequest(heroes[5], 0)).level);
    }
}
