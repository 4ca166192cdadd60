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
        Description = "The picture's size in pixels; by default 540x960.",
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

    protected override bool Run(ParseResult arguments)
    {
        var pixels = arguments.GetValue(size) is { IsEmpty: false } asked ? asked : new(540, 960);
        if (arguments.GetValue(all) is { } folder)
        {
            var (mine, parts) = arguments.GetValue(part) is { Parts: > 0 } given ? given : (1, 1);
            return DrawAll([.. Shot.All.Where((_, index) => index % parts == mine - 1)], folder, pixels);
        }
        if (arguments.GetValue(name) is { } wanted)
        {
            var shot = Shot.Named(wanted);
            return Draw(shot, arguments.GetValue(file) ?? PathIn("artifacts/shots", shot), pixels);
        }
        Shot.All.ForEach(shot => Console.WriteLine(shot.Name));
        return true;
    }

    /// <summary>Draws each of them, and names at the end those that failed.</summary>
    internal static bool DrawAll(IReadOnlyList<Shot> shots, string folder, SKSizeI pixels)
    {
        List<string> failed =
        [
            .. shots.Where(shot => !Draw(shot, PathIn(folder, shot), pixels)).Select(shot => shot.Name),
        ];
        if (failed.Count > 0)
            Console.Error.WriteLine($"{failed.Count} of {shots.Count} shots failed: {string.Join(", ", failed)}");
        return failed.Count == 0;
    }

    static string PathIn(string folder, Shot shot) => Path.Combine(folder, $"{shot.Name}.png");

    internal static bool Draw(Shot shot, string path, SKSizeI pixels)
    {
        try
        {
            // Samples stand in for the realm's residents, whose seeding would take a slice of every frame.
            Sandbox.Run(
                host =>
                {
                    // The picture of a failing screen is the most useful one, so errors wait until it is saved.
                    host.ExpectsErrors = true;
                    shot.Stage(host);
                    host.SaveScreenshot(path, pixels.Width, pixels.Height);
                    Console.WriteLine(path);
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
