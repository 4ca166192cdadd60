/*
 * Lists the heroes whose flag is set and finds a row by catalogue id, through an index that the
 * rebuild adds after the base table's own rebuild.
 */
namespace Ombrelis.Config;

public sealed class ConfigHeroPopularRecord
{
    public int id;
    public string catalogId = "";
    public string name = "";
    public bool flag;
}

/// <summary>The heroes that the comeback event shows as popular.</summary>
public sealed class ConfigHeroPopular : IdTable<ConfigHeroPopularRecord>
{
    public ConfigHeroPopularRecord? GetConfigByCatalogId(string catalogId) => GetRecordByIndex("catalogId", catalogId);

    /// <summary>
    /// A new list on every call, so adding or removing entries leaves the table as it was.
    /// </summary>
    public List<ConfigHeroPopularRecord> GetListPopular() => Records.FindAll(row => row.flag);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<string>("catalogId");
    }
}
