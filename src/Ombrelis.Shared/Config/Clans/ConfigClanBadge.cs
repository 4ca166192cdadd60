namespace Ombrelis.Config;

public sealed class ConfigClanBadgeRecord
{
    public int id;
    public string icon = "";
}

/// <summary>The badges that a clan can choose from.</summary>
public sealed class ConfigClanBadge : IdTable<ConfigClanBadgeRecord>;
