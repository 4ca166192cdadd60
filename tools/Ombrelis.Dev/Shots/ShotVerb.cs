using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Ombrelis.Dev.Shots;

sealed class ShotVerb : Verb
{
    readonly Argument<string?> name = new("name")
    {
        Description = "The screen. Leave it out to list them.",
        Arity = ArgumentArity.ZeroOrOne,
    };
    readonly Argument<string?> file = new("out.png")
    {
        Description = "By default artifacts/shots/<name>.png.",
        Arity = ArgumentArity.ZeroOrOne,
    };
    readonly Option<string> all = new("--all")
    {
        Description = "Draw every screen into this folder.",
        HelpName = "dir",
    };
    readonly Option<(int Part, int Parts)> part = new("--part")
    {
        Description =
            "With --all, draw only every N-th screen from the K-th on, so that N runs side by side share them.",
        HelpName = "K/N",
        CustomParser = ParsePart,
    };
    readonly Option<SKSizeI> size = new("--size")
    {
        Description =
            "The picture's size in pixels; by default 540x960, and with --all each of the window sizes the game is played at as well.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public ShotVerb()
        : base("shot", "Draw a screen with sample data.")
    {
        Add(name);
        Add(file);
        Add(all);
        Add(part);
        Add(size);
    }

    /// <summary>The picture a shot is drawn at unless told otherwise.</summary>
    static readonly SKSizeI usual = new(540, 960);

    /// <summary>
    /// The other sizes every screen is drawn at with <c>--all</c>, each into a folder of its own: a 1280x1024 screen's
    /// window (518x921), and small, tall and usual phones.
    /// </summary>
    static readonly SKSizeI[] windows = [new(518, 921), new(480, 800), new(540, 1170)];

    protected override bool Run(ParseResult arguments)
    {
        var asked = arguments.GetValue(size) is { IsEmpty: false } given ? given : (SKSizeI?)null;
        var pixels = asked ?? usual;
        if (arguments.GetValue(all) is { } folder)
        {
            var (mine, parts) = arguments.GetValue(part) is { Parts: > 0 } split ? split : (1, 1);
            return DrawAll(
                [.. Shot.All.Where((_, index) => index % parts == mine - 1)],
                folder,
                pixels,
                asked is null ? windows : []
            );
        }
        if (arguments.GetValue(name) is { } wanted)
        {
            var shot = Shot.Named(wanted);
            return Draw(shot, arguments.GetValue(file) ?? PathIn("artifacts/shots", shot), pixels);
        }
        Shot.All.ForEach(shot => Console.WriteLine(shot.Name));
        return true;
    }

    /// <summary>
    /// Draws each of them, and each again at the other sizes into a folder named after the size, and names at the end
    /// those that failed.
    /// </summary>
    internal static bool DrawAll(IReadOnlyList<Shot> shots, string folder, SKSizeI pixels, SKSizeI[] others)
    {
        List<string> failed =
        [
            .. shots
                .Where(shot =>
                    !Draw(
                        shot,
                        PathIn(folder, shot),
                        pixels,
                        [
                            .. others.Select(other =>
                                (PathIn(Path.Combine(folder, $"{other.Width}x{other.Height}"), shot), other)
                            ),
                        ]
                    )
                )
                .Select(shot => shot.Name),
        ];
        if (failed.Count > 0)
            Console.Error.WriteLine($"{failed.Count} of {shots.Count} shots failed: {string.Join(", ", failed)}");
        return failed.Count == 0;
    }

    static string PathIn(string folder, Shot shot) => Path.Combine(folder, $"{shot.Name}.png");

    internal static bool Draw(Shot shot, string path, SKSizeI pixels) => Draw(shot, path, pixels, []);

    /// <summary>Stages the screen once and saves its picture at each size asked.</summary>
    static bool Draw(Shot shot, string path, SKSizeI pixels, (string Path, SKSizeI Pixels)[] others)
    {
        try
        {
            // Samples stand in for the realm's residents, whose seeding would take a slice of every frame.
            Sandbox.Run(
                host =>
                {
                    // The picture of a failing screen is the most useful one, so errors wait until it is saved.
                    host.ExpectsErrors = true;
                    // The checks judge the screen as laid out for the picture's own shape.
                    host.Shape(pixels.Width, pixels.Height);
                    // The managers start on the first frame, as they have long before any screen a player opens.
                    host.Step();
                    shot.Stage(host);
                    host.SaveScreenshot(path, pixels.Width, pixels.Height);
                    Console.WriteLine(path);
                    foreach (var (other, size) in others)
                        host.SaveScreenshot(other, size.Width, size.Height);
                },
                residents: 0
            );
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name}: {DevException.Describe(exception)}");
            return false;
        }
    }

    static (int, int) ParsePart(ArgumentResult result)
    {
        if (
            result.Tokens[0].Value.Split('/') is [var k, var n]
            && int.TryParse(k, out var mine)
            && int.TryParse(n, out var parts)
            && mine >= 1
            && mine <= parts
        )
            return (mine, parts);
        result.AddError("A part is written like 2/3, and counts from 1.");
        return default;
    }

    static SKSizeI ParseSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x') is [var w, var h] && Side(w) is { } width && Side(h) is { } height)
            return new(width, height);
        result.AddError("A size is written like 1080x1920.");
        return default;

        static int? Side(string text) => int.TryParse(text, out var side) && side is > 0 and <= 16384 ? side : null;
    }
}
