namespace Ombrelis.UI;

/// <summary>The root of the interface, and every screen's way to popups, message boxes, notices and transitions.</summary>
public sealed partial class UIManager : UISingleton<UIManager>
{
    bool firstInteract;

    public static event Action? OnTouchUI;

    /// <summary>The first button that is touched in a run.</summary>
    public static event Action<SceneObject>? OnFirstObjectInteract;

    public static event Action<SceneObject>? OnUIElementInteract;

    /// <summary>Never raised here; screens that answer the back key themselves listen to their own marks.</summary>
    public static event Action? OnEscapePressed;

    /// <summary>Never raised here.</summary>
    public static event Action<SceneObject>? OnMainButtonInteract;

    public static List<ActionBackUI> ListButtonCurrent { get; } = [];

    /// <summary>Messages kept to be sent once the interface is up; nothing here sends them.</summary>
    public static List<InitMessage> SomeInitMessages { get; } = [];

    /// <summary>The scaler's reference resolution; zero without the interface.</summary>
    public static Vector2 ReferenceResolution => Live?.canvasScaler.ReferenceResolution ?? Vector2.Zero;

    /// <summary>The screen's height in pixels over the reference's; 1 without the interface.</summary>
    public static float ScaleRatio =>
        Live?.canvasScaler is { } scaler ? Renderer.Window.Height / scaler.ReferenceResolution.Y : 1f;

    public static void AddSomeInitMessages(object? sender, object? recipient, string type, object? data, float delay) =>
        SomeInitMessages.Add(new(sender, recipient, type, data, delay));

    /// <summary>While set, the back key does nothing.</summary>
    public bool IsDisableEscape { get; set; }

    public bool IsAnyDialogShown => uiDialogManager.isAnyDialogShown || messageBox.isShown;
    public bool IsShowingTopUI => messageBox.isShown || fxFadeUI.SceneObject.ActiveSelf;

    static UIManager? Live => IsInstanceValid ? Instance : null;

    public static void ShowDialog(
        UIDialogName name,
        object? parameter = null,
        bool useMockup = false,
        bool ignoreOverlayDepth = false
    ) =>
        Live?.uiDialogManager.ShowDialog(name, parameter, useMockup: useMockup, ignoreOverlayDepth: ignoreOverlayDepth);

    public static void HideDialog(UIDialogName name, bool ignoreOverlayDepth = false) =>
        Live?.uiDialogManager.HideDialog(name, ignoreOverlayDepth: ignoreOverlayDepth);

    /// <summary>The position of a scroll view's content that brings one of its rows to the view's origin.</summary>
    public static Vector2 ScrollSnapTo(RectTransform target, RectTransform content, ScrollView scroll) =>
        (Vector2)(
            scroll.Transform.InverseTransformPoint(content.Position)
            - scroll.Transform.InverseTransformPoint(target.Position)
        );

    /// <summary>
    /// Leaves a popup that has its controller as it is, registered and openable: a dialog is built anew through
    /// <see cref="UIDialogManager.Discard"/> instead.
    /// </summary>
    public static void DestroyDialog(UIDialogName name) { }

    /// <summary>The front open dialog among the capture view's children.</summary>
    public UIDialog? GetTopDialogShowing() =>
        IsInstanceValid && uiDialogManager.IsAlive()
            ? rtViewRect
                .SceneObject.Children.Reverse()
                .Where(child => child.ActiveSelf)
                .Select(child => child.GetComponent<UIDialog>())
                .FirstOrDefault(dialog => dialog is not null)
            : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;
        (canvas, canvasScaler) = (GetComponent<Canvas>()!, GetComponent<CanvasScaler>()!);
        if (!messageBox.IsAlive())
            Log.Error("Can't find UIMessageBox");
        if (!loading.IsAlive())
            Log.Error("Can't find UILoading");
        (staticTxtLoading, _staticFadeUI, _staticTxtFadeUIContent) = (txtLoading, fxFadeUI, txtFadeUIContent);
        staticImgBackgroundLoading = imgBackgroundLoading;
        _isInitialized = true;
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Loaded += OnSceneLoaded;
        DVSceneManager.Instance.Init();
        Pointers.Clicked += UISounds.PlayFor;
        World.Current.Ended += static () =>
        {
            (OnTouchUI, OnFirstObjectInteract, OnUIElementInteract) = (null, null, null);
            (OnShowLoading, OnHideLoading, OnEscapePressed, OnMainButtonInteract) = (null, null, null, null);
            (onLoading, curTimeOutLoading, disableEscapeOnFadeUI) = (false, 0f, false);
            foreach (var timer in fadeTimers)
                timer.Dispose();
            fadeTimers.Clear();
            ListButtonCurrent.Clear();
            SomeInitMessages.Clear();
        };
    }

    void OnSceneLoaded(string scene) => rtViewRect.cameraUI = Camera.Main;

    protected override void OnUpdate()
    {
        if (Input.BackReleased && !disableEscapeOnFadeUI && !IsDisableEscape)
            ActionBackUI.EventBack();
        if (onLoading && (curTimeOutLoading += Time.Delta) >= TIME_OUT_LOADING)
            HideLoading();
        AimUICamera();
        if (Input.PointerPressed)
            ReportTouch();
    }

    // The UI camera sees the interface as the screen shows it, so that its viewport points are the screen's.
    void AimUICamera()
    {
        var size = Canvases.Size;
        foreach (var camera in (ReadOnlySpan<Camera>)[myCamera, dialogCamera])
        {
            camera.Transform.Position = new(size.X / 2f, size.Y / 2f, -10f);
            camera.OrthographicSize = size.Y / 2f;
        }
    }

    void ReportTouch()
    {
        OnTouchUI?.Invoke();
        if (Canvases.Selected is not { } touched)
            return;
        if (!firstInteract && touched.GetComponent<Button>() is not null)
        {
            firstInteract = true;
            OnFirstObjectInteract?.Invoke(touched);
        }
        OnUIElementInteract?.Invoke(touched);
    }
}
