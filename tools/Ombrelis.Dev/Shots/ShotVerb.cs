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
        Add(size);
    }

    protected override bool Run(ParseResult arguments)
    {
        var pixels = arguments.GetValue(size) is { IsEmpty: false } asked ? asked : new(540, 960);
        if (arguments.GetValue(all) is { } folder)
            return Shot.All.Count(shot => !Draw(shot, PathIn(folder, shot), pixels)) == 0;
        if (arguments.GetValue(name) is { } wanted)
        {
            var shot = Shot.Named(wanted);
            return Draw(shot, arguments.GetValue(file) ?? PathIn("artifacts/shots", shot), pixels);
        }
        Shot.All.ForEach(shot => Console.WriteLine(shot.Name));
        return true;
    }

    static string PathIn(string folder, Shot shot) => Path.Combine(folder, $"{shot.Name}.png");

    static bool Draw(Shot shot, string path, SKSizeI pixels)
    {
        try
        {
            Sandbox.Run(host =>
            {
                // The picture of a failing screen is the most useful one, so errors wait until it is saved.
                host.ExpectsErrors = true;
                shot.Stage(host);
                host.SaveScreenshot(path, pixels.Width, pixels.Height);
                Console.WriteLine(path);
            });
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name}: {DevException.Describe(exception)}");
            return false;
        }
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
