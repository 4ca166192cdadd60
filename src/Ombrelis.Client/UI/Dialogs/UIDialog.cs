namespace Ombrelis.UI;

public enum DialogState
{
    None,
    Showing,
    Shown,
    Hiding,
    Hidden,
}

/// <summary>A second key that a dialog may carry.</summary>
public enum UIMessageDialogName
{
    None,
    General,
    Credit,
    GameVersion,
    ConfirmDialog,
    Infomation,
    Warning,
    Error,
}

/// <summary>The parameter of a dialog that needs none.</summary>
public sealed class UIDialogDefaultParameter;

/// <summary>The base of every popup. A subclass is opened by the <see cref="UIDialogName"/> of the same name.</summary>
public abstract class UIDialog : UIDepth
{
    public Action? callbackWhenClose;
    public Action? callbackWhenShown;

    public UIDialogController? Controller { get; private set; }
    public UIDialogName dialogName => Controller?.dialogName ?? UIDialogName.None;
    public UIMessageDialogName messageDialogName => Controller?.messageDialogName ?? UIMessageDialogName.None;
    public DialogState state { get; internal set; }
    public CanvasGroup canvasGroup => field ??= SceneObject.GetOrAddComponent<CanvasGroup>();
    public Canvas canvas => field ??= SceneObject.GetOrAddComponent<Canvas>();

    /// <summary>What the last show was given.</summary>
    public object? Parameter { get; private set; }

    /// <summary>Asks a popup for sample data; the show path always leaves it off.</summary>
    public bool useMockupData;

    /// <summary>Has the interface's capture view capture the screen while the dialog is shown.</summary>
    public bool useUICapture;

    public bool AlwaysOnTop => Controller.OrNull()?.alwaysOnTop == true;
    public bool IsModelBox => Controller.OrNull()?.isModelDialog == true;
    public bool IsTopDialog =>
        !IsDestroyed && SceneObject.Parent?.Children.LastOrDefault(child => child.ActiveSelf) == SceneObject;

    public float CanvasAlpha
    {
        get => canvasGroup.Alpha;
        set => canvasGroup.Alpha = value;
    }

    /// <summary>Once, before the first show.</summary>
    public virtual void Init() { }

    public virtual void Shown()
    {
        canvas.Enabled = true;
        if (useUICapture)
            UIManager.Instance.rtViewRect.CaptureUI();
    }

    public virtual void Reload(object? parameter) => Parameter = parameter;

    /// <summary>When a hide begins, and again when the dialog is destroyed.</summary>
    public virtual void Hidden()
    {
        if (useUICapture && UIManager.IsInstanceValid)
            UIManager.Instance.rtViewRect.Clear();
    }

    public virtual void CloseDialog()
    {
        UIManager.HideDialog(dialogName);
        callbackWhenClose?.Invoke();
    }

    public virtual void OnEscapePress() => CloseDialog();

    public void OnInit(UIDialogController controller)
    {
        // Its group alpha and drawing layer are there before anything asks for them.
        _ = canvasGroup;
        _ = canvas;
        (Controller, state) = (controller, DialogState.None);
        SceneObject.AddComponent(new ActionBackUI { Type = ActionBackUI.TypeBack.Dialog });
        Init();
        UINotificationManager.AddChildsNotiComponent(SceneObject);
    }

    public void OnShow(object? parameter)
    {
        if (state == DialogState.Showing)
            return;
        (Parameter, state) = (parameter, DialogState.Showing);
        // A dialog whose filling fails must still be closable.
        Log.Guard(Shown);
        state = DialogState.Shown;
        callbackWhenShown?.Invoke();
    }

    public void OnHide()
    {
        state = DialogState.Hiding;
        StopAllRoutines();
        Log.Guard(Hidden);
    }

    protected override void OnDestroy() => Hidden();
}
