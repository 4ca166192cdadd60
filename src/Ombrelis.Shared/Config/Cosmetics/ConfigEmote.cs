/*
 * Stores chat emotes and finds the first whose catalog item id matches exactly, or null when none
 * does.
 */
namespace Ombrelis.Config;

public sealed class ConfigEmoteRecord
{
    public int id;
    public string catalogItemId = "";
    public string title = "";
    public string icon = "";
    public string bundlePath = "";
}

/// <summary>Chat emotes.</summary>
public sealed class ConfigEmote : IdTable<ConfigEmoteRecord>
{
    public ConfigEmoteRecord? GetConfigByCatalogId(string? id) => Records.Find(row => row.catalogItemId == id);
}
