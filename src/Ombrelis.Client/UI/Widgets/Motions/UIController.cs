/*
 * Turns requests to show or hide into a change of isShow. With an animator that has a graph, the
 * setter only starts the state, and UIControllerStateMachine sends OnShow or OnHide once that
 * state has played through. Without one, the setter calls them at once. Both raise their signal
 * and then run the callbacks waiting for that one occasion.
 */
namespace Ombrelis.UI;

/// <summary>Shows and hides its object by the "Show" and "Hide" states of its animator, or at once without one.</summary>
public class UIController : Component
{
    const string IsShowParameter = "Is Show";
    const string RepeatParameter = "Can Transition To Self";

    public bool showOnAwake = true;
    public OnHideAction onHideAction = OnHideAction.Disable;

    Action? m_OnShowDisposable;
    Action? m_OnHideDisposable;
    bool isShowWhenNoController;

    /// <summary>The frame in which <see cref="Show()"/> switched the object on, so that its enabling does not show it again.</summary>
    long lastShowAtFrame = -1;

    public enum OnHideAction
    {
        None,
        Disable,
        Destroy,
    }

    public Signal onShow { get; } = new();

    public Signal onHide { get; } = new();

    /// <summary>
    /// An animator without a graph counts as none, which selects the immediate path.
    /// </summary>
    public Animator? animator => GetComponent<Animator>() is { Graph: not null } found ? found : null;

    public bool isShow
    {
        get => animator?.GetBool(IsShowParameter) ?? isShowWhenNoController;
        set
        {
            if (animator is { } machine)
            {
                machine.SetBool(IsShowParameter, value);
                machine.SetTrigger("Play");
                return;
            }
            isShowWhenNoController = value;
            if (value)
                OnShow();
            else
                OnHide();
        }
    }

    public bool isPlaying => animator is { StateName: "Show" or "Hide", NormalizedTime: < 1f };

    public bool canTransitionToSelf => animator?.GetBool(RepeatParameter) ?? true;

    public virtual void Show()
    {
        if (!canTransitionToSelf && isShow)
        {
            // Already shown and finished, so no state end will follow: announce now, or a waiting
            // callback would hang. If still playing, the end of the state announces it.
            if (!isPlaying)
                OnShow();
            return;
        }
        if (!SceneObject.ActiveSelf)
        {
            // Recorded before switching on, because OnEnable compares it with the current frame.
            lastShowAtFrame = Time.Frames;
            SetActive(true);
        }
        isShow = true;
    }

    public virtual void Hide()
    {
        if (canTransitionToSelf || isShow)
            isShow = false;
        else if (!isPlaying)
            OnHide();
    }

    public void Show(Action? onShown)
    {
        // Queued first, since without an animator Show announces before it returns.
        m_OnShowDisposable += onShown;
        Show();
    }

    public void Hide(Action? onHidden)
    {
        m_OnHideDisposable += onHidden;
        Hide();
    }

    public Wait ShowAsync() => PlayAsync(Show);

    public Wait HideAsync() => PlayAsync(Hide);

    protected override void OnCreate() => animator?.AddBehaviour(new UIControllerStateMachine());

    protected override void OnEnable()
    {
        if (showOnAwake && lastShowAtFrame != Time.Frames)
            Show();
        lastShowAtFrame = -1;
    }

    protected virtual void OnShow() => Announce(onShow, ref m_OnShowDisposable);

    protected virtual void OnHide()
    {
        if (onHideAction == OnHideAction.Disable)
        {
            SetActive(false);
            animator?.Rewind();
        }
        else if (onHideAction == OnHideAction.Destroy)
            SceneObject.Destroy();
        // Callbacks find the object already switched off, or its destruction already requested.
        Announce(onHide, ref m_OnHideDisposable);
    }

    /// <summary>
    /// Empties the field before invoking, so a callback that queues another leaves it for the next
    /// announcement.
    /// </summary>
    static void Announce(Signal always, ref Action? once)
    {
        always.Raise();
        (var due, once) = (once, null);
        due?.Invoke();
    }

    Wait PlayAsync(Action<Action> play)
    {
        var (name, isDone) = (ToString(), false);
        play(() => isDone = true);
        // Completion is tested before destruction, so a hide that destroys its object still ends
        // normally once announced. Destruction before that throws.
        return Wait.Until(() =>
            isDone
            || (
                IsDestroyed
                    ? throw new InvalidOperationException($"{name} is be destroy, you can't keep waiting.")
                    : false
            )
        );
    }
}
