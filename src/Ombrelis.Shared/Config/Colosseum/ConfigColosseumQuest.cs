namespace Ombrelis.Config;

public sealed class ConfigColosseumQuestRecord
{
    public int id;
    public string name = "";
    public string action = "";
    public int gainPoint;
    public int need;
}

/// <summary>The daily or season quests that fill the colosseum's battle pass.</summary>
public sealed class ConfigColosseumQuest : IdTable<ConfigColosseumQuestRecord>;
