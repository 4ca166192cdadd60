namespace Share.Configs;

/// <summary>The items whose icon lies in the main menu's atlas.</summary>
public sealed class ConfigSpriteItem : IdTable<ConfigSpriteItemRecord>;

public sealed class ConfigSpriteItemRecord
{
    public int id;
    public string itemId = "";
    public string icon = "";
}
