namespace Ombrelis.UI;

/// <summary>One of the few objects of a <see cref="UIWrapScrollRect"/>.</summary>
public class UIWrapScrollRectItem : UIDepth
{
    public UIWrapScrollRect? myScrollRect;

    /// <summary>Shows where the item is, for whoever tunes the strip.</summary>
    public Text? lblPositon;

    public int localIndex;

    /// <summary>Its place on the strip, which has no bounds on an endless one.</summary>
    public int realIndex;

    public int DataIndex => myScrollRect is { totalItem: > 0 and var total } ? (realIndex % total + total) % total : 0;

    protected override void OnUpdate() =>
        lblPositon?.Value =
            $"<b><color=red>{realIndex}</color></b>\nL: {Transform.LocalPosition}\nW: {Transform.Position}\nDataIdx {DataIndex}";
}
