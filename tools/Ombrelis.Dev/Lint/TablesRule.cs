using Microsoft.Extensions.Logging.Abstractions;
using Ombrelis.Config;
using Ombrelis.Core;

namespace Ombrelis.Dev.Lint;

/// <summary>
/// No table drops a row or fails to build its index, which the game itself would only log. A table that has no file
/// belongs to a feature without content, and is only counted.
/// </summary>
sealed class TablesRule : LintRule
{
    public override IEnumerable<string> Check()
    {
        // The log would repeat each problem without its line.
        SharedLog.Logger = NullLogger.Instance;
        GameConfigManager.Instance.EnsureLoaded();
        var written = Resources.FilesUnder("Configs", ".tsv").Select(file => file.Name).ToHashSet();
        var byHasFile = GameConfigManager.Problems.ToLookup(problem =>
            written.Contains(Path.GetFileNameWithoutExtension(problem.Table))
        );
        if (byHasFile[false].DistinctBy(problem => problem.Table).Count() is > 0 and var unwritten)
            Console.WriteLine($"note: {unwritten} tables have no file");
        return byHasFile[true].Select(problem => $"{problem.Table}:{problem.Line}: {problem.Message}");
    }
}
