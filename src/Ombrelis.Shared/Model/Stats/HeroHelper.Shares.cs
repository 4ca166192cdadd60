/*
 * Computes separately what each source gives a hero: the bare hero, the signature, a skin, the
 * gear and the artifacts. Each share comes back as a block of its own for the caller to add up.
 * Percentages are taken from the basic stats passed in or rebuilt here, not from a running total,
 * so the shares don't compound. A source with no row in its table gives an empty block or is
 * skipped.
 */
using static Ombrelis.Model.Rounding;

namespace Ombrelis.Model;

public static partial class HeroHelper
{
    /// <summary>The bare hero at a level and a grade.</summary>
    public static BaseAttribute BasicAttribute(
        ConfigHeroRecord hero,
        int level,
        int tier,
        int division,
        int levelStrengthen
    )
    {
        // The row belongs to the config tables and is read by other callers too, so the work is
        // done on a clone.
        var info = hero.Clone();
        var stats = info.ToCharacterAttribute().baseAttr;
        // Only these three stats grow with level, grade and strengthening; the others stay as the
        // row gives them.
        stats.maxHP = info.GetMaxHPByLevel(level, tier, division, levelStrengthen);
        stats.atkDamage = info.GetAtkDamageByLevel(level, tier, division, levelStrengthen);
        stats.defense = info.GetDefenseByLevel(level, tier, division, levelStrengthen);
        return stats;
    }

    /// <summary>What a hero's signature alone gives.</summary>
    public static BaseAttribute SignatureAttribute(
        int heroId,
        int level,
        int tier,
        int division,
        int levelStrengthen,
        int levelSignature
    )
    {
        // The signature table is keyed by the hero's id, and a hero without a row simply gains
        // nothing.
        if (ConfigTables.ConfigSignatureItem.GetConfigByid(heroId) is not { } signature)
            return new();

        // Rebuilt from the arguments, so they must be the ones the caller used for the hero.
        // GetHeroPowerRating passes the strengthening it has already made effective, and it is
        // used here as it comes.
        var basic = BasicAttribute(HeroRows.ById(heroId), level, tier, division, levelStrengthen);
        var share = SignatureRates(signature, levelSignature);
        // The rates are fractions of the basic stats. Health is cut off and the other two are
        // rounded: a rate of 0.25 on 103 gives 25 maxHP but 26 atkDamage.
        share.maxHP = (long)(signature.GetHpStats(levelSignature) * basic.maxHP);
        share.atkDamage = RoundToInt(signature.GetAtkStats(levelSignature) * basic.atkDamage);
        share.defense = RoundToInt(signature.GetDefStats(levelSignature) * basic.defense);
        // Taken as the table has it, neither multiplied by 100 like the rates nor scaled by the
        // basic speed.
        share.atkSpeed = signature.GetASStats(levelSignature);
        return share;
    }

    /// <summary>What a skin alone gives to a hero with these stats.</summary>
    public static BaseAttribute Skin(int skinId, BaseAttribute basic)
    {
        // An unknown skin id gives an empty block, so callers can add the result without a check.
        if (ConfigTables.configHeroSkin.GetConfigRecordById(skinId) is not { } skin)
            return new();

        // The first five are percentages of the hero's own stats: 10 on 1250 maxHP gives 125, and
        // a hero without resists gains none. The last four are added as points, whatever the hero
        // has.
        return new()
        {
            maxHP = (long)(basic.maxHP / 100f * skin.maxHpPercentBonus),
            atkDamage = RoundToInt(basic.atkDamage / 100f * skin.atkDamagePercentBonus),
            defense = RoundToInt(basic.defense / 100f * skin.defensePercentBonus),
            physicResist = basic.physicResist / 100 * skin.physicResistPercentBonus,
            magicResist = basic.magicResist / 100 * skin.magicResistPercentBonus,
            evasion = skin.evasionPercentBonus,
            accuracy = skin.accuracyPercentBonus,
            criticalRate = skin.critRatePercentBonus,
            lifeLeech = skin.lifeLeechPercentBonus,
        };
    }

    /// <summary>What the gear among the items gives, without the bonuses that depend on the wearer's stats.</summary>
    public static BaseAttribute GetNormalGear(int heroId, IEnumerable<ItemInstance>? gears)
    {
        var sum = new BaseAttribute();
        var hero = ConfigTables.configHero.GetConfigRecordById(heroId);
        // The filter drops artifacts and other items, for which WornGear would throw. Pieces are
        // unbound and worn by a hero of no stats, yet the race bonus still counts, which is why
        // the hero's row is looked up.
        foreach (var item in gears?.Where(item => FindGear(item) != null) ?? [])
            sum.AddAttribute(WornGear(hero, item, new(), isBound: false));
        return sum;
    }

    /// <summary>What the artifacts among the items give to a hero with these stats, whoever the hero is.</summary>
    public static BaseAttribute GetArtifact(int IdHero, IEnumerable<ItemInstance>? gears, BaseAttribute basic)
    {
        var sum = new BaseAttribute();
        foreach (var item in gears ?? [])
        {
            // Items that are no artifacts are skipped, so the list given to GetNormalGear can be
            // passed here as well.
            if (FindArtifact(item) is { } artifact)
                AddArtifact(sum, artifact, PFArtifact.GetStar(item), basic);
        }
        return sum;
    }

    /// <summary>The elder tree's branch for a class, if it has one.</summary>
    public static ConfigElderTreeStat? GetConfigStatByClass(EClass heroClass) =>
        heroClass switch
        {
            EClass.Assassin => ConfigTables.ConfigElderTreeAssassinStat,
            EClass.Ranger => ConfigTables.ConfigElderTreeRangerStat,
            EClass.Knight => ConfigTables.ConfigElderTreeKnightStat,
            EClass.Mage => ConfigTables.ConfigElderTreeMageStat,
            EClass.Supporter => ConfigTables.ConfigElderTreeSupporterStat,
            EClass.Warrior => ConfigTables.ConfigElderTreeWarriorStat,
            _ => null,
        };

    // The table holds fractions; stat blocks hold percentages.
    internal static BaseAttribute SignatureRates(ConfigSignatureItemRecord signature, int level) =>
        new()
        {
            lifeLeech = signature.GetLLStats(level) * 100,
            magicResist = signature.GetMRStats(level) * 100,
            physicResist = signature.GetPRStats(level) * 100,
            criticalRate = signature.GetCritStats(level) * 100,
            evasion = signature.GetDodgeStats(level) * 100,
            accuracy = signature.GetAccuracyStats(level) * 100,
        };

    /// <summary>
    /// Adds to the caller's sum in place: first the artifact's own stats, then the bonus worked out
    /// from the wearer. The wearer must be a different block from the sum, or each artifact's bonus
    /// would feed the next. The stars become text because the table's lookups take a string.
    /// </summary>
    internal static void AddArtifact(BaseAttribute sum, ConfigArtifactRecord artifact, int star, BaseAttribute wearer)
    {
        sum.AddAttribute(artifact.ToBaseAttributeByStar($"{star}"));
        sum.AddBonusAttribute(wearer, artifact.ToBonusAttributeByStar($"{star}"));
    }

    /// <summary>
    /// Null tells GetArtifact that the item is something else.
    /// </summary>
    static ConfigArtifactRecord? FindArtifact(ItemInstance item) =>
        ConfigTables.ConfigArtifact.GetArtifactByCatalogId(item.ItemId);
}
