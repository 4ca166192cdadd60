namespace Ombrelis.Features.Events;

// What the treasure hunt needs of the collector before the collector has its dialog.
public static class TheCollector
{
    /// <summary>The collector's chests of an event; until its dialog is built, the "not available yet" notice.</summary>
    [Unbuilt]
    public static void Open(GameEventType eventType) => UIManager.ShowDialog(UIDialogName.PopupTheCollector);
}
