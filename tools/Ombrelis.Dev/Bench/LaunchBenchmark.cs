using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// From the start of the real executable to its menu, over real sockets; then the frames that the window logs as longer
/// than 16 ms while what the menu does not need loads behind it. A new player's launch also seeds its store's residents
/// behind the menu, and runs until they are all there, so that the returning player's launch finds a store as a
/// returning player does.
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
        var newPlayer = Launch(data.Path, untilSeeded: true);
        var returning = Launch(data.Path, untilSeeded: false);
        return
        [
            new("launch.new", newPlayer.ToMenu, "s"),
            new("launch.new.warm", newPlayer.ToWarm, "s"),
            new("launch.new.seeded", newPlayer.ToSeeded, "s"),
            new("launch.new.after-menu.frame.longest", newPlayer.LongFrames.Skip(1).DefaultIfEmpty().Max(), "ms"),
            new("launch.new.after-menu.frames.over-16ms", Math.Max(newPlayer.LongFrames.Count - 1, 0), "frames"),
            new("launch.returning", returning.ToMenu, "s"),
            new("launch.returning.processor", returning.Processor, "s"),
            new("launch.returning.warm", returning.ToWarm, "s"),
            new("launch.returning.menu-frame", returning.LongFrames.FirstOrDefault(), "ms"),
            new("launch.returning.after-menu.frame.longest", returning.LongFrames.Skip(1).DefaultIfEmpty().Max(), "ms"),
            new("launch.returning.after-menu.frames.over-16ms", Math.Max(returning.LongFrames.Count - 1, 0), "frames"),
        ];
    }

    /// <summary>
    /// Seconds to the menu and to the end of the warm-up behind it, and the long frames logged between the two, the
    /// first of them the frame that built the menu (which always takes longer); the processor time of all the game's
    /// threads up to the menu, which a machine with no core to spare waits for; with <paramref name="untilSeeded"/>,
    /// also seconds to the end of the store's seeding of its residents, which the game is not stopped before.
    /// </summary>
    static (double ToMenu, double Processor, double ToWarm, double ToSeeded, List<double> LongFrames) Launch(
        string dataFolder,
        bool untilSeeded
    )
    {
        string[] arguments = [typeof(Game).Assembly.Location, "--verbose", "--data", dataFolder];
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        try
        {
            var (toWarm, toSeeded) = (double.NaN, double.NaN);
            string? line;
            do
            {
                line = game.StandardError.ReadLine() ?? throw new DevException("The game ended before its menu.");
                if (line.Contains(Seeded, StringComparison.Ordinal))
                    toSeeded = watch.Elapsed.TotalSeconds;
            } while (!line.EndsWith($"Loaded {SceneName.Main_Menu}", StringComparison.Ordinal));
            var toMenu = watch.Elapsed.TotalSeconds;
            game.Refresh();
            var processor = game.TotalProcessorTime.TotalSeconds;
            List<double> longFrames = [];
            while (double.IsNaN(toWarm) || (untilSeeded && double.IsNaN(toSeeded)))
            {
                if (watch.Elapsed >= AfterMenu + TimeSpan.FromSeconds(toMenu))
                    throw new DevException(
                        double.IsNaN(toWarm)
                            ? $"The dialogs were not warmed up {AfterMenu.TotalSeconds} s after the menu."
                            : $"The residents were not seeded {AfterMenu.TotalSeconds} s after the menu."
                    );
                line = game.StandardError.ReadLine() ?? throw new DevException("The game ended behind its menu.");
                if (line.Contains(Seeded, StringComparison.Ordinal))
                    toSeeded = watch.Elapsed.TotalSeconds;
                else if (double.IsNaN(toWarm) && line.EndsWith(WarmedUp, StringComparison.Ordinal))
                    toWarm = watch.Elapsed.TotalSeconds;
                else if (double.IsNaN(toWarm) && LongFrame().Match(line) is { Success: true } match)
                    longFrames.Add(double.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture));
            }
            return (toMenu, processor, toWarm, toSeeded, longFrames);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    const string WarmedUp = "The dialogs are warmed up";

    /// <summary>What the server logs once the last of a new store's residents is seeded.</summary>
    const string Seeded = " residents are seeded";

    [GeneratedRegex(@"A frame took ([0-9.]+) ms$")]
    private static partial Regex LongFrame();
}
