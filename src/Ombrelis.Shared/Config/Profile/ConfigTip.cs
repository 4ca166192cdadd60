/*
 * Holds short texts by id and picks one at random.
 */
namespace Ombrelis.Config;

public sealed class ConfigTipRecord
{
    public int id;
    public string tip = "";
}

/// <summary>Tips for the loading screen.</summary>
public sealed class ConfigTip : IdTable<ConfigTipRecord>
{
    /// <summary>
    /// Next(0) returns 0, which is out of range in an empty list, so an empty table gives null.
    /// </summary>
    public ConfigTipRecord? GetRandom() => Records.ElementAtOrDefault(Random.Shared.Next(Records.Count));
}
