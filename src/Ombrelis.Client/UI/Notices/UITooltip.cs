namespace Ombrelis.UI;

/// <summary>A line of text in a bubble above a point, until the next tap.</summary>
public sealed class UITooltip : View
{
    SceneObject btn_Close = null!;
    RectTransform GO_Content = null!;
    Text Txt_Content = null!;

    public static UITooltip Instance => UIManager.Instance.GetComponentInChildren<UITooltip>()!;

    public void ShowTooltip(string text, Transform target) => ShowTooltip(text, target.Position);

    public void ShowTooltip(string text, Vector3 position)
    {
        Txt_Content.Value = text;
        btn_Close.SetActive(true);
        GO_Content.Position = position;
        GO_Content.KeepOnScreen();
    }

    public void CloseTooltip() => btn_Close.SetActive(false);

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Stack(
                    Skin.Backdrop(CloseTooltip),
                    Skin.Bubble(Skin.Caption(out Txt_Content).Tint(Color.White))
                        .MaxSize(width: 760f)
                        .At(Anchor.Center)
                        .Pivot(Anchor.Bottom)
                        .PassThrough()
                        .Bind(out GO_Content)
                )
                .Bind(out btn_Close)
                .Hidden()
        );
}

public static class Bubbles
{
    const float Margin = 20f;

    /// <summary>Lays a bubble out and shifts it just enough for all of it to be seen.</summary>
    public static void KeepOnScreen(this RectTransform bubble)
    {
        bubble.RebuildLayout();
        var (box, screen) = (bubble.ScreenRect, Canvases.Size);
        var inside = new Vector2(
            Maths.Clamp(box.X, Margin, screen.X - Margin - box.Width),
            Maths.Clamp(box.Y, Margin, screen.Y - Margin - box.Height)
        );
        bubble.Position += inside - box.Min;
    }
}
