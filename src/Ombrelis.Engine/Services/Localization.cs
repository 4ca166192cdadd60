namespace Ombrelis.Engine;

/// <summary>
/// Texts by term, from <c>Texts/&lt;Language&gt;/*.tsv</c>: a term, a tab and the text, in which "\n" breaks the line.
/// Lines that begin with "#" are comments.
/// </summary>
public static class Localization
{
    public const string DefaultLanguage = "English";

    const string Folder = "Texts";

    static readonly Dictionary<string, Dictionary<string, string>> byLanguage = [];
    static int version = -1;

    /// <summary>Subscribe only while enabled: this event outlives scenes.</summary>
    public static event Action? LanguageChanged;

    /// <summary>Lets tools notice a key that reached the screen.</summary>
    public static event Action<string>? TermMissing;

    /// <summary>The languages that have texts.</summary>
    public static IReadOnlyList<string> Languages =>
        [.. Resources.FilesUnder(Folder, ".tsv").Select(file => file.Path.Split('/')[1]).Distinct()];

    /// <summary>Setting a language that has no texts changes nothing.</summary>
    public static string Language
    {
        get;
        set
        {
            if (field == value || (value != DefaultLanguage && !Languages.Contains(value)))
                return;
            field = value;
            LanguageChanged?.Invoke();
        }
    } = DefaultLanguage;

    public static bool Has(string term) => Find(term) is not null;

    /// <summary>The text in the current language, else in the default one, else null.</summary>
    public static string? Find(string term) =>
        Terms(Language).GetValueOrDefault(term) ?? Terms(DefaultLanguage).GetValueOrDefault(term);

    /// <summary>A missing term gives its key.</summary>
    public static string Get(string term)
    {
        if (Find(term) is { } text)
            return text;
        TermMissing?.Invoke(term);
        return term;
    }

    /// <summary>The text with its {0}, {1}, ... filled in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(term), values);

    public static IReadOnlyDictionary<string, string> Terms(string language)
    {
        if (version != Resources.Version)
            byLanguage.Clear();
        version = Resources.Version;
        if (byLanguage.TryGetValue(language, out var terms))
            return terms;

        terms = [];
        foreach (var entry in Resources.FilesUnder($"{Folder}/{language}", ".tsv").SelectMany(Read))
            terms[entry.Term] = entry.Text;
        return byLanguage[language] = terms;
    }

    public static IEnumerable<(string Term, string Text, int Line)> Read(ContentFile file)
    {
        foreach (var (index, line) in file.ReadText().ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line[0] == '#')
                continue;
            yield return line.Split('\t') is [{ Length: > 0 } term, var text]
                ? (term, text.Replace("\\n", "\n"), index + 1)
                : throw new ContentException(file.Path, index + 1, "expected a term, one tab and a text");
        }
    }
}
