/*
 * Has each row parse its stat text into statBonus as the table prepares it, which
 * GetBonusByNameHero then reads by hero name and index.
 */
namespace Share.Configs;

/// <summary>The stats that runes add to particular heroes.</summary>
public sealed class ConfigRuneHeroBonus : IdTable<ConfigRuneHeroBonusRecord>
{
    protected override void Prepare(ConfigRuneHeroBonusRecord row) => row.Init();

    public ConfigRuneHeroBonusRecord? GetConfigByID(int id) => GetConfigById(id);

    public ConfigRuneHeroBonusRecord? GetConfigByNameHero(string name) => Records.Find(row => row.name == name);

    /// <summary>
    /// Null for an index outside 0 to 2, for an unknown hero, or for an index that the hero's stat
    /// text lacks; 3 is refused even if the text has it.
    /// </summary>
    public List<BonusAttribute>? GetBonusByNameHero(string name, int index) =>
        index is >= 0 and <= 2 ? GetConfigByNameHero(name)?.statBonus.GetValueOrDefault(index) : null;
}

public sealed class ConfigRuneHeroBonusRecord
{
    public int id;
    public string name = "";
    public string stat = "";

    [NonSerialized]
    public Dictionary<int, List<BonusAttribute>> statBonus = [];

    public void Init() =>
        statBonus = PackedCell
            .Map<List<BonusAttrJson>>(stat)
            .ToDictionary(entry => entry.Key, entry => entry.Value.ConvertAll(json => new BonusAttribute(json)));
}
