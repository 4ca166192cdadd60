/*
 * Builds a clickable plate that hangs hidden above the top edge of the view, and keeps a queue and
 * a resting position beside it. Both are set in OnStart, so clearing and clicking need that to
 * have run first. A click goes through OnAlertClick to HideAllAlert, which empties the queue and
 * stops the plate's tweens.
 */
namespace Ombrelis.UI;

/// <summary>
/// A panel for victory and defeat notices that drops from the top. Its feeding is switched off: a notice asked of
/// it is written to the log and never shown.
/// </summary>
public sealed class UIDropdownNotification : View
{
    public RectTransform verticalRectPanel = null!;
    public Text lbTargetName = null!;
    public Text lbMessage = null!;
    public Text lbValue = null!;
    public Image iconNoti = null!;
    public Image iconRank = null!;
    public Image border = null!;
    public Sprite? sp_Defeat;
    public Sprite? sp_Victory;
    public Sprite? sp_BorderRed;
    public Sprite? sp_BorderBlue;
    public Sprite? sp_BorderYellow;
    public SceneObject trophyGO = null!;
    /// <summary>
    /// Gives the panel its height in Layout.
    /// </summary>
    public float moveLocalY = 80f;
    public float duration = 1f;
    public float timeMoveIn = 0.5f;
    public float timeMoveOut = 0.5f;
    public Ease easyTypeMoveIn = Ease.InSine;
    public Ease easyTypeMoveOut = Ease.OutSine;
    public Vector2 _verticalRectPanelHiddenPos;
    public Queue<(object Parameter, Action? Action)> notifications = null!;
    public bool isShowingNoti;

    /// <summary>
    /// The action is neither queued nor run, so a caller must not wait for it.
    /// </summary>
    public void AddMessage(object parameter, Action? action) => Log.Error("Temp Disable DropdownNotification");

    /// <summary>
    /// Touches only the queue and the tweens: the panel keeps its active state, and no queued
    /// action is run.
    /// </summary>
    public void HideAllAlert()
    {
        notifications.Clear();
        verticalRectPanel.KillTweens();
    }

    public void OnAlertClick()
    {
        Log.Debug("Alert clicked!");
        // With an empty queue a click leaves a tween in progress alone.
        if (notifications.Count > 0)
            HideAllAlert();
    }

    protected override void OnStart()
    {
        notifications = [];
        // Read from the panel as laid out: its bottom edge sits on the view's top edge, so its
        // body lies above.
        _verticalRectPanelHiddenPos = verticalRectPanel.AnchoredPosition;
        isShowingNoti = false;
    }

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Stack(
                    Ui.Image(out border).Stretch(0f),
                    Ui.Plate(
                            Plates.Bubble,
                            Ui.Row(
                                    Ui.Image(out iconNoti).Size(90f),
                                    Ui.Column(Skin.Label(out lbTargetName), Skin.Small(out lbMessage)),
                                    Ui.Row(Ui.Image(out iconRank).Size(60f), Skin.Label(out lbValue)).Bind(out trophyGO)
                                )
                                .Gap(Skin.Gap)
                                .Stretch(16f)
                        )
                        .Stretch(0f)
                )
                .Size(980f, moveLocalY)
                .At(Anchor.Top)
                .Pivot(Anchor.Bottom)
                .OnClick(OnAlertClick)
                .Bind(out verticalRectPanel)
                .Hidden()
        );
}
