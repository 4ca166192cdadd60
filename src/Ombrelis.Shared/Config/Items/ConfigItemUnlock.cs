namespace Share.Configs;

/// <summary>The campaign stage from which an item may be picked from a choice chest.</summary>
public sealed class ConfigItemUnlock : IdTable<ConfigItemUnlockRecord>;

public sealed class ConfigItemUnlockRecord
{
    public int id;
    public string itemId = "";
    public int unlockAt;
}
