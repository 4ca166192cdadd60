using System.Diagnostics;
using System.Reflection;

namespace Ombrelis.Server;

/// <summary>Starts each runner as a process of this program: <c>ombrelis runner KIND --server URL --unpaced ...</c>.</summary>
/// <param name="program">The file to start.</param>
/// <param name="leading">What comes before <c>runner</c>, such as the game's assembly when the file is the .NET host.</param>
public sealed class ProcessRunnerLauncher(string program, IReadOnlyList<string> leading) : IRunnerLauncher
{
    /// <summary>The program that is running now, started the way it was started.</summary>
    public static ProcessRunnerLauncher? ThisProgram()
    {
        if (Environment.ProcessPath is not { } path)
            return null;
        var viaHost = Path.GetFileNameWithoutExtension(path) == "dotnet";
        var assembly = Assembly.GetEntryAssembly()?.Location;
        if (viaHost && string.IsNullOrEmpty(assembly))
            return null;
        return new(path, viaHost ? [assembly!] : []);
    }

    public IRunnerProcess Start(RunnerLaunch launch)
    {
        if (launch.Backend is null)
            throw new InvalidOperationException("A runner process needs the server's address.");
        // An argument list, never a command text: no shell reads what the job names.
        ProcessStartInfo start = new(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (
            var argument in (IEnumerable<string>)
                [
                    .. leading,
                    "runner",
                    launch.Kind,
                    "--server",
                    launch.Backend.ToString(),
                    "--unpaced",
                    .. launch.ToolArguments,
                ]
        )
            start.ArgumentList.Add(argument);
        foreach (var (name, value) in launch.Environment)
            start.Environment[name] = value;
        var process = Process.Start(start) ?? throw new InvalidOperationException("The runner did not start.");
        return new Running(process);
    }

    /// <summary>A runner's process, whose output is read as it comes so that it never blocks on a full pipe.</summary>
    sealed class Running : IRunnerProcess
    {
        const int KeptLines = 5;

        readonly Process process;
        readonly Queue<string> lastLines = new();

        public Running(Process process)
        {
            this.process = process;
            process.OutputDataReceived += (_, line) => Keep(line.Data);
            process.ErrorDataReceived += (_, line) => Keep(line.Data);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public bool HasExited => process.HasExited;

        public string LastWords
        {
            get
            {
                lock (lastLines)
                    return string.Join(" / ", lastLines);
            }
        }

        // The runner never prints the secret or its keys, so its last lines may say why it stopped.
        void Keep(string? line)
        {
            if (string.IsNullOrWhiteSpace(line))
                return;
            lock (lastLines)
            {
                lastLines.Enqueue(line);
                if (lastLines.Count > KeptLines)
                    lastLines.Dequeue();
            }
        }

        public void Dispose()
        {
            try
            {
                if (!process.HasExited)
                    process.Kill(entireProcessTree: true);
            }
            catch (InvalidOperationException) { }
            process.Dispose();
        }
    }
}
