using Ombrelis.UI;

namespace Ombrelis.Dev.Shots;

/// <summary>
/// A row that needs more room than it is given: a row lays its members side by side and squeezes those sized by their
/// content, so that what cannot shrink (a button, an icon) runs out of the panel that holds it, off the screen or
/// under its neighbours.
/// </summary>
static partial class ScreenLayout
{
    /// <summary>Each row that runs off the screen, past the card or panel around it, or under its neighbour.</summary>
    public static IEnumerable<string> RowsTooWide() => OnScreen(RowsTooWide);

    /// <param name="drawn">Back to front, with the part of the screen each shows.</param>
    internal static IEnumerable<string> RowsTooWide(IReadOnlyList<Visible<Graphic>> drawn, Rect screen)
    {
        var shown = drawn.GroupBy(item => item.Widget).ToDictionary(group => group.Key, group => group.First());
        // Each object that holds something that shows, and the rows among them.
        HashSet<SceneObject> holding = [];
        HashSet<LinearLayout> rows = [];
        foreach (var graphic in shown.Keys.Where(graphic => !Faded(graphic)))
        {
            for (var node = graphic.SceneObject; node is not null && holding.Add(node); node = node.Parent)
            {
                if (node.GetComponent<LinearLayout>() is { IsRow: true, Enabled: true } row)
                    rows.Add(row);
            }
        }
        List<string> faults = [];
        foreach (var row in rows)
        {
            if (Scrolls(row.SceneObject))
                continue;
            var members = Members(row.SceneObject, holding);
            if (members.Count == 0)
                continue;
            var span = members.Aggregate(members[0].Area, (all, member) => Union(all, member.Area));
            var what = $"the row {row.SceneObject.Path}, {span.Width:0} across,";
            // A row given room past the screen's edge belongs to something larger than the screen, as a carousel's
            // next page peeking at its side or a picture composed for sharing.
            var box = row.RectTransform.ScreenRect;
            if (PastSides(box, screen))
                continue;
            if (PastSides(span, screen))
                faults.Add($"{what} runs off the screen");
            else if (
                CardAround(row.SceneObject, shown) is { } card
                && PastSides(span, card.Widget.RectTransform.ScreenRect)
            )
                faults.Add($"{what} is wider than the card {Where(card.Widget)} that holds it");
            else if (Neighbour(row.SceneObject, members, holding) is { } neighbour)
                faults.Add($"{what} is squeezed into {box.Width:0} and runs under {neighbour.Path}");
        }
        return faults;
    }

    /// <summary>
    /// What a squeezed row runs under: a row within a row is given less room than it needs when its parent is full,
    /// and what it cannot shrink then lies over the next member of its parent.
    /// </summary>
    static SceneObject? Neighbour(
        SceneObject row,
        List<(SceneObject Node, Rect Area)> members,
        HashSet<SceneObject> holding
    )
    {
        var box = ((RectTransform)row.Transform).ScreenRect;
        if (row.Parent is not { } parent || parent.GetComponent<LinearLayout>() is not { IsRow: true })
            return null;
        foreach (var (_, area) in members.Where(member => PastSides(member.Area, box)))
        {
            foreach (var (sibling, beside) in Members(parent, holding))
            {
                if (sibling != row && !Met(area, beside).IsEmpty)
                    return sibling;
            }
        }
        return null;
    }

    /// <summary>The members a row places that show something, each with the box it was given.</summary>
    static List<(SceneObject Node, Rect Area)> Members(SceneObject row, HashSet<SceneObject> holding) =>
        [
            .. row
                .Children.Where(child => child.ActiveInHierarchy && holding.Contains(child))
                .Select(child => (child, Place: child.Transform as RectTransform))
                .Where(member => member.Place is { IgnoresLayout: false })
                .Select(member => (member.child, member.Place!.ScreenRect)),
        ];

    /// <summary>A strip that scrolls sideways holds a row longer than its window by design.</summary>
    static bool Scrolls(SceneObject row) =>
        row.GetComponentInParent<ScrollView>() is { Horizontal: true } strip && row.IsInside(strip.Content.SceneObject);

    /// <summary>Whether a span runs past a box's left or right edge.</summary>
    static bool PastSides(Rect span, Rect box) => span.X < box.X - SpillSlack || span.Right > box.Right + SpillSlack;

    static Rect Union(Rect a, Rect b)
    {
        var (left, bottom) = (MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
        return new(left, bottom, MathF.Max(a.Right, b.Right) - left, MathF.Max(a.Top, b.Top) - bottom);
    }
}
