namespace Share.Configs;

/// <summary>The words that chat masks, one column per language.</summary>
public sealed class ConfigBadWord : IdTable<ConfigBadWordRecord>
{
    /// <param name="language">The name of a display language.</param>
    public static string[] GetListBadWordsByLanguage(string language) =>
        [.. GameConfigManager.ConfigBadWord.Records.Select(row => row.WordIn(language)).Where(word => word.Length > 0)];
}

public sealed class ConfigBadWordRecord
{
    public int id;
    public string english = "";
    public string vietnamese = "";
    public string german = "";
    public string italian = "";
    public string french = "";
    public string chinese_simplified = "";
    public string chinese_traditional = "";
    public string portuguese_portugal = "";
    public string portuguese_brazil = "";
    public string spanish_mexico = "";
    public string indonesian = "";
    public string korean = "";
    public string arabic = "";
    public string japanese = "";
    public string russian = "";
    public string turkish = "";
    public string thai = "";

    internal string WordIn(string language) =>
        language switch
        {
            "English" => english,
            "Vietnamese" => vietnamese,
            "German" => german,
            "Italian" => italian,
            "French" => french,
            "Chinese Simplified" => chinese_simplified,
            "Chinese Traditional" => chinese_traditional,
            "Portuguese (Portugal)" => portuguese_portugal,
            "Portuguese (Brazil)" => portuguese_brazil,
            "Spanish (Mexico)" => spanish_mexico,
            "Indonesian" => indonesian,
            "Korean" => korean,
            "Arabic" => arabic,
            "Japanese" => japanese,
            "Russian" => russian,
            "Turkish" => turkish,
            "Thai" => thai,
            _ => "",
        };
}
