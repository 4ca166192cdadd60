/*
 * Checks raising a gear piece's tier with stones and redrawing its race or bonus stats with
 * scrolls. Piece creates a sword in a chosen state and returns its instance id, Give supplies the
 * stones or scrolls, and Gear looks the piece up again after a request. The tests compare the
 * error code, the piece and the number of items left, so they show both what a request does and
 * what it costs. Each test has its own server.
 */
using Ombrelis.Server;

namespace Ombrelis.Server.Tests;

public sealed class GearStoneTests
{
    const string Sword = "Gear_Sword_Ultimate_Own";
    /// <summary>
    /// The enum member's name doubles as the item id in the inventory, so renaming the member
    /// changes the id used here.
    /// </summary>
    const string Stone1 = nameof(ItemRewardType.ENHANCE_STONE_T1_K_W);
    const string Stone3 = nameof(ItemRewardType.ENHANCE_STONE_T3_K_W);
    const string Scroll = nameof(ItemRewardType.RESET_SCROLL);

    /// <summary>
    /// Sets tier, star and race directly, so a test can start at tier 2 or 3 without spending
    /// stones. The call goes through Read because that returns the new id.
    /// </summary>
    static string Piece(
        ServerFixture server,
        ScriptedClient client,
        int tier = 0,
        int star = 0,
        ERace race = ERace.Human
    ) =>
        server.Read(
            client,
            player =>
            {
                var gear = player.Inventory.Add(Sword, customData: null);
                PFGear.SetEnhanceStone(gear, tier);
                PFGear.SetStar(gear, star);
                PFGear.SetRaceBonus(gear, race);
                return gear.ItemInstanceId;
            }
        );

    /// <summary>
    /// Needs an id that this player owns; for another the lookup has nothing to return.
    /// </summary>
    static ItemInstance Gear(ServerFixture server, ScriptedClient client, string id) =>
        server.Read(client, player => player.Inventory.Find(id)!);

    static void Give(ServerFixture server, ScriptedClient client, string item, int count) =>
        server.Change(client, player => player.Grant(item, count));

    [Fact]
    public void AStoneOfThePieceClassPairLiftsItOneTierAndIsSpent()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var sword = Piece(server, client);
        Give(server, client, Stone1, 1);

        client.Api.Ask(new EnhanceGearStoneRequest(sword));

        Assert.Equal(1, PFGear.GetEnhanceStone(Gear(server, client, sword)));
        Assert.Equal(0, server.Read(client, player => player.Inventory.Count(Stone1)));
        // The only stone was spent on the first tier, so the second request fails for lack of one.
        Assert.Equal(ENHANCE_STONE_NOT_FOUND, client.Api.ErrorOf(new EnhanceGearStoneRequest(sword)));
    }

    [Fact]
    public void AWornPieceReachesTier3OnlyWithItsWearersRaceAndFiveStars()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // Two stones are given, so no refusal below can come from a missing one.
        Give(server, client, Stone3, 2);
        var (hero, race) = server.Read(
            client,
            player =>
            {
                var hero = player.Inventory.Add("hero_Durin", customData: null);
                return (hero.ItemInstanceId, ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId)!._Race);
            }
        );
        // Picks a race that surely differs from the hero's: Beast if the hero is an Elf, otherwise
        // Elf.
        var other = race == ERace.Elf ? ERace.Beast : ERace.Elf;
        // Each piece breaks just one condition: this one has stars enough but the wrong race, the
        // next has the right race but only 4 stars.
        var mismatched = Piece(server, client, tier: 2, star: 9, race: other);
        var young = Piece(server, client, tier: 2, star: 4, race: race);
        // Both go into the same hero's weapon slot, so the second replaces the first and only the
        // young piece is worn afterwards.
        foreach (var piece in new[] { mismatched, young })
            server.Change(
                client,
                player =>
                {
                    EquippedGears worn = new();
                    worn.SetWeapon(piece);
                    player.Blocks.EquippedGear.SetEquippedGearsOfHero(hero, worn);
                }
            );

        Assert.Equal(GEAR_MAX_TIER, client.Api.ErrorOf(new EnhanceGearStoneRequest(young)));
        var inBag = young;
        // Taking the gear off lifts the wearer's conditions: the same piece with 4 stars now
        // reaches tier 3.
        server.Change(client, player => player.Blocks.EquippedGear.SetEquippedGearsOfHero(hero, null));
        client.Api.Ask(new EnhanceGearStoneRequest(inBag));
        Assert.Equal(3, PFGear.GetEnhanceStone(Gear(server, client, inBag)));
        server.Change(
            client,
            player =>
            {
                EquippedGears worn = new();
                worn.SetWeapon(mismatched);
                player.Blocks.EquippedGear.SetEquippedGearsOfHero(hero, worn);
            }
        );
        Assert.Equal(GEAR_RACE_NOT_EXISTED, client.Api.ErrorOf(new EnhanceGearStoneRequest(mismatched)));
        // Of two stones one is left, so only the successful request was charged.
        Assert.Equal(1, server.Read(client, player => player.Inventory.Count(Stone3)));
    }

    [Fact]
    public void AnotherPlayersPieceOrAPlainOneIsRefused()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var stranger = server.Join("stranger");
        // The stone is in the bag, so both refusals below are due to the piece itself.
        Give(server, client, Stone1, 1);
        var theirs = Piece(server, stranger);
        var plain = server.Read(
            client,
            player => player.Inventory.Add("Gear_Sword_Epic_Own", customData: null).ItemInstanceId
        );

        Assert.Equal(GEAR_NOT_EXIST, client.Api.ErrorOf(new EnhanceGearStoneRequest(theirs)));
        Assert.Equal(GEAR_ENHANCE_STONE_RARITY, client.Api.ErrorOf(new EnhanceGearStoneRequest(plain)));
        Assert.Equal(0, PFGear.GetEnhanceStone(Gear(server, stranger, theirs)));
    }

    [Fact]
    public void ADrawGivesAnotherRaceForAScrollAndARevertTakesItBackOnce()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var sword = Piece(server, client, race: ERace.Goblin);
        Give(server, client, Scroll, 1);

        // Nothing has been drawn yet, so there is no earlier race to return to.
        Assert.Equal(REVERT_RACE_GEAR_FAILED, client.Api.ErrorOf(new RevertRaceGearRequest()));
        var drawn = client.Api.Ask(new ResetRaceGearRequest(sword));

        // The drawn race varies, so the test only rules out the old race and None, then checks
        // that the stored piece agrees with the answer.
        Assert.NotEqual(ERace.Goblin, drawn.race);
        Assert.NotEqual(ERace.None, drawn.race);
        Assert.Equal(drawn.race, PFGear.GetRaceBonus(Gear(server, client, sword)));
        Assert.Equal(0, server.Read(client, player => player.Inventory.Count(Scroll)));
        Assert.Equal(NOT_ENOUGH_ITEM_CONSUMABLE, client.Api.ErrorOf(new ResetRaceGearRequest(sword)));

        // The request names no piece: the server remembers the last draw. No scroll is left by
        // now, so the revert costs none, and it works once per draw.
        Assert.Equal(ERace.Goblin, client.Api.Ask(new RevertRaceGearRequest()).race);
        Assert.Equal(ERace.Goblin, PFGear.GetRaceBonus(Gear(server, client, sword)));
        Assert.Equal(REVERT_RACE_GEAR_FAILED, client.Api.ErrorOf(new RevertRaceGearRequest()));
    }

    [Fact]
    public void FromTier3ADrawGivesBonusStatsWithinThePiecesRanges()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var sword = Piece(server, client, tier: 3);
        Give(server, client, Scroll, 1);

        var drawn = client.Api.Ask(new ResetRaceGearRequest(sword));

        // The allowed ranges come from the table entry for this sword. Indexing it by the drawn
        // stat also fails the test if that stat is not in the pool.
        var pool = ServerTables.configGearUltimateTier3RandomBonus.GetGearByCatalogId(Sword)!.listRandomAttributes;
        // None in the answer means that no race was drawn; the piece itself keeps Human, as the
        // last check shows.
        Assert.Equal(ERace.None, drawn.race);
        Assert.Equal(2, drawn.bonusStat!.Count);
        Assert.All(drawn.bonusStat, stat => Assert.InRange(stat.Value, pool[stat.Key].min, pool[stat.Key].max));
        Assert.Equal(drawn.bonusStat, PFGear.GetGearAttrsBonus(Gear(server, client, sword)));
        Assert.Equal(ERace.Human, PFGear.GetRaceBonus(Gear(server, client, sword)));
    }
}
