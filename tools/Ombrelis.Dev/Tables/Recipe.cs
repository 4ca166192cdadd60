using System.Globalization;

namespace Ombrelis.Dev.Tables;

/// <summary>Writes content that follows from a few named numbers. What it writes is committed, and never edited by hand.</summary>
abstract class Recipe
{
    public string Name => Discovery.NameOf(this, nameof(Recipe));

    /// <summary>Recipes that read what others write come later.</summary>
    public virtual int Order => 0;

    public abstract IEnumerable<Sheet> Write();

    /// <summary>
    /// A list of the content's paths as a JSON file, drawn where the content is open; `dev tables` runs outside any
    /// world, where the content has to be opened first.
    /// </summary>
    protected static Sheet PathList(string file, Func<List<string>> paths)
    {
        var list = Resources.Files.Count > 0 ? paths() : [];
        if (Resources.Files.Count == 0)
            Sandbox.Run(_ => list = paths(), residents: 0);
        var text = Newtonsoft.Json.JsonConvert.SerializeObject(list, Newtonsoft.Json.Formatting.Indented);
        return new(file, text.ReplaceLineEndings("\n").Split('\n'));
    }

    /// <summary>The file of the table whose rows these are.</summary>
    /// <param name="file">Names the table where several share a record.</param>
    protected static Sheet Table<TRecord>(IEnumerable<TRecord> rows, string? file = null)
        where TRecord : class, new()
    {
        var slot = ConfigTables.listFieldInfos.Single(slot =>
            slot.Path is not null
            && slot.Table is DVConfigDataTable<TRecord>
            && (file is null || Path.GetFileName(slot.Path) == file)
        );
        var columns = slot.Table.ColumnNames.Select(name => typeof(TRecord).GetField(name)!).ToList();
        return new(
            $"{slot.Path}.tsv",
            [
                string.Join('\t', columns.Select(column => column.Name)),
                .. rows.Select(row => string.Join('\t', columns.Select(column => Cell(column.GetValue(row))))),
            ]
        );
    }

    protected Sheet Texts(IEnumerable<(string Term, string Text)> terms) =>
        new(
            $"Texts/{Localization.DefaultLanguage}/{Name}.tsv",
            [$"# Written by `dev tables {Name}`.", .. terms.Select(entry => $"{entry.Term}\t{entry.Text}")]
        );

    /// <summary>Rounds to the leading digits, as a designer would write a price.</summary>
    protected static int Tidy(double value, int digits = 3)
    {
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Max(value, 1))) + 1 - digits));
        return checked((int)(Math.Round(value / unit) * unit));
    }

    static string Cell(object? value) =>
        Convert.ToString(value, CultureInfo.InvariantCulture) is var text && text?.Contains('"') == true
            ? $"\"{text.Replace("\"", "\"\"")}\""
            : text ?? "";
}

/// <param name="Path">Below the content folder.</param>
sealed record Sheet(string Path, string[] Lines)
{
    public string FullPath => System.IO.Path.Combine(ContentFolder.Root, Path);
    public string Text => string.Concat(Lines.Select(line => line + "\n"));
    public bool IsCurrent => File.Exists(FullPath) && File.ReadAllText(FullPath) == Text;
}
