/*
 * Lists the subscription's benefits and finds one by its localization key.
 */
namespace Ombrelis.Config;

public sealed class ConfigSubscriptionDetailsRecord
{
    public int id;
    public string keyLocalize = "";
    public float valuePercent;
    public int valueCount;
    public string description = "";
}

/// <summary>The subscription's benefits, one line each.</summary>
public sealed class ConfigSubscriptionDetails : IdTable<ConfigSubscriptionDetailsRecord>
{
    /// <summary>
    /// When rows share a key, the one latest in the table wins; an unknown key gives null.
    /// </summary>
    public ConfigSubscriptionDetailsRecord? GetLastConfigsByKeyLocalize(string keyLocalize) =>
        Records.FindLast(row => row.keyLocalize == keyLocalize);
}
