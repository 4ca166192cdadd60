namespace Share.Configs;

/// <summary>The words that chat masks, one column per language.</summary>
public sealed class ConfigBadWord : IdTable<ConfigBadWordRecord>
{
    /// <summary>The words of every display language, gathered from every load of the table: a reload appends again.</summary>
    public static readonly Dictionary<string, List<string>> listBadWords = new()
    {
        ["English"] = [],
        ["Vietnamese"] = [],
        ["German"] = [],
        ["Italian"] = [],
        ["French"] = [],
        ["Chinese Simplified"] = [],
        ["Chinese Traditional"] = [],
        ["Portuguese (Portugal)"] = [],
        ["Portuguese (Brazil)"] = [],
        ["Spanish"] = [],
        ["Spanish (Mexico)"] = [],
        ["Thai"] = [],
        ["Indonesian"] = [],
        ["Korean"] = [],
        ["Arabic"] = [],
        ["Japanese"] = [],
        ["Russian"] = [],
        ["Turkish"] = [],
    };

    /// <param name="language">The name of a display language, letter case included.</param>
    public static string[] GetListBadWordsByLanguage(string language)
    {
        lock (listBadWords)
            return listBadWords.TryGetValue(language, out var words) ? [.. words] : [];
    }

    protected override void Prepare(ConfigBadWordRecord row)
    {
        // The server's chat reads the lists on its own thread while a load may be appending.
        lock (listBadWords)
            foreach (var (language, word) in row.Words())
                if (word.Length > 0)
                    listBadWords[language].Add(word);
    }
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

    /// <summary>Each column's cell under the language it feeds, in column order.</summary>
    internal IEnumerable<(string Language, string Word)> Words() =>
        [
            ("English", english),
            ("Vietnamese", vietnamese),
            ("German", german),
            ("Italian", italian),
            ("French", french),
            ("Chinese Simplified", chinese_simplified),
            ("Chinese Traditional", chinese_traditional),
            ("Portuguese (Portugal)", portuguese_portugal),
            ("Portuguese (Brazil)", portuguese_brazil),
            ("Spanish (Mexico)", spanish_mexico),
            ("Indonesian", indonesian),
            ("Korean", korean),
            ("Arabic", arabic),
            ("Japanese", japanese),
            ("Russian", russian),
            ("Turkish", turkish),
            ("Thai", thai),
        ];
}
