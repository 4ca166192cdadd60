using Microsoft.Extensions.Logging.Abstractions;
using Ombrelis.Config;
using Ombrelis.Core;
using Ombrelis.Server;

namespace Ombrelis.Dev.Lint;

/// <summary>No table is missing, drops a row or fails to build its index, which the game itself would only log.</summary>
sealed class TablesRule : LintRule
{
    public override IEnumerable<string> Check()
    {
        // The log would repeat each problem without its line.
        SharedLog.Logger = NullLogger.Instance;
        ConfigTables.Instance.EnsureLoaded();
        return ConfigTables
            .Problems.Concat(ServerTables.Problems)
            .Select(problem => $"{problem.Table}:{problem.Line}: {problem.Message}");
    }
}
