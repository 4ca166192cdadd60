namespace Ombrelis.UI;

public sealed partial class UITooltipPopup
{
    public float yOffSet = 50f;

    public void SetPopupWidth(float width) => content.Width = width;

    public void SetAnchorX(float anchorX) => content.AnchoredPosition = content.AnchoredPosition with { X = anchorX };

    public void SetLocalPosition(Vector2 pos) => content.LocalPosition = pos;

    void PlaceAt(Vector2 point, ShowDirection direction)
    {
        SetPivotY(direction == ShowDirection.Lower ? -0.5f : 1f);
        content.AnchorMin = content.AnchorMax = direction switch
        {
            ShowDirection.UpperLeft => Vector2.Up,
            ShowDirection.UpperRight => Vector2.One,
            _ => Vector2.Half,
        };
        content.LocalPosition = CheckingBounder(
            TransformExtensions.ViewportPointToPosition(point, RectTransform),
            direction
        );
    }

    /// <summary>
    /// Where the interface's camera sees the object. A widget's pivot follows the edge it is pinned to, so a widget is
    /// seen at its middle, as a tapped icon is.
    /// </summary>
    void PlaceBeside(SceneObject target, ShowDirection direction)
    {
        StandClear(direction);
        var position = target.AsRectTransform() is { } widget
            ? TransformExtensions.ViewportPointToPosition(widget.ViewportPoint, RectTransform)
            : RectTransform.WorldToCanvasPosition(UIManager.Instance.myCamera, target.Transform.Position);
        content.AnchoredPosition = CheckingBounder(position, direction);
    }

    void StandClear(ShowDirection direction)
    {
        if (direction is ShowDirection.Lower or ShowDirection.Upper)
            SetPivotY(direction == ShowDirection.Lower ? 0f : 1.2f);
    }

    /// <summary>
    /// Keeps the panel inside the screen from side to side, while its arrow slides along its edge to go on pointing at
    /// the place tapped.
    /// </summary>
    Vector2 CheckingBounder(Vector2 position, ShowDirection direction)
    {
        content.RebuildLayout();
        topArrow.SetActive(false);
        botArrow.SetActive(false);
        var arrow = direction == ShowDirection.Lower ? botArrow : topArrow;
        arrow.SetActive(true);

        var limit = RectTransform.Width * 0.5f - content.Width * content.Pivot.X;
        var (x, arrowX) = (position.X, 0f);
        if (x > limit)
            (arrowX, x) = (x - limit, limit);
        if (x < -limit)
            (arrowX, x) = (x + limit, -limit);
        arrow.AnchoredPosition = arrow.AnchoredPosition with { X = arrowX };
        return new(x, position.Y - yOffSet);
    }

    void SetPivotY(float y) => content.Pivot = content.Pivot with { Y = y };
}
