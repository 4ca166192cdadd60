namespace Ombrelis.UI;

/// <summary>A line of text in a bubble at a point, until the next tap.</summary>
public sealed class UITooltip : ManualSingletonMono<UITooltip>
{
    public Button? btn_Close;
    public Text Txt_Content = null!;
    public SceneObject GO_Content = null!;

    public void ShowTooltip(string text, Transform target) => ShowTooltip(text, target.Position);

    public void ShowTooltip(string text, Vector3 position)
    {
        GO_Content.Transform.Position = position;
        Txt_Content.Value = text;
        btn_Close?.SceneObject.SetActive(true);
        Canvases.ForceUpdateCanvases();
    }

    public void CloseTooltip() => btn_Close?.SceneObject.SetActive(false);

    /// <summary>The tooltip's part of the interface's root; the bubble lies on the sheet that closes it.</summary>
    public static Node Layout()
    {
        var tooltip = new UITooltip();
        var node = Ui.Stack(
                Skin.Backdrop(tooltip.CloseTooltip)
                    .Bind(out Button close)
                    .Hidden()
                    .Add(
                        Skin.Bubble(Skin.Caption(out tooltip.Txt_Content).Tint(Color.White))
                            .MaxSize(width: 760f)
                            .At(Anchor.Center)
                            .Pivot(Anchor.Bottom)
                            .PassThrough()
                            .Bind(out tooltip.GO_Content)
                    )
            )
            .Name(nameof(UITooltip))
            .With(tooltip);
        tooltip.btn_Close = close;
        return node;
    }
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
