namespace Ombrelis.UI;

public sealed partial class UITooltipPopup
{
    // Keeps the arrow off the bubble's round corners.
    const float ArrowInset = 64f;

    public float yOffSet = 50f;

    public void SetPopupWidth(float width) => content.Width = width;

    /// <summary>The arrow goes on pointing where it did.</summary>
    public void SetAnchorX(float anchorX)
    {
        var shift = anchorX - content.AnchoredPosition.X;
        content.AnchoredPosition = content.AnchoredPosition with { X = anchorX };
        SlideArrows(topArrow.AnchoredPosition.X - shift);
    }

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
        CheckingBounder(point, direction);
    }

    void PlaceBeside(SceneObject target, ShowDirection direction)
    {
        StandClear(direction);
        var point =
            target.AsRectTransform()?.ViewportPoint
            ?? (Vector2?)Camera.Main?.WorldToViewportPoint(target.Transform.Position);
        CheckingBounder(point ?? Vector2.Half, direction);
    }

    void StandClear(ShowDirection direction)
    {
        content.AnchorMin = content.AnchorMax = Vector2.Half;
        if (direction is ShowDirection.Lower or ShowDirection.Upper)
            SetPivotY(direction == ShowDirection.Lower ? 0f : 1.2f);
    }

    /// <summary>Keeps the panel on the screen, while its arrow slides along the edge to go on pointing.</summary>
    void CheckingBounder(Vector2 point, ShowDirection direction)
    {
        content.RebuildLayout();
        var target = TransformExtensions.ViewportPointToPosition(point, RectTransform);
        var reach = MathF.Max(0f, RectTransform.Width / 2f - content.Width * content.Pivot.X);
        var (x, y) = (Maths.Clamp(target.X, -reach, reach), target.Y - yOffSet);
        var hangs = direction != ShowDirection.Lower;
        var (box, screen) = (content.Rect, RectTransform.Rect);
        if (hangs ? y + box.Y < screen.Y : y + box.Top > screen.Top)
        {
            hangs = !hangs;
            SetPivotY(hangs ? 1f : 0f);
            y = target.Y + (hangs ? -yOffSet : yOffSet);
        }
        content.LocalPosition = new(x, y);
        topArrow.SetActive(hangs);
        botArrow.SetActive(!hangs);
        SlideArrows(target.X - x);
    }

    void SetPivotY(float y) => content.Pivot = content.Pivot with { Y = y };

    void SlideArrows(float x)
    {
        var reach = content.Width / 2f - ArrowInset;
        x = Maths.Clamp(x, -reach, reach);
        topArrow.AnchoredPosition = topArrow.AnchoredPosition with { X = x };
        botArrow.AnchoredPosition = botArrow.AnchoredPosition with { X = x };
    }
}
