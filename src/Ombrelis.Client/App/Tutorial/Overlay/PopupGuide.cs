namespace Ombrelis.App;

/// <summary>
/// The tutorial's guide over the screen: a dim, a text box and a pointing hand. It points at what a page names, lifts
/// that above the dim, and tells <see cref="OnActionClicked"/> when the player has acknowledged the page.
/// </summary>
public sealed partial class PopupGuide : View
{
    /// <summary>Above the menu and below the dialogs; a page about a dialog lifts the guide above them.</summary>
    public const int MenuOrder = 50;

    public const int PopupOrder = UIManager.SortOrder + 500;

    // The focus is lifted above the dim, and the hand above everything, both in the band drawn over the interface.
    static readonly int FocusLift = GameSortingLayerName.OrderIn(GameSortingLayerName.UIOnTop, 1000);
    static readonly int HandLift = GameSortingLayerName.OrderIn(GameSortingLayerName.UIOnTop, 2000);

    /// <summary>The reference screen.</summary>
    public Vector2 canvasSize = Canvases.Size;

    /// <summary>The hand's scale: half its drawn size, the negative x mirroring the art, which points straight up.</summary>
    public Vector3 handScale = new(-0.5f, 0.5f, 0.5f);

    public Color colorDimActive = DimShade;
    public Color colorDimDisable = Color.Clear;

    public GuideContent? param;
    public SceneObject? focusObject;
    public Button? btnFocus;
    public bool isRaycast3DObject;
    public bool useEscapeKey;

    public Camera? dialogCamera;
    public Camera? mainCamera;
    public Camera? menuCamera;

    // Whether a touch could reach the focus of the page when last looked at.
    bool focusPresent = true;

    // Whether the page applied last is still on screen, or the guide was put away since.
    bool guidingPage;

    /// <summary>False while the page's focus is out of the player's reach and the guide stands aside.</summary>
    public bool FocusPresent => focusPresent;

    public static event Action<PopupGuide>? OnShowDialog;
    public static event Action? OnActionClicked;

    // What the guide did to the focus, so that it undoes just that.
    Canvas? liftedCanvas;
    (bool Override, int Order)? focusCanvasBefore;

    public int Order => popupCanvas.SortOrder;

    /// <summary>The dim's colour: the night's shade around the focus, or nothing while it only catches taps.</summary>
    public Color DimColor
    {
        get => imgDim.Style == DimStyle && imgDim.Opacity > 0f ? colorDimActive : colorDimDisable;
        set => imgDim.Style = value.A > 0f ? DimStyle : Plates.Clear;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FindCameras();
    }

    /// <summary>The scene's cameras go by their objects' names; one that is missing is reported.</summary>
    void FindCameras()
    {
        var cameras = Scenes.FindAll<Camera>(includeInactive: true);
        dialogCamera = Named("DialogCamera");
        menuCamera = Named("UICamera");
        mainCamera = Named("MainCamera");

        Camera? Named(string name)
        {
            var found = cameras.Find(camera => camera.SceneObject.Name == name);
            if (found is null)
                Log.Error($"The guide finds no camera named {name}");
            return found;
        }
    }

    public void Show(GuideContent content)
    {
        UpdateGuideContent(content);
        OnShowDialog?.Invoke(this);
    }

    public void UpdateGuideContent(GuideContent data)
    {
        DetachFocusButton();
        ActiveHighlightFocusObject(false);
        // The page applied last is the one whose rules hold, for taps and the highlight alike.
        param = data;
        txtContent.Value = Localization.Get(TextTerm(data.content));
        rectTransContent.SceneObject.SetActive(data.content.Length > 0);
        rectTransContent.AnchoredPosition = TextPlace(data.viewPort);
        // A page that does not dim the screen leaves the player's touches to the game: a drag on the board starts only
        // off every widget.
        imgDim.SceneObject.SetActive(data.useDimOverlay);
        imgDim.BlocksPointer = true;
        (focusObject, isRaycast3DObject, focusPresent, guidingPage) = (null, false, true, true);
        popupCanvas.SortOrder = data.isPopup ? PopupOrder : MenuOrder;
        popupCanvas.Camera = data.isPopup ? dialogCamera : menuCamera;
        // Words take a tap only where a tap moves the page on; elsewhere the player's touches are their own.
        textGroup.BlocksPointer = data.useDimOverlay;
        useEscapeKey = data.useEscapeKey;

        if (data.nameFocusObject.Length > 0)
        {
            focusObject = TutorialTargets.Find(data.nameFocusObject);
            if (focusObject is null)
            {
                Log.Warning($"Cannot find object with name = {data.nameFocusObject}");
                Acknowledge();
                return;
            }
        }
        if (focusObject is null)
        {
            SetHandGuideParent(SceneObject, false);
            return;
        }
        if (data.requiredClickedFocusObject)
            RequireClickOn(focusObject, data);
        if (data.showHandGuide)
            SetHandGuideParent(focusObject, true);
        if (data.isScrollItem && !IsFullyVisible(focusObject))
            ScrollIntoView(focusObject);
        if (data.useDimOverlay)
        {
            imgDim.BlocksPointer = true;
            ActiveHighlightFocusObject(true);
        }
        // A page whose focus lies under a battle or a dialog begins aside, and shows once the player can reach it.
        FollowFocusPresence();
    }

    /// <summary>Puts the hand on an object, or home in the guide, and shows or hides it.</summary>
    public void SetHandGuideParent(SceneObject parent, bool active)
    {
        if (!hand.IsAlive())
            return;
        if (param is { is3DObject: false })
            PutHandUnder(parent, Vector2.Zero);
        else if (param is not null && focusObject.IsAlive())
            PutHandOver(focusObject!);
        hand.SetActive(active);
        if (!active)
            hand.GetComponent<Canvas>()?.DestroyNow();
    }

    public void ActiveHighlightFocusObject(bool active)
    {
        if (!focusObject.IsAlive())
            return;
        if (active)
        {
            if (param is { is3DObject: false })
                Lift(focusObject!);
            DarkenDim();
        }
        else
        {
            DimColor = colorDimDisable;
            Lower();
        }
    }

    /// <summary>Points the hand at any object, with a line of text beside it when one is given.</summary>
    public void SetHandGuideFollowObj(
        SceneObject? target,
        bool is3DObject,
        Vector2 offset,
        Vector2 offsetDialog,
        string text,
        bool isFlip
    )
    {
        if (!hand.IsAlive())
            return;
        if (target is not null && is3DObject && !WorldCameraShows())
        {
            hand.SetActive(false);
            return;
        }
        // A hand guides without a dim: the target is not lifted above it, and a dim taking touches would hold the very
        // target it points at. It shows above every screen, and its words never take a tap.
        imgDim.SceneObject.SetActive(false);
        popupCanvas.SortOrder = PopupOrder;
        textGroup.BlocksPointer = false;
        if (target is not null)
        {
            if (is3DObject)
                PutHandOver(target);
            else
                PutHandUnder(target, offset);
            ShowHandText(text, offsetDialog);
        }
        // The hand draws above everything, whatever it points at.
        var own = hand.GetComponent<Canvas>() ?? hand.AddComponent(new Canvas());
        (own.OverrideSorting, own.SortOrder) = (true, HandLift);
        hand.SetActive(true);
        SceneObject.SetActive(true);
        var turn = hand.Transform.LocalRotation.EulerAngles;
        hand.Transform.LocalRotation = Quaternion.Euler(turn with { Y = isFlip ? 180f : 0f });
    }

    void ShowHandText(string text, Vector2 offsetDialog)
    {
        rectTransContent.SceneObject.SetActive(text.Length > 0);
        if (text.Length == 0)
            return;
        txtContent.Value = Localization.Get(TextTerm(text));
        rectTransContent.AnchoredPosition = offsetDialog;
    }

    /// <summary>The focus button's click, while a page asks for it.</summary>
    public void OnClickedButton() => Acknowledge();

    /// <summary>A tap on the guide itself, which moves on only a page that asks for no particular click.</summary>
    public void OnClickedDialog()
    {
        if (param is { requiredClickedFocusObject: false })
            Acknowledge();
    }

    // A page is over once the guide is put away, though it stays the last one shown: a hand shown later over the same
    // overlay never brings that page's dim back.
    protected override void OnDisable()
    {
        if (!SceneObject.ActiveSelf)
            guidingPage = false;
        base.OnDisable();
    }

    protected override void OnLateUpdate()
    {
        FollowFocusPresence();
        if (isRaycast3DObject && Input.PointerPressed && focusObject.IsAlive() && WorldTouchHitsFocus())
        {
            // The next page may take another focus; the let-through ends on the one touched.
            var touched = focusObject!;
            Acknowledge();
            touched.GetComponent<TutorialPlaceHolder>()?.raycastThroughUI = false;
        }
        if (useEscapeKey && Input.BackPressed)
            Acknowledge();
    }

    // A page about a focus that the player cannot reach (its dialog closed, a battle or another dialog over it) steps
    // aside until the player can: its dim would otherwise hold every touch of a battle, its pause included, while the
    // focus lies off the screen. The back key and a world touch on the focus still turn it.
    void FollowFocusPresence()
    {
        if (!guidingPage || param is not { nameFocusObject.Length: > 0 } page || focusObject is null)
            return;
        var present = TutorialTargets.CanReach(focusObject);
        if (present == focusPresent)
            return;
        focusPresent = present;
        imgDim.SceneObject.SetActive(present && page.useDimOverlay);
        rectTransContent.SceneObject.SetActive(present && page.content.Length > 0);
        hand.SetActive(present && page.showHandGuide);
        if (page.useDimOverlay)
            ActiveHighlightFocusObject(present);
    }

    static string TextTerm(string term) => $"Tutorial/{term}";

    Vector2 TextPlace(Vector2 viewPort) => new(canvasSize.X * viewPort.X * 0.5f, canvasSize.Y * viewPort.Y * 0.5f);

    static void Acknowledge() => OnActionClicked?.Invoke();

    void RequireClickOn(SceneObject focus, GuideContent data)
    {
        if (focus.GetComponent<Button>() is { } button)
        {
            imgDim.BlocksPointer = false;
            button.SetInteractWithImageMaterial(true, null);
            btnFocus = button;
            button.Clicked.Remove(OnClickedButton);
            button.Clicked.Add(OnClickedButton);
        }
        else if (focus.GetComponent<BoxCollider>() is not null)
        {
            imgDim.BlocksPointer = false;
            isRaycast3DObject = true;
        }
        else
            Log.Error($"The guide's focus {focus.Name} has neither a button nor a collider");
        if (data.isRaycastThroughUI && focus.GetComponent<TutorialPlaceHolder>() is { } marker)
            marker.raycastThroughUI = true;
    }

    // A click on the focus acknowledges only the page that asked for it: the battle button is pressed every battle.
    void DetachFocusButton()
    {
        btnFocus?.Clicked.Remove(OnClickedButton);
        btnFocus = null;
    }

    void Lift(SceneObject focus)
    {
        if (focus.GetComponent<Canvas>() is { } own)
        {
            focusCanvasBefore = (own.OverrideSorting, own.SortOrder);
            (own.OverrideSorting, own.SortOrder) = (true, FocusLift);
            liftedCanvas = own;
            return;
        }
        liftedCanvas = focus.AddComponent(new Canvas { OverrideSorting = true, SortOrder = FocusLift });
        focusCanvasBefore = null;
    }

    // Puts back only what the guide changed: a canvas the focus had of its own stays, as the screen built it.
    void Lower()
    {
        if (liftedCanvas.IsAlive())
        {
            if (focusCanvasBefore is var (wasOverride, order))
                (liftedCanvas!.OverrideSorting, liftedCanvas.SortOrder) = (wasOverride, order);
            else
                liftedCanvas!.DestroyNow();
        }
        (liftedCanvas, focusCanvasBefore) = (null, null);
    }

    void DarkenDim()
    {
        if (param is not { } page)
            return;
        DimColor = page.useColorDim ? colorDimActive : colorDimDisable;
        if (page.useColorDim && page.fadeDuration > 0f)
        {
            imgDim.CrossFade(0f, 0f);
            imgDim.CrossFade(1f, page.fadeDuration);
        }
    }

    // The overlay draws the interface itself, with no camera of its own.
    static bool IsFullyVisible(SceneObject focus) =>
        focus.Transform is not RectTransform rect || rect.IsFullyVisibleFrom(null);

    static void ScrollIntoView(SceneObject focus)
    {
        if (focus.Parent is not { } parent)
            return;
        focus.SetAsFirstSibling();
        var list =
            (ScrollView?)DVGameObjectUtils.FindComponentInParent<ScrollRectNested>(parent)
            ?? DVGameObjectUtils.FindComponentInParent<ScrollView>(parent);
        list?.VerticalPosition = 1f;
    }

    bool WorldCameraShows()
    {
        // A world built again since the guide was made has a camera of its own.
        mainCamera = mainCamera.OrNull() ?? GlobalData.mainCamera;
        return mainCamera is { IsActiveAndEnabled: true };
    }

    bool WorldTouchHitsFocus()
    {
        if ((GlobalData.mainCamera ?? mainCamera) is not { } camera)
            return false;
        return Picking.Raycast(camera.ScreenPointToRay(Input.PointerPosition)) is { } hit
            && hit.SceneObject == focusObject;
    }

    /// <summary>The hand's fingertip on a widget, as its child.</summary>
    void PutHandUnder(SceneObject parent, Vector2 offset)
    {
        hand.SetParent(parent);
        hand.Transform.LocalPosition = new(offset.X, offset.Y, 0f);
        hand.Transform.LocalScale = handScale;
    }

    /// <summary>The hand's fingertip where the main camera sees a world object, on the guide itself.</summary>
    void PutHandOver(SceneObject target)
    {
        hand.SetParent(SceneObject);
        if (mainCamera.IsAlive())
        {
            var seen = mainCamera!.WorldToViewportPoint(target.Transform.Position);
            var size = popupCanvas.SceneObject.RectTransform.Size;
            hand.RectTransform.AnchoredPosition = new(seen.X * size.X, seen.Y * size.Y);
        }
        hand.Transform.LocalScale = handScale;
    }
}
