namespace Ombrelis.Engine;

/// <summary>A component that gives its rectangle a natural size.</summary>
public interface ILayoutContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

/// <summary>Measures the shown children of its object and, while enabled, places them.</summary>
public abstract class LayoutGroup : Widget, ILayoutContent
{
    // Made at the first layout: a dialog's tree is made whole, with hundreds of groups, before anything is placed.
    [Transient]
    List<RectTransform>? members;

    public Insets Padding
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Anchor.Top;

    internal virtual bool PlacesChildren => Enabled;

    public abstract float MeasureWidth();

    public abstract float MeasureHeight(float width);

    internal virtual void Arrange(Vector2 size) { }

    protected override void OnEnable() => InvalidateLayout();

    private protected List<RectTransform> Members()
    {
        var members = this.members ??= [];
        members.Clear();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { ActiveSelf: true, Transform: RectTransform { IgnoresLayout: false } rect })
                members.Add(rect);
        }
        return members;
    }

    private protected static float Gaps(int count, float spacing) => Math.Max(0, count - 1) * spacing;
}
