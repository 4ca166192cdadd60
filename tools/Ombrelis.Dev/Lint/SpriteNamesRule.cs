namespace Ombrelis.Dev.Lint;

/// <summary>
/// Sprites are found by their bare name in any case, so two pictures whose names differ only in case, or share a name in
/// different folders, would show the same one of them wherever either is asked for.
/// </summary>
sealed class SpriteNamesRule : LintRule
{
    public override IEnumerable<string> Check() =>
        Clashes(
            Resources
                .FilesUnder("Sprites", "")
                .Where(file => !file.Path.EndsWith(".yaml", StringComparison.OrdinalIgnoreCase))
                .Select(file => file.Key)
                .Concat(Resources.AssetPaths("Sprites"))
                .Distinct(StringComparer.OrdinalIgnoreCase)
        );

    /// <summary>One line for each bare name that more than one of the paths ends in.</summary>
    public static IEnumerable<string> Clashes(IEnumerable<string> paths) =>
        paths
            .GroupBy(path => path[(path.LastIndexOf('/') + 1)..], StringComparer.OrdinalIgnoreCase)
            .Where(group => group.Count() > 1)
            .Select(group =>
                $"'{group.Key}' names more than one sprite: {string.Join(", ", group.Order(StringComparer.Ordinal))}"
            );
}
