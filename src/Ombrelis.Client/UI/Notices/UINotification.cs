/*
 * Runs two separate queues, one for alerts on a plate that slides down and up, one for messages
 * that roll along a bar. AddMessage readies an idle queue, and OnUpdate then drives both each
 * frame. The entry on show stays at the head of its queue until its time or its roll ends, so an
 * empty queue means that nothing is showing or waiting. Alerts in a row swap the text while the
 * plate stays down.
 */
namespace Ombrelis.UI;

/// <summary>Alerts that drop from the top one after another, and system messages that scroll across a bar.</summary>
public sealed class UINotification : View
{
    public RectTransform horizontalRectPanel = null!;
    public RectTransform verticalRectPanel = null!;
    public Text lblMessageHorizontal = null!;
    public Text lblMessageVertical = null!;
    public float systemMoveSpeed = 260f;
    public float alertHeight = 80f;
    public float alertTimeShow = 1f;
    /// <summary>
    /// Seconds left for the alert on show. Below zero with an empty queue, it makes UpdateAlerts
    /// raise the panel once; zero is idle.
    /// </summary>
    float _alertTimeShow;
    Vector2 _verticalRectPanelHiddenPos;
    readonly Queue<string> SystemMessages = [];
    readonly Queue<(string Text, Action? OnClick)> AlertMessages = [];

    /// <summary>
    /// Half the difference between the bar's width and the reference width. With a reference of
    /// 1000, a bar of 900 and a label of 300 it is 50, and a roll ends at -(1000 + 100 + 300) =
    /// -1400.
    /// </summary>
    float WidthOffset => MathF.Abs(UIManager.ReferenceResolution.X - horizontalRectPanel.Width) / 2f;

    /// <summary>Where the scrolling label has wholly left the bar.</summary>
    float EndOfLinePosition =>
        -(UIManager.ReferenceResolution.X + 2f * WidthOffset + lblMessageHorizontal.RectTransform.Width);

    public enum NotificationType
    {
        Alerts,
        System,
    }

    /// <summary>
    /// Takes the text at once, so later changes to the message object do not show; null becomes an
    /// empty text that still takes its turn. A system message drops its onClick.
    /// </summary>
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
            // Asked before the enqueue, so that a later alert does not restart the time of the one
            // on show.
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

    public void SetStartPosition() => lblMessageHorizontal.RectTransform.SetPositionOfPivot(Vector2.Zero);

    public void OnAlertClick()
    {
        Log.Debug("Alert clicked!");
        // Peeked, not taken: the alert stays until its time is up, and a second click calls its
        // action again.
        if (AlertMessages.TryPeek(out var alert))
            alert.OnClick?.Invoke();
    }

    protected override Node Layout() =>
        Ui.Stack(
            // The label starts from the bar's right edge, where its holder stands.
            Ui.Plate(
                    Plates.Shade,
                    Ui.Stack(Skin.Small(out lblMessageHorizontal).Pivot(Anchor.Left).Float()).Size(0f).At(Anchor.Right)
                )
                .Height(70f)
                .Dock(Edge.Top, new(Top: 190f))
                .PassThrough()
                .Bind(out horizontalRectPanel)
                .Hidden(),
            Ui.Plate(Plates.Bubble, Skin.Label(out lblMessageVertical).Stretch(24f))
                .Size(980f, alertHeight)
                .At(Anchor.Top)
                .Pivot(Anchor.Bottom)
                .OnClick(OnAlertClick)
                .Bind(out verticalRectPanel)
                .Hidden()
        );

    protected override void OnStart()
    {
        // Its resting place in the top edge it hangs from.
        _verticalRectPanelHiddenPos = verticalRectPanel.AnchoredPosition;
        horizontalRectPanel.SetActive(false);
    }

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
        SlideAlert(_verticalRectPanelHiddenPos.Y - alertHeight, 0.5f, Ease.Linear);
    }

    void UpdateAlerts()
    {
        if (AlertMessages.TryPeek(out var alert))
        {
            lblMessageVertical.Value = alert.Text;
            // The half second of the drop counts too. From 1 in steps of 0.25 the time reaches 0
            // on the fourth update, and the fifth ends the alert.
            if ((_alertTimeShow -= Time.Step) >= 0f)
                return;
            AlertMessages.Dequeue();
            if (AlertMessages.Count > 0)
                _alertTimeShow = alertTimeShow;
        }
        else if (_alertTimeShow < 0f)
        {
            // Without this, each update would start the slide anew.
            _alertTimeShow = 0f;
            SlideAlert(_verticalRectPanelHiddenPos.Y, 1f, Ease.OutExpo)
                .OnComplete(() => verticalRectPanel.SetActive(false));
        }
    }

    /// <summary>Moves the panel on its vertical axis, in whole units.</summary>
    Tween SlideAlert(float y, float seconds, Ease ease)
    {
        var panel = verticalRectPanel;
        // A drop and a rise would otherwise both set Y.
        panel.KillTweens();
        return Tween
            .To(
                panel,
                () => panel.AnchoredPosition.Y,
                value => panel.AnchoredPosition = panel.AnchoredPosition with { Y = MathF.Round(value) },
                y,
                seconds
            )
            .SetEase(ease);
    }

    void Scroll(string message)
    {
        var label = lblMessageHorizontal.RectTransform;
        lblMessageHorizontal.Value = message;
        label.LocalPosition -= Vector3.Right * (systemMoveSpeed * Time.Step);
        if (label.LocalPosition.X >= EndOfLinePosition)
            return;
        SystemMessages.Dequeue();
        // Sends the next message from the right edge, since AddMessage does so only for an empty
        // queue.
        SetStartPosition();
    }
}
