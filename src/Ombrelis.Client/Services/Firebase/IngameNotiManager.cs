using System.Text.RegularExpressions;

namespace Ombrelis.Services;

/// <summary>Scrolls the push messages that arrive during play across the top of the screen, each several times.</summary>
public sealed partial class IngameNotiManager : View
{
    /// <summary>How many passes each message gets.</summary>
    public int replayCount = 3;

    /// <summary>The pause before a repeat pass of the same message.</summary>
    public float oldNotiDelayTimeInSecond = 2f;

    /// <summary>The pause before the first pass of the next message.</summary>
    public float newNotiDelayTimeInSecond;

    /// <summary>Layout units a second.</summary>
    public float speedInUnit = 100f;

    readonly Queue<string> notificationQueue = [];
    CanvasGroup notiCanvasGroup = null!;
    Text notiText = null!;

    public bool isShowing { get; private set; }

    [GeneratedRegex(@"\r\n?|\n")]
    private static partial Regex LineBreak { get; }

    public void addNoti(string text)
    {
        notificationQueue.Enqueue(text);
        if (!isShowing)
            StartRoutine(ShowQueue());
    }

    protected override Node Layout() =>
        Ui.Stack(Skin.Label(out notiText).Verbatim().Hug().Pivot(Anchor.Left).At(Anchor.Left).Hidden())
            .Background(Plates.Shade)
            .Height(84f)
            .Dock(Edge.Top)
            .Offset(0f, -190f)
            .With(out notiCanvasGroup)
            .Alpha(0f)
            .PassThrough();

    protected override void OnCreate() => Phone.Push.MessageReceived += OnMessageReceived;

    protected override void OnDestroy() => Phone.Push.MessageReceived -= OnMessageReceived;

    void OnMessageReceived(string? body)
    {
        if (!string.IsNullOrEmpty(body))
            addNoti(LineBreak.Replace(body, " "));
    }

    IEnumerable<Wait> ShowQueue()
    {
        isShowing = true;
        notiCanvasGroup.Alpha = 1f;
        while (notificationQueue.TryDequeue(out var text))
            for (var replayCounter = 0; replayCounter < replayCount; replayCounter++)
            {
                var pause = replayCounter == 0 ? newNotiDelayTimeInSecond : oldNotiDelayTimeInSecond;
                if (pause > 0f)
                    yield return Wait.UnscaledSeconds(pause);
                yield return Wait.For(ScrollOnce(text));
            }
        notiCanvasGroup.Alpha = 0f;
        isShowing = false;
    }

    IEnumerable<Wait> ScrollOnce(string text)
    {
        var line = notiText.RectTransform;
        notiText.Value = text;
        notiText.SetActive(true);
        RectTransform.RebuildLayout();
        line.AnchoredPosition = new(RectTransform.Width, 0f);

        var seconds = (RectTransform.Width + line.Width) / speedInUnit;
        var scroll = line.TweenAnchoredPosition(new(-line.Width, 0f), seconds).SetEase(Ease.Linear);
        yield return Wait.While(() => scroll.IsActive);
        notiText.SetActive(false);
    }
}
