using System.Text.RegularExpressions;
using Ombrelis.Assets;
using Ombrelis.Features.Social;
using Ombrelis.UI;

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

    /// <summary>A contact sheet of the sprites, which shows the stand-ins among the rest.</summary>
    protected virtual bool ShowsEverySprite => false;

    /// <summary>The loading cover drawn on purpose; anywhere else it is a request that no sample answered.</summary>
    protected virtual bool ShowsLoading => false;

    /// <summary>Brings the screen to the moment worth a picture.</summary>
    public virtual void Pose(HeadlessHost host) => host.Wait(1f);

    /// <summary>
    /// What no sample has behind it, drawn or played: no sign-in, so a friend list already held keeps the screens from
    /// asking for one; and no chat server, whose failed reach the menu's chat makes all the same, no fault of the screen.
    /// </summary>
    public static void StandWithoutServices()
    {
        PFFriendManager.Hold([]);
        Log.AllowOnOrdinaryPaths(
            "server is not found, connect to embed server",
            "NetClient: chat-server has a PeerDisconnected reason=ConnectionFailed"
        );
    }

    /// <summary>
    /// Builds and poses it, and logs an error for each raw key, each text left with a <c>{0}</c> to fill, each text
    /// that does not fit its box, each stand-in picture shown for a missing one, the loading cover left over the
    /// screen, each fault of the layout (<see cref="ScreenLayout"/>), and each contradiction in the sample behind it
    /// (<see cref="SampleData"/>).
    /// </summary>
    public void Stage(HeadlessHost host)
    {
        List<(string Asked, string Shown)> stoodIn = [];
        void Note(string asked, string shown) => stoodIn.Add((asked, shown));
        Localization.TermMissing += Report;
        SpriteResource.StoodIn += Note;
        StandWithoutServices();
        try
        {
            Build();
            Pose(host);
        }
        finally
        {
            Localization.TermMissing -= Report;
            SpriteResource.StoodIn -= Note;
        }
        foreach (var (text, _) in Canvases.FindVisible<Text>())
        {
            if (Fault(text) is { } fault)
                Log.Error($"\"{text.PlainText}\" {fault} {text.SceneObject.Path}");
        }
        foreach (var fault in ShowsEverySprite ? [] : StandInsShown(stoodIn))
            Log.Error(fault);
        if (!ShowsLoading && UIManager.IsShowingLoading())
            Log.Error("the loading cover is left over the screen: a request that no sample answers");
        foreach (var fault in ScreenLayout.Faults())
            Log.Error(fault);
        foreach (var fault in ScreenLayout.CutOff())
            Log.Error(fault);
        foreach (var fault in ScreenLayout.OverControls())
            Log.Error(fault);
        foreach (var fault in ScreenLayout.UnderNotices())
            Log.Error(fault);
        foreach (var fault in ScreenLayout.RowsTooWide())
            Log.Error(fault);
        foreach (var fault in ScreenLayout.EmptyCards())
            Log.Error(fault);
        foreach (var fault in ScreenLayout.PanelsWithoutRibbon())
            Log.Error(fault);
        foreach (var fault in ScreenLayout.FiguresTwoWays())
            Log.Error(fault);
        foreach (var fault in SampleData.Faults())
            Log.Error(fault);

        static void Report(string term) => Log.Error($"{term} has no text");
    }

    /// <summary>
    /// Each stand-in picture on the screen, with what was asked for where a rule fell back on it. An empty stand-in
    /// shows as nothing, so being asked for is enough. The default avatar counts only inside an avatar, since a slot
    /// open to any hero shows it on purpose, and only where no animated avatar is drawn over it.
    /// </summary>
    static IEnumerable<string> StandInsShown(List<(string Asked, string Shown)> stoodIn)
    {
        foreach (var (asked, shown) in stoodIn.Distinct())
        {
            if (SpriteResource.Instance.GetSprite(shown) is null)
                yield return $"{asked} has no picture, so nothing shows in its place";
        }
        foreach (var (image, _) in Canvases.FindVisible<Image>())
        {
            if (
                image.Sprite?.Name is not { } name
                || !SpriteResource.StandIns.Contains(name)
                || ScreenLayout.IsHidden(image)
            )
                continue;
            if (
                name.Equals("img_avatar_default", StringComparison.OrdinalIgnoreCase)
                && (
                    image.SceneObject.GetComponentInParent<AvatarComp>() is null
                    || image.SceneObject.Children.Any(child => child.ActiveInHierarchy)
                )
            )
                continue;
            var asked = stoodIn
                .Where(standIn => standIn.Shown.Equals(name, StringComparison.OrdinalIgnoreCase))
                .Select(standIn => standIn.Asked);
            yield return $"{image.SceneObject.Path} shows the stand-in {name} (for {string.Join(", ", asked.Distinct().DefaultIfEmpty("a missing picture"))})";
        }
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
