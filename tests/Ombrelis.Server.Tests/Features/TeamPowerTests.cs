/*
 * Checks the stored power counters of several game modes against powers computed directly from
 * each team. The test gives the player's heroes gear, writes overlapping teams into the saved
 * formations, then sends one formation request, after which the counters are read. The counters
 * and the direct results are collected in parallel arrays and must agree position by position.
 * Closing checks show that level and gear really change a hero's power, without which the
 * comparison would prove little.
 */
using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

public sealed class TeamPowerTests
{
    /// <summary>
    /// The campaign team, the world boss team, both arenas' defences and the tournament's and colosseum's fielding the same heroes: each
    /// hero's power is worked out once for all of them, and every counter must still come to what its own team gives
    /// alone. Two heroes of one kind, apart in level and gear, each count their own.
    /// </summary>
    [Fact]
    public void EveryTeamsPowerCountedAfterARequestIsWhatItsOwnHeroesGiveAlone()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // Ordered by slot, so that an index into this list means the same hero in every run.
        var heroes = server.Read(
            client,
            player => player.Blocks.Formation.camp.l!.OrderBy(pair => pair.Key).Select(pair => pair.Value).ToList()
        );
        // The teams below use heroes[0] to heroes[3].
        Assert.True(heroes.Count >= 4);
        var twin = server.Read(
            client,
            player =>
            {
                // The twin shares its catalog id with heroes[0] but has its own instance id. A
                // power remembered by catalog id instead of instance would give both the same
                // value and break the totals.
                var twin = player.Inventory.Add(player.Inventory.Find(heroes[0])!.ItemId!, customData: null);
                PFHero.SetLevel(twin, 30);
                Wear(player, twin.ItemInstanceId, "Gear_Sword_Epic_Own", "Gear_Helm_Epic_Own");
                Wear(player, heroes[0], "Gear_Staff_Epic_Own");
                Wear(player, heroes[1], "Gear_Bow_Epic_Own", "Gear_Cuirass_Epic_Own", "Gear_Greaves_Epic_Own");
                Wear(player, heroes[2], "Gear_Sword_Epic_Own", "Gear_Boots_Epic_Own");
                var saved = player.Blocks.Formation;
                saved.arena.defFormation = new() { [0] = heroes[0], [1] = heroes[1] };
                // The three teams overlap the other modes' on purpose: heroes[0] and heroes[1]
                // also defend the arena, and the twin also stands in the colosseum and world boss
                // teams.
                saved.tournament.defTeam =
                [
                    new() { [0] = heroes[0], [1] = heroes[1] },
                    new() { [0] = heroes[2] },
                    new() { [0] = twin.ItemInstanceId, [1] = heroes[3] },
                ];
                saved.colosseumFormation.defTeam =
                [
                    new() { [0] = twin.ItemInstanceId, [1] = heroes[2] },
                    new() { [0] = heroes[1], [2] = heroes[0] },
                ];
                saved.worldBossFormation.formation = new() { [1] = heroes[1], [3] = twin.ItemInstanceId };
                return twin.ItemInstanceId;
            }
        );

        // The campaign team becomes the twin, heroes[2] and heroes[1]. heroes[0] leaves it but
        // stays in the arena, tournament and colosseum teams, so the modes now total different
        // sets of heroes.
        client.Api.Ask(
            new SetupFormationRequest(
                GameMode.CAMPAIGN,
                new()
                {
                    [0] = twin,
                    [2] = heroes[2],
                    [4] = heroes[1],
                },
                0,
                0,
                false,
                TowerRace.Normal,
                "",
                0,
                ""
            )
        );

        // Both arrays are built in one read, so they describe the same state of the player.
        var (counted, alone) = server.Read(
            client,
            player =>
            {
                var statistics = player.Statistics;
                long[] counted =
                [
                    statistics[STAT_POWER_CAMPAIGN],
                    statistics[STAT_POWER_LOST_SIGIL],
                    statistics[STAT_POWER_ARENA],
                    statistics[STAT_POWER_ARENA_SEVEN],
                    statistics[STAT_POWER_TOURNAMENT],
                    statistics[STAT_POWER_COLOSSEUM],
                    statistics[STAT_POWER_EVENT],
                ];
                var campaign = CampaignPower.Of(player);
                // Order must follow the array above. The campaign power stands twice because the
                // first two counters are both expected to equal it.
                long[] alone =
                [
                    campaign,
                    campaign,
                    ArenaPower.Of(player, ArenaMode.Arena),
                    ArenaPower.Of(player, ArenaMode.Seven),
                    TeamListPower.OfTournament(player),
                    TeamListPower.OfColosseum(player),
                    CampaignPower.OfEvent(player),
                ];
                return (counted, alone);
            }
        );
        Assert.Equal(alone, counted);
        // Without this, counters left at zero would pass wherever the direct result is zero too.
        Assert.All(counted, power => Assert.True(power > 0));

        // The fixture tells its heroes apart: the twin and its kind's first differ, and gear counts.
        long Power(string id) => server.Read(client, player => CampaignPower.OfTeam(player, [id]));
        Assert.NotEqual(Power(heroes[0]), Power(twin));
        // Measured while heroes[1] still wears its three pieces, despite the name; the next line
        // takes them off, and the power must then drop.
        var bare = Power(heroes[1]);
        server.Change(client, player => player.Blocks.EquippedGear.SetEquippedGearsOfHero(heroes[1], null));
        Assert.True(bare > Power(heroes[1]));
    }

    /// <summary>
    /// Adds a new item to the inventory for each piece, so two heroes given the same sword wear
    /// separate instances. The gear type is the slot index, so the pieces of one call should differ
    /// in type. An id missing from the gear table fails the test here.
    /// </summary>
    static void Wear(Player player, string hero, params string[] pieces)
    {
        EquippedGears worn = new();
        foreach (var piece in pieces)
            worn.Set(
                (int)ConfigTables.configGear.GetGearByCatalogId(piece)!.GearType,
                player.Inventory.Add(piece, customData: null).ItemInstanceId
            );
        player.Blocks.EquippedGear.SetEquippedGearsOfHero(hero, worn);
    }
}
