using System.Globalization;

namespace Ombrelis.Features.HeroManagement;

/// <summary>What a union's registered copies reach: the three bonus levels and the grade each copy stands at.</summary>
public static class UnionGrades
{
    /// <summary>Legendary+, the grade a permanent place shows.</summary>
    public const int PermanentTier = (int)ItemRarity.Legendary;

    public const int PermanentDivision = 1;

    /// <summary>The heroes the union asks for, in order, leaving out ids without a hero row.</summary>
    public static List<ConfigHeroRecord> Heroes(ConfigUnionRecord row) =>
        [
            .. row
                .ListHeroesRequired.Select(GameConfigManager.configHero.GetConfigRecordByCatalogId)
                .OfType<ConfigHeroRecord>(),
        ];

    public static HeroUnionData? DataOf(KeyHeroUnion unions, ConfigUnionRecord row) =>
        unions.listUnions?.Find(union => union.idConfig == row.id);

    /// <summary>A copy's tier, never below its hero's rarity, and its division.</summary>
    public static (int Tier, int Division) GradeOf(ItemInstance copy) =>
        (
            Math.Max(PFHero.GetTier(copy), (int)GameConfigManager.configHero.GetHeroRarityByCatalogId(copy.ItemId)),
            PFHero.GetDivision(copy)
        );

    public static bool ReachesCommon((int Tier, int Division) grade) => grade.Tier >= 1;

    public static bool ReachesEpicPlus((int Tier, int Division) grade) =>
        grade.Tier >= 3 || (grade.Tier == 2 && grade.Division >= 1);

    public static bool ReachesLegendaryPlus((int Tier, int Division) grade) =>
        grade.Tier >= 4 || (grade.Tier == 3 && grade.Division >= 1);

    /// <summary>How many registered copies reach each level; a permanent place counts for all three.</summary>
    public static (int Common, int Epic, int Legendary) Counts(HeroUnionData union, MyInventory inventory)
    {
        var (common, epic, legendary) = (0, 0, 0);
        foreach (var entry in union.heroPlayer ?? [])
        {
            if (entry.permanentActive)
            {
                (common, epic, legendary) = (common + 1, epic + 1, legendary + 1);
                continue;
            }
            if (inventory.FindFromInstanceId(entry.itemInstanceId) is not { } copy)
                continue;
            var grade = GradeOf(copy);
            common += ReachesCommon(grade) ? 1 : 0;
            epic += ReachesEpicPlus(grade) ? 1 : 0;
            legendary += ReachesLegendaryPlus(grade) ? 1 : 0;
        }
        return (common, epic, legendary);
    }

    /// <summary>Draws a union's hero at a grade, under the inactive cover while no copy of it counts.</summary>
    public static void Draw(HeroTierComp card, ConfigHeroRecord hero, int tier, int division, bool inactive)
    {
        card.LoadUI(hero, 1, tier, division, 0, changeItemName: true, -1, 0, false, null);
        card.InActive = inactive;
    }

    /// <summary>"HP+3% ATK+20 …": every bonus of the set that is above zero.</summary>
    public static string BonusText(BonusAttribute bonus)
    {
        var pieces = new (float Value, string Format)[]
        {
            (bonus.bonusMaxHP, "HP+{0} "),
            (bonus.bonusMaxHPPercent, "HP+{0}% "),
            (bonus.bonusAtkDamage, "ATK+{0} "),
            (bonus.bonusAtkDamagePercent, "ATK+{0}% "),
            (bonus.bonusDefense, "DEF+{0} "),
            (bonus.bonusDefensePercent, "DEF+{0}% "),
            (bonus.bonusAccuracy, "ACC+{0} "),
            (bonus.bonusEvasion, "EVA+{0} "),
            (bonus.bonusCriticalRate, "CRIT+{0} "),
            (bonus.bonusLifeLeech, "LL+{0} "),
            (bonus.bonusPhysicResist, "PR+{0}% "),
            (bonus.bonusMagicResist, "MR+{0}% "),
        };
        return string.Concat(
            pieces
                .Where(piece => piece.Value > 0)
                .Select(piece => string.Format(CultureInfo.InvariantCulture, piece.Format, piece.Value))
        );
    }
}
