namespace Ombrelis.UI;

public static class DialogClosing
{
    /// <summary>
    /// Closes a dialog that finds, while it is being shown, that it has nothing to show: a hide asked for in the middle
    /// of a show is dropped, so the close waits for the show to be through.
    /// </summary>
    public static void CloseDialogOnceShown(this UIDialog dialog)
    {
        if (dialog.state == DialogState.Showing)
            dialog.AfterUnscaled(0f, dialog.CloseDialog);
        else
            dialog.CloseDialog();
    }
}
