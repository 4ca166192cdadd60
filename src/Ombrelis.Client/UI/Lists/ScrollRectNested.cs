namespace Ombrelis.UI;

/// <summary>A scroll view that hands a drag across its own direction to another, which need not be its ancestor.</summary>
public sealed class ScrollRectNested : ScrollView
{
    public ScrollView? parentScrollRect;

    bool routeToParent;

    public override void OnDragPossible(Pointer pointer)
    {
        parentScrollRect?.OnDragPossible(pointer);
        base.OnDragPossible(pointer);
    }

    // Every drag that starts on it is its own to route, so that one across it without an outer view is dropped.
    public override bool WantsDrag(Pointer pointer) => true;

    public override void OnDragBegin(Pointer pointer)
    {
        // A drag that starts exactly diagonally stays with this view.
        routeToParent = MathF.Abs(pointer.Delta.X) != MathF.Abs(pointer.Delta.Y) && !base.WantsDrag(pointer);
        if (routeToParent)
            parentScrollRect?.OnDragBegin(pointer);
        else
            base.OnDragBegin(pointer);
    }

    public override void OnDrag(Pointer pointer)
    {
        if (routeToParent)
            parentScrollRect?.OnDrag(pointer);
        else
            base.OnDrag(pointer);
    }

    public override void OnDragEnd(Pointer pointer)
    {
        if (routeToParent)
            parentScrollRect?.OnDragEnd(pointer);
        else
            base.OnDragEnd(pointer);
        routeToParent = false;
    }
}
