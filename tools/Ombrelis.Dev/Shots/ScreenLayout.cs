using Ombrelis.Battle;
using Ombrelis.UI;

namespace Ombrelis.Dev.Shots;

/// <summary>
/// What is wrong with how a screen's widgets lie: two texts on one another, a text under or over another widget, a
/// child spilling partly out of the card that holds it, and a text off the screen. Widgets are compared only within one
/// layer: whatever covers the whole screen (a page's backdrop, a dialog's shade) begins a new one.
/// </summary>
static partial class ScreenLayout
{
    /// <summary>How far, in the reference size's units, two things may run into each other before it shows.</summary>
    const float Slack = 4f;

    /// <summary>How far a child may stand past its card's edge before it spills, as a card that swells when chosen does.</summary>
    const float SpillSlack = 8f;

    /// <summary>A badge meant to sit astride a card's edge is no wider and no taller than these shares of the card.</summary>
    const float BadgeWidthShare = 0.8f;

    const float BadgeHeightShare = 0.5f;

    /// <summary>How much of a badge stands on its card's side of the edge it sits astride.</summary>
    const float BadgeInside = 0.25f;

    /// <summary>The share of a font's size that a line keeps clear above its capitals and again below its baseline.</summary>
    const float Leading = 0.2f;

    /// <summary>Fainter than this, a graphic is a glow or a shade that a text may lie under.</summary>
    const float Faint = 0.5f;

    static readonly Dictionary<Sprite, Rect> inked = [];

    public static IEnumerable<string> Faults() => OnScreen(Faults);

    /// <summary>What the screen's windows cut off (<see cref="Clipped"/>).</summary>
    public static IEnumerable<string> CutOff() => Clipped(Drawn()).Distinct();

    /// <summary>Whether a panel drawn later, in any dialog, hides the whole of a graphic.</summary>
    public static bool IsHidden(Graphic graphic)
    {
        var drawn = Canvases.FindVisible<Graphic>();
        var at = drawn.FindIndex(item => item.Widget == graphic);
        if (at < 0)
            return true;
        var area = Painted(drawn[at]);
        for (var k = at + 1; k < drawn.Count; k++)
        {
            var cover = drawn[k];
            if (
                cover.Widget is Plate plate
                && !Faded(plate)
                && !Related(plate.SceneObject, graphic.SceneObject)
                && Holds(cover.Area, area)
            )
                return true;
        }
        return false;
    }

    /// <summary>A check of what the screen shows now.</summary>
    static IEnumerable<string> OnScreen(Func<IReadOnlyList<Visible<Graphic>>, Rect, IEnumerable<string>> check) =>
        check(Drawn(), Canvases.Screen);

    /// <summary>Every graphic that shows now, back to front, with the part of the screen each shows.</summary>
    static List<Visible<Graphic>> Drawn() =>
        [.. Canvases.FindVisible<Graphic>().Select(item => item with { Area = Painted(item) })];

    /// <summary>
    /// The part of the screen where a widget puts paint: a picture's box less the clear margin of its drawing, which
    /// pictures often have for a glow or a crown to reach into.
    /// </summary>
    static Rect Painted(Visible<Graphic> item)
    {
        if (item.Widget is not Image { Sprite: { } sprite } image || sprite.Border != default)
            return item.Area;
        if (!inked.TryGetValue(sprite, out var ink))
            inked[sprite] = ink = InkOf(sprite);
        var box = image.RectTransform.ScreenRect;
        if (image.KeepAspect && sprite.Size.X > 0f && sprite.Size.Y > 0f)
        {
            var scale = MathF.Min(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
            var size = sprite.Size * scale;
            box = new(box.Center - size / 2f, size);
        }
        var painted = new Rect(
            box.X + ink.X * box.Width,
            box.Top - ink.Top * box.Height,
            ink.Width * box.Width,
            ink.Height * box.Height
        );
        return painted.Intersect(item.Area);
    }

    /// <summary>The share of a drawing that is not clear, with y down from its top-left corner.</summary>
    static Rect InkOf(Sprite sprite)
    {
        const int Side = 64;
        // The bake belongs to the cache, which keeps it.
        var image = sprite.Bake(Side, Side);
        using var pixels = SkiaSharp.SKBitmap.FromImage(image);
        var (left, top, right, bottom) = (Side, Side, -1, -1);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                if (pixels.GetPixel(x, y).Alpha < 40)
                    continue;
                (left, right, top, bottom) = (
                    Math.Min(left, x),
                    Math.Max(right, x),
                    Math.Min(top, y),
                    Math.Max(bottom, y)
                );
            }
        }
        return right < 0
            ? default
            : new(
                left / (float)Side,
                top / (float)Side,
                (right + 1 - left) / (float)Side,
                (bottom + 1 - top) / (float)Side
            );
    }

    /// <param name="drawn">Back to front, with the part of the screen each shows.</param>
    internal static IEnumerable<string> Faults(IReadOnlyList<Visible<Graphic>> drawn, Rect screen)
    {
        List<string> faults = [];
        var shown = drawn.GroupBy(item => item.Widget).ToDictionary(group => group.Key, group => group.First());
        foreach (var layer in Layers(drawn, screen))
        {
            for (var i = 0; i < layer.Count; i++)
            {
                if (layer[i].Widget is not Text text || !Checked(layer, i))
                    continue;
                var lines = Ink(layer[i]);
                // Inside a mask the window clips what runs past it; elsewhere nothing does but the screen's edge.
                var whole = text.SceneObject.GetComponentInParent<Mask>() is null ? Letters(text) : lines;
                if (Spill(whole, screen) is { } off && !(off == "sideways" && IsTicker(text, screen)))
                    faults.Add($"\"{text.PlainText}\" runs {off} off the screen at {Where(text)}");
                for (var j = 0; j < layer.Count; j++)
                {
                    if (
                        j != i
                        && (layer[j].Widget is not Text || Checked(layer, j))
                        && Clash(layer, i, j, lines, screen) is { } clash
                    )
                        faults.Add(clash);
                }
            }
            foreach (var child in layer)
            {
                if (Outside(child, shown) is { } fault)
                    faults.Add(fault);
            }
        }
        return faults.Distinct();
    }

    /// <summary>
    /// Whether a text is one to check: it has something to read, it is not a battle's floating number (which drift
    /// through one another by design), some of its letters show (a strip that scrolls may clip a cell's box to a sliver
    /// that holds none of them), and nothing drawn later hides it whole, as a panel or a shade opened over it does.
    /// </summary>
    static bool Checked(List<Visible<Graphic>> layer, int at)
    {
        var text = (Text)layer[at].Widget;
        if (text.PlainText.Trim().Length == 0 || text.SceneObject.GetComponentInParent<HUDTextManager>() is not null)
            return false;
        var lines = Ink(layer[at]);
        if (lines.IsEmpty)
            return false;
        for (var k = at + 1; k < layer.Count; k++)
        {
            var cover = layer[k];
            if (
                cover.Widget is not Text
                && !Faded(cover.Widget)
                && !Related(cover.Widget.SceneObject, text.SceneObject)
                && Holds(cover.Area, lines)
            )
                return false;
        }
        return true;
    }

    /// <summary>
    /// The visible widgets by dialog (each its own layer, above the screen's), each split again where a widget covers
    /// the whole screen, which hides what was drawn before.
    /// </summary>
    static List<List<Visible<Graphic>>> Layers(IReadOnlyList<Visible<Graphic>> drawn, Rect screen)
    {
        List<List<Visible<Graphic>>> layers = [];
        Dictionary<object, List<Visible<Graphic>>> open = [];
        var screenKey = new object();
        foreach (var item in drawn)
        {
            var key = (object?)item.Widget.SceneObject.GetComponentInParent<UIDialog>() ?? screenKey;
            if (Covers(item.Area, screen) || !open.ContainsKey(key))
            {
                layers.Add(open[key] = []);
                if (Covers(item.Area, screen))
                    continue;
            }
            open[key].Add(item);
        }
        return layers;
    }

    /// <summary>What goes wrong between a text and another widget of its layer, drawn before or after it.</summary>
    static string? Clash(List<Visible<Graphic>> layer, int textAt, int otherAt, Rect lines, Rect screen)
    {
        var (text, other) = ((Text)layer[textAt].Widget, layer[otherAt]);
        if (
            Related(text.SceneObject, other.Widget.SceneObject)
            || Faded(other.Widget)
            || IsLight(other.Widget)
            || OfTwoBars(text, other.Widget)
        )
            return null;
        var met = Met(lines, other.Widget is Text ? Ink(other) : other.Area);
        if (met.IsEmpty)
            return null;
        if (other.Widget is Text second)
        {
            // Each pair is seen from both sides; the one drawn first speaks. A text drawn twice over is its own shadow.
            var same = second.PlainText == text.PlainText && Near(Ink(other), lines);
            return
                otherAt < textAt || same || second.PlainText.Trim().Length == 0 || Parted(layer, textAt, otherAt, met)
                ? null
                : $"\"{text.PlainText}\" and \"{second.PlainText}\" overlap at {Where(text)} and {Where(second)}";
        }
        if (otherAt > textAt)
        {
            // A panel laid over part of a text is a tooltip or a popover hiding what it opened above; a picture or a
            // text over it, or the bottom bar cutting it off, is a fault.
            if (IsBottomBar(other.Area, screen))
                return $"\"{text.PlainText}\" runs under the bottom bar {Where(other.Widget)} at {Where(text)}";
            return other.Widget is Plate || Holds(other.Area, lines) || Parted(layer, textAt, otherAt, met)
                ? null
                : $"\"{text.PlainText}\" lies under {Where(other.Widget)} at {Where(text)}";
        }
        // Outlined lettering is drawn to stand on art, as a menu button's name does on its icon or a count on a bar.
        if (text.Style.Outline.Width > 0f)
            return null;
        // A graphic behind the text is its background when it holds the whole text, or when something drawn between
        // them (a badge's own plate) does.
        if (Holds(other.Area, lines))
            return null;
        for (var k = otherAt + 1; k < textAt; k++)
        {
            if (layer[k].Widget is not Text && Holds(layer[k].Area, lines) && !Faded(layer[k].Widget))
                return null;
        }
        return $"\"{text.PlainText}\" lies over {Where(other.Widget)} at {Where(text)}";
    }

    /// <summary>
    /// Whether two widgets belong to the bars over two units on the board: units in neighbouring hexes, one behind the
    /// other, stand closer than a bar's level and stars are tall, so their bars meet as units crowd a formation.
    /// </summary>
    static bool OfTwoBars(Graphic a, Graphic b) =>
        BarOf(a.SceneObject) is { } one && BarOf(b.SceneObject) is { } two && one != two;

    /// <summary>The unit's bar that a widget belongs to: a child of the canvas that keeps the bars over the board.</summary>
    static SceneObject? BarOf(SceneObject widget)
    {
        for (var node = widget; node.Parent is { } parent; node = parent)
        {
            if (parent.GetComponent<StatusCompManager>() is not null)
                return node;
        }
        return null;
    }

    /// <summary>Whether a panel drawn between two texts lies over where they meet, so that the later one stands on it.</summary>
    static bool Parted(List<Visible<Graphic>> layer, int first, int second, Rect met)
    {
        for (var k = first + 1; k < second; k++)
        {
            if (layer[k].Widget is Plate && !Faded(layer[k].Widget) && Holds(layer[k].Area, met))
                return true;
        }
        return false;
    }

    /// <summary>A widget that shows partly outside the nearest card or panel around it, unless it is a corner badge.</summary>
    static string? Outside(Visible<Graphic> child, Dictionary<Graphic, Visible<Graphic>> shown)
    {
        if (
            Faded(child.Widget)
            || IsLight(child.Widget)
            || IsCheckMark(child.Widget)
            || IsRibbon(child.Widget.SceneObject)
            || IsHungTooltip(child.Widget.SceneObject)
            || CardAround(child.Widget.SceneObject, shown) is not { } card
        )
            return null;
        var area = child.Widget is Text ? Ink(child) : child.Area;
        if (
            Inflated(card.Area, SpillSlack).Intersect(area) == area
            || !area.Overlaps(card.Area)
            || (child.Widget is not Text { Style.Outline.Width: 0f })
                && IsCornerBadge(area, card.Area, child.Widget.SceneObject.Name == "RedDot")
        )
            return null;
        var name = child.Widget is Text label ? $"\"{label.PlainText}\"" : Where(child.Widget);
        return $"{name} spills out of the card {Where(card.Widget)} at {Where(child.Widget)}";
    }

    /// <summary>The card or panel that holds a widget: the nearest ancestor that is a plate, or that has one behind all.</summary>
    static Visible<Graphic>? CardAround(SceneObject widget, Dictionary<Graphic, Visible<Graphic>> shown)
    {
        for (var (below, above) = (widget, widget.Parent); above is not null; (below, above) = (above, above.Parent))
        {
            if (above.GetComponent<Plate>() is { } plate && shown.TryGetValue(plate, out var own) && !Faded(plate))
                return IsCard(plate) ? own : null;
            foreach (var sibling in above.Children)
            {
                if (
                    sibling != below
                    && sibling.Children.Count == 0
                    && sibling.GetComponent<Plate>() is { } backing
                    && shown.TryGetValue(backing, out var behind)
                    && IsCard(backing)
                    && above.GetComponent<RectTransform>()?.ScreenRect is { } span
                    && Near(backing.RectTransform.ScreenRect, span)
                )
                    return behind;
            }
        }
        return null;
    }

    /// <summary>
    /// A card or a panel: a plate that shows, and not a disc or a pill, which frames a portrait or a count that may carry
    /// its name or its badge beyond its edge. What stands on a pill belongs to it, and the pill is checked in its place.
    /// </summary>
    static bool IsCard(Plate plate) => !Faded(plate) && !plate.Style.IsEllipse && plate.Style.Radius < PlateStyle.Pill;

    /// <summary>
    /// Light that turns behind a picture, such as the skin's rays: it fades out before its edge, and a text may stand on
    /// it.
    /// </summary>
    static bool IsLight(Graphic graphic) =>
        graphic is Image image
        && (
            image.Sprite?.Name.Equals("rays", StringComparison.OrdinalIgnoreCase) == true
            || image.SceneObject.GetComponent<Spinner>() is not null
        );

    /// <summary>A line passing across a strip as wide as the screen, as news tickers do, runs off its sides by design.</summary>
    static bool IsTicker(Text text, Rect screen) =>
        text.Style.Wraps is false
        && text.SceneObject.Parent?.GetComponent<RectTransform>()?.ScreenRect is { } strip
        && strip.Width >= screen.Width - Slack;

    /// <summary>A toggle's mark, drawn to stand out of the box it ticks.</summary>
    static bool IsCheckMark(Graphic graphic) =>
        graphic.SceneObject.GetComponentInParent<Toggle>() is { OnLook: { } on } && graphic.SceneObject.IsInside(on);

    /// <summary>Too faint to hide or hold anything: a glow, a shade, or a plate with nothing painted.</summary>
    static bool Faded(Graphic graphic) =>
        graphic.Opacity * graphic.Alpha < Faint
        || graphic is Image { Sprite: null }
        || graphic is Plate { Style: var style }
            && style.Fill.A < Faint
            && (style.FillTo?.A ?? 0f) < Faint
            && style.Outline.Width == 0f;

    /// <summary>
    /// A badge: a small child set astride its card's edge or corner, as a count, a level, a "Bonus" tag, a red dot or a
    /// cell's outlined name is,
    /// with a quarter of it or more on the card. Anything further out spills.
    /// </summary>
    static bool IsCornerBadge(Rect child, Rect card, bool isDot)
    {
        if (!isDot && (child.Width > card.Width * BadgeWidthShare || child.Height > card.Height * BadgeHeightShare))
            return false;
        var (middle, reach) = (child.Center, child.Size / 2f);
        var onSide = middle.X >= card.X - reach.X && middle.X <= card.Right + reach.X;
        var onHeight = middle.Y >= card.Y - reach.Y && middle.Y <= card.Top + reach.Y;
        var astrideLevel =
            Astride(child.Y, child.Top, card.Y, inside: child.Top - card.Y)
            || Astride(child.Y, child.Top, card.Top, inside: card.Top - child.Y);
        var astrideUpright =
            Astride(child.X, child.Right, card.X, inside: child.Right - card.X)
            || Astride(child.X, child.Right, card.Right, inside: card.Right - child.X);
        return onSide && astrideLevel || onHeight && astrideUpright;

        // The edge runs through the badge, with at least a quarter of the badge on the card's side of it.
        static bool Astride(float from, float to, float edge, float inside) =>
            from < edge && edge < to && inside >= (to - from) * BadgeInside;
    }

    /// <summary>The text's lines as they show, within whatever clips it.</summary>
    static Rect Ink(Visible<Graphic> item) => Letters((Text)item.Widget).Intersect(item.Area);

    /// <summary>
    /// Where a text's letters stand: its lines, less the room above the capitals and below the baseline that each line
    /// keeps, so that a text may sit close on a bar or a picture without counting as on it.
    /// </summary>
    static Rect Letters(Text text)
    {
        var (lines, room) = (text.ScreenLines, text.FittedSize * Leading);
        var lead = Math.Min(text.ScreenLeadingSpace, lines.Width);
        lines = new(lines.X + lead, lines.Y, lines.Width - lead, lines.Height);
        return lines.Height > 2f * room ? new(lines.X, lines.Y + room, lines.Width, lines.Height - 2f * room) : lines;
    }

    static string? Spill(Rect lines, Rect screen)
    {
        if (lines.X < screen.X - Slack || lines.Right > screen.Right + Slack)
            return "sideways";
        if (lines.Y < screen.Y - Slack)
            return "past the bottom";
        return lines.Top > screen.Top + Slack ? "past the top" : null;
    }

    /// <summary>The skin's ribbon is a dialog's title, meant to straddle the top of its panel.</summary>
    /// <summary>A tooltip's bubble, floating free of the layout: it hangs from what it tells of, over that one's card.</summary>
    static bool IsHungTooltip(SceneObject widget)
    {
        for (var node = widget; node is not null; node = node.Parent)
        {
            if (
                node.GetComponent<Plate>() is { } plate
                && plate.Style == Plates.Bubble
                && node.RectTransform.IgnoresLayout
            )
                return true;
        }
        return false;
    }

    static bool IsRibbon(SceneObject widget)
    {
        for (var node = widget; node is not null; node = node.Parent)
        {
            if (node.Name == "Ribbon")
                return true;
        }
        return false;
    }

    /// <summary>A strip across the foot of the screen, where a page keeps its back button and a menu its tabs.</summary>
    static bool IsBottomBar(Rect area, Rect screen) =>
        area.Y <= screen.Y + Slack && area.Width >= screen.Width * 0.9f && area.Height <= screen.Height / 4f;

    static bool Related(SceneObject a, SceneObject b) => a.IsInside(b) || b.IsInside(a);

    /// <summary>The overlap of two areas, less the slack that lets outlines touch.</summary>
    static Rect Met(Rect a, Rect b) => Inflated(a.Intersect(b), -Slack / 2f);

    static bool Holds(Rect outer, Rect inner) => Inflated(outer, Slack).Intersect(inner) == inner;

    static bool Covers(Rect area, Rect screen) => Holds(area, screen);

    static bool Near(Rect a, Rect b) => Holds(a, b) && Holds(b, a);

    static Rect Inflated(Rect rect, float by) =>
        rect.IsEmpty && by < 0f
            ? default
            : new(rect.X - by, rect.Y - by, MathF.Max(0f, rect.Width + 2f * by), MathF.Max(0f, rect.Height + 2f * by));

    static string Where(Component widget) => widget.SceneObject.Path;
}
