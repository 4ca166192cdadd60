using System.Text.RegularExpressions;

namespace Ombrelis.Dev.Shots;

/// <summary>A screen with sample data, which <c>dev shot</c> draws and a journey can start from.</summary>
abstract partial class Shot
{
    public static List<Shot> All =>
        [.. Discovery.All<Shot>(), .. Discovery.All<IShotFamily>().SelectMany(family => family.Shots)];

    public virtual string Name => Discovery.NameOf(this, nameof(Shot));

    public static Shot Named(string name) => All.Pick(name, shot => shot.Name, "shot");

    /// <summary>Makes the objects, in a fresh world that has the game's content.</summary>
    public abstract void Build();

    /// <summary>Brings the screen to the moment worth a picture.</summary>
    public virtual void Pose(HeadlessHost host) => host.Wait(1f);

    /// <summary>
    /// Builds and poses it, and logs an error for each raw key, each text left with a <c>{0}</c> to fill and each text
    /// that does not fit its box.
    /// </summary>
    public void Stage(HeadlessHost host)
    {
        Localization.TermMissing += Report;
        try
        {
            Build();
            Pose(host);
        }
        finally
        {
            Localization.TermMissing -= Report;
        }
        foreach (var (text, _) in Canvases.FindVisible<Text>())
        {
            if (Fault(text) is { } fault)
                Log.Error($"\"{text.PlainText}\" {fault} {text.SceneObject.Path}");
        }

        static void Report(string term) => Log.Error($"{term} has no text");
    }

    /// <summary>What is wrong with a text on the screen, if anything.</summary>
    public static string? Fault(Text text)
    {
        // A key with a text of its own only shows when a term was set as the value instead of being looked up.
        var plain = text.PlainText;
        if (Localization.Has(plain.Trim()))
            return "is a key, shown untranslated, in";
        if (Placeholder().IsMatch(plain))
            return "has a value left unfilled in";
        return text.Overflows ? "overflows" : null;
    }

    [GeneratedRegex(@"\{\d+(,-?\d+)?(:[^{}]*)?\}")]
    private static partial Regex Placeholder();
}

/// <summary>Many shots from one class, such as one for each hero.</summary>
interface IShotFamily
{
    IEnumerable<Shot> Shots { get; }
}
