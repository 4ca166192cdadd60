namespace Ombrelis.Config;

public sealed class ConfigBadNicknameRecord
{
    public string word = "";
}

/// <summary>Words that player and team names must not contain.</summary>
public sealed class ConfigBadNickname : DVConfigDataTable<ConfigBadNicknameRecord>
{
    public ConfigBadNicknameRecord? GetConfigByIndex(string word) => GetRecordByIndex("word", word);

    /// <summary>Whether a listed word contains the text. To check a name, ask the reverse of each row.</summary>
    public bool ContainBadWord(string badWord)
    {
        var text = badWord.Replace(" ", "").ToLowerInvariant();
        return Records.Exists(row => row.word.ToLowerInvariant().Contains(text, StringComparison.Ordinal));
    }

    protected override void RebuildIndex() => RebuildIndexByField<string>("word");
}
