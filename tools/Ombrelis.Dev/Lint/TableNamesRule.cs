/*
 * Walks the cells of the config tables, pairs each with its column's header, and lets ProblemOf
 * choose by column name which catalog must know the text.
 */
using System.Text.RegularExpressions;

namespace Ombrelis.Dev.Lint;

/// <summary>Every term, sprite, sound and template that a table's cell names is in the content.</summary>
sealed partial class TableNamesRule : LintRule
{
    [GeneratedRegex(@"^UI_\w+$")]
    private static partial Regex Term { get; }

    /// <summary>
    /// Line endings are unified first, or a carriage return would cling to the last cell of a row.
    /// Index counts the header as 0, so adding 1 gives the line in the file. Zip stops at the
    /// shorter side, so cells beyond the header go unchecked.
    /// </summary>
    public override IEnumerable<string> Check() =>
        from file in Resources.FilesUnder("Configs", ".tsv")
        let rows = file.ReadText().ReplaceLineEndings("\n").Split('\n').Select(line => line.Split('\t')).ToList()
        from row in rows.Index().Skip(1)
        from cell in rows[0].Zip(row.Item, (column, text) => (Column: column, Text: text))
        let problem = cell.Text.Length > 0 ? ProblemOf(file.Name, cell.Column, cell.Text) : null
        where problem is not null
        select $"{file.Path}:{row.Index + 1}: '{cell.Text}' {problem}";

    /// <summary>
    /// The guarded "icon" arm must stay above the general one, which would otherwise look for
    /// avatars among the sprites. Columns without an arm are checked as terms, and just when the
    /// whole cell has the form of one.
    /// </summary>
    static string? ProblemOf(string table, string column, string name) =>
        column switch
        {
            "icon" when table == nameof(ConfigAvatar) => Lacks(
                Resources.Load<AnimatedAvatar>($"Avatars/{name}"),
                "an avatar"
            ),
            // A trial's characters are several pictures, separated by ";".
            "iconChar" => name.Split(';')
                .Where(part => part.Length > 0)
                .Select(part => Lacks(Catalogs.Sprites.Find(part), "a sprite"))
                .FirstOrDefault(problem => problem is not null),
            "icon"
            or "iconName"
            or "iconWithFrame"
            or "chestIcon"
            or "avatar"
            or "heroAvatar"
            or "banner"
            or "bannerName"
            or "image" => Lacks(Catalogs.Sprites.Find(name), "a sprite"),
            "themeMusic" => Lacks(Catalogs.Sounds.Find(name), "a sound"),
            "prefab" or "PrefabName" or "pathModel" => Lacks(Catalogs.Templates.Find(name), "a template"),
            _ => Term.IsMatch(name) && !Localization.Has(name) ? "has no English" : null,
        };

    static string? Lacks(object? found, string kind) => found is null ? $"is not {kind}" : null;
}
