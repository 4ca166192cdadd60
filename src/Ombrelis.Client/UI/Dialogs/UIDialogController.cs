namespace Ombrelis.UI;

/// <summary>Creates, orders, shows and hides the dialog of one name.</summary>
public sealed class UIDialogController : Widget
{
    UIDialogManager? _DialogManager;
    readonly Queue<object?> waitingShows = new();

    public UIDialogName dialogName;
    public UIMessageDialogName messageDialogName;
    public HideAction hideAction;

    /// <summary>Kept with the scene's set-up; the show takes as long as its own tween.</summary>
    public float time = 0.5f;

    /// <summary>How long the dialog's own animator is given to close.</summary>
    public float hideTime = 0.1f;
    public bool alwaysOnTop;
    public bool isModelDialog;

    /// <summary>A show asked for while the dialog is open or closing comes once it has closed.</summary>
    public bool queuesShows;

    public TweenAnimation? tweenPathShow;
    public TweenAnimation? tweenPathHide;

    /// <summary>As the two tweens had them when the controller was set up.</summary>
    public Ease easeShow = Ease.Linear;
    public Ease easeHide = Ease.Linear;

    /// <summary>Where and at what size a dialog with a show tween starts.</summary>
    public Vector3 beginShowPosition = Vector3.Zero;
    public Vector3 beginShowScale = Vector3.One;

    public enum HideAction
    {
        Disable,
        Destroy,
    }

    /// <summary>An empty entry stands for a dialog that could not be made; the next show tries again.</summary>
    public UIDialog? Dialog
    {
        get => _DialogManager.OrNull()?.DialogOf(dialogName);
        set => _DialogManager.OrNull()?.Register(dialogName, value);
    }

    public UIDialog? MessageDialog
    {
        get => _DialogManager.OrNull()?.MessageDialogOf(messageDialogName);
        set => _DialogManager.OrNull()?.Register(messageDialogName, value);
    }

    public void Init(UIDialogManager manager, UIDialogName name)
    {
        (_DialogManager, dialogName) = (manager, name);
        foreach (var tween in SceneObject.GetComponents<TweenAnimation>())
        {
            if (tween.id == TweenID.tweenShow)
                tweenPathShow = tween;
            else if (tween.id == TweenID.tweenHide)
                tweenPathHide = tween;
        }
        if (tweenPathShow is { } show)
            (easeShow, show.autoKill) = (show.easeType, true);
        if (tweenPathHide is { } hide)
        {
            easeHide = hide.easeType;
            hide.hasOnComplete = true;
            (hide.onComplete ??= []).Add(OnTweenHideCompleted);
            hide.autoKill = true;
        }
    }

    /// <summary>Dropped while the dialog is showing, shown or still hiding, unless it <see cref="queuesShows"/>.</summary>
    /// <remarks>The dialog opens with its own data: the mock-up flag is not passed on.</remarks>
    public void DoShow(UIDialogName name, object? parameter, bool useMockup = false)
    {
        dialogName = name;
        if (Dialog is { state: DialogState.Showing or DialogState.Shown or DialogState.Hiding })
        {
            if (queuesShows)
                waitingShows.Enqueue(parameter);
            return;
        }
        StartRoutine(ShowRoutine(parameter, false));
    }

    IEnumerable<Wait> ShowRoutine(object? parameter, bool useMockup)
    {
        if (Dialog is null && _DialogManager.IsAlive())
        {
            Dialog = UIDialogManager.GetDialogFromCacheOrCreateDefault(dialogName);
            if (Dialog is { } created)
            {
                PlaceAtBeginning(created);
                created.OnInit(this);
                created.SetActive(false);
            }
        }
        if (Dialog is not { state: not (DialogState.Showing or DialogState.Shown) } dialog)
            yield break;
        _DialogManager!.Raise(dialog);
        dialog.SetActive(true);
        if (tweenPathShow is { } show)
        {
            PlaceAtBeginning(dialog);
            show.target = dialog;
            show.CreateTween();
            show.Play();
        }
        dialog.OnShow(parameter);
    }

    void PlaceAtBeginning(UIDialog dialog)
    {
        if (tweenPathShow is null)
            return;
        dialog.Transform.LocalPosition = beginShowPosition;
        dialog.Transform.LocalScale = beginShowScale;
    }

    public void DoHide()
    {
        if (Dialog is not { state: DialogState.None or DialogState.Shown } dialog)
            return;
        dialog.state = DialogState.Hiding;
        dialog.StopAllRoutines();
        Log.Guard(dialog.Hidden);
        if (tweenPathHide is { } hide)
        {
            hide.target = dialog;
            hide.CreateTween();
            hide.Play();
        }
        else if (dialog.GetComponent<Animator>() is { } animator)
        {
            if (animator.IsIn("Open"))
                animator.Play("Close");
            AfterUnscaled(hideTime, OnTweenHideCompleted);
        }
        else
            OnTweenHideCompleted();
    }

    public void OnTweenHideCompleted()
    {
        if (Dialog is not { } dialog)
            return;
        dialog.state = DialogState.Hidden;
        dialog.SetActive(false);
        if (hideAction == HideAction.Destroy)
        {
            dialog.StopAllRoutines();
            dialog.SceneObject.DestroyNow();
        }
        if (waitingShows.TryDequeue(out var next))
            _DialogManager!.ShowDialog(dialogName, next, messageDialogName);
    }

    /// <summary>Lets go of the shows waiting for the dialog to close, when what they would show over is going away.</summary>
    public void ForgetWaitingShows() => waitingShows.Clear();

    /// <summary>Ends the show or hide under way without its end.</summary>
    public void StopMotion()
    {
        tweenPathShow?.KillTweens();
        tweenPathHide?.KillTweens();
    }
}
