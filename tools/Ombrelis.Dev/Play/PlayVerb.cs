/*
 * Offers journeys on the command line as the verb 'play'. Run turns the arguments into
 * PlaySettings and has a Journey play them. If the journey gives back settings instead of null, a
 * child process plays the rest, and it may start a child of its own for the next restart. Each
 * parent waits, so the exit codes carry the result back up.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Ombrelis.Dev.Play;

sealed class PlayVerb : Verb
{
    readonly Argument<string> journey = new("journey.txt") { Description = Grammar() };
    readonly Option<bool> window = new("--window") { Description = "Show it in a window, in real time." };
    readonly Option<string> data = new("--data")
    {
        Description = "The data folder; by default an empty one.",
        HelpName = "dir",
    };
    readonly Option<string> pictures = new("--out")
    {
        Description = "Where pictures go; by default artifacts/journeys/<journey>.",
        HelpName = "dir",
    };
    readonly Option<DateTimeOffset?> now = new("--now")
    {
        Description = "When the virtual clock starts.",
        HelpName = "time",
    };
    /// <summary>
    /// Hidden because PlayInNewProcess fills them in for the next process. Left out, both are 0,
    /// which plays from the top on the first device.
    /// </summary>
    readonly Option<int> firstLine = new("--from-line") { Hidden = true };
    readonly Option<int> device = new("--device") { Hidden = true };

    public PlayVerb()
        : base("play", "Play a journey through the real game.")
    {
        Add(journey.AcceptLegalFilePathsOnly());
        foreach (var option in (Option[])[window, data, pictures, now, firstLine, device])
            Add(option);
    }

    protected override bool Run(ParseResult arguments)
    {
        var path = arguments.GetRequiredValue(journey);
        if (!File.Exists(path))
            throw new DevException($"There is no journey at {path}.");
        using TemporaryFolder emptyData = new();
        // The temporary folder lasts until Run returns, and Run waits for the child process, so
        // the rest of the journey still finds its data there.
        PlaySettings settings = new(
            path,
            arguments.GetValue(data) ?? emptyData.Path,
            arguments.GetValue(pictures)
                ?? Path.Combine("artifacts", "journeys", Path.GetFileNameWithoutExtension(path)),
            Console.Out
        )
        {
            InWindow = arguments.GetValue(window),
            FirstLine = arguments.GetValue(firstLine),
            Device = arguments.GetValue(device),
            Now = arguments.GetValue(now) ?? VirtualClock.DefaultStart,
        };
        // Null means the journey was played to its end, which is success; otherwise the child's
        // result decides.
        return new Journey(settings).Play() is not { } rest || PlayInNewProcess(rest, arguments.GetValue(Verbose));
    }

    /// <summary>The game keeps process-wide state, so only a new process is a true restart.</summary>
    bool PlayInNewProcess(PlaySettings rest, bool verbose)
    {
        // The folders are passed even where they came from defaults, since the child would
        // otherwise begin with an empty data folder of its own. The format 'O' keeps the fractions
        // of a second and the offset of the time.
        string[] arguments =
        [
            typeof(PlayVerb).Assembly.Location,
            Name,
            rest.Journey,
            $"{data.Name}={rest.DataFolder}",
            $"{pictures.Name}={rest.PictureFolder}",
            $"{window.Name}={rest.InWindow}",
            $"{firstLine.Name}={rest.FirstLine}",
            $"{device.Name}={rest.Device}",
            $"{now.Name}={rest.Now:O}",
            $"{Verbose.Name}={verbose}",
        ];
        using var process = Process.Start("dotnet", arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    static string Grammar() =>
        string.Join(
            '\n',
            [
                "One step a line. The first may be 'start scene NAME' or 'start shot NAME'.",
                .. Step.All.Select(step => Entry(step.Name, step.Usage)),
                "A TARGET is a \"visible text\", an object/name or a point such as 540,960; #2 after it takes the second.",
                "A CONDITION is one of:",
                .. Condition.All.Select(condition => Entry(condition.Name, condition.Usage)),
            ]
        );

    /// <summary>
    /// Pads the name and arguments to 34 columns so that the purposes line up; a longer entry is
    /// not cut but pushes its purpose to the right.
    /// </summary>
    static string Entry(string name, (string Arguments, string Purpose) usage) =>
        $"  {$"{name} {usage.Arguments}", -34} {usage.Purpose}";
}
