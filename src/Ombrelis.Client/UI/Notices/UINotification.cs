namespace Ombrelis.UI;

/// <summary>Alerts that drop from the top one after another, and system messages that scroll across a bar.</summary>
public sealed class UINotification : View
{
    const float systemMoveSpeed = 260f;
    const float alertHeight = 150f;
    const float alertTimeShow = 1f;

    readonly Queue<string> SystemMessages = [];
    readonly Queue<(string Text, Action? OnClick)> AlertMessages = [];
    RectTransform horizontalRectPanel = null!;
    RectTransform verticalRectPanel = null!;
    Text lblMessageHorizontal = null!;
    Text lblMessageVertical = null!;
    float _alertTimeShow;

    /// <summary>Where the scrolling label has left the bar: the bar spans the screen, so its whole width and the label's.</summary>
    float EndOfLinePosition => -(horizontalRectPanel.Width + lblMessageHorizontal.RectTransform.Width);

    public enum NotificationType
    {
        Alerts,
        System,
    }

    public void AddMessage(object message, NotificationType type, Action? onClick = null)
    {
        if (type == NotificationType.System)
        {
            if (SystemMessages.Count == 0)
                SetStartPosition();
            SystemMessages.Enqueue($"{message}");
        }
        else if (type == NotificationType.Alerts)
        {
            if (AlertMessages.Count == 0)
                DropAlert();
            AlertMessages.Enqueue(($"{message}", onClick));
        }
    }

    public void HideAllAlert()
    {
        AlertMessages.Clear();
        _alertTimeShow = -1f;
    }

    public void SetStartPosition() => lblMessageHorizontal.RectTransform.AnchoredPosition = Vector2.Zero;

    public void OnAlertClick()
    {
        Log.Debug("Alert clicked!");
        if (AlertMessages.TryPeek(out var alert))
            alert.OnClick?.Invoke();
    }

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Plate(Plates.Shade, Skin.Small(out lblMessageHorizontal).At(Anchor.Right).Pivot(Anchor.Left).Float())
                .Height(70f)
                .Dock(Edge.Top, new(Top: 190f))
                .PassThrough()
                .Bind(out horizontalRectPanel)
                .Hidden(),
            Ui.Plate(Plates.Bubble, Skin.Label(out lblMessageVertical).Stretch(24f))
                .Size(980f, 120f)
                .At(Anchor.Top)
                .Pivot(Anchor.Bottom)
                .OnClick(OnAlertClick)
                .Bind(out verticalRectPanel)
                .Hidden()
        );

    protected override void OnUpdate()
    {
        UpdateAlerts();
        horizontalRectPanel.SetActive(SystemMessages.Count > 0);
        if (SystemMessages.TryPeek(out var message))
            Scroll(message);
    }

    void DropAlert()
    {
        _alertTimeShow = alertTimeShow;
        verticalRectPanel.SetActive(true);
        SlideAlert(-alertHeight, 0.5f, Ease.Linear);
    }

    void UpdateAlerts()
    {
        if (AlertMessages.TryPeek(out var alert))
        {
            lblMessageVertical.Value = alert.Text;
            if ((_alertTimeShow -= Time.Step) >= 0f)
                return;
            AlertMessages.Dequeue();
            if (AlertMessages.Count > 0)
                _alertTimeShow = alertTimeShow;
        }
        else if (_alertTimeShow < 0f)
        {
            _alertTimeShow = 0f;
            SlideAlert(0f, 1f, Ease.OutExpo).OnComplete(() => verticalRectPanel.SetActive(false));
        }
    }

    Tween SlideAlert(float y, float seconds, Ease ease)
    {
        verticalRectPanel.KillTweens();
        return verticalRectPanel.TweenAnchoredPosition(new(0f, y), seconds).SetEase(ease);
    }

    void Scroll(string message)
    {
        var label = lblMessageHorizontal.RectTransform;
        lblMessageHorizontal.Value = message;
        label.AnchoredPosition -= Vector2.Right * (systemMoveSpeed * Time.Step);
        if (label.AnchoredPosition.X >= EndOfLinePosition)
            return;
        SystemMessages.Dequeue();
        SetStartPosition();
    }
}
