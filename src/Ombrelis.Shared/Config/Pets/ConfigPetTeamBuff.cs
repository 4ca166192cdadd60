/*
 * Works out the bonus that a pet gives to the whole formation from its rarity and its three
 * attribute levels. Each row is one level, with a Rare and an Epic cell per attribute, parsed when
 * the index is rebuilt. The GetTotalBonus overloads let only those two rarities through, then sum
 * one GetBonus result per attribute.
 */
namespace Ombrelis.Config;

public sealed class ConfigPetTeamBuffRecord
{
    public int level;
    public string strBuffRare = "";
    public string strBuffEpic = "";
    public string intBuffRare = "";
    public string intBuffEpic = "";
    public string aglBuffRare = "";
    public string aglBuffEpic = "";

    /// <summary>
    /// This and the five below hold default blocks until ParseBonusAttr replaces them.
    /// </summary>
    public BonusAttribute BonusStrAttrRare { get; private set; } = new();
    public BonusAttribute BonusStrAttrEpic { get; private set; } = new();
    public BonusAttribute BonusIntAttrRare { get; private set; } = new();
    public BonusAttribute BonusIntAttrEpic { get; private set; } = new();
    public BonusAttribute BonusAglAttrRare { get; private set; } = new();
    public BonusAttribute BonusAglAttrEpic { get; private set; } = new();

    internal BonusAttribute? Bonus(EAttribute attribute, bool isEpic) =>
        attribute switch
        {
            EAttribute.Strength => isEpic ? BonusStrAttrEpic : BonusStrAttrRare,
            EAttribute.Inteligence => isEpic ? BonusIntAttrEpic : BonusIntAttrRare,
            EAttribute.Agility => isEpic ? BonusAglAttrEpic : BonusAglAttrRare,
            _ => null,
        };

    internal void ParseBonusAttr()
    {
        BonusStrAttrRare = BonusCell.One(strBuffRare);
        BonusStrAttrEpic = BonusCell.One(strBuffEpic);
        BonusIntAttrRare = BonusCell.One(intBuffRare);
        BonusIntAttrEpic = BonusCell.One(intBuffEpic);
        BonusAglAttrRare = BonusCell.One(aglBuffRare);
        BonusAglAttrEpic = BonusCell.One(aglBuffEpic);
    }
}

/// <summary>The bonus that a rare or epic pet gives to the whole formation, by attribute level.</summary>
public sealed class ConfigPetTeamBuff : DVConfigDataTable<ConfigPetTeamBuffRecord>
{
    public const int MAX_LEVEL_BUFF = PetBonus.MaxLevel;

    public ConfigPetTeamBuffRecord? GetConfigRecordByLevel(int level) => GetRecordByIndex("level", level);

    /// <summary>
    /// Level 8 is capped to 6 and reads the row whose level is 6, so a missing row between 1 and 6
    /// makes First throw when asked for. A rarity other than Epic reads the Rare cell here; the
    /// totals filter out the rest beforehand.
    /// </summary>
    public BonusAttribute GetBonus(EAttribute eAttr, ItemRarity rarity, int level) =>
        PetBonus.At(level, capped => Records.First(row => row.level == capped).Bonus(eAttr, rarity == ItemRarity.Epic));

    /// <summary>
    /// Levels 2, 0 and 7 give the strength bonus of row 2 plus the agility bonus of row 6, and
    /// nothing for intelligence.
    /// </summary>
    public BonusAttribute GetTotalBonus(ItemRarity rarity, int lvStr, int lvInt, int lvAgl) =>
        rarity is ItemRarity.Rare or ItemRarity.Epic
            ? PetBonus.Total(lvStr, lvInt, lvAgl, (attribute, level) => GetBonus(attribute, rarity, level))
            : new();

    /// <summary>
    /// Rarity is tested first, so the pet is not read at all for other rarities.
    /// </summary>
    public BonusAttribute GetTotalBonus(ItemRarity rarity, ItemInstance? pet) =>
        rarity is ItemRarity.Rare or ItemRarity.Epic
            ? GetTotalBonus(rarity, PFPet.GetLevelStr(pet), PFPet.GetLevelInt(pet), PFPet.GetLevelAgl(pet))
            : new();

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("level");
        foreach (var row in Rows)
            row.ParseBonusAttr();
    }
}
