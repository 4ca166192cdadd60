namespace Ombrelis.Config;

public sealed class ConfigConversationRecord
{
    public int id;
    public string name = "";
    public string conversation = "";

    int idx;

    /// <summary>The lines, set from <see cref="conversation"/> when the table is loaded.</summary>
    [NonSerialized]
    public List<string> listConversation = [];

    /// <summary>The next line: each read moves on, and the first follows the last.</summary>
    public string GetConversation
    {
        get
        {
            if (idx >= listConversation.Count)
                idx = 0;
            return listConversation[idx++];
        }
    }
}

/// <summary>What heroes say over their heads on the idle battle screen.</summary>
public sealed class ConfigConversation : IdTable<ConfigConversationRecord>
{
    public ConfigConversationRecord? GetConfigByHeroId(int id) => GetConfigById(id);

    public string? GetConversationbyHeroId(int id) => GetConfigById(id)?.GetConversation;

    protected override void Prepare(ConfigConversationRecord row) =>
        row.listConversation = [.. row.conversation.Split(';')];
}
