namespace Ombrelis.UI;

public enum FloatingType
{
    OK,
    WARNING,
    ERROR,
    GREEN,
}

/// <summary>Short texts that rise and go: the game's usual answer to something refused.</summary>
public sealed class UIFloatingText : View
{
    const int maxInstance = 5;
    const float moveOffSetY = 200f;

    // Opaque, rimmed and lifted off the screen, so that it reads over the busiest art.
    static readonly PlateStyle pill = new(Palette.Panel, Palette.PanelDeep)
    {
        Radius = PlateStyle.Pill,
        Outline = new(Palette.Outline, 5f),
        Trim = new(Color.Rgb(0xd9a84e), 3f),
        TrimInset = 8f,
        Shadow = new(Color.Black with { A = 0.6f }, 10f, 28f),
    };

    const float durationAlphaStart = 1f;

    static readonly Color normalColor = new(0f, 1f, 0f, 1f);
    static readonly Color warningColor = new(1f, 235f / 255f, 4f / 255f, 1f);
    static readonly Color errorColor = new(1f, 0f, 0f, 1f);
    static readonly Color greenColor = new(0f, 1f, 0f, 1f);

    readonly List<Text> texts = [];
    CanvasGroup canvasGroup = null!;
    float durationText = 2f;

    public void AddText(string text, Vector2 position, FloatingType type, float duration, int textSize)
    {
        if (duration > 0f)
            durationText = duration;
        var label =
            texts.Find(each => !Pill(each).SceneObject.ActiveSelf)
            ?? texts.MaxBy(each => Pill(each).AnchoredPosition.Y)!;
        (label.Value, label.FontSize) = (text, textSize);
        label.Color = type switch
        {
            FloatingType.OK => normalColor,
            FloatingType.WARNING => warningColor,
            FloatingType.ERROR => errorColor,
            _ => greenColor,
        };
        Float(Pill(label), position);
        // One group holds every text, so all that are afloat fade in again with each new one.
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 0f;
        canvasGroup.TweenAlpha(1f, durationAlphaStart);
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Repeat(
                    maxInstance,
                    _ =>
                        Ui.Plate(pill, Ui.Text("", Lettering.Heading).BindInto(texts))
                            .Padding(60f, 30f)
                            .MaxSize(width: 980f)
                            .At(Anchor.Center)
                            .Hidden()
                )
            )
            .Alpha(1f)
            .Bind(out canvasGroup)
            .PassThrough();

    static RectTransform Pill(Text label) => label.SceneObject.Parent!.RectTransform;

    void Float(RectTransform pill, Vector2 start)
    {
        pill.KillTweens();
        pill.AnchoredPosition = start;
        pill.TweenAnchoredPosition(start + Vector2.Up * moveOffSetY, durationText)
            .OnComplete(() => pill.SetActive(false));
        pill.SetActive(true);
    }
}
