namespace Ombrelis.UI;

/// <summary>Brings an item of its scroll view to the middle of the window, as the battle pass does its next reward.</summary>
public sealed class ScrollRectEnsureVisible : Widget
{
    public float _AnimTime = 0.15f;
    public bool _Snap;
    public bool _LockX;
    public bool _LockY = true;

    /// <summary>The area whose middle is aimed at, when that is not the scroll view's own.</summary>
    public RectTransform? _MaskTransform;

    ScrollView mScrollRect = null!;
    Transform mScrollTransform = null!;
    RectTransform mContent = null!;

    public void CenterOnItem(RectTransform target)
    {
        target.RebuildLayout();
        var content = mContent;
        var shift = (_MaskTransform ?? RectTransform).ScreenRect.Center - (Vector2)target.Position;
        var end = content.Position + new Vector3(_LockX ? 0f : shift.X, _LockY ? 0f : shift.Y);
        if (_Snap)
        {
            content.Position = end;
            return;
        }
        // Tweened in the list's own space, so that an item centred while its dialog still pops in ends in the middle.
        content.TweenLocalPosition(content.Parent?.InverseTransformPoint(end) ?? end, _AnimTime);
    }

    protected override void OnCreate()
    {
        mScrollRect = GetComponent<ScrollView>() ?? throw new InvalidOperationException($"{this} needs a scroll view.");
        (mScrollTransform, mContent) = (mScrollRect.Transform, mScrollRect.Content);
    }
}
