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

    readonly List<Text> texts = [];
    float durationText = 2f;

    public void AddText(string text, Vector2 position, FloatingType type, float duration, int textSize)
    {
        if (duration > 0f)
            durationText = duration;
        // A second tap on the same refusal starts its notice again rather than piling up a copy over it.
        var label =
            texts.Find(each => Pill(each).SceneObject.ActiveSelf && each.Value == text)
            ?? texts.Find(each => !Pill(each).SceneObject.ActiveSelf)
            ?? texts.MaxBy(each => Pill(each).AnchoredPosition.Y)!;
        (label.Value, label.FontSize) = (text, textSize);
        label.Color = type switch
        {
            FloatingType.WARNING => Palette.Gold,
            FloatingType.ERROR => Palette.Bad,
            _ => Palette.Good,
        };
        Float(Pill(label), position);
        if (type is FloatingType.WARNING or FloatingType.ERROR)
            SfxManager.Instance.Play2D(UISounds.Refused);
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
                            .Alpha(0f)
                            .Hidden()
                )
            )
            .PassThrough();

    static RectTransform Pill(Text label) => label.SceneObject.Parent!.RectTransform;

    void Float(RectTransform pill, Vector2 start)
    {
        var group = pill.GetComponent<CanvasGroup>()!;
        pill.KillTweens();
        pill.SetActive(true);
        (pill.AnchoredPosition, group.Alpha) = (start, 0f);
        new Sequence(pill)
            .Append(pill.TweenAnchoredPosition(start + Vector2.Up * moveOffSetY, durationText))
            .Insert(0f, group.TweenAlpha(1f, durationText * 0.08f))
            .Insert(durationText * 0.8f, group.TweenAlpha(0f, durationText * 0.2f))
            .OnComplete(() => pill.SetActive(false));
    }
}
