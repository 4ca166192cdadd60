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

    /// <summary>From the strip's width in layout units to its x; the strip moves in layout units.</summary>
    public float canvasScaleX = 1f;

    float textDuration = 2f;
    int replayCounter;
    float startPosX;
    float endPosX;

    readonly Queue<string> notificationQueue = [];
    CanvasGroup notiCanvasGroup = null!;
    SceneObject notiText = null!;
    Text notiTxtBox = null!;
    RectTransform? textRect;

    /// <summary>The strip scrolls until it has left past this x. Unless set, the band's anchor of that name.</summary>
    public RectTransform? leftPositionRect;

    /// <summary>Each pass starts at this x. Unless set, the band's anchor of that name.</summary>
    public RectTransform? rightPositionRect;

    public bool isShowing { get; private set; }

    [GeneratedRegex(@"\r\n?|\n")]
    private static partial Regex LineBreak { get; }

    /// <summary>Queues the text once for each of its passes; an idle ticker starts at once.</summary>
    public void addNoti(string text)
    {
        for (var copy = 0; copy < replayCount; copy++)
            notificationQueue.Enqueue(text);
        if (!isShowing && notificationQueue.TryDequeue(out var first))
            StartRoutine(showNoti(first, newNotiDelayTimeInSecond));
    }

    /// <summary>
    /// The band across the top of the screen that the strip runs along, with the two anchors of its passes. The strip
    /// itself, text and shade, is what moves.
    /// </summary>
    public static Node Band() =>
        Ui.Stack(
                Ui.Stack().Size(0f).At(Anchor.Left).PassThrough().Name(nameof(leftPositionRect)),
                Ui.Stack().Size(0f).At(Anchor.Right).PassThrough().Name(nameof(rightPositionRect)),
                Ui.View<IngameNotiManager>()
            )
            .Height(84f)
            .Dock(Edge.Top)
            .Offset(0f, -190f)
            .PassThrough()
            .Name("Ticker band");

    protected override Node Layout() =>
        Ui.Stack(Skin.Label(out notiTxtBox).Verbatim().Hug().At(Anchor.Center).Bind(out notiText).Hidden())
            .Background(Plates.Shade)
            .Padding(30f, 0f)
            .Hug()
            .Height(84f)
            .Pivot(Anchor.Left)
            .At(Anchor.Left)
            .With(out notiCanvasGroup)
            .Alpha(0f)
            .PassThrough();

    /// <summary>
    /// Idle, with the right anchor taken; only then does it listen, so that no message starts a pass from an anchor
    /// not yet known, nor one that this set-up would hide.
    /// </summary>
    protected override void OnStart()
    {
        isShowing = false;
        notiCanvasGroup.Alpha = 0f;
        leftPositionRect ??= AnchorNamed(nameof(leftPositionRect));
        rightPositionRect ??= AnchorNamed(nameof(rightPositionRect));
        Holder.RebuildLayout();
        startPosX = XOf(rightPositionRect!);
        textRect = RectTransform;
        try
        {
            Phone.Push.MessageReceived += OnMessageReceived;
            Phone.Push.TokenReceived += OnTokenReceived;
        }
        catch (Exception exception)
        {
            Log.Error($"FirebaseMessaging exception. {exception.Message}", exception);
        }
    }

    RectTransform Holder => SceneObject.Parent!.RectTransform;

    RectTransform AnchorNamed(string name) => SceneObject.Parent!.Find(name)!.RectTransform;

    // The ticker lives as long as the game, but a destroyed one must not be told of messages.
    protected override void OnDestroy()
    {
        Phone.Push.MessageReceived -= OnMessageReceived;
        Phone.Push.TokenReceived -= OnTokenReceived;
    }

    void OnMessageReceived(string? body)
    {
        if (!string.IsNullOrEmpty(body))
            addNoti(LineBreak.Replace(body, " "));
    }

    void OnTokenReceived(string? token) { }

    /// <summary>One pass: the text waits at the right edge, then scrolls until it has left past the left edge.</summary>
    IEnumerable<Wait> showNoti(string text, float pause)
    {
        isShowing = true;
        textRect ??= RectTransform;
        textRect.AnchoredPosition = new(startPosX, textRect.AnchoredPosition.Y);
        notiTxtBox.Value = text;
        if (pause > 0f)
            yield return Wait.UnscaledSeconds(pause);
        notiCanvasGroup.Alpha = 1f;
        notiText.SetActive(true);
        yield return Wait.EndOfFrame;
        Holder.RebuildLayout();
        endPosX = XOf(leftPositionRect!) - textRect.Width * canvasScaleX;
        textDuration = (startPosX - endPosX) / canvasScaleX / speedInUnit;
        textRect
            .TweenAnchoredPosition(new(endPosX, textRect.AnchoredPosition.Y), textDuration)
            .SetEase(Ease.Linear)
            .OnComplete(onEndNoti);
    }

    /// <summary>An anchor's x where the strip stands: from the band's left edge, as the strip is placed.</summary>
    float XOf(RectTransform anchor) => anchor.LocalPosition.X - Holder.Rect.Min.X;

    void onEndNoti()
    {
        notiText.SetActive(false);
        isShowing = false;
        notiTxtBox.Value = "";
        replayCounter++;
        float pause;
        if (replayCounter < replayCount)
            pause = oldNotiDelayTimeInSecond;
        else
        {
            replayCounter = 0;
            pause = newNotiDelayTimeInSecond;
        }
        if (!notificationQueue.TryDequeue(out var next))
        {
            notiCanvasGroup.Alpha = 0f;
            return;
        }
        StartRoutine(showNoti(next, pause));
    }
}
