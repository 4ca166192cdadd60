namespace Ombrelis.UI;

/// <summary>The root of the interface, and every screen's way to popups, message boxes, notices and transitions.</summary>
public sealed partial class UIManager : UISingleton<UIManager>
{
    bool firstInteract;

    public static event Action? OnTouchUI;

    /// <summary>The first button that is touched in a run.</summary>
    public static event Action<SceneObject>? OnFirstObjectInteract;

    public static event Action<SceneObject>? OnUIElementInteract;

    public static Vector2 ReferenceResolution => Canvases.Size;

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

    public UIDialog? GetTopDialogShowing() => uiDialogManager.Layer.LastOrDefault();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;
        if (!messageBox.IsAlive())
            Log.Error("Can't find UIMessageBox");
        if (!loading.IsAlive())
            Log.Error("Can't find UILoading");
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Loaded += OnSceneLoaded;
        DVSceneManager.Instance.Init();
        Pointers.Clicked += UISounds.PlayFor;
        World.Current.Ended += static () =>
        {
            (OnTouchUI, OnFirstObjectInteract, OnUIElementInteract) = (null, null, null);
            (OnShowLoading, OnHideLoading) = (null, null);
        };
    }

    void OnSceneLoaded(string scene) => rtViewRect.cameraUI = Camera.Main;

    protected override void OnUpdate()
    {
        if (Input.BackPressed && !IsDisableEscape && !fxFadeUI.SceneObject.ActiveSelf)
            ActionBackUI.EventBack();
        if (IsShowingLoading() && (curTimeOutLoading += Time.Delta) >= TIME_OUT_LOADING)
            HideLoading();
        if (Input.PointerPressed)
            ReportTouch();
    }

    void ReportTouch()
    {
        OnTouchUI?.Invoke();
        if (Pointers.ClickTargetAt(Input.PointerPosition) is not { } touched)
            return;
        if (!firstInteract && touched.GetComponent<Button>() is not null)
        {
            firstInteract = true;
            OnFirstObjectInteract?.Invoke(touched);
        }
        OnUIElementInteract?.Invoke(touched);
    }
}
