namespace Ombrelis.Roster.Tests;

/// <summary>
/// The skill, boss, signature and artifact texts as their writer wrote them, each number named by its field, before
/// `dev tables skill-texts` fills the numbers in; every other text as the game has it.
/// </summary>
static class AuthoredTexts
{
    static readonly Lazy<Dictionary<string, string>> Source = new(() =>
        File.ReadLines(
                Path.Combine(
                    ContentFolder.Root,
                    "..",
                    "tools",
                    "Ombrelis.Dev",
                    "Tables",
                    "Recipes",
                    "skill-texts.source.tsv"
                )
            )
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split('\t', 2))
            .ToDictionary(entry => entry[0], entry => entry[1].Replace("\\n", "\n", StringComparison.Ordinal))
    );

    public static string Get(string term) => Source.Value.GetValueOrDefault(term) ?? Localization.Get(term);

    /// <summary>Every English text, the authored form standing for the filled one.</summary>
    public static IEnumerable<(string Term, string Text)> Terms() =>
        Localization.Terms("English").Select(entry => (entry.Key, Get(entry.Key)));

    public static bool IsAuthored(string term) => Source.Value.ContainsKey(term);
}
