namespace Ombrelis.Config;

public sealed class ConfigConversationRecord
{
    public int id;
    public string name = "";
    public string conversation = "";

    int idx;

    public List<string> listConversation => field ??= [.. conversation.Split(';')];

    /// <summary>The next line: each read moves on, and the first follows the last.</summary>
    public string GetConversation
    {
        get
        {
            idx %= listConversation.Count;
            return listConversation[idx++];
        }
    }
}

/// <summary>What heroes say over their heads on the idle battle screen.</summary>
public sealed class ConfigConversation : IdTable<ConfigConversationRecord>
{
    public ConfigConversationRecord? GetConfigByHeroId(int id) => GetConfigById(id);

    public string? GetConversationbyHeroId(int id) => GetConfigById(id)?.GetConversation;
}
