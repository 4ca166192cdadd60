/*
 * Starts three copies of the game in turn on one temporary data folder and follows each through
 * its standard error. The second must be refused while the first runs, and the third must load
 * once the first has been killed.
 */
using System.Diagnostics;
using Ombrelis.Tests;

namespace Ombrelis.Desktop.Tests;

/// <summary>Two copies of the real executable on one data folder.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class SecondCopyTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-");
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(2));

    [LinuxFact]
    public async Task ASecondCopyIsTurnedAwayUntilTheFirstIsKilled()
    {
        using VirtualDisplay display = new();
        using var first = Start();
        try
        {
            // The second copy starts only after this line, when the first has loaded; started
            // together, either might get the folder.
            await LogReaches(first, "Loaded scene_policy");
            using (var second = Start())
            {
                Assert.Contains(
                    "Another copy of Ombrelis is already using",
                    await second.StandardError.ReadLineAsync()
                );
                // It now waits on its notice for the player to quit.
                second.Kill();
                await second.WaitForExitAsync();
            }

            first.Kill(); // SIGKILL: nothing of the game's own runs to let the folder go
            await first.WaitForExitAsync();
            using var third = Start();
            await LogReaches(third, "Loaded scene_policy");
            third.Kill();
            await third.WaitForExitAsync();
        }
        finally
        {
            // Reached with the first copy still running if a step above failed; it must not
            // outlive the test and its folder.
            if (!first.HasExited)
                first.Kill();
        }
    }

    public void Dispose()
    {
        patience.Dispose();
        data.Delete(recursive: true);
    }

    Process Start()
    {
        string[] arguments = [typeof(Game).Assembly.Location, "--verbose", "--data", data.FullName];
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
    }

    /// <summary>
    /// Matches the end of a line, so a prefix may vary. The two minutes run from the construction
    /// of the class and are shared by all calls; a closed stream fails the test.
    /// </summary>
    async Task LogReaches(Process game, string awaited)
    {
        while (await game.StandardError.ReadLineAsync(patience.Token) is { } line)
        {
            if (line.EndsWith(awaited, StringComparison.Ordinal))
                return;
        }
        Assert.Fail($"The game ended before '{awaited}'.");
    }
}
