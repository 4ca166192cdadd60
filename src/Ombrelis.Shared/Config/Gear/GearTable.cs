namespace Ombrelis.Config;

/// <summary>The lookups that all five gear tables share. A piece has one catalogue id stacked and another on its own.</summary>
public abstract class GearTable<TRecord> : IdTable<TRecord>
    where TRecord : GearRecord, new()
{
    readonly Dictionary<string, TRecord> stackGears = [];
    readonly Dictionary<string, TRecord> unstackGears = [];

    public TRecord? GetGearByID(int id) => GetConfigById(id);

    public TRecord? GetGearByStackCatalogId(string? catalogId) =>
        catalogId is null ? null : stackGears.GetValueOrDefault(catalogId);

    public TRecord? GetGearByUnstackCatalogId(string? catalogId) =>
        catalogId is null ? null : unstackGears.GetValueOrDefault(catalogId);

    public TRecord? GetGearByCatalogId(string? catalogId) =>
        GetGearByStackCatalogId(catalogId) ?? GetGearByUnstackCatalogId(catalogId);

    public List<TRecord> GetListGearByType(GearType gearType) => Records.FindAll(row => row.GearType == gearType);

    public List<TRecord> GetListGearByTier(int tier) => Records.FindAll(row => row.tier == tier);

    protected override void RebuildIndex()
    {
        stackGears.Clear();
        unstackGears.Clear();
        base.RebuildIndex();
    }

    protected override void Prepare(TRecord row)
    {
        row.Init();
        stackGears.Add(row.stackCatalogId, row);
        unstackGears.Add(row.unstackCatalogId, row);
    }
}
