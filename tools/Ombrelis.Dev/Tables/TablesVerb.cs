/*
 * Runs the chosen recipes in their order and writes to disk only the sheets that are not current.
 */
using System.CommandLine;

namespace Ombrelis.Dev.Tables;

sealed class TablesVerb : Verb
{
    readonly Argument<string[]> names = new("recipes") { Description = "The recipes to run; all when none is named." };

    public TablesVerb()
        : base("tables", "Write the tables that follow from curves.") => Add(names);

    protected override bool Run(ParseResult arguments)
    {
        var recipes = Discovery.All<Recipe>().Choose(arguments.GetValue(names), recipe => recipe.Name, "recipe");
        foreach (var recipe in recipes.OrderBy(recipe => recipe.Order))
        {
            // Loaded afresh for each recipe, since recipes such as PveRecipe build their rows from
            // other config tables.
            ConfigTables.Instance.ReloadAllConfigLocal();
            // A recipe written with yield is drawn lazily, so each sheet is saved before the next
            // is built, and a failure midway leaves the earlier ones written.
            foreach (var sheet in recipe.Write().Where(sheet => !sheet.IsCurrent))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(sheet.FullPath)!);
                File.WriteAllText(sheet.FullPath, sheet.Text);
                Console.WriteLine($"wrote {sheet.Path}");
            }
        }
        return true;
    }
}
