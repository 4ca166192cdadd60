namespace Ombrelis.Config;

/// <summary>The lookups that all five gear tables share. A piece has one catalogue id stacked and another on its own.</summary>
public abstract class GearTable<TRecord> : IdTable<TRecord>
    where TRecord : GearRecord, new()
{
    readonly Dictionary<string, TRecord> StackGears = [];
    readonly Dictionary<string, TRecord> UnstackGears = [];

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
        StackGears.Clear();
        UnstackGears.Clear();
        base.RebuildIndex();
    }

    protected override void Prepare(TRecord row)
    {
        row.Init();
        StackGears.Add(row.stackCatalogId, row);
        UnstackGears.Add(row.unstackCatalogId, row);
    }
}
