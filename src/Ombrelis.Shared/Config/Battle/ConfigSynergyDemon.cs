namespace Ombrelis.Config;

public sealed class ConfigSynergyDemonRecord
{
    public int id;
    public string heroCatalogId = "";
    public string heroAvatar = "";
    public string localizeKey = "";
}

/// <summary>The bonus that each demon brings, as the synergy popup lists them.</summary>
public sealed class ConfigSynergyDemon : IdTable<ConfigSynergyDemonRecord>;
