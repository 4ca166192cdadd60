namespace Share.Configs;

/// <summary>The newcomer's login calendar; a row's id is its day.</summary>
public sealed class ConfigNewComerLogin : IdTable<ConfigNewComerLoginRecord>
{
    protected override void Prepare(ConfigNewComerLoginRecord row) => row.Init();

    public ConfigNewComerLoginRecord? GetConfigRecordById(int id) => GetConfigById(id);
}

public sealed class ConfigNewComerLoginRecord : GiftRecord;
