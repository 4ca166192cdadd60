/*
 * Builds the state of one battle unit from a table row: the row is kept in info, and charAttr
 * holds the stats worked out from it. Each constructor ends in the one that takes a UnitInfoData,
 * which fills charAttr and then the starting health. The two Apply methods add bonuses to
 * charAttr.baseAttr, working out the hero's level stats from info, which they leave as it was.
 * Clone starts again from a copy of info, so it drops whatever was added to charAttr.
 */
namespace Ombrelis.Model;

/// <summary>What a battle unit is made from: its table row and the attributes worked out from it.</summary>
public class CharacterData : IChessInfo
{
    /// <summary>
    /// A fraction for each level of the tree: at levelTree 50 it comes to 0.002 * 50 = 0.1, a tenth
    /// of the stat at the hero's level.
    /// </summary>
    const float ElderTreeSharePerLevel = 0.002f;

    public UnitInfoData info;
    public CharacterAttribute charAttr;
    /// <summary>
    /// Held apart from charAttr.currentHP. Both start at the row's maxHP, and a write to one does
    /// not reach the other.
    /// </summary>
    public long currentHP;
    public int currentMana;

    public CharacterData()
        : this(new UnitInfoData()) { }

    public CharacterData(int heroId)
        : this(HeroRows.ById(heroId).Clone()) { }

    /// <summary>
    /// Keeps the given row itself, not a copy. A caller that takes it from a shared table must
    /// clone it first, as the constructor by hero id does, or changes made in battle would reach
    /// the table.
    /// </summary>
    public CharacterData(UnitInfoData info)
    {
        this.info = info;
        charAttr = info.ToCharacterAttribute();
        currentHP = charAttr.baseAttr.maxHP;
    }

    public int Id => info.id;
    public string name => info.name;
    public string prefab => info.prefab;
    public ERace Races => info.Pieces;
    public EClass Classes => info.Grade;
    public EStyle Style => info.Style;
    public EGender Gender => info.Gender;

    /// <summary>The resource path of the unit's model.</summary>
    public string Path => prefab.Replace(" ", "").Replace("{{", "{").Replace("}}", "}");

    /// <summary>
    /// Draws with replacement, so one hero can appear more than once and count may exceed the
    /// number of heroes. A seeded random makes the draw repeatable; an empty hero table makes
    /// GetItems throw.
    /// </summary>
    public static List<CharacterData> GetRandomCharacters(int count, Random? random = null) =>
        [
            .. (random ?? Random.Shared)
                .GetItems(ConfigTables.configHero.Records.ToArray(), count)
                .Select(hero => new CharacterData(hero.id)),
        ];

    /// <summary>One entry for each id, which is null where there is no such hero.</summary>
    public static List<CharacterData?>? GetCharactersByIds(IEnumerable<int>? ids) =>
        ids
            ?.Select(id => ConfigTables.configHero.GetConfigRecordById(id) == null ? null : new CharacterData(id))
            .ToList();

    /// <summary>A fresh unit of the same kind, unhurt and without bonuses.</summary>
    public virtual CharacterData Clone() => new(info.Clone());

    /// <summary>
    /// Adds to what is already there, so a second call adds the bonus again. Each cast drops the
    /// fraction: a level health of 12,345 at levelTree 50 gives 1,234.5 and adds 1,234.
    /// </summary>
    public void ApplyElderTree(int level, int tier, int division, int levelStrengthen, int levelTree)
    {
        var stats = charAttr.baseAttr;
        stats.maxHP += (long)(
            info.GetMaxHPByLevel(level, tier, division, levelStrengthen) * ElderTreeSharePerLevel * levelTree
        );
        stats.atkDamage += (int)(
            info.GetAtkDamageByLevel(level, tier, division, levelStrengthen) * ElderTreeSharePerLevel * levelTree
        );
        stats.defense += (int)(
            info.GetDefenseByLevel(level, tier, division, levelStrengthen) * ElderTreeSharePerLevel * levelTree
        );
    }

    /// <summary>Adds everything that a signature gives except attack speed.</summary>
    public void ApplySignatureItem(
        ConfigSignatureItemRecord signature,
        int levelSig,
        int level,
        int tier,
        int division,
        int levelStrengthen
    )
    {
        // The record returned for the signature's rates also carries the flat gains. Health,
        // attack and defense are set on it below, each as the signature's factor times the hero's
        // stat at this level, before ApplyGear takes the whole record in one call.
        var share = HeroHelper.SignatureRates(signature, levelSig);
        share.maxHP = (long)(
            signature.GetHpStats(levelSig) * info.GetMaxHPByLevel(level, tier, division, levelStrengthen)
        );
        share.atkDamage = (int)(
            signature.GetAtkStats(levelSig) * info.GetAtkDamageByLevel(level, tier, division, levelStrengthen)
        );
        share.defense = (int)(
            signature.GetDefStats(levelSig) * info.GetDefenseByLevel(level, tier, division, levelStrengthen)
        );
        charAttr.baseAttr.ApplyGear(share);
    }

    public override string ToString() => $"{Id}";
}
