using Ombrelis.Dev.Tables;

namespace Ombrelis.Dev.Lint;

/// <summary>What a recipe writes is what is committed, so that the next <c>dev tables</c> cannot undo an edit by hand.</summary>
sealed class RecipesRule : LintRule
{
    public override IEnumerable<string> Check()
    {
        ConfigTables.Instance.EnsureLoaded();
        return from recipe in Discovery.All<Recipe>()
            from sheet in recipe.Write()
            where !sheet.IsCurrent
            select $"{sheet.Path}:1: differs from its recipe; run `dev tables {recipe.Name}`";
    }
}
