/*
 * Finds the union a hero belongs to and adds up the bonuses it has earned. GetBuffByKeyHeroUnion
 * goes from hero id to catalogue id, from there to the union that lists it, and then takes the
 * grade from the player's own union data. BonusAt turns that grade into one total. ParseData has
 * to fill the hero list and the three bonuses first, since until then the list is empty and no
 * hero matches.
 */
namespace Ombrelis.Config;

public sealed class ConfigUnionRecord
{
    public int id;
    public string title = "";
    public string banner = "";
    public string heroRequired = "";
    public string buffCommon = "";
    public string buffEpicPlus = "";
    public string buffLegendaryPlus = "";

    public List<string> ListHeroesRequired { get; private set; } = [];
    public BonusAttribute BonusCommon { get; private set; } = new();
    public BonusAttribute BonusEpicPlus { get; private set; } = new();
    public BonusAttribute BonusLegendaryPlus { get; private set; } = new();

    /// <summary>The bonuses that the union's grade has opened, added up.</summary>
    public BonusAttribute BonusAt(int tier, int division, bool permanentActive)
    {
        // A new total, because adding straight into BonusCommon would change the row for later
        // calls.
        var total = new BonusAttribute();
        if (permanentActive || tier > 0)
            total.AddBonusAttribute(BonusCommon);
        if (permanentActive || IsAbove(ItemRarity.Epic))
            total.AddBonusAttribute(BonusEpicPlus);
        if (permanentActive || IsAbove(ItemRarity.Legendary))
            total.AddBonusAttribute(BonusLegendaryPlus);
        return total;

        // Division 0 of the tier itself is not enough: without permanentActive, Epic 0 gets only
        // the common bonus, Epic 1 and Legendary 0 add the Epic one, and Legendary 1 gets all
        // three.
        bool IsAbove(ItemRarity rarity) => tier > (int)rarity || tier == (int)rarity && division > 0;
    }

    internal void ParseData()
    {
        // Dropping empty entries keeps a trailing semicolon from adding an empty hero id.
        ListHeroesRequired = [.. heroRequired.Split(';', StringSplitOptions.RemoveEmptyEntries)];
        BonusCommon = BonusCell.One(buffCommon);
        BonusEpicPlus = BonusCell.One(buffEpicPlus);
        BonusLegendaryPlus = BonusCell.One(buffLegendaryPlus);
    }
}

/// <summary>Groups of heroes whose members grow stronger as the whole group ascends.</summary>
public sealed class ConfigUnion : IdTable<ConfigUnionRecord>
{
    /// <summary>
    /// The first matching row in table order wins if several unions list the hero.
    /// </summary>
    public ConfigUnionRecord? GetConfigByHeroCatalogId(string heroCatalogId) =>
        Records.Find(row => row.ListHeroesRequired.Contains(heroCatalogId));

    /// <summary>Null for a hero in no union, or in one that the player has not formed.</summary>
    public BonusAttribute? GetBuffByKeyHeroUnion(KeyHeroUnion heroUnion, int heroId) =>
        ConfigTables.configHero.GetConfigRecordById(heroId) is { } hero
        && GetConfigByHeroCatalogId(hero.catalogId) is { } union
        && heroUnion.GetHeroUnionPlayerData(heroId) is { } formed
            ? union.BonusAt(formed.tier, formed.division, formed.permanentActive)
            : null;

    protected override void Prepare(ConfigUnionRecord row) => row.ParseData();
}
