namespace Ombrelis.UI;

/// <summary>
/// The arrows beside a strip that scrolls sideways: each shows while more of the strip lies past its end, so that a
/// tab cut at the window's edge reads as one that the strip scrolls to.
/// </summary>
public sealed class ScrollCues : Component
{
    /// <summary>Less than this past an end is the strip resting there.</summary>
    const float Rest = 2f;

    public ScrollView Scroll { get; set; } = null!;
    public SceneObject Start { get; set; } = null!;
    public SceneObject End { get; set; } = null!;

    /// <summary>Whether an arrow says that more lies past an end.</summary>
    public bool ShowsMore => Start.ActiveInHierarchy || End.ActiveInHierarchy;

    /// <summary>
    /// Glides the strip toward a side (-1 the start, 1 the end) until the next tab cut or hidden there shows whole.
    /// </summary>
    public void Step(int side)
    {
        var here = Scroll.Offset.X;
        float? next = null;
        foreach (var tab in Scroll.Content.SceneObject.Children)
        {
            if (!tab.ActiveSelf || tab.GetComponent<RectTransform>() is not { } box)
                continue;
            var whole = Scroll.OffsetFor(box, side > 0 ? 1f : 0f).X;
            if ((whole - here) * side > Rest && (next is not { } best || (whole - best) * side < 0f))
                next = whole;
        }
        if (next is { } offset)
            Scroll.GlideTo(new(offset, Scroll.Offset.Y));
    }

    protected override void OnUpdate()
    {
        var (offset, far) = (Scroll.Offset.X, Scroll.MaxOffset.X);
        Start.SetActive(offset > Rest);
        End.SetActive(offset < far - Rest);
    }
}
