using System.Text.RegularExpressions;
using Ombrelis.Battle;
using Ombrelis.UI;

namespace Ombrelis.Dev.Shots;

static partial class ScreenLayout
{
    /// <summary>
    /// How much of a control may still show through what lies between it and a text before the text reads as laid
    /// on it: a dialog's panel hides what is under it, a shade only dims it.
    /// </summary>
    const float SeenThrough = 0.15f;

    /// <summary>From this figure on the game writes figures short (100K, 12M).</summary>
    const long ShortFrom = 100_000;

    /// <summary>
    /// Each text laid over a control of another dialog or canvas, which it does not belong to: a notice floating over
    /// the buttons of the screen behind it, or a dialog's caption over buttons that its shade only dims.
    /// </summary>
    public static IEnumerable<string> OverControls() => OnScreen(OverControls);

    /// <param name="drawn">Back to front, with the part of the screen each shows.</param>
    internal static IEnumerable<string> OverControls(IReadOnlyList<Visible<Graphic>> drawn, Rect screen)
    {
        List<string> faults = [];
        for (var i = 0; i < drawn.Count; i++)
        {
            if (
                drawn[i].Widget is not Text text
                || text.PlainText.Trim().Length == 0
                || text.SceneObject.GetComponentInParent<HUDTextManager>() is not null
            )
                continue;
            var lines = Ink(drawn[i]);
            if (lines.IsEmpty)
                continue;
            for (var j = 0; j < i; j++)
            {
                var under = drawn[j];
                if (
                    under.Widget is Text
                    || Faded(under.Widget)
                    || under.Widget.SceneObject.GetComponentInParent<Selectable>() is not { } control
                    // A bar that shows a count is a slider no finger moves; the count is written on it.
                    || control is Slider { Interactable: false }
                    // Within one dialog the layout's own checks judge what lies on what.
                    || OwnerOf(control.SceneObject) == OwnerOf(text.SceneObject)
                    // A shade that closes its dialog with a tap anywhere is a control meant to lie under everything.
                    || control.RectTransform.ScreenRect is var span && Covers(span, screen)
                )
                    continue;
                var met = Met(lines, under.Area);
                if (met.IsEmpty || ShowsThrough(drawn, j, i, met) < SeenThrough)
                    continue;
                faults.Add($"\"{text.PlainText}\" lies over the control {Where(control)} at {Where(text)}");
            }
        }
        return faults.Distinct();
    }

    /// <summary>
    /// Each control that a notice of another dialog or canvas (a toast, a tutorial's box) lies across while letting taps
    /// through to it: the player cannot see what the finger presses. A dialog's panel or shade takes the taps it hides.
    /// </summary>
    public static IEnumerable<string> UnderNotices() => UnderNotices(Drawn(), Canvases.Screen, Canvases.HitTest);

    /// <param name="drawn">Back to front, with the part of the screen each shows.</param>
    /// <param name="hit">What a tap at a point reaches.</param>
    internal static IEnumerable<string> UnderNotices(
        IReadOnlyList<Visible<Graphic>> drawn,
        Rect screen,
        Func<Vector2, SceneObject?> hit
    )
    {
        HashSet<Selectable> judged = [];
        var worded = Worded(drawn);
        for (var j = 0; j < drawn.Count; j++)
        {
            var under = drawn[j];
            if (
                under.Widget is Text
                || Faded(under.Widget)
                || under.Widget.SceneObject.GetComponentInParent<Selectable>() is not { IsInteractable: true } control
                || Covers(control.RectTransform.ScreenRect, screen)
                || !judged.Add(control)
            )
                continue;
            for (var k = j + 1; k < drawn.Count; k++)
            {
                var cover = drawn[k];
                if (
                    cover.Widget is Text
                    || !worded.Contains(cover.Widget.SceneObject)
                    || Faded(cover.Widget)
                    || Met(under.Area, cover.Area) is var met && met.IsEmpty
                    || OwnerOf(cover.Widget.SceneObject) == OwnerOf(control.SceneObject)
                    || hit(met.Center) is not { } reached
                    || !reached.IsInside(control.SceneObject)
                )
                    continue;
                yield return $"the control {Where(control)} lies under {Where(cover.Widget)}, which lets taps through to it";
                break;
            }
        }
    }

    /// <summary>What carries words that show, as a notice does and a picture does not: each text's own and its holders.</summary>
    static HashSet<SceneObject> Worded(IReadOnlyList<Visible<Graphic>> drawn)
    {
        HashSet<SceneObject> worded = [];
        foreach (var item in drawn)
        {
            if (item.Widget is not Text text || text.PlainText.Trim().Length == 0)
                continue;
            for (var node = text.SceneObject; node is not null && worded.Add(node); node = node.Parent) { }
        }
        return worded;
    }

    /// <summary>The dialog a widget stands in, or else the canvas that draws it.</summary>
    static SceneObject? OwnerOf(SceneObject widget) =>
        widget.GetComponentInParent<UIDialog>()?.SceneObject ?? widget.GetComponentInParent<Canvas>()?.SceneObject;

    /// <summary>The share of what is drawn at <paramref name="from"/> that still shows at <paramref name="to"/>.</summary>
    static float ShowsThrough(IReadOnlyList<Visible<Graphic>> drawn, int from, int to, Rect met)
    {
        var seen = 1f;
        for (var k = from + 1; k < to && seen >= SeenThrough; k++)
        {
            if (drawn[k].Widget is not Text && Spans(drawn[k].Area, met))
                seen *= 1f - Cover(drawn[k].Widget);
        }
        return seen;

        // Compared edge by edge, since an intersection's width need not come back bit for bit.
        static bool Spans(Rect outer, Rect inner) =>
            outer.X <= inner.X + Slack
            && outer.Y <= inner.Y + Slack
            && outer.Right >= inner.Right - Slack
            && outer.Top >= inner.Top - Slack;

        static float Cover(Graphic graphic) =>
            Maths.Clamp01(
                graphic.Opacity
                    * graphic.Alpha
                    * (
                        graphic is Plate { Style: var style } ? MathF.Max(style.Fill.A, style.FillTo?.A ?? 0f)
                        : graphic is Image { Sprite: null } ? 0f
                        : 1f
                    )
            );
    }

    /// <summary>
    /// Where one screen writes its large figures two ways: one of them short (947K, 12M) and another of 100,000 or more
    /// in full (6000000, 15,703,224), so that two figures of one kind read as if they were of two. A text marked
    /// <see cref="FiguresInFull"/> writes its figures in full on purpose and is not counted.
    /// </summary>
    public static IEnumerable<string> FiguresTwoWays() => OnScreen(FiguresTwoWays);

    internal static IEnumerable<string> FiguresTwoWays(IReadOnlyList<Visible<Graphic>> drawn, Rect screen)
    {
        foreach (var layer in Layers(drawn, screen))
        {
            var texts = layer
                .Select((item, at) => (item.Widget, at))
                .Where(entry =>
                    entry.Widget is Text text && Checked(layer, entry.at) && text.GetComponent<FiguresInFull>() is null
                )
                .Select(entry => ((Text)entry.Widget).PlainText)
                .Distinct()
                .ToList();
            var (shortened, full) = (texts.FirstOrDefault(HasShortFigure), texts.FirstOrDefault(HasLargeFullFigure));
            if (shortened is not null && full is not null)
                yield return $"\"{shortened}\" writes a figure short and \"{full}\" writes one in full on one screen";
        }
    }

    internal static bool HasShortFigure(string text) => ShortFigure().IsMatch(text);

    internal static bool HasLargeFullFigure(string text) =>
        FullFigure()
            .Matches(text)
            .Any(match => long.TryParse(match.Value.Replace(",", ""), out var figure) && figure >= ShortFrom);

    [GeneratedRegex(@"(?<![\w.,])\d+(\.\d+)?[KM](?![\w])")]
    private static partial Regex ShortFigure();

    [GeneratedRegex(@"(?<![\w.,:#-])(\d{1,3}(,\d{3})+|\d+)(?![\w.,:%])")]
    private static partial Regex FullFigure();
}
