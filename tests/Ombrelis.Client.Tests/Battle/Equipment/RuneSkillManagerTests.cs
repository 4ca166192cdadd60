/*
 * Checks that a hero's rune skill depends on the runes bound to that hero, and that one unreadable
 * rune list does not cost the next unit its skill. The constructor swaps three static config
 * tables for tiny ones and puts the old ones back when the world ends. The tests then enter
 * through GetAbility for one unit, through the count over a plain list, and through InitStatBattle
 * followed by InitAbilityBattle for a whole enemy side.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class RuneSkillManagerTests : BattleFlowTest
{
    public RuneSkillManagerTests()
    {
        var (heroes, runes, bound) = (
            GameConfigManager.configHero,
            GameConfigManager.ConfigRuneItem,
            GameConfigManager.ConfigRuneHeroBonus
        );
        // The tables are static and outlive a test, so the references captured above are put back
        // once the world ends; without this, later tests would read these tiny tables.
        Host.World.Ended += () =>
            (GameConfigManager.configHero, GameConfigManager.ConfigRuneItem, GameConfigManager.ConfigRuneHeroBonus) = (
                heroes,
                runes,
                bound
            );
        (GameConfigManager.configHero, GameConfigManager.ConfigRuneItem, GameConfigManager.ConfigRuneHeroBonus) = (
            new(),
            new(),
            new()
        );
        GameConfigManager.configHero.LoadFromJson(
            "[{id:900, catalogId:'hero_Capling', name:'Capling', prefab:'Capling', classes:'Warrior', races:'Human',"
                + " style:'Strength', rarity:'Common', maxHP:1000},"
                + " {id:901, catalogId:'hero_Cobble', name:'Cobble', prefab:'Cobble', classes:'Mage', races:'Elf',"
                + " style:'Strength', rarity:'Common', maxHP:1000}]"
        );
        GameConfigManager.ConfigRuneItem.LoadFromJson("[{id:1, rarity:'IMMORTAL', stats:'[]', statType:'{}'}]");
        // Runes name their hero by this row's id, 7, and not by the hero's own id, 900.
        GameConfigManager.ConfigRuneHeroBonus.LoadFromJson("[{id:7, name:'Capling', stat:'{}'}]");
        AbilityManager.Instance.AllAbility["CAPLINGRUNESKILL"] = new BaseRuneAbility { Name = "CaplingRuneSkill" };
    }

    /// <summary>
    /// Makes one rune per number, all of item 1, the IMMORTAL row, so only the binding under "h"
    /// differs between them.
    /// </summary>
    static List<PlayerBattleRuneData> Runes(params int[] boundTo) =>
        [
            .. boundTo.Select(hero => new PlayerBattleRuneData
            {
                customData = new() { ["id"] = "1", ["h"] = $"{hero}" },
            }),
        ];

    /// <summary>
    /// At tier 5, bindings 7, 7 and 3 give level 2, since 3 is not Capling's row. At tier 4 even
    /// three matching runes give 0. An expected 0 also passes when no skill is found, because the
    /// assertion turns null into 0.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 7, 7, 3 }, 2)]
    [InlineData(4, new[] { 7, 7, 7 }, 0)]
    [InlineData(5, new[] { 3, 0 }, 0)]
    public void AMercenaryInASkinFindsItsRuneSkillByItsHero(int tier, int[] boundTo, int immortal)
    {
        var unit = NewUnit("Player", name: "CaplingWinterSkin");
        (unit.LiveCharacter.InstanceId, unit.LiveCharacter.tier) = ("Mercenary-1234", tier);
        unit.LiveCharacter.runeEquips = Runes(boundTo);

        var skill = RuneSkillManager.GetAbility(unit);

        Assert.Equal(immortal, (skill as BaseRuneAbility)?.levelImmortal ?? 0);
    }

    [Fact]
    public void ARuneMissingFromTheTableCountsNoImmortalRunes()
    {
        List<PlayerBattleRuneData> runes =
        [
            .. Runes(7, 7),
            new()
            {
                customData = new() { ["id"] = "99", ["h"] = "7" },
            },
        ];

        // Two of the three runes are readable and bound to Capling, yet the result is 0 and not 2:
        // one missing row voids the whole count.
        Assert.Equal(0, RuneSkillManager.GetNumItemImmotalEquip("hero_Capling", null, runes));
        Assert.Equal(2, RuneSkillManager.GetNumItemImmotalEquip("hero_Capling", null, Runes(7, 7)));
        // Reported as the error it is, once, for the missing row only.
        Assert.Equal(["ConfigRuneItemRecord not found with id: 99"], Host.TakeErrors());
    }

    [Fact]
    public void AnOpponentWhoseRunesCannotBeReadLeavesTheNextOpponentItsRuneSkill()
    {
        var broken = NewUnit("Enemy", name: "Cobble");
        broken.LiveCharacter.Data = new CharacterData(
            new UnitInfoData
            {
                id = 901,
                classes = "Mage",
                races = "Elf",
            }
        );
        var capling = NewUnit("Enemy", name: "Capling");
        // The broken unit goes in first, and its null rune sits in slot 0, so the failure is met
        // before Capling's turn if units are taken in order.
        Battle.heroesManager.Add(broken);
        Battle.heroesManager.Add(capling);
        PopupSetupTeam.param = new() { opponentId = "opponent-0001" };
        PFDataManager.playersTeamHeroesData.Remove("opponent-0001");
        PFDataManager.playersBattleData["opponent-0001"] = new()
        {
            listHeroes = new()
            {
                [0] = new()
                {
                    id = 901,
                    tier = 5,
                    listRuneEquipped = [null!],
                },
                [1] = new()
                {
                    id = 900,
                    tier = 5,
                    listRuneEquipped = Runes(7, 7, 7),
                },
            },
        };
        Host.World.Ended += () => PFDataManager.playersBattleData.Remove("opponent-0001");
        var runes = new SceneObject("Runes").AddComponent<RuneSkillManager>();

        runes.InitStatBattle();
        runes.InitAbilityBattle();

        Assert.True(AbilityManager.Instance.ExtraAbilityIAbilityExecuter.ContainsKey(capling.LiveCharacter));
        Assert.False(AbilityManager.Instance.ExtraAbilityIAbilityExecuter.ContainsKey(broken.LiveCharacter));
    }
}
