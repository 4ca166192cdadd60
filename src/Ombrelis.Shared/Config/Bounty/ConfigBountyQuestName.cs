/*
 * Picks the id of a random quest name, with each row equally likely; an empty table makes the pick
 * throw.
 */
namespace Share.Configs;

/// <summary>The names that bounty quests are given.</summary>
public sealed class ConfigBountyQuestName : IdTable<ConfigBountyQuestNameRecord>
{
    readonly Random random = new(Environment.TickCount);

    public int RandomQuestName() => Records[random.Next(Records.Count)].id;
}

public sealed class ConfigBountyQuestNameRecord
{
    public int id;
    public string name = "";
    public string desc = "";
}
