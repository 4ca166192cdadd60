namespace Share.Configs;

/// <summary>What residents say in the chat: lines of their own, answers to a room, and answers to a whisper.</summary>
public sealed class ConfigChatPhrase : IdTable<ConfigChatPhraseRecord>
{
    public const string Room = "room";
    public const string Reply = "reply";
    public const string Whisper = "whisper";

    /// <summary>A word on a hero, written by a resident who holds it.</summary>
    public const string Review = "review";

    public List<ConfigChatPhraseRecord> OfKind(string kind) => Records.FindAll(row => row.kind == kind);
}

public sealed class ConfigChatPhraseRecord
{
    public int id;

    /// <summary>"room", "reply", "whisper" or "review".</summary>
    public string kind = "";

    /// <summary>"{name}" stands for the one answered.</summary>
    public string text = "";
}
