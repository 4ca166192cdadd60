/*
 * Tells which dialogs are open from two sources: the layer's active children, for placing dialogs
 * and the overlay, and the registered dialogs, by state. The two can disagree: a dialog fading out
 * is still an active child but no longer counts as shown.
 */
namespace Ombrelis.UI;

public sealed partial class UIDialogManager
{
    public bool isAnyDialogShown => ShownDialogs.Any();

    /// <summary>The active dialogs, back to front.</summary>
    internal IEnumerable<UIDialog> Layer =>
        rectView
            .Children.Where(child => child.ActiveSelf)
            .Select(child => child.GetComponent<UIDialog>())
            .OfType<UIDialog>();

    /// <summary>The places of the open children of the dialog layer that are, or are not, dialogs always on top.</summary>
    IEnumerable<int> ActiveDepths(bool onTop) =>
        rectView
            .Children.Select((child, depth) => (child, depth))
            .Where(entry =>
                entry.child.ActiveSelf && (entry.child.GetComponent<UIDialog>() is { AlwaysOnTop: true }) == onTop
            )
            .Select(entry => entry.depth);

    /// <summary>
    /// An entry can be null or hold a destroyed dialog, so both are passed over; the order is that
    /// of registration, not depth.
    /// </summary>
    IEnumerable<UIDialog> Dialogs => _dialogState.Values.OfType<UIDialog>().Where(dialog => dialog.IsAlive());

    IEnumerable<UIDialog> ShownDialogs => Dialogs.Where(dialog => dialog.state == DialogState.Shown);

    /// <summary>
    /// A copy, so showing or hiding dialogs while going through it does not disturb the loop.
    /// </summary>
    public static List<UIDialog> GetListDialogsActive() => [.. Instance.ShownDialogs];

    public bool IsDialogActivating(UIDialogName name) => GetDialogShownByDialogName(name) is not null;

    public UIDialog? GetDialogShownByDialogName(UIDialogName name) =>
        DialogOf(name) is { state: DialogState.Shown } dialog ? dialog : null;

    /// <summary>
    /// With null or an empty collection, any shown dialog counts.
    /// </summary>
    public bool HasActiveDialog(IReadOnlyCollection<UIDialogName>? excluded = null) =>
        ShownDialogs.Any(dialog => excluded?.Contains(dialog.dialogName) != true);

    internal UIDialog? DialogOf(UIDialogName name) => _dialogState.GetValueOrDefault(name).OrNull();
}
