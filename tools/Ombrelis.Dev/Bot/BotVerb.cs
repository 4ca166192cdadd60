/*
 * Turns command-line options into a BotSchedule and a goal stage, hands both to BotRun.Play, and
 * reduces its report to success or failure. The constructor registers the option fields, and Run
 * reads their values back through the same fields. Zero as the goal means no stage was asked for,
 * and the checks after the run rely on that.
 */
using System.CommandLine;
using System.Globalization;

namespace Ombrelis.Dev.Bot;

/// <summary>
/// Plays the game as a plain player would, on virtual time, through the real screens and the in-memory server, and
/// prints its progress by day.
/// </summary>
sealed class BotVerb : Verb
{
    readonly Option<int> days = new("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 3 };
    readonly Option<string?> untilStage = new("--until-stage")
    {
        Description = "Stop once this stage is reached, and fail if it is not reached within the days.",
        HelpName = "4-1",
    };
    readonly Option<int> seed = Optional<int>("--seed", 1, "Shifts the visits' times and the bot's choices.");
    readonly Option<int> visits = new("--visits") { Description = "Visits a day.", DefaultValueFactory = _ => 3 };
    readonly Option<int> minutes = Optional<int>(
        "--minutes",
        5,
        "How long a visit lasts; the very first one lasts twice as long."
    );

    public BotVerb()
        : base("bot", "Play as a plain player on virtual time and print the progress of each day.")
    {
        Add(days, untilStage, seed, visits, minutes);
    }

    protected override bool Run(ParseResult arguments)
    {
        var goal = arguments.GetValue(untilStage) is { } stage ? ParseStage(stage) : 0;
        // Values out of range are pulled in rather than refused: 0 days plays 1, and 20 visits
        // become 12. At 12 visits BotSchedule spaces the starts about 65 minutes apart and delays
        // each by at most 39, so they stay in order.
        BotSchedule schedule = new(
            Math.Max(1, arguments.GetValue(days)),
            Math.Clamp(arguments.GetValue(visits), 1, 12),
            TimeSpan.FromMinutes(Math.Max(1, arguments.GetValue(minutes))),
            arguments.GetValue(seed)
        );
        using TemporaryFolder data = new();
        var report = BotRun.Play(data.Path, schedule, goal, Console.Out);
        if (goal > 0 && !report.Reached)
            Console.Error.WriteLine(
                $"Stage {GameUtils.GetStageName(goal)} was not reached in {schedule.Days} day{(schedule.Days == 1 ? "" : "s")}."
            );
        // A run without a goal is judged by the report alone; with one, the stage must be reached
        // as well.
        return report.Succeeded && (goal == 0 || report.Reached);
    }

    /// <summary>"4-1" or the stage's id, 401.</summary>
    static int ParseStage(string text)
    {
        // "4-1" gives 4 * 100 + 1 = 401. Text that is not two numbers falls through to the id
        // form, where 100 and below are refused.
        var parts = text.Split('-');
        if (
            parts.Length == 2
            && int.TryParse(parts[0], CultureInfo.InvariantCulture, out var chapter)
            && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var n)
        )
            return chapter * 100 + n;
        return int.TryParse(text, CultureInfo.InvariantCulture, out var id) && id > 100
            ? id
            : throw new DevException($"'{text}' is not a stage: write it as 4-1.");
    }
}
