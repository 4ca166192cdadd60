namespace Share.Configs;

/// <summary>The login rewards for accounts that took part in the alpha test.</summary>
public sealed class ConfigAlphaTestLogin : IdTable<ConfigAlphaTestLoginRecord>
{
    protected override void Prepare(ConfigAlphaTestLoginRecord row) => row.Init();

    public ConfigAlphaTestLoginRecord? GetConfigRecordById(int id) => GetConfigById(id);
}

public sealed class ConfigAlphaTestLoginRecord : GiftRecord;
