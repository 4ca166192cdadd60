namespace Ombrelis.Server;

/// <summary>What starts a runner for one attempt at a job.</summary>
/// <param name="Kind">The runner's kind of job, as its command line names it.</param>
/// <param name="Backend">The server's own address, from which the runner fetches both teams.</param>
/// <param name="ToolArguments">The tool server's keys and their values, in the order the runner reads them.</param>
/// <param name="Environment">The job's keys and the title secret, which no command line may carry.</param>
public sealed record RunnerLaunch(
    string Kind,
    Uri? Backend,
    IReadOnlyList<string> ToolArguments,
    IReadOnlyDictionary<string, string> Environment
);

/// <summary>Starts runners: as processes of their own, or inside this one for tests and tools.</summary>
public interface IRunnerLauncher
{
    /// <summary>How many runners it can keep going at once.</summary>
    int MostAtOnce => int.MaxValue;

    IRunnerProcess Start(RunnerLaunch launch);
}

/// <summary>One started runner. Disposing it ends it if it is still going.</summary>
public interface IRunnerProcess : IDisposable
{
    bool HasExited { get; }

    /// <summary>What it said last, for the report of a runner that failed.</summary>
    string LastWords => "";
}
