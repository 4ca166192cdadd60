namespace Ombrelis.Dev.Shots;

/// <summary>
/// What a window cuts off: a piece of a panel's content that its mask clips where the panel cannot scroll to it, and a
/// list that scrolls but shows nothing of what lies past its edge, so that a player never learns it is there.
/// </summary>
static partial class ScreenLayout
{
    /// <summary>
    /// The least share of a piece past a list's edge that shows it, as a row cut in half does; less than this is a
    /// sliver that reads as a border, and a clean cut shows nothing at all.
    /// </summary>
    const float PeekShare = 0.25f;

    /// <summary>The least share of a piece that the edge must hide for the cut to show, as a row of cards cut at its names does.</summary>
    const float CutShare = 0.1f;

    /// <summary>Each piece cut off where nothing scrolls, and each list whose hidden part shows no sign of itself.</summary>
    static IEnumerable<string> Clipped(IReadOnlyList<Visible<Graphic>> drawn)
    {
        HashSet<ScrollView> lists = [];
        foreach (var item in drawn)
        {
            var widget = item.Widget;
            if (widget.SceneObject.GetComponentInParent<ScrollView>() is { } around)
                lists.Add(around);
            if (widget.SceneObject.GetComponentInParent<Mask>() is not { } mask || !IsContent(widget, mask))
                continue;
            // A text whose window shows none of its letters is a piece scrolled away, not one cut off.
            if (widget is Text && Ink(item).IsEmpty)
                continue;
            var whole = widget is Text text ? Letters(text) : widget.RectTransform.ScreenRect;
            var window = mask.RectTransform.ScreenRect;
            var (acrossCut, alongCut) = Cut(whole, window);
            if (!acrossCut && !alongCut || IsScenery(widget) && CutAtScreenEdge(whole, window, Canvases.Screen))
                continue;
            var scroll = ScrollOf(widget, mask);
            if (scroll is null || (acrossCut && !scroll.Horizontal) || (alongCut && !scroll.Vertical))
                yield return $"{Named(widget)} is cut off by {Where(mask)}, which does not scroll to it";
        }
        foreach (var list in lists)
        {
            if (Unsigned(list) is { } fault)
                yield return fault;
        }
    }

    /// <summary>
    /// Whether a widget is a piece of what its mask shows rather than art that the mask crops on purpose: a text, or a
    /// piece smaller than the window, where a picture larger than the window, a portrait in a round frame or a glow is
    /// cut by design.
    /// </summary>
    static bool IsContent(Graphic widget, Mask mask)
    {
        if (
            Faded(widget)
            || IsLight(widget)
            || IsTicker(widget)
            || widget.SceneObject.GetComponentInParent<TextInput>() is not null
        )
            return false;
        var (piece, window) = (widget.RectTransform.ScreenRect, mask.RectTransform.ScreenRect);
        if (mask.Radius >= MathF.Min(window.Width, window.Height) / 2f - Slack)
            return false;
        return widget is Text || (piece.Width < window.Width - Slack && piece.Height < window.Height - Slack);
    }

    static bool IsTicker(Graphic widget) => widget is Text text && IsTicker(text, Canvases.Screen);

    /// <summary>
    /// A bare picture that nothing is tapped through, as a cloud bank over a map is: it may run on past the screen's
    /// edge, where the world seems to go on. A control, a card with something on it, or a text is content.
    /// </summary>
    static bool IsScenery(Graphic widget) =>
        widget is Image
        && !widget.SceneObject.Children.Any(child => child.ActiveInHierarchy)
        && widget.SceneObject.GetComponentInParent<Selectable>() is null;

    /// <summary>Whether every edge of the window that cuts the piece is an edge of the screen too.</summary>
    static bool CutAtScreenEdge(Rect piece, Rect window, Rect screen) =>
        (piece.X >= window.X - SpillSlack || window.X <= screen.X + Slack)
        && (piece.Right <= window.Right + SpillSlack || window.Right >= screen.Right - Slack)
        && (piece.Y >= window.Y - SpillSlack || window.Y <= screen.Y + Slack)
        && (piece.Top <= window.Top + SpillSlack || window.Top >= screen.Top - Slack);

    /// <summary>Whether the window cuts the piece sideways, and whether it cuts it at its top or its foot.</summary>
    static (bool Across, bool Along) Cut(Rect piece, Rect window) =>
        (
            piece.X < window.X - SpillSlack || piece.Right > window.Right + SpillSlack,
            piece.Y < window.Y - SpillSlack || piece.Top > window.Top + SpillSlack
        );

    /// <summary>The list whose window the mask is, when the piece moves with its content.</summary>
    static ScrollView? ScrollOf(Graphic widget, Mask mask) =>
        widget.SceneObject.GetComponentInParent<ScrollView>() is { } scroll
        && (mask.SceneObject == scroll.SceneObject || mask.SceneObject.IsInside(scroll.SceneObject))
        && widget.SceneObject.IsInside(scroll.Content.SceneObject)
            ? scroll
            : null;

    /// <summary>
    /// A list with more than its window holds shows it by a piece that peeks past an edge it scrolls along. One whose
    /// pieces end cleanly at its edges, or show only a sliver past them, hides the rest from a player who has no reason
    /// to drag it.
    /// </summary>
    static string? Unsigned(ScrollView list)
    {
        var window = list.RectTransform.ScreenRect;
        var hidden = list.MaxOffset;
        var alongHidden = list.Vertical && hidden.Y > SpillSlack;
        var acrossHidden = list.Horizontal && hidden.X > SpillSlack;
        if (!alongHidden && !acrossHidden)
            return null;
        // Arrows beside the strip say there is more.
        if (acrossHidden && list.SceneObject.GetComponentInParent<Ombrelis.UI.ScrollCues>() is { ShowsMore: true })
            return null;
        var hides = false;
        // What the window shows of the pieces it cuts, and how far past its edges lie those it leaves out whole.
        var (most, ofLength) = (0f, 0f);
        var nearest = float.PositiveInfinity;
        foreach (var (_, area) in Pieces(list.Content.SceneObject, window, alongHidden))
        {
            var shown = area.Intersect(window);
            if (!Holds(Inflated(window, SpillSlack), area))
            {
                hides = true;
                var (part, length) = alongHidden ? (shown.Height, area.Height) : (shown.Width, area.Width);
                if (shown.IsEmpty)
                    nearest = MathF.Min(nearest, Beyond(area, window, alongHidden));
                else if (length > 0f && (ofLength == 0f || part / length > most / ofLength))
                    (most, ofLength) = (part, length);
            }
            if (shown.IsEmpty)
                continue;
            if (alongHidden && area.Height > 0f && Peeks(shown.Height / area.Height))
                return null;
            if (acrossHidden && area.Width > 0f && Peeks(shown.Width / area.Width))
                return null;
        }
        // Room to spare below the last piece hides nothing.
        if (!hides)
            return null;
        var edge =
            ofLength > 0f
                ? $"the most it shows of a piece that its edge cuts is {most:0} of {ofLength:0}"
                : $"the nearest piece it leaves out lies {nearest:0} past its edge";
        return $"{Where(list)} scrolls to more than it shows, with nothing at its edge to say so ({edge}, in a window {window.Width:0} wide and {window.Height:0} tall)";
    }

    /// <summary>How far a piece that the window leaves out lies past the edge nearest it, along the way the list scrolls.</summary>
    static float Beyond(Rect piece, Rect window, bool along) =>
        along
            ? MathF.Max(window.Y - piece.Top, piece.Y - window.Top)
            : MathF.Max(window.X - piece.Right, piece.X - window.Right);

    /// <summary>
    /// The rows or cells of a list: a lone child that holds them all, as a grid in the content does, is looked into, and
    /// so is a section (a heading over rows of its own): one longer than the window only for its rows, which are what
    /// peek, and one at least half as long as the window both as a whole and for its rows.
    /// </summary>
    static IEnumerable<(SceneObject Piece, Rect Area)> Pieces(SceneObject content, Rect window, bool along)
    {
        var node = content;
        while (node.Children.Where(child => child.ActiveInHierarchy).ToList() is [{ Children.Count: > 0 } only])
        {
            // A lone child that draws, as a map under its stages does, shows its own length as well as its pieces'.
            if (only.GetComponent<Graphic>() is not null && only.GetComponent<RectTransform>() is { } drawn)
                yield return (only, drawn.ScreenRect);
            node = only;
        }
        foreach (var child in node.Children)
        {
            if (!child.ActiveInHierarchy || child.GetComponent<RectTransform>() is not { } place)
                continue;
            var area = place.ScreenRect;
            var (length, room) = along ? (area.Height, window.Height) : (area.Width, window.Width);
            var holds = child.Children.Any(inner => inner.ActiveInHierarchy);
            if (!holds || length <= room)
                yield return (child, area);
            if (!holds || length < room / 2f)
                continue;
            foreach (var inner in Pieces(child, window, along))
                yield return inner;
        }
    }

    static bool Peeks(float share) => share >= PeekShare && share <= 1f - CutShare;

    static string Named(Graphic widget) =>
        widget is Text text ? $"\"{text.PlainText}\" ({Where(text)})" : Where(widget);
}
