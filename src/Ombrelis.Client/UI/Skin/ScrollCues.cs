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

    protected override void OnUpdate()
    {
        var (offset, far) = (Scroll.Offset.X, Scroll.MaxOffset.X);
        Start.SetActive(offset > Rest);
        End.SetActive(offset < far - Rest);
    }
}
