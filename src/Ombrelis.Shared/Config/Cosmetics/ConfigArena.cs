/*
 * Stores the battle maps and finds one by its catalog item id, scanning the rows in order; the
 * first match wins, and no match gives null.
 */
namespace Ombrelis.Config;

public sealed class ConfigArenaRecord
{
    public int id;
    public string catalogItemId = "";
    public string name = "";
    public string avatar = "";
    public string pathModel = "";
    public string themeMusic = "";
    public int rarity;
    public int cost;
    public string note = "";
}

/// <summary>The maps on which battles are fought, with their music.</summary>
public sealed class ConfigArena : IdTable<ConfigArenaRecord>
{
    public ConfigArenaRecord? GetConfigByCatalogId(string? id) => Records.Find(row => row.catalogItemId == id);
}
