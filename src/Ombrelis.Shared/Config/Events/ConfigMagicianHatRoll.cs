namespace Share.Configs;

/// <summary>What the magician's hat can give, and at which rates.</summary>
public sealed class ConfigMagicianHatRoll : IdTable<ConfigMagicianHatRollRecord>
{
    public ConfigMagicianHatRollRecord? GetConfigRecordById(int id) => id < 1 ? null : GetConfigById(id);

    public List<ConfigMagicianHatRollRecord> GetListItem() => Records;
}

public sealed class ConfigMagicianHatRollRecord
{
    public int id;
    public string itemId = "";
    public int quantity;
    public float rate;
}
