/*
 * Holds the pets and works out the bonus that a pet's three trained attributes give to heroes.
 * Loading parses each row's buff cells into one list per attribute, with one entry per level, and
 * groups the pets by rarity. GetTotalBonus then calls GetBonus for each attribute, and PetBonus
 * caps the level and sums the results.
 */
namespace Ombrelis.Config;

public sealed class ConfigPetRecord
{
    public int id;
    public string catalogId = "";
    public string name = "";
    public string avatar = "";
    public string prefab = "";
    public string rarity = "";
    public float growthStat;
    public int maxHP;
    public int atkDamage;
    public int defense;
    public float critRate;
    public float critDamage;
    public string strBuff = "";
    public string intBuff = "";
    public string aglBuff = "";
    public string ability = "";

    /// <summary>
    /// Parsed again from the text on each read; a name that is not a rarity counts as Common.
    /// </summary>
    public ItemRarity GetRarity => PackedCell.Named<ItemRarity>(rarity) ?? ItemRarity.Common;
    public List<BonusAttribute> BonusStrHeroBuff { get; private set; } = [];
    public List<BonusAttribute> BonusIntHeroBuff { get; private set; } = [];
    public List<BonusAttribute> BonusAglHeroBuff { get; private set; } = [];

    public BaseAttribute GetBaseAttr() => new();

    public BonusAttribute GetBonusAttr() => new();

    /// <summary>
    /// Gives the row's own list, not a copy. Null for another attribute, which GetBonus turns into
    /// an empty bonus.
    /// </summary>
    internal List<BonusAttribute>? HeroBuffs(EAttribute attribute) =>
        attribute switch
        {
            EAttribute.Strength => BonusStrHeroBuff,
            EAttribute.Inteligence => BonusIntHeroBuff,
            EAttribute.Agility => BonusAglHeroBuff,
            _ => null,
        };

    internal void ParseHeroBuff()
    {
        BonusStrHeroBuff = BonusCell.Many(strBuff);
        BonusIntHeroBuff = BonusCell.Many(intBuff);
        BonusAglHeroBuff = BonusCell.Many(aglBuff);
    }
}

/// <summary>The pets, and the bonus that each level of their three attributes gives to heroes.</summary>
public sealed class ConfigPet : IdTable<ConfigPetRecord>
{
    public const int MAX_LEVEL_BUFF = PetBonus.MaxLevel;

    readonly Dictionary<ItemRarity, List<ConfigPetRecord>> petsByRarity = [];

    public ConfigPetRecord? GetConfigRecordById(int id) => GetConfigById(id);

    public ConfigPetRecord? GetConfigRecordByCatalogId(string? catalogId) =>
        string.IsNullOrEmpty(catalogId) ? null : Records.Find(row => row.catalogId == catalogId);

    public List<ConfigPetRecord>? GetListRecordsByRarity(ItemRarity rarity) => petsByRarity.GetValueOrDefault(rarity);

    /// <summary>
    /// Level 0 or below gives an empty bonus without looking for the pet. Higher levels are capped
    /// at 6 and shifted to a zero-based entry: level 1 reads entry 0, level 9 reads entry 5. An
    /// unknown catalogId makes First throw, and a list shorter than the capped level throws too.
    /// </summary>
    public BonusAttribute GetBonus(string? catalogId, EAttribute eAttr, int level) =>
        PetBonus.At(level, capped => Records.First(row => row.catalogId == catalogId).HeroBuffs(eAttr)?[capped - 1]);

    public BonusAttribute GetTotalBonus(string? catalogId, int lvStr, int lvInt, int lvAgl) =>
        PetBonus.Total(lvStr, lvInt, lvAgl, (attribute, level) => GetBonus(catalogId, attribute, level));

    public BonusAttribute GetTotalBonus(ItemInstance pet) =>
        GetTotalBonus(pet.ItemId, PFPet.GetLevelStr(pet), PFPet.GetLevelInt(pet), PFPet.GetLevelAgl(pet));

    /// <summary>
    /// Does not call the base version, so it builds the id index and prepares the rows itself. The
    /// groups are cleared first so that a reload does not keep the old rows.
    /// </summary>
    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("id");
        petsByRarity.Clear();
        foreach (var row in Rows)
            Prepare(row);
    }

    protected override void Prepare(ConfigPetRecord row)
    {
        row.ParseHeroBuff();
        petsByRarity.TryAdd(row.rarity.Parse<ItemRarity>(), row);
    }
}
