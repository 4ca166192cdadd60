/*
 * Reads each row's JSON rewards cell into a dictionary of quantities when the table prepares the
 * row.
 */
namespace Ombrelis.Config;

public sealed class ConfigRiseOfEmpireRecord
{
    public int id;
    public int epicHeroesNeeded;
    public string rewards = "";
    public string containerTitle = "";

    Dictionary<string, int>? rewardDataLookup;

    /// <summary>
    /// Null until Parse has run. Callers get the row's own dictionary, so a change to it stays in
    /// the row.
    /// </summary>
    public Dictionary<string, int>? GetRewards() => rewardDataLookup;

    internal void Parse() => rewardDataLookup = Json.Read<Dictionary<string, int>>(rewards);
}

/// <summary>Rewards for owning so many epic heroes.</summary>
public sealed class ConfigRiseOfEmpire : IdTable<ConfigRiseOfEmpireRecord>
{
    protected override void Prepare(ConfigRiseOfEmpireRecord row) => row.Parse();
}
