namespace Ombrelis.UI;

public enum DialogMotion
{
    /// <summary>Springs up from a little smaller.</summary>
    Pop,

    /// <summary>For a whole page, or a bubble that must stay where it points.</summary>
    Fade,

    /// <summary>None, or that of the dialog's own animator, with its states "Open" and "Close".</summary>
    Own,
}

/// <summary>How a dialog behaves, where that is not the usual.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DialogAttribute : Attribute
{
    /// <summary>For a class that is not called as its dialog is.</summary>
    public UIDialogName Name { get; set; }

    /// <summary>Dims and blocks what is behind it.</summary>
    public bool Modal { get; set; } = true;

    public bool AlwaysOnTop { get; set; }
    public DialogMotion Motion { get; set; }
    public UIDialogController.HideAction HideAction { get; set; }

    /// <summary>
    /// A show asked for while the dialog is open or closing waits for it to close and then comes in its turn, where the
    /// others drop it: for a dialog that tells of something already done, which must not go untold.
    /// </summary>
    public bool QueuesShows { get; set; }
}
