/*
 * Runs the random player from the command line, in this process or in a second one. Run gathers
 * the options into MonkeySettings and then takes one of three ways: a folder given through --data
 * is played as it stands, a new player is played here in a temporary folder, and the other players
 * are first prepared by AdvancedSave and then handed to PlayInNewProcess. That method calls this
 * same verb again with --data and --now, so the child takes the first way.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Ombrelis.Dev.Monkey;

/// <summary>
/// Taps, drags, scrolls and presses back at random through the real game, and fails on a logged error or on a screen
/// that cannot be left.
/// </summary>
sealed class MonkeyVerb : Verb
{
    readonly Option<int> seed = new("--seed") { Description = "Chooses every move.", DefaultValueFactory = _ => 1 };
    readonly Option<int> taps = Optional<int>("--taps", 5000, "How many moves to make.");
    readonly Option<MonkeyPlayer> player = Optional<MonkeyPlayer>(
        "--player",
        MonkeyPlayer.New,
        "A new player, or one well into the campaign with many heroes, items and currencies, or that one back after three weeks away, or a veteran past the twenty-fifth chapter."
    );
    readonly Option<int> days = Optional<int>(
        "--days",
        0,
        "Plays that many days after the usual start, on a date when other events of the calendar run."
    );
    readonly Option<string> pictures = new("--out")
    {
        Description = "Where the picture of a failure goes; by default artifacts/monkey.",
        HelpName = "dir",
    };
    readonly Option<bool> trace = new("--trace") { Description = "Print every move." };
    readonly Option<int> picturesFrom = new("--pictures-from")
    {
        Description = "Save a picture after every move from this one on.",
        HelpName = "move",
    };
    /// <summary>
    /// Both are filled in by PlayInNewProcess: the prepared folder and the moment its play begins.
    /// </summary>
    readonly Option<string?> data = new("--data") { Hidden = true };
    readonly Option<DateTimeOffset?> now = new("--now") { Hidden = true };

    public MonkeyVerb()
        : base("monkey", "Tap, drag and press back at random through the real game.")
    {
        Add(seed, taps, player, days, pictures, trace, picturesFrom, data, now);
    }

    const int ReturningAfterDays = 21;

    protected override bool Run(ParseResult arguments)
    {
        // Fewer than one move becomes one. The default picture folder is relative to the working
        // directory.
        MonkeySettings settings = new(
            arguments.GetValue(seed),
            Math.Max(1, arguments.GetValue(taps)),
            arguments.GetValue(player),
            arguments.GetValue(pictures) ?? Path.Combine("artifacts", "monkey")
        )
        {
            Trace = arguments.GetValue(trace),
            PicturesFrom = arguments.GetValue(picturesFrom),
        };
        // This must come before the player is looked at: the child is also given --player, and
        // would otherwise prepare a save and start a child of its own.
        if (arguments.GetValue(data) is { } prepared)
            return new MonkeyRun(settings, Console.Out).Play(prepared, arguments.GetValue(now));
        using TemporaryFolder folder = new();
        var later = TimeSpan.FromDays(Math.Max(0, arguments.GetValue(days)));
        if (settings.Player == MonkeyPlayer.New)
            return new MonkeyRun(settings, Console.Out).Play(folder.Path, start: VirtualClock.DefaultStart + later);
        var savedAt = AdvancedSave.Prepare(
            folder.Path,
            Console.Out,
            settings.Player == MonkeyPlayer.Veteran ? AdvancedSave.VeteranStage : AdvancedSave.Stage
        );
        // Away long enough for the comeback gifts and the welcome that follows them.
        if (settings.Player == MonkeyPlayer.Returning)
            savedAt = savedAt.AddDays(ReturningAfterDays);
        // Both shifts add up: a returning player with --days 10 starts 21 + 10 = 31 days after the
        // save. The child is not given --days, as its --now already holds them.
        savedAt += later;
        return PlayInNewProcess(settings, folder.Path, savedAt, arguments.GetValue(Verbose));
    }

    /// <summary>The game keeps process-wide state, so the prepared save is played in a process of its own.</summary>
    bool PlayInNewProcess(MonkeySettings settings, string folder, DateTimeOffset savedAt, bool verbose)
    {
        // Option names are read from the fields, so a renamed option still reaches the child. Each
        // entry is passed as one argument, so a folder with spaces needs no quotes. The O format
        // keeps the offset and the fractions of a second.
        string[] arguments =
        [
            typeof(MonkeyVerb).Assembly.Location,
            Name,
            $"{seed.Name}={settings.Seed}",
            $"{taps.Name}={settings.Taps}",
            $"{player.Name}={settings.Player}",
            $"{pictures.Name}={settings.PictureFolder}",
            $"{trace.Name}={settings.Trace}",
            $"{picturesFrom.Name}={settings.PicturesFrom}",
            $"{data.Name}={folder}",
            $"{now.Name}={savedAt.AddMinutes(1):O}",
            $"{Verbose.Name}={verbose}",
        ];
        using var process = Process.Start("dotnet", arguments);
        // Run disposes the temporary folder when it returns, so the child must have ended by then.
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}

/// <summary>
/// All but New start from AdvancedSave. Veteran alone uses stage 2601 instead of 320, and Returning
/// alone moves the clock by three weeks.
/// </summary>
enum MonkeyPlayer
{
    New,
    Advanced,
    Returning,
    Veteran,
}

sealed record MonkeySettings(int Seed, int Taps, MonkeyPlayer Player, string PictureFolder)
{
    public bool Trace { get; init; }

    /// <summary>From this move on, each leaves a picture; none when 0.</summary>
    public int PicturesFrom { get; init; }
}
