/*
 * Checks what the player model answers about heroes: whether one can ascend, and what record it
 * takes into battle with its level, gear and skin. It also covers counts of queued relics and the
 * fitting of general rewards to a hero. Tests import items into the player's inventory, set the
 * matching data blocks and then ask one query. Battle records come from GetBattleHeroInfo, whose
 * answer depends on the game mode as well as the hero.
 */
using Ombrelis.Tests.Config;

namespace Ombrelis.Client.Tests.Model;

public sealed class HeroQueryTests : PlayerTest
{
    /// <summary>
    /// The number needed depends on kind and division: two Bo are enough at division 0, Ava at
    /// division 1 needs three, and three Cy at division 0 are still too few. Different kinds do not
    /// count for each other.
    /// </summary>
    [Theory]
    [InlineData("Bo", 0, false)]
    [InlineData("Bo Bo", 0, true)]
    [InlineData("Ava Bo", 0, false)]
    [InlineData("Ava Ava", 1, false)]
    [InlineData("Ava Ava Ava", 1, true)]
    [InlineData("Cy Cy Cy", 0, false)]
    public void A_hero_can_ascend_with_enough_others_of_its_kind(string names, int division, bool canAscend)
    {
        Player.Inventory.ImportFromPlayFab([.. names.Split(' ').Select(name => Hero(name, division: division))]);

        Assert.Equal(canAscend, Player.Inventory.HasAnyHeroCanAscend());
    }

    [Theory]
    [InlineData(GameMode.CAMPAIGN, 0, 30, 0)]
    [InlineData(GameMode.TOURNAMENT, 0, 240, 0)]
    [InlineData(GameMode.COLOSSEUM, 0, 240, 0)]
    [InlineData(GameMode.CAMPAIGN, 1, 265, 255)]
    [InlineData(GameMode.COLOSSEUM, 1, 242, 255)]
    public void A_resonated_hero_fights_at_the_level_of_its_mode(GameMode mode, int blessing, int level, int strengthen)
    {
        var pupil = Hero("Ava");
        // The five anchors are at levels 30 to 34, and without the blessing the campaign level is
        // the lowest of them, 30.
        Player.Inventory.ImportFromPlayFab([
            pupil,
            .. Enumerable.Range(30, 5).Select(anchor => Hero("Bo", level: anchor)),
        ]);
        // levelStrengthen is stored as 255 in every case, but the battle record shows 0 while
        // strengthBlessing is 0.
        Data.KeyShop.shopResonate = new()
        {
            strengthBlessing = blessing,
            levelStrengthen = 255,
            slotData = [new() { heroInstanceId = pupil.ItemInstanceId }],
        };

        var hero = Player.GetBattleHeroInfo(pupil.ItemInstanceId, mode);

        Assert.Equal((1, level, strengthen, 2), (hero?.id, hero?.level, hero?.levelStrengthen, hero?.tier));
    }

    [Fact]
    public void An_owned_hero_record_leaves_the_skin_to_the_board()
    {
        DressedHero.GiveTo(Player);

        // The hero does wear skin-1, yet its record must carry skin id 0.
        Assert.Equal(0, Player.GetBattleHeroInfo("hero-1", GameMode.CAMPAIGN)?.skinId);
    }

    [Fact]
    public void Worn_gear_goes_into_battle_and_is_no_longer_free()
    {
        GameConfigManager.configHero = TableFixture.Clean<ConfigHero>(
            "id, catalogId, classes, races, style, rarity, maxHP, atkDamage, atkSpeed",
            "2, hero_Bo, Knight, Elf, Strength, Epic, 1000, 100, 1"
        );
        var (hero, worn, spare) = (Hero("Bo"), Sword("worn"), Sword("spare"));
        PFGear.SetStar(worn, 2);
        Player.Inventory.ImportFromPlayFab([hero, worn, spare]);
        List<long> totals = [];
        Player.Inventory.OnTotalPowerChanged += totals.Add;

        var bare = Player.Inventory.UpdateTotalPowerRating(Player);
        // "sold" is worn but not in the inventory, so it must be left out of the battle record
        // instead of failing the lookup.
        Data.KeyEquippedGear.SetEquippedGearsOfHero(hero.ItemInstanceId, new(["worn", "sold", null, null, null]));
        Player.Inventory.UpdateTotalPowerRating(Player);
        // Nothing changed since the call before, so no event is raised: three updates give two
        // totals, the first equal to the bare power and the second above it.
        Player.Inventory.UpdateTotalPowerRating(Player);

        var gear = Assert.Single(Player.GetBattleHeroInfo(hero.ItemInstanceId, GameMode.TOWER)?.listGearEquipped ?? []);
        Assert.Equal((worn, 2), (gear.itemInstance, gear.lv));
        Assert.Equal([spare], Player.GetFreeGears(GearType.Weapon));
        Assert.Equal([false, true], totals.Select(total => total > bare));

        static ItemInstance Sword(string id) =>
            new()
            {
                ItemId = "Gear_Sword_Common_Own",
                ItemInstanceId = id,
                ItemClass = PFConstants.CLASS_GEAR,
            };
    }

    [
        Theory,
        InlineData(GameMode.DUNGEON, true),
        InlineData(GameMode.MATRIX, false),
        InlineData(GameMode.CAMPAIGN, false)
    ]
    public void A_helper_fights_only_where_it_was_found(GameMode mode, bool fights)
    {
        // The helper exists only in the dungeon's own hero list and not in the inventory, so the
        // other modes find nothing and return null.
        Data.KeyGameMode.DungeonMode.listHeroes = [new() { instanceId = "sp_1" }];

        Assert.Equal(fights, Player.GetBattleHeroInfo("sp_1", mode) is not null);
    }

    [Fact]
    public void Queued_engravings_count_only_against_a_stack_that_exists()
    {
        // Both queues hold 5. The core stack of 3 gives 3 - 5 = -2, which is not raised to zero,
        // while the shard has no stack and gives 0 instead of -5.
        Player.Inventory.NumItemRelicCoreOnQueue = Player.Inventory.NumItemRelicShardOnQueue = 5;
        Player.Inventory.Set(Stack("ITEM_RELIC_CORE", 3));

        Assert.Equal((-2, 0), (Player.Inventory.NumItemRelicCore, Player.Inventory.NumItemRelicShard));
    }

    [Fact]
    public void General_rewards_are_fitted_to_the_hero()
    {
        PackageInfo package = new()
        {
            r = new()
            {
                ["shard"] = 1,
                ["EMBLEM"] = 2,
                ["ENHANCE_STONE_T1"] = 3,
                ["GOLD"] = 4,
            },
        };

        // The package's reward map is changed in place: general keys are replaced by those for
        // hero_Bo with their amounts kept, and GOLD, which fits no hero in particular, stays as it
        // is.
        MyPFData.UdpateHeroCustomReward([package], "hero_Bo");

        Assert.Equal(
            new()
            {
                ["shard_Bo"] = 1,
                ["EMBLEM_DEMON"] = 2,
                ["ENHANCE_STONE_T1_K_W"] = 3,
                ["GOLD"] = 4,
            },
            package.r
        );
    }
}
