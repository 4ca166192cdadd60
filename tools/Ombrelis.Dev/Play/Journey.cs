/*
 * Turns a journey file into actions and plays them in order against a headless host. The
 * constructor sorts the lines into an optional start, settings for the launch, and steps. Play
 * then sets up the host, the game's storage and the server before the first action, and has
 * Perform run each action and report its failure. When a step asks for a restart, Play stops and
 * hands back settings from which its caller can go on.
 */
using Ombrelis.Desktop;
using Ombrelis.Dev.Shots;
using Ombrelis.Features.Social;
using SkiaSharp;

namespace Ombrelis.Dev.Play;

/// <summary>A script that plays the game through real taps.</summary>
sealed class Journey
{
    const string StartKeyword = "start";
    const string ServersKeyword = "servers";
    const string TutorialKeyword = "tutorial";
    const string SizeKeyword = "size";

    readonly PlaySettings settings;
    /// <summary>
    /// Each action keeps its line, which failure reports quote and from which a restart works out
    /// where to go on.
    /// </summary>
    readonly List<(JourneyLine Line, Action<Playthrough> Play)> steps = [];

    /// <summary>How many game servers the realm offers: one, unless a line <c>servers N</c> asks for more.</summary>
    readonly int servers = 1;

    /// <summary>A journey plays as a player who knows the game, unless a line <c>tutorial</c> asks to be guided.</summary>
    readonly bool tutorial;

    /// <summary>The window's pixels, as a phone of that shape shows the game: 540x960 unless a line <c>size WxH</c> says.</summary>
    readonly SKSizeI pixels = new(540, 960);
    readonly (JourneyLine Line, Action<Playthrough> Play) start = (new(1, "(launch)"), _ => Game.Launch());

    /// <summary>Reads the whole file, so that a slip in its last line is not found after minutes of play.</summary>
    public Journey(PlaySettings settings)
    {
        this.settings = settings;
        foreach (var (index, line) in JourneyLine.ReadAll(settings.Journey).Index())
        {
            try
            {
                Words words = new(line.Text);
                // The index counts lines after blanks and comments are dropped, so a start may
                // follow those but no other line. The settings may come in any order before the
                // first step; after it, their words go to Step.Parse like any other.
                if (index == 0 && words.TakeIf(StartKeyword))
                    start = (line, ReadStart(words));
                else if (steps.Count == 0 && words.TakeIf(ServersKeyword))
                    servers = ReadServers(words);
                else if (steps.Count == 0 && words.TakeIf(SizeKeyword))
                    pixels = ReadSize(words);
                else if (steps.Count == 0 && words.TakeIf(TutorialKeyword))
                {
                    words.ExpectEnd();
                    tutorial = true;
                }
                else
                    steps.Add((line, Step.Parse(line.Text)));
            }
            catch (DevException slip)
            {
                // The parsers see only the words of one line, so the file and line number are put
                // in front here.
                throw new DevException($"{Locate(line)}\n{slip.Message}");
            }
        }
    }

    /// <summary>Plays to the end and gives null, or to a restart and gives the settings with which to go on.</summary>
    public PlaySettings? Play()
    {
        // Without a window this stays null, which a using declaration accepts and skips on
        // leaving.
        using var window = settings.InWindow ? new GameWindow(new(Game.Title)) : null;
        using HeadlessHost host = new(settings.Now);
        if (window is not null)
            ShowFrames(host, window);
        host.Shape(pixels.Width, pixels.Height);
        Playthrough play = new(host, settings, pixels);
        Game.Install(settings.DeviceFolder, tutorial);
        EmbeddedServer.StartInMemory(settings.DataFolder, servers);

        // Steps before FirstLine are passed over, but the start is played even then, since each
        // new process has to open the game again. A FirstLine of 0 passes over nothing.
        foreach (var (line, step) in steps.Where(step => step.Line.Number >= settings.FirstLine).Prepend(start))
        {
            Perform(play, line, step);
            if (play.RestartAfter is { } away)
                return settings with
                {
                    FirstLine = line.Number + 1,
                    Now = host.Clock.GetUtcNow() + away,
                    Device = settings.Device + (play.ChangesDevice ? 1 : 0),
                };
        }
        return null;
    }

    /// <summary>
    /// The words are read at once, kind before name, but the name is looked up only when the action
    /// is played. A wrong kind therefore fails while the file is read, a wrong name during play.
    /// </summary>
    static Action<Playthrough> ReadStart(Words words)
    {
        Action begin = (words.Take("'scene' or 'shot'"), words.Take("a name")) switch
        {
            ("scene", var name) => () => Scenes.Load(name),
            ("shot", var name) => () =>
            {
                // As when the sample is drawn.
                Shot.StandWithoutServices();
                Shot.Named(name).Build();
            },
            var (other, _) => throw new DevException($"A journey starts from a scene or a shot, not from '{other}'."),
        };
        words.ExpectEnd();
        return _ => begin();
    }

    static int ReadServers(Words words)
    {
        var count = words.Take("a number of servers");
        words.ExpectEnd();
        // Text that is no number and a number out of range are refused with the same message.
        return int.TryParse(count, out var servers) && servers is >= 1 and <= 20
            ? servers
            : throw new DevException($"A realm offers 1 to 20 servers, not '{count}'.");
    }

    static SKSizeI ReadSize(Words words)
    {
        var size = words.Take("a size such as 518x921");
        words.ExpectEnd();
        var sides = size.Split('x');
        // '518x921' gives two sides and passes; '518' fails on the count of sides before either is
        // parsed.
        return
            sides.Length == 2
            && int.TryParse(sides[0], out var width)
            && int.TryParse(sides[1], out var height)
            && width is >= 320 and <= 2160
            && height is >= 480 and <= 3840
            ? new(width, height)
            : throw new DevException($"A window is 320x480 to 2160x3840 pixels, not '{size}'.");
    }

    /// <summary>
    /// Hooks into the host's steps, so that each one shows its frame and then waits on a pacer that
    /// runs on the system clock. Without the hook, steps follow one another as fast as they can be
    /// computed.
    /// </summary>
    static void ShowFrames(HeadlessHost host, GameWindow window)
    {
        FramePacer pacer = new(TimeProvider.System);
        host.Stepped += () =>
        {
            window.PumpEvents(closeOnly: true);
            window.Present();
            pacer.WaitForSteps();
        };
    }

    void Perform(Playthrough play, JourneyLine line, Action<Playthrough> step)
    {
        try
        {
            // Read before the step, so that the step which quits the game passes. A later one
            // fails unless it sets RestartAfter.
            var hadQuit = Device.IsQuitting;
            step(play);
            if (hadQuit && play.RestartAfter is null)
                throw new DevException("The game has quit; only a restart can follow.");
            // Lets the game take in what the step did before the next one; this happens before
            // Play looks at RestartAfter.
            play.Host.Step();
        }
        catch (Exception failure)
        {
            play.Host.ExpectsErrors = true;
            // The picture and the description of the screen have to be taken here, because the
            // host is disposed once the exception leaves Play.
            Log.Guard(() => play.SavePicture("failure.png"));
            string[] report =
            [
                Locate(line),
                DevException.Describe(failure),
                .. play.Host.TakeErrors(),
                Screen.Describe(),
            ];
            throw new DevException(string.Join('\n', report));
        }
    }

    string Locate(JourneyLine line) => $"{settings.Journey}:{line.Number}: {line.Text}";
}
