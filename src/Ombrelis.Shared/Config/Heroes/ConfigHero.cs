namespace Ombrelis.Config;

/// <summary>The roster of heroes, or of bosses.</summary>
public sealed class ConfigHero : DVConfigDataTable<ConfigHeroRecord>
{
    readonly Dictionary<ItemRarity, List<ConfigHeroRecord>> heroesByRarity = [];
    readonly Dictionary<ItemRarity, List<ConfigHeroRecord>> heroesAvailableByRarity = [];
    readonly Dictionary<EClass, List<ConfigHeroRecord>> heroesByClass = [];
    readonly Dictionary<ERace, List<ConfigHeroRecord>> heroesByRace = [];

    public ConfigHeroRecord? GetConfigRecordById(int id) => GetRecordByIndex("id", id);

    /// <summary>New unit data, which the caller owns.</summary>
    public UnitInfoData? GetConfigById(int id) => GetConfigRecordById(id)?.Clone();

    /// <summary>A hero lent on trial is found under the id of the hero itself.</summary>
    public ConfigHeroRecord? GetConfigRecordByCatalogId(string? catalogId) => Exactly(catalogId?.Replace("_Trial", ""));

    public string? GetHeroShardIdByCatalogId(string? catalogId) => Exactly(catalogId)?.GetHeroShardId;

    public ItemRarity GetHeroRarityByCatalogId(string? catalogId) =>
        Exactly(catalogId)?.GetHeroRarity ?? ItemRarity.Common;

    public int GetHeroSFXId(int heroId) => WithId(heroId)?.GetHeroSFXId ?? heroId;

    public bool IsHeroCommon(int heroId) => WithId(heroId)?.GetHeroRarity == ItemRarity.Common;

    public bool IsHeroAwaken(int heroId) => WithId(heroId)?.isAwakenHero == 1;

    public bool IsHeroAwaken(string? heroCatalogId) => Exactly(heroCatalogId)?.isAwakenHero == 1;

    public bool IsHeroRaceRare(string? catalogId) => Exactly(catalogId)?._Race is ERace.God or ERace.Demon;

    public List<ConfigHeroRecord>? GetListRecordsByRarity(ItemRarity rarity, bool onlyHeroAvailable) =>
        (onlyHeroAvailable ? heroesAvailableByRarity : heroesByRarity).GetValueOrDefault(rarity);

    /// <summary>The playable heroes with exactly these classes.</summary>
    public List<ConfigHeroRecord> GetListByClass(EClass eClass) => heroesByClass.GetValueOrDefault(eClass) ?? [];

    /// <summary>The playable heroes with exactly these races.</summary>
    public List<ConfigHeroRecord> GetListByRace(ERace eRace) => heroesByRace.GetValueOrDefault(eRace) ?? [];

    /// <summary>The ids of all rows with any of these races.</summary>
    public List<int> GetIdsHeroBasedOnFilter(ERace race) =>
        [.. Records.Where(row => row._Race.IsSet(race)).Select(row => row.id)];

    public ConfigHeroRecord PickHeroHighestIDCanSummon(ItemRarity rarity) =>
        Records.FindLast(row => row.unableSummon == 0 && row.GetHeroRarity == rarity) ?? Records[0];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("id");
        heroesByRarity.Clear();
        heroesAvailableByRarity.Clear();
        heroesByClass.Clear();
        heroesByRace.Clear();
        foreach (var row in Rows)
            AddToGroups(row);
    }

    void AddToGroups(ConfigHeroRecord row)
    {
        var rarity = row.rarity.Parse<ItemRarity>();
        heroesByRarity.TryAdd(rarity, row);
        if (row.unableSummon == 0)
            heroesAvailableByRarity.TryAdd(rarity, row);
        if (row.unplayable != 0)
            return;

        heroesByClass.TryAdd(row._Classes, row);
        heroesByRace.TryAdd(row._Race, row);
        // A misspelt style should fail the load, not a battle.
        _ = row._Style;
    }

    // Only the id lookups use the index: catalogue ids and the tests of one hero walk the rows in file order.
    ConfigHeroRecord? Exactly(string? catalogId) => Records.Find(row => row.catalogId == catalogId);

    ConfigHeroRecord? WithId(int heroId) => Records.Find(row => row.id == heroId);
}
