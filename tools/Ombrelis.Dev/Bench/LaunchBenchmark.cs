using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// From the start of the real executable to its menu, over real sockets; then, for the returning player, the frames
/// that the window logs as longer than 16 ms while what the menu does not need loads behind it.
/// </summary>
sealed partial class LaunchBenchmark : Benchmark
{
    /// <summary>Longer than the warm-up behind the menu takes on a busy machine.</summary>
    static readonly TimeSpan AfterMenu = TimeSpan.FromSeconds(60);

    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        using TemporaryFolder data = new();
        Preferences.Open(Path.Combine(data.Path, "preferences.json"));
        Preferences.Set(ScenePolicy.PLAYER_PREF_POLICY, 1);
        Preferences.Save();
        var newPlayer = Launch(data.Path, untilWarm: false);
        var returning = Launch(data.Path, untilWarm: true);
        return
        [
            new("launch.new", newPlayer.ToMenu, "s"),
            new("launch.returning", returning.ToMenu, "s"),
            new("launch.returning.processor", returning.Processor, "s"),
            new("launch.returning.warm", returning.ToWarm, "s"),
            new("launch.returning.menu-frame", returning.LongFrames.FirstOrDefault(), "ms"),
            new("launch.returning.after-menu.frame.longest", returning.LongFrames.Skip(1).DefaultIfEmpty().Max(), "ms"),
            new("launch.returning.after-menu.frames.over-16ms", Math.Max(returning.LongFrames.Count - 1, 0), "frames"),
        ];
    }

    /// <summary>
    /// Seconds to the menu; with <paramref name="untilWarm"/>, also to the end of the warm-up behind it, and the long
    /// frames logged between the two, the first of them the frame that built the menu (which always takes longer); and
    /// the processor time of all the game's threads up to the menu, which a machine with no core to spare waits for.
    /// </summary>
    static (double ToMenu, double Processor, double ToWarm, List<double> LongFrames) Launch(
        string dataFolder,
        bool untilWarm
    )
    {
        string[] arguments = [typeof(Game).Assembly.Location, "--verbose", "--data", dataFolder];
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        try
        {
            string? line;
            do line = game.StandardError.ReadLine() ?? throw new DevException("The game ended before its menu.");
            while (!line.EndsWith($"Loaded {SceneName.Main_Menu}", StringComparison.Ordinal));
            var toMenu = watch.Elapsed.TotalSeconds;
            game.Refresh();
            var processor = game.TotalProcessorTime.TotalSeconds;
            List<double> longFrames = [];
            if (!untilWarm)
                return (toMenu, processor, double.NaN, longFrames);
            while (watch.Elapsed < AfterMenu + TimeSpan.FromSeconds(toMenu))
            {
                line = game.StandardError.ReadLine() ?? throw new DevException("The game ended behind its menu.");
                if (line.EndsWith(WarmedUp, StringComparison.Ordinal))
                    return (toMenu, processor, watch.Elapsed.TotalSeconds, longFrames);
                if (LongFrame().Match(line) is { Success: true } match)
                    longFrames.Add(double.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture));
            }
            throw new DevException($"The dialogs were not warmed up {AfterMenu.TotalSeconds} s after the menu.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    const string WarmedUp = "The dialogs are warmed up";

    [GeneratedRegex(@"A frame took ([0-9.]+) ms$")]
    private static partial Regex LongFrame();
}
