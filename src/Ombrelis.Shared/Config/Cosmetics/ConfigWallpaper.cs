namespace Share.Configs;

/// <summary>The main menu's wallpapers and what unlocks them. Of two matching rows the later counts.</summary>
public sealed class ConfigWallpaper : IdTable<ConfigWallpaperRecord>
{
    public ConfigWallpaperRecord? GetConfigByHeroCatalogId(string heroCatalogId) =>
        Records.FindLast(row => row.heroCatalogId == heroCatalogId);

    public ConfigWallpaperRecord? GetConfigByItemId(string itemId) => Records.FindLast(row => row.itemId == itemId);

    public ConfigWallpaperRecord? GetConfigByName(string name) => Records.FindLast(row => row.name == name);
}

public sealed class ConfigWallpaperRecord
{
    public int id;
    public string itemId = "";
    public string name = "";
    public string icon = "";
    public string heroCatalogId = "";
    public int isActive;
}
