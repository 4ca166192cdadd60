namespace Ombrelis.UI;

/// <summary>The least a popup needs: it says when it is shown and closes itself.</summary>
public class UISampleDialog : UIDialog
{
    /// <summary>Leaves the drawing layer as it is, to show that a popup decides for itself.</summary>
    public override void Shown() => Log.Info("Sample show");

    public void Close() => UIManager.HideDialog(dialogName);
}

/// <summary>A popup that keeps the base's showing and only closes itself.</summary>
public class UISampleDialogAlt : UIDialog
{
    public void Close() => UIManager.HideDialog(dialogName);
}
