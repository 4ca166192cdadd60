namespace Share.Configs;

/// <summary>The names that bounty quests are given.</summary>
public sealed class ConfigBountyQuestName : IdTable<ConfigBountyQuestNameRecord>
{
    public int RandomQuestName(Random? random = null) => Records[(random ?? Random.Shared).Next(Count)].id;
}

public sealed class ConfigBountyQuestNameRecord
{
    public int id;
    public string name = "";
    public string desc = "";
}
