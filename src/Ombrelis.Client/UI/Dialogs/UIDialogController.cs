namespace Ombrelis.UI;

/// <summary>Creates, orders, shows and hides the dialog of one name.</summary>
public sealed class UIDialogController : Widget
{
    const float ShowSeconds = 0.26f;
    const float PopScale = 0.82f;

    UIDialogManager? _DialogManager;
    readonly Queue<object?> waitingShows = new();

    public UIDialogName dialogName;
    public UIMessageDialogName messageDialogName;
    public HideAction hideAction;

    /// <summary>Kept with the scene's set-up; the show takes as long as its own motion.</summary>
    public float time = 0.5f;
    public DialogMotion motion;
    public float hideTime = 0.1f;
    public bool alwaysOnTop;
    public bool isModelDialog;
    public bool queuesShows;

    public enum HideAction
    {
        Disable,
        Destroy,
    }

    public UIDialog? Dialog
    {
        get => _DialogManager.OrNull()?.DialogOf(dialogName);
        set
        {
            if (value is not null)
                _DialogManager.OrNull()?.Register(dialogName, value);
        }
    }

    public UIDialog? MessageDialog
    {
        get => _DialogManager.OrNull()?.MessageDialogOf(messageDialogName);
        set
        {
            if (value is not null)
                _DialogManager.OrNull()?.Register(messageDialogName, value);
        }
    }

    public void Init(UIDialogManager manager, UIDialogName name) => (_DialogManager, dialogName) = (manager, name);

    /// <summary>Dropped while the dialog is shown or still hiding, unless it <see cref="queuesShows"/>.</summary>
    /// <remarks>The dialog opens with its own data: the mock-up flag is not passed on.</remarks>
    public void DoShow(UIDialogName name, object? parameter, bool useMockup = false)
    {
        dialogName = name;
        if (!_DialogManager.IsAlive())
            return;
        if (queuesShows && Dialog is { state: DialogState.Showing or DialogState.Shown or DialogState.Hiding })
        {
            waitingShows.Enqueue(parameter);
            return;
        }
        if ((Dialog ?? Create(_DialogManager)) is not { state: DialogState.None or DialogState.Hidden } dialog)
            return;
        _DialogManager.Raise(dialog);
        dialog.SetActive(true);
        dialog.canvasGroup.BlocksPointer = true;
        PlayShow(dialog);
        dialog.OnShow(parameter);
    }

    public void DoHide()
    {
        if (Dialog is not { state: DialogState.None or DialogState.Shown } dialog)
            return;
        dialog.OnHide();
        dialog.canvasGroup.BlocksPointer = false;
        if (motion != DialogMotion.Own)
            PlayHide(dialog);
        else if (dialog.GetComponent<Animator>() is { } animator)
            PlayClose(animator);
        else
            OnTweenHideCompleted();
    }

    public void OnTweenHideCompleted()
    {
        if (Dialog is not { state: DialogState.Hiding } dialog)
            return;
        dialog.state = DialogState.Hidden;
        dialog.SetActive(false);
        if (hideAction == HideAction.Destroy)
            dialog.SceneObject.DestroyNow();
        if (waitingShows.TryDequeue(out var next))
            _DialogManager!.ShowDialog(dialogName, next, messageDialogName);
    }

    /// <summary>Lets go of the shows waiting for the dialog to close, when what they would show over is going away.</summary>
    public void ForgetWaitingShows() => waitingShows.Clear();

    UIDialog? Create(UIDialogManager manager)
    {
        if (UIDialogManager.GetDialogFromCacheOrCreateDefault(dialogName) is not { } dialog)
            return null;
        manager.Register(dialogName, dialog);
        dialog.OnInit(this);
        dialog.SetActive(false);
        return dialog;
    }

    void PlayShow(UIDialog dialog)
    {
        if (motion == DialogMotion.Own)
            return;
        dialog.CanvasAlpha = 0f;
        Animate(t => Pose(dialog, Maths.Clamp01(t * 3f), Ease.OutBack.Apply(t)), ShowSeconds);
    }

    void PlayHide(UIDialog dialog) =>
        Animate(t => Pose(dialog, 1f - t, 1f - t / 2f), hideTime).OnComplete(OnTweenHideCompleted);

    void PlayClose(Animator animator)
    {
        if (animator.IsIn("Open"))
            animator.Play("Close");
        AfterUnscaled(hideTime, OnTweenHideCompleted);
    }

    Tween Animate(Action<float> apply, float seconds)
    {
        this.KillTweens();
        return Tween.Progress(this, seconds, apply).SetEase(Ease.Linear);
    }

    void Pose(UIDialog dialog, float alpha, float growth)
    {
        dialog.CanvasAlpha = alpha;
        if (motion == DialogMotion.Pop)
            dialog.Transform.LocalScale = Vector3.One * Maths.LerpUnclamped(PopScale, 1f, growth);
    }
}
