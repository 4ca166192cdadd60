/*
 * Checks the auto-retire setting from a client's side: summons go through API requests, and the
 * result is judged from inventory and wallet read on the server. The inventory is recorded before
 * the switch goes on, so later arrivals can be told from earlier heroes. The switch is then turned
 * off on the same player to show that a pack is kept whole.
 */
using Share.APIServer.Request;

namespace Ombrelis.Server.Tests;

public sealed class AutoRetireTests
{
    static List<ItemInstance> Heroes(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Inventory.OfClass(CLASS_HERO));

    static ConfigHeroRecord RowOf(int heroId) => ConfigTables.configHero.GetConfigRecordById(heroId)!;

    static (int Coins, int Gold) WorthOf(ConfigHeroRecord hero) =>
        (GameFormula.IsSpecialRace(hero._Race) ? GameFormula.RetireHeroCoinSpecialRace : GameFormula.RetireHeroCoin)[
            (0, 0)
        ];

    [Fact]
    public void WithTheSwitchOnNewCommonsRetireAsTheyArriveAndTheOthersStay()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, player => player.Wallet.Add(GEM, 50_000));
        var before = Heroes(server, client).ConvertAll(hero => hero.ItemInstanceId);
        client.Api.Ask(new UpdateCommonSettingRequest(SettingCommonType.AUTORETIRE, "1"));

        List<ConfigHeroRecord> drawn = [];
        // One pack may hold no common, so packs are drawn until one turns up; heroes from all of
        // them stay in the list, because the later checks cover the whole run.
        while (!drawn.Any(hero => hero.GetHeroRarity == ItemRarity.Common))
            drawn.AddRange(client.Api.Ask(new SummonHeroRequest(SummonHeroType.GEM_PACK10)).listHeroId!.Select(RowOf));

        var commons = drawn.Where(hero => hero.GetHeroRarity == ItemRarity.Common).ToList();
        var arrived = Heroes(server, client).Where(hero => !before.Contains(hero.ItemInstanceId)).ToList();
        Assert.Equal(
            drawn.Where(hero => hero.GetHeroRarity != ItemRarity.Common).Select(hero => hero.catalogId).Order(),
            arrived.Select(hero => hero.ItemId).Order()
        );
        // The starters were there before the switch, and stay.
        Assert.All(before, id => Assert.Contains(id, Heroes(server, client).Select(hero => hero.ItemInstanceId)));
        // An exact match, so the coin balance must start at zero and rarer heroes must add
        // nothing.
        Assert.Equal(commons.Sum(hero => WorthOf(hero).Coins), server.Read(client, player => player.Wallet[HERO_COIN]));

        client.Api.Ask(new UpdateCommonSettingRequest(SettingCommonType.AUTORETIRE, "0"));
        var kept = Heroes(server, client).Count;
        var next = client.Api.Ask(new SummonHeroRequest(SummonHeroType.GEM_PACK10));
        Assert.Equal(kept + next.listHeroId!.Count, Heroes(server, client).Count);
    }
}
