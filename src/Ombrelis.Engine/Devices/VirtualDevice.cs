namespace Ombrelis.Engine;

/// <summary>A machine that is not there: it notes what the game asks of it and answers as a test has told it to.</summary>
public sealed class VirtualDevice : IDevice
{
    public string Clipboard { get; set; } = "";
    public bool AcceptsText { get; set; }
    public bool KeepsScreenOn { get; set; }
    public List<Uri> OpenedLinks { get; } = [];
    public List<(string Title, string Message)> Messages { get; } = [];

    /// <summary>What the file picker answers; null gives up.</summary>
    public string? FileToPick { get; set; }

    /// <summary>The button with which message boxes are answered.</summary>
    public int ButtonToPress { get; set; }

    public void PickFile(FileFilter filter, Action<string?> picked) => picked(FileToPick);

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public int ShowMessage(string title, string message, IReadOnlyList<string> buttons)
    {
        Messages.Add((title, message));
        return ButtonToPress;
    }
}
