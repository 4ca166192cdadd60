/*
 * Swaps the static tables of ConfigTables for empty ones, fills a few with small rows, and puts
 * the real ones back when the test ends. The constructor does the swap and the loading, so each
 * test begins with fresh rows and may load more or change them. Dispose must run afterwards,
 * because the tables are shared by the whole process. Item builds inventory items whose ids point
 * at these rows.
 */
using System.Reflection;

namespace Ombrelis.Tests.Model;

/// <summary>Tests that run on a few round-numbered rows in place of the game's tables.</summary>
public abstract class SmallTables : ClockedTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the tables as they stood
    /// before the swap. The engraving list is matched by its own type beside the common table
    /// interface.
    /// </summary>
    readonly Dictionary<FieldInfo, object?> realTables = typeof(ConfigTables)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(slot =>
            slot.FieldType.IsAssignableTo(typeof(IDVConfigDataTable)) || slot.FieldType == typeof(ConfigListEngraveHero)
        )
        .ToDictionary(slot => slot, slot => slot.GetValue(null));

    /// <summary>
    /// Tables without rows here stay empty, so a lookup finds only what this class or the test
    /// loads. Level factors multiply up, 1 × 2 × 1.5 = 3, and the closing factor of 1 keeps it at
    /// 3.
    /// </summary>
    protected SmallTables()
    {
        foreach (var slot in realTables.Keys)
            slot.SetValue(null, Activator.CreateInstance(slot.FieldType));

        Load(
            ConfigTables.configHero,
            """
            [{id:1, catalogId:'hero_Ava', name:'Ava', classes:'Knight', races:'Human', style:'Strength', rarity:'Common',
              maxHP:1000, atkDamage:100, defense:50, atkSpeed:1, critRate:5, physicResist:10, magicResist:20,
              recovery:10, abilityList:'AvaUltimate|AvaSkill'},
             {id:2, catalogId:'hero_Bo', name:'Bo', classes:'Mage', races:'Elf', style:'Agility', rarity:'Legendary',
              maxHP:500, atkDamage:100, atkSpeed:1}]
            """
        );
        // Common heroes have twice their base stats at level 2, and three times from level 3 on.
        Load(
            ConfigTables.configHeroLevelFactor,
            "[{level:1,common:1},{level:2,common:2},{level:3,common:1.5},{level:4,common:1}]"
        );
        // Strengthen level 100 doubles the stats on top of the level growth.
        Load(ConfigTables.configStrengthenLevelFactor, "[{level:100,rate:2}]");
        LoadGear();
        LoadOrnaments();
    }

    /// <summary>
    /// Takes the first row, so hero_Ava must stay first in the hero rows.
    /// </summary>
    protected static ConfigHeroRecord Ava => ConfigTables.configHero.Records[0];

    public override void Dispose()
    {
        foreach (var (slot, table) in realTables)
            slot.SetValue(null, table);
        base.Dispose();
    }

    /// <summary>
    /// A row that the table reports as a problem fails the test at the load, rather than later as a
    /// wrong number.
    /// </summary>
    protected static void Load<T>(DVConfigDataTable<T> table, string json)
        where T : class, new()
    {
        table.LoadFromJson(json);
        Assert.Empty(table.Problems);
    }

    /// <summary>
    /// The instance id falls back to the item id, so a test that holds the same item twice must
    /// name them apart.
    /// </summary>
    protected static ItemInstance Item(string itemId, string customData = "{}", string? instanceId = null) =>
        new()
        {
            ItemId = itemId,
            ItemInstanceId = instanceId ?? itemId,
            CustomData = Json.Read<Dictionary<string, string>>(customData),
        };

    static void LoadGear()
    {
        // The blade has one identity in three tables, so only the choice of table decides whether
        // its attack is 200, 300 or 400.
        const string Blade =
            "id:5001, stackCatalogId:'blade', unstackCatalogId:'blade1', gearType:'Weapon', heroClazzes:'Knight', rarity:5";
        Load(
            ConfigTables.configGear,
            $$"""
            [{id:1001, stackCatalogId:'sword', unstackCatalogId:'sword1', gearType:'Weapon', heroClazzes:'Knight', rarity:2,
              atkDamage:100, atkSpeed:0.1},
             {id:1002, stackCatalogId:'staff', unstackCatalogId:'staff1', gearType:'Weapon', heroClazzes:'Mage', rarity:2,
              atkDamage:900},
             { {{Blade}}, atkDamage:200},
             {id:5002, stackCatalogId:'axe', unstackCatalogId:'axe1', gearType:'Weapon', heroClazzes:'Knight', rarity:5},
             {id:6001, stackCatalogId:'helm', unstackCatalogId:'helm1', gearType:'Head', heroClazzes:'Knight', rarity:5,
              maxHP:50000}]
            """
        );
        Load(ConfigTables.configGearUltimateTier1, $$"""[{ {{Blade}}, atkDamage:300}]""");
        Load(
            ConfigTables.configGearUltimateTier3,
            $$"""[{ {{Blade}}, atkDamage:400, physicalResist:50, bonusAtkDamagePercent:10, bonusCriticalRate:2}]"""
        );
        Load(
            ConfigTables.ConfigArtifact,
            """
            [{id:9001, stackCatalogId:'charm', unstackCatalogId:'charm1', gearType:'Artifact',
              levelDetail:'{"0":{UI_BONUS_MAX_HP_PERCENT:10}}'}]
            """
        );
    }

    /// <summary>
    /// Signature values are those of the highest level, 10, and level 5 gives half of them: 50
    /// percent health, 0.1 speed and 5 critical points.
    /// </summary>
    static void LoadOrnaments()
    {
        Load(
            ConfigTables.ConfigSignatureItem,
            "[{id:1, maxLevel:10, maxHP:1, maxAS:0.2, maxCrit:0.1, milestones:'0'}]"
        );
        Load(ConfigTables.configHeroSkin, "[{id:7, heroId:1, maxHpPercentBonus:10, physicResistPercentBonus:10}]");
        Load(ConfigTables.ConfigElderTreeStat, "[{level:1, HPPercent:10, AttackSpeedPercent:50}]");
        Load(ConfigTables.ConfigElderTreeKnightStat, "[{level:1, Atk:20}]");
        Load(
            ConfigTables.ConfigUnion,
            "[{id:1, heroRequired:'hero_Ava', buffCommon:'{bonusMaxHPPercent:10}', buffEpicPlus:'{}', buffLegendaryPlus:'{}'}]"
        );
    }
}
