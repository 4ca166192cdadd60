using System.Globalization;

namespace Ombrelis.UI;

/// <summary>Owns every popup, and keeps the modal overlay under the one in front.</summary>
public sealed partial class UIDialogManager : UISingleton<UIDialogManager>
{
    readonly Dictionary<UIDialogName, UIDialog> _cacheDialogPrefabs = [];
    readonly Dictionary<UIDialogName, UIDialogController> _indicesDialogControllers = [];
    readonly OrderedDictionary<UIDialogName, UIDialog> _dialogState = [];

    /// <summary>The parent of every dialog and of the overlay.</summary>
    public SceneObject rectView = null!;

    public SceneObject modelOverlay = null!;
    public Action<UIDialogName>? OnShowDialog;
    public Action<UIDialogName>? OnCloseDialog;

    public bool IsModelOverlayVisible
    {
        get => modelOverlay.ActiveSelf;
        set => modelOverlay.SetActive(value);
    }

    /// <summary>The instance may not have been shown, or set up, yet.</summary>
    public static UIDialog? GetDialogFromCacheOrCreateDefault(UIDialogName name)
    {
        var cache = Instance._cacheDialogPrefabs;
        if (!cache.GetValueOrDefault(name).IsAlive() && CreateDefault(name) is { } created)
            cache[name] = created;
        return cache.GetValueOrDefault(name).OrNull();
    }

    public static UIDialog? CreateDefault(UIDialogName name)
    {
        if (DialogCatalog.Create(name) is { } dialog)
            return Ui.View(dialog).Build<UIDialog>(Instance.rectView);
        Log.Error($"Dialogs/{name} not found!");
        return null;
    }

    public void ShowDialog(
        UIDialogName name,
        object? parameter = null,
        UIMessageDialogName messageName = UIMessageDialogName.None,
        bool ignoreOverlayDepth = false
    )
    {
        if (ControllerOf(name) is not { } controller)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Can't show dialog {0}", name));
            return;
        }
        if (DialogCatalog.ClassOf(name) is null)
        {
            UIManager.ShowNotAvailableYet();
            return;
        }

        controller.messageDialogName = messageName;
        controller.DoShow(parameter);
        if (controller is { isModelDialog: true, Dialog.state: DialogState.Shown })
            PlaceOverlay(dialog => dialog.IsModelBox, ignoreOverlayDepth);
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
    public void DestroyDialog(UIDialogName name)
    {
        if (ControllerOf(name) is not { } controller)
            return;
        controller.KillTweens();
        controller.Dialog?.SceneObject.DestroyNow();
        controller.SceneObject.DestroyNow();
        PlaceOverlay(dialog => dialog.IsModelBox);
    }

    /// <summary>Hides and destroys a dialog if it was ever opened, so that it is built anew the next time.</summary>
    public void Discard(UIDialogName name)
    {
        if (DialogOf(name) is null)
            return;
        HideDialog(name);
        DestroyDialog(name);
    }

    public void HideAllActiveDialogs() => HideAllDialogsWithException();

    public void HideAllActiveDialogsWithException() =>
        HideAllDialogsWithException([
            .. _dialogState.Keys.Where(name => DialogCatalog.SettingsOf(name).SurvivesReconnect),
        ]);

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
        Cover(null);
        IsModelOverlayVisible = false;
    }

    /// <summary>Each of the others is built anew when it is next shown.</summary>
    public void DestroyAllDialogsLoaded(params UIDialogName[] kept)
    {
        foreach (var name in _dialogState.Keys.Except(kept).ToList())
        {
            ControllerOf(name)?.KillTweens();
            ControllerOf(name)?.ForgetWaitingShows();
            DialogOf(name)?.SceneObject.Destroy();
            _dialogState.Remove(name);
            _cacheDialogPrefabs.Remove(name);
        }
        Cover(null);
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

    internal void Register(UIDialogName name, UIDialog dialog) => _dialogState[name] = dialog;

    /// <summary>Brings a dialog in front of all others but those that are always on top.</summary>
    internal void Raise(UIDialog dialog)
    {
        dialog.MoveFront();
        if (!dialog.AlwaysOnTop && Layer.FirstOrDefault(other => other.AlwaysOnTop) is { } lowest)
            dialog.Depth = lowest.Depth;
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
            motion = settings.Motion,
        };
        controller.Init(this, name);
        new SceneObject($"{name} controller", SceneObject, new RectTransform()).AddComponent(controller);
        Register(controller);
        return _indicesDialogControllers[name];
    }

    /// <summary>The first controller of a name wins; a second is set up but never shown through.</summary>
    void Register(UIDialogController controller)
    {
        if (!_indicesDialogControllers.TryAdd(controller.dialogName, controller))
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Contain key dialogName:{0}", controller.dialogName));
    }

    /// <summary>The dialogs under a ribbon that a modal one in front keeps out of sight, to be drawn again after.</summary>
    readonly HashSet<UIDialog> covered = [];

    /// <summary>
    /// The modal dialogs under a ribbon that stand open behind <paramref name="front"/>. Seen through the shade, one
    /// showed its ribbon and close button round the front one's; a whole page behind one has nothing that stands out
    /// and stays dimmed as the screen is.
    /// </summary>
    IEnumerable<UIDialog> DialogsCoveredBy(UIDialog? front) =>
        front is not { IsModelBox: true }
            ? []
            : Layer
                .TakeWhile(dialog => dialog != front)
                .Where(dialog =>
                    dialog.state != DialogState.Hiding
                    && dialog.IsModelBox
                    && dialog.SceneObject.SelfAndDescendants().Any(part => part.Name == "Ribbon")
                );

    /// <summary>
    /// A dialog in front stands on the dimmed screen, as it does alone: those under a ribbon behind it are not drawn
    /// until it goes.
    /// </summary>
    void Cover(UIDialog? front)
    {
        var now = DialogsCoveredBy(front).ToHashSet();
        foreach (var uncovered in covered.Where(dialog => !now.Contains(dialog) && dialog.IsAlive()))
            uncovered.canvas.Enabled = true;
        foreach (var hidden in now)
            hidden.canvas.Enabled = false;
        covered.Clear();
        covered.UnionWith(now);
    }

    /// <summary>Puts the overlay just under the frontmost open dialog that counts, or hides it when none does.</summary>
    void PlaceOverlay(Func<UIDialog, bool> counts, bool keepDepth = false)
    {
        var front = Layer.LastOrDefault(dialog => dialog.state != DialogState.Hiding && counts(dialog));
        IsModelOverlayVisible = front is not null;
        Cover(front);
        if (keepDepth)
            return;
        modelOverlay.SetAsFirstSibling();
        if (front is not null)
            modelOverlay.SiblingIndex = front.Depth - 1;
    }
}
