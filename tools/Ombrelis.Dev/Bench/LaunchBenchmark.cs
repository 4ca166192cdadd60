using System.Diagnostics;

namespace Ombrelis.Dev.Bench;

/// <summary>From the start of the real executable to its menu, over real sockets.</summary>
sealed class LaunchBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        using TemporaryFolder data = new();
        Preferences.Open(Path.Combine(data.Path, "preferences.json"));
        Preferences.Set(ScenePolicy.PLAYER_PREF_POLICY, 1);
        Preferences.Save();
        return
        [
            new("launch.new", SecondsToMenu(data.Path), "s"),
            new("launch.returning", SecondsToMenu(data.Path), "s"),
        ];
    }

    static double SecondsToMenu(string dataFolder)
    {
        string[] arguments = [typeof(Game).Assembly.Location, "--verbose", "--data", dataFolder];
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        string? line;
        do line = game.StandardError.ReadLine() ?? throw new DevException("The game ended before its menu.");
        while (!line.EndsWith($"Loaded {SceneName.Main_Menu}", StringComparison.Ordinal));
        watch.Stop();
        game.Kill();
        game.WaitForExit();
        return watch.Elapsed.TotalSeconds;
    }
}
