using System.Diagnostics;
using Ombrelis.Tests;

namespace Ombrelis.Desktop.Tests;

/// <summary>Runs the real executable, with its own server on real sockets.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class LaunchTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-");
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(2));

    [LinuxFact]
    public async Task ANewPlayerAcceptsThePolicyAndReachesTheMenu()
    {
        using VirtualDisplay display = new();
        string[] arguments = [typeof(Game).Assembly.Location, "--verbose", "--data", data.FullName];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        try
        {
            await LogReaches(game, "Loaded scene_policy");
            VirtualDisplay.Do($"search --sync --name {Game.Title} windowmove %1 0 0 windowsize --sync %1 540 960");
            var menu = LogReaches(game, "Loaded scene_menu");
            // A click that comes before the window has taken its new size misses the button.
            do VirtualDisplay.Do("mousemove 365 826 click 1");
            while (await Task.WhenAny(menu, Task.Delay(500)) != menu);
            await menu;
        }
        finally
        {
            game.Kill();
            await game.WaitForExitAsync();
        }
    }

    public void Dispose()
    {
        patience.Dispose();
        data.Delete(recursive: true);
    }

    async Task LogReaches(Process game, string awaited)
    {
        while (await game.StandardError.ReadLineAsync(patience.Token) is { } line)
        {
            // The lines the game writes as errors by design come labelled "error (ordinary)".
            Assert.False(line.StartsWith("error:", StringComparison.Ordinal), line);
            if (line.EndsWith(awaited, StringComparison.Ordinal))
                return;
        }
        Assert.Fail($"The game ended before '{awaited}'.");
    }
}
