namespace Share.Configs;

/// <summary>The campaign stage from which an item may be picked from a choice chest.</summary>
public sealed class ConfigItemUnlock : DVConfigDataTable<ConfigItemUnlockRecord>
{
    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigItemUnlockRecord.id));
}

public sealed class ConfigItemUnlockRecord
{
    public int id;
    public string itemId = "";
    public int unlockAt;
}
