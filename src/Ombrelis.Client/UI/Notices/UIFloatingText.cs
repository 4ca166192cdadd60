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
    // Opaque, rimmed and lifted off the screen, so that it reads over the busiest art.
    static readonly PlateStyle pill = new(Palette.Panel, Palette.PanelDeep)
    {
        Radius = PlateStyle.Pill,
        Outline = new(Palette.Outline, 5f),
        Trim = new(Color.Rgb(0xd9a84e), 3f),
        TrimInset = 8f,
        Shadow = new(Color.Black with { A = 0.6f }, 10f, 28f),
    };

    public SceneObject? textPrefab;
    public CanvasGroup? canvasGroup;
    public int maxInstance = 5;
    public float durationText = 2f;
    public float delayAlpha = 1f;
    public float durationAlphaStart = 1f;
    public float moveOffSetY = 200f;
    public Color normalColor = new(0f, 1f, 0f, 1f);
    public Color warningColor = new(1f, 235f / 255f, 4f / 255f, 1f);
    public Color errorColor = new(1f, 0f, 0f, 1f);
    public Color greenColor = new(0f, 1f, 0f, 1f);

    public float HeightOffset => MathF.Abs(UIManager.ReferenceResolution.Y);

    /// <param name="alphaDelay">Kept with the others; the fade does not wait on it.</param>
    public void AddText(
        string text,
        Vector2 position,
        FloatingType type,
        float duration,
        float alphaDelay,
        int textSize
    )
    {
        if (duration > 0f)
            durationText = duration;
        delayAlpha = alphaDelay;
        if (TakeElement() is not { } element)
            return;
        var label = element.GetComponentInChildren<Text>(includeInactive: true)!;
        (label.Value, label.FontSize) = (text, textSize);
        element.RectTransform.AnchoredPosition = position;
        element
            .RectTransform.TweenAnchoredPosition(position + Vector2.Up * moveOffSetY, durationText)
            .OnComplete(() => element.SetActive(false));
        label.Color = type switch
        {
            FloatingType.OK => normalColor,
            FloatingType.WARNING => warningColor,
            FloatingType.ERROR => errorColor,
            _ => greenColor,
        };
        // One group holds every text, so all that are afloat fade in again with each new one.
        if (canvasGroup is not null)
        {
            canvasGroup.KillTweens();
            canvasGroup.Alpha = 0f;
            canvasGroup.TweenAlpha(1f, durationAlphaStart);
        }
        element.SetActive(true);
    }

    protected override void OnCreate()
    {
        canvasGroup = GetComponent<CanvasGroup>();
        // The template stays apart, so that only the texts themselves are children to choose from.
        if (SceneObject.Children is [var template, ..])
        {
            textPrefab ??= template.CopyDetached();
            template.DestroyNow();
        }
        textPrefab?.SetActive(false);
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(pill, Ui.Text("", Lettering.Heading))
                    .Padding(60f, 30f)
                    .MaxSize(width: 980f)
                    .At(Anchor.Center)
                    .Name("TextTemplate")
                    .Hidden()
            )
            .Alpha(1f)
            .PassThrough();

    /// <summary>A free text among the first few, a new one while there is room, or else the one risen furthest.</summary>
    SceneObject? TakeElement()
    {
        var children = SceneObject.Children;
        for (var i = 0; i < maxInstance; i++)
        {
            if (i >= children.Count)
                return DVGameObjectUtils.LoadGameObject(SceneObject, textPrefab, resetScale: true) is { } made
                    ? Hide(made)
                    : null;
            if (!children[i].ActiveSelf)
                return children[i];
        }
        SceneObject? highest = null;
        var highestY = -1e9f;
        foreach (var child in children.Take(maxInstance))
            if (child.RectTransform.AnchoredPosition.Y > highestY)
                (highest, highestY) = (child, child.RectTransform.AnchoredPosition.Y);
        // The object's tweens are its rectangle's.
        highest?.RectTransform.KillTweens();
        return highest;
    }

    static SceneObject Hide(SceneObject made)
    {
        made.SetActive(false);
        return made;
    }
}
