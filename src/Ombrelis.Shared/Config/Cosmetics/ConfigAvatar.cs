namespace Ombrelis.Config;

public sealed class ConfigAvatarRecord
{
    public int id;
    public string icon = "";
    public string catalogid = "";
}

/// <summary>Profile pictures. The first stands in for any that is unknown.</summary>
public sealed class ConfigAvatar : IdTable<ConfigAvatarRecord>
{
    public ConfigAvatarRecord GetConfigByItemId(string? catalogid) =>
        Records.Find(row => row.catalogid == catalogid) ?? Records[0];
}
