namespace Ombrelis.Dev.Lint;

/// <summary>A term has one text in a language, since a second would silently replace the first.</summary>
sealed class TextsRule : LintRule
{
    public override IEnumerable<string> Check() =>
        from file in Resources.FilesUnder("Texts", ".tsv")
        from entry in Localization.Read(file)
        group $"{file.Path}:{entry.Line}" by (file.Folder, entry.Term) into places
        from again in places.Skip(1)
        select $"{again}: {places.Key.Term} is already at {places.First()}";
}
