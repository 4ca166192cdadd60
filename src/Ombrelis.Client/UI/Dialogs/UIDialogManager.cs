using System.Globalization;

namespace Ombrelis.UI;

/// <summary>Owns every popup, and keeps the modal overlay under the one in front.</summary>
public sealed partial class UIDialogManager : UISingleton<UIDialogManager>
{
    /// <summary>The folder of the dialogs that the program carries.</summary>
    public const string DIALOG_PREFAB_LOCATION = "Dialogs/";

    const string TemplateExtension = ".prefab";

    readonly Dictionary<UIDialogName, UIDialog> _cacheDialogPrefabs = [];

    /// <summary>The dialogs that downloaded bundles deliver, by name.</summary>
    static readonly Dictionary<UIDialogName, Type> dialogBundles = [];

    readonly Dictionary<UIDialogName, UIDialogController> _indicesDialogControllers = [];
    readonly OrderedDictionary<UIDialogName, UIDialog?> _dialogState = [];
    readonly Dictionary<UIMessageDialogName, UIDialog?> _messageDialogState = [];

    /// <summary>The parent of every dialog and of the overlay.</summary>
    public SceneObject rectView = null!;

    /// <summary>The shade under the frontmost modal dialog; a layer may have none.</summary>
    public SceneObject? modelOverlay;

    /// <summary>The dialogs that stay open when the connection drops and every other dialog closes.</summary>
    public List<UIDialogName> listDialogHideException = [];
    public Action<UIDialogName>? OnShowDialog;
    public Action<UIDialogName>? OnCloseDialog;

    /// <summary>The paths of the dialogs that the program carries, as the content lists them in "Text/dialog".</summary>
    static List<string>? listDialogNames;

    public bool IsModelOverlayVisible
    {
        get => modelOverlay?.ActiveSelf == true;
        set => modelOverlay?.SetActive(value);
    }

    /// <summary>The overlay's place in the dialog layer; never below the first.</summary>
    public int ModelOverlayDepth
    {
        get => modelOverlay?.SiblingIndex ?? 0;
        set => modelOverlay?.SiblingIndex = Math.Max(0, value);
    }

    /// <summary>The frontmost place of a dialog that is always on top; 0 when none is open.</summary>
    public int AlwaysOnTopDialogFrontDepth => ActiveDepths(onTop: true).DefaultIfEmpty(0).Max();

    /// <summary>The backmost place of a dialog that is always on top; 0 when none is open.</summary>
    public int AlwaysOnTopDialogBackDepth => ActiveDepths(onTop: true).Aggregate(AlwaysOnTopDialogFrontDepth, Math.Min);

    /// <summary>The frontmost place of anything open in the dialog layer that is not always on top; 0 when none.</summary>
    public int ActiveFrontDepth => ActiveDepths(onTop: false).DefaultIfEmpty(0).Max();

    static List<string> ListDialogNames
    {
        get
        {
            if (listDialogNames is not { Count: > 0 } && Resources.Load<string>("Text/dialog") is { } text)
                listDialogNames = Json.Read<List<string>>(text);
            return listDialogNames ??= [];
        }
    }

    /// <summary>Reads the list of carried dialogs and hides the overlay, before the first frame.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        _ = ListDialogNames;
        IsModelOverlayVisible = false;
    }

    /// <summary>The instance may not have been shown, or set up, yet.</summary>
    public static UIDialog? GetDialogFromCacheOrCreateDefault(UIDialogName name)
    {
        var cache = Instance._cacheDialogPrefabs;
        if (!cache.GetValueOrDefault(name).IsAlive() && CreateDefault(name) is { } created)
            cache[name] = created;
        return cache.GetValueOrDefault(name).OrNull();
    }

    /// <summary>
    /// Builds the dialog of a name in the dialog layer: one that the program carries, found by its file name in the
    /// list, or else one that a downloaded bundle delivers.
    /// </summary>
    public static UIDialog? CreateDefault(UIDialogName name)
    {
        var file = name + TemplateExtension;
        var listed = ListDialogNames.Find(path => path.EndsWith(file, StringComparison.Ordinal));
        var template = Carried(
            listed?.Replace(TemplateExtension, "", StringComparison.Ordinal) ?? DIALOG_PREFAB_LOCATION + name
        );
        if (template is null && dialogBundles.TryGetValue(name, out var bundled))
            template = bundled;
        if (template is null)
        {
            Log.Error($"{DIALOG_PREFAB_LOCATION}{name} not found!");
            return null;
        }
        if (Activator.CreateInstance(template) is not UIDialog dialog)
        {
            Log.Error($"{DIALOG_PREFAB_LOCATION}{name} doesn't have component UIDialog!");
            return null;
        }
        return Ui.View(dialog).Build<UIDialog>(Instance.rectView);
    }

    /// <summary>The dialog that the program carries at a path of the list, named as its file is.</summary>
    static Type? Carried(string path) =>
        ListDialogNames.Contains(path + TemplateExtension, StringComparer.OrdinalIgnoreCase)
        && Enum.TryParse<UIDialogName>(path[(path.LastIndexOf('/') + 1)..], out var name)
            ? DialogCatalog.ClassOf(name)
            : null;

    /// <summary>
    /// Takes the dialogs that a downloaded bundle delivers: each delivery file lists them by name, and a later bundle's
    /// takes the place of an earlier one's. A name that is no dialog's stops the rest of that bundle.
    /// </summary>
    public static void LoadDialogFromAssetBundle(AssetBundle bundle)
    {
        foreach (
            var file in bundle.Files.Where(file =>
                file.Path.Contains("dialogasset", StringComparison.OrdinalIgnoreCase)
            )
        )
        {
            if (ReadDelivery(file) is not { } delivery)
                continue;
            foreach (var listed in delivery.listDialogs)
            {
                var name = listed.Parse<UIDialogName>();
                if (DialogCatalog.ClassOf(name) is { } template)
                    dialogBundles[name] = template;
            }
        }
    }

    /// <summary>
    /// The dialogs that a holder in a store's pack lists, by name: empty entries and None are passed over, and a dialog
    /// already delivered stays. A name that is no dialog's stops the rest.
    /// </summary>
    public static void AddDeliveredDialogs(IEnumerable<string?> listed)
    {
        foreach (var entry in listed)
        {
            if (string.IsNullOrEmpty(entry))
                continue;
            var name = entry.Parse<UIDialogName>();
            if (name != UIDialogName.None && DialogCatalog.ClassOf(name) is { } template)
                dialogBundles.TryAdd(name, template);
        }
    }

    static DialogBundleDelivery? ReadDelivery(ContentFile file)
    {
        try
        {
            return Json.Read<DialogBundleDelivery>(file.ReadText());
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>The delivery file of a bundle of dialogs: the names of the dialogs it delivers.</summary>
    sealed class DialogBundleDelivery
    {
        public List<string> listDialogs = [];
    }

    public void ShowDialog(
        UIDialogName name,
        object? parameter = null,
        UIMessageDialogName messageName = UIMessageDialogName.None,
        bool useMockup = false,
        bool ignoreOverlayDepth = false
    )
    {
        if (ControllerOf(name) is not { } controller)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Can't show dialog {0}", name));
            return;
        }
        var (shaded, shadeDepth) = (IsModelOverlayVisible, ModelOverlayDepth);
        if (!IsModelOverlayVisible && controller.isModelDialog)
            IsModelOverlayVisible = true;
        controller.messageDialogName = messageName;
        controller.DoShow(name, parameter, useMockup);
        // A show dropped while the dialog fades out leaves the shade as it was: raised, it would stay over the screen
        // with nothing on it once the fade ends.
        if (controller.Dialog is not { state: DialogState.Shown })
            (IsModelOverlayVisible, ModelOverlayDepth) = (shaded, shadeDepth);
        else if (IsModelOverlayVisible && controller.isModelDialog && !ignoreOverlayDepth)
            ModelOverlayDepth = controller.Dialog.Depth - 1;
        OnShowDialog?.Invoke(name);
    }

    public void HideDialog(
        UIDialogName name,
        UIMessageDialogName messageName = UIMessageDialogName.None,
        bool ignoreOverlayDepth = false
    )
    {
        if (ControllerOf(name) is not { } controller)
            return;
        controller.messageDialogName = messageName;
        controller.DoHide();
        PlaceOverlay(_ => true, ignoreOverlayDepth);
        OnCloseDialog?.Invoke(name);
    }

    /// <summary>Destroys the dialog at once. Its name cannot be shown again.</summary>
    public void DestroyDialog(UIDialogName name, UIMessageDialogName messageName = UIMessageDialogName.None)
    {
        if (ControllerOf(name) is not { } controller)
            return;
        controller.messageDialogName = messageName;
        controller.StopMotion();
        controller.Dialog?.SceneObject.DestroyNow();
        controller.SceneObject.DestroyNow();
        PlaceOverlay(dialog => dialog.IsModelBox);
    }

    /// <summary>
    /// Hides a dialog if it was ever opened and lets its built copy go, so that the next show builds it anew (in the
    /// language chosen since, for a dialog that words its texts once). Its controller stays: it opens again as ever.
    /// </summary>
    public void Discard(UIDialogName name)
    {
        if (DialogOf(name) is not { } dialog)
            return;
        HideDialog(name);
        ControllerOf(name)?.StopMotion();
        ControllerOf(name)?.ForgetWaitingShows();
        dialog.SceneObject.Destroy();
        _dialogState.Remove(name);
        _cacheDialogPrefabs.Remove(name);
    }

    public void HideAllActiveDialogs() => HideAllDialogsWithException();

    public void HideAllActiveDialogsWithException() => HideAllDialogsWithException([.. listDialogHideException]);

    public void HideAllDialogsWithException(params UIDialogName[] kept)
    {
        foreach (
            var dialog in Dialogs
                .Where(dialog => dialog.SceneObject.ActiveSelf && !kept.Contains(dialog.dialogName))
                .ToList()
        )
        {
            ControllerOf(dialog.dialogName)?.ForgetWaitingShows();
            HideDialog(dialog.dialogName);
        }
        IsModelOverlayVisible = false;
    }

    /// <summary>Each of the others is built anew when it is next shown.</summary>
    public void DestroyAllDialogsLoaded(params UIDialogName[] kept)
    {
        foreach (var name in _dialogState.Keys.Except(kept ?? []).ToList())
        {
            if (_dialogState[name] is not { } dialog)
                continue;
            // A fade under way would end on the copy built next, and close it.
            ControllerOf(name)?.StopMotion();
            dialog.SceneObject.Destroy();
            _dialogState.Remove(name);
            // The copy goes only at the end of the frame: a show before then must not take it.
            _cacheDialogPrefabs.Remove(name);
        }
        IsModelOverlayVisible = false;
    }

    /// <summary>Stops or resumes drawing the other shown dialogs, for one that covers them all.</summary>
    public void SetActiveOtherDialogs(UIDialogName skip, bool active, float delay = 0f)
    {
        foreach (var dialog in ShownDialogs.Where(dialog => dialog.dialogName != skip))
        {
            if (delay > 0f)
                dialog.AfterUnscaled(delay, () => dialog.canvas.Enabled = active);
            else
                dialog.canvas.Enabled = active;
        }
    }

    internal void Register(UIDialogName name, UIDialog? dialog) => _dialogState[name] = dialog;

    internal UIDialog? MessageDialogOf(UIMessageDialogName name) =>
        _messageDialogState.GetValueOrDefault(name).OrNull();

    internal void Register(UIMessageDialogName name, UIDialog? dialog) => _messageDialogState[name] = dialog;

    /// <summary>
    /// Places a dialog about to show: one always on top in front of everything, any other just above the frontmost open
    /// child of the layer or, while dialogs always on top are open, just below the backmost of them.
    /// </summary>
    internal void Raise(UIDialog dialog)
    {
        if (dialog.AlwaysOnTop)
            dialog.MoveFront();
        // An always-on-top dialog first in the layer counts too: above the frontmost child, the new one would cover it.
        else if (!ActiveDepths(onTop: true).Any())
            dialog.Depth = ActiveFrontDepth + 1;
        else
        {
            // Taken out from above the lowest one, the dialog leaves it where it stood; from below, one place lower.
            var back = AlwaysOnTopDialogBackDepth;
            dialog.Depth = dialog.Depth > back ? back : back - 1;
        }
    }

    /// <summary>Made when its name is first used. Null once that name was destroyed.</summary>
    UIDialogController? ControllerOf(UIDialogName name)
    {
        if (
            _indicesDialogControllers.TryGetValue(name, out var known)
            || name == UIDialogName.None
            || !Enum.IsDefined(name)
        )
            return known.OrNull();
        var settings = DialogCatalog.SettingsOf(name);
        var controller = new UIDialogController
        {
            isModelDialog = settings.Modal,
            queuesShows = settings.QueuesShows,
            alwaysOnTop = settings.AlwaysOnTop,
            hideAction = settings.HideAction,
        };
        var holder = new SceneObject($"{name} controller", SceneObject, new RectTransform());
        DialogMotions.Give(holder, controller, settings.Motion);
        holder.AddComponent(controller);
        controller.Init(this, name);
        Register(controller);
        return _indicesDialogControllers[name];
    }

    /// <summary>The first controller of a name wins; a second is set up but never shown through.</summary>
    void Register(UIDialogController controller)
    {
        if (!_indicesDialogControllers.TryAdd(controller.dialogName, controller))
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Contain key dialogName:{0}", controller.dialogName));
    }

    /// <summary>Puts the overlay just under the frontmost open dialog that counts, or hides it when none does.</summary>
    void PlaceOverlay(Func<UIDialog, bool> counts, bool keepDepth = false)
    {
        var front = Layer.LastOrDefault(dialog => dialog.state != DialogState.Hiding && counts(dialog));
        IsModelOverlayVisible = front is not null;
        if (keepDepth)
            return;
        ModelOverlayDepth = 0;
        if (front is not null)
            ModelOverlayDepth = front.Depth - 1;
    }
}
