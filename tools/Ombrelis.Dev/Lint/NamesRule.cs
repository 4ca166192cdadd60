/*
 * Scans the C# sources of two projects line by line for names written as literals or POOL
 * constants, and looks each up in the content. ProblemsIn pairs each pattern with its lookup and
 * Lacking reports the names that the lookup rejects. Matching is on text alone, so a call and its
 * literal must share a line to be checked.
 */
using System.Text.RegularExpressions;

namespace Ombrelis.Dev.Lint;

/// <summary>Every term, sprite, sound and template that the client's code names outright is in the content.</summary>
sealed partial class NamesRule : LintRule
{
    public override IEnumerable<string> Check()
    {
        var root = Path.GetFullPath(Path.Combine(ContentFolder.Root, ".."));
        return from project in (string[])["Ombrelis.Client", "Ombrelis.Roster"]
            from file in Directory.EnumerateFiles(
                Path.Combine(root, "src", project),
                "*.cs",
                SearchOption.AllDirectories
            )
            from line in File.ReadLines(file).Index()
            where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
            from problem in ProblemsIn(line.Item)
            select $"{Path.GetRelativePath(root, file)}:{line.Index + 1}: {problem}";
    }

    static IEnumerable<string> ProblemsIn(string line) =>
        [
            .. Lacking(Term, line, Localization.Has, "has no English"),
            .. Lacking(
                Glyph,
                line,
                name => Resources.Load<Sprite>($"Sprites/UI/ui_{name}") is not null,
                "is not a glyph"
            ),
            .. Lacking(SpriteName, line, name => Catalogs.Sprites.Find(name) is not null, "is not a sprite"),
            .. Lacking(Sound, line, name => Catalogs.Sounds.Find(name) is not null, "is not a sound"),
            .. Lacking(Template, line, IsTemplate, "is not a template"),
            .. Lacking(PoolConstant, line, name => IsTemplate(ValueOfPoolConstant(name)), "is not a template"),
        ];

    static bool IsTemplate(string? name) => Catalogs.Templates.Find(name) is not null;

    /// <summary>
    /// Gives null when POOL has no public field of that name or its constant is not a string.
    /// </summary>
    static string? ValueOfPoolConstant(string name) => typeof(POOL).GetField(name)?.GetRawConstantValue() as string;

    /// <summary>
    /// Reads the name from the first capture group, so each pattern must capture it there and keep
    /// other groups non-capturing.
    /// </summary>
    static IEnumerable<string> Lacking(Regex use, string line, Func<string, bool> exists, string problem) =>
        use.Matches(line)
            .Select(match => match.Groups[1].Value)
            .Where(name => !exists(name))
            .Select(name => $"'{name}' {problem}");

    /// <summary>
    /// Matches a literal passed to Get or Format, or one starting with UI_ anywhere. Literals that
    /// end in an underscore or are followed by + are only the start of a key, so "UI_OK" is checked
    /// but "UI_HERO_" + id is not.
    /// </summary>
    [GeneratedRegex("""(?:Localization\.(?:Get|Format)\(|(?="UI_))"([\w/]*[^\W_])"(?! *\+)""")]
    private static partial Regex Term { get; }

    [GeneratedRegex("""\b(?:Glyph|Icon)\("(\w+)"[,)]""")]
    private static partial Regex Glyph { get; }

    [GeneratedRegex("""\b(?:GetSprite|GetTexture|GetIconCommon)\("([^"]+)"\)""")]
    private static partial Regex SpriteName { get; }

    /// <summary>
    /// Skips unfinished names as Term does; any literal starting with SFX_ counts, even outside
    /// Play2D.
    /// </summary>
    [GeneratedRegex("""(?:Play2D\(|(?="SFX_))"(\w*[^\W_])"(?! *\+)""")]
    private static partial Regex Sound { get; }

    [GeneratedRegex("""\b(?:GetPrefab|GetPooledObject|Spawn)\("([^"]+)"[,)]""")]
    private static partial Regex Template { get; }

    /// <summary>
    /// Captures the constant's name, not its value, which ValueOfPoolConstant then reads by
    /// reflection.
    /// </summary>
    [GeneratedRegex(@"\b(?:GetPrefab|GetPooledObject|Spawn)\(POOL\.(\w+)")]
    private static partial Regex PoolConstant { get; }
}
