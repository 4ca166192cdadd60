namespace Ombrelis.Config;

/// <summary>The lookups that all five gear tables share. A piece has one catalogue id stacked and another on its own.</summary>
public abstract class GearTable<TRecord> : IdTable<TRecord>
    where TRecord : class, IGearRecord, new()
{
    // Shared by every table of one class: they answer the rows of the table indexed last.
    static readonly Dictionary<string, TRecord> StackGears = [];
    static readonly Dictionary<string, TRecord> UnstackGears = [];

    public TRecord? GetGearByID(int id) => GetConfigById(id);

    public TRecord? GetGearByStackCatalogId(string? catalogId) =>
        catalogId is null ? null : StackGears.GetValueOrDefault(catalogId);

    public TRecord? GetGearByUnstackCatalogId(string? catalogId) =>
        catalogId is null ? null : UnstackGears.GetValueOrDefault(catalogId);

    public TRecord? GetGearByCatalogId(string? catalogId) =>
        GetGearByStackCatalogId(catalogId) ?? GetGearByUnstackCatalogId(catalogId);

    public List<TRecord> GetListGearByType(GearType gearType) =>
        Records.FindAll(row => row.gearType == gearType.ToString());

    public List<TRecord> GetListGearByTier(int tier) => Records.FindAll(row => row.tier == tier);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("id");
        StackGears.Clear();
        UnstackGears.Clear();
        ClearClassLists();
        foreach (var row in Rows)
            Prepare(row);
    }

    /// <summary>Empties the lists that a table keeps by wearer, before its rows are read.</summary>
    protected virtual void ClearClassLists() { }

    protected override void Prepare(TRecord row)
    {
        row.Init();
        StackGears.Add(row.stackCatalogId, row);
        UnstackGears.Add(row.unstackCatalogId, row);
    }
}
