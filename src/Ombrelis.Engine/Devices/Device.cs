namespace Ombrelis.Engine;

/// <summary>The machine that the game runs on. A world without a window has a <see cref="VirtualDevice"/>.</summary>
public static class Device
{
    public static IDevice Current
    {
        get => State.Device;
        set => State.Device = value;
    }

    public static string Clipboard
    {
        get => Current.Clipboard;
        set => Current.Clipboard = value;
    }

    /// <summary>On while a text field is being edited.</summary>
    public static bool AcceptsText
    {
        get => Current.AcceptsText;
        set => Current.AcceptsText = value;
    }

    /// <inheritdoc cref="IDevice.KeepsScreenOn"/>
    public static bool KeepsScreenOn
    {
        get => Current.KeepsScreenOn;
        set => Current.KeepsScreenOn = value;
    }

    /// <summary>Pictures a second. The world steps sixty times a second however seldom it is drawn.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value is > 0 and < Time.StepsPerSecond ? value : Time.StepsPerSecond;
    }

    public static bool HasFocus => World.Current.HasFocus;
    public static bool IsQuitting => State.IsQuitting;

    static DeviceState State => World.Current.Get<DeviceState>();

    /// <summary>Ends the game once this frame is over.</summary>
    public static void Quit() => State.IsQuitting = true;

    /// <summary>Answers at the start of a later frame, with null when nothing was chosen.</summary>
    public static void PickFile(FileFilter filter, Action<string?> picked)
    {
        var world = World.Current;
        Current.PickFile(filter, path => world.Post(() => picked(path)));
    }

    /// <summary>Opens a web page. Addresses come from servers and players, so any other scheme is refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"'{address}' is not a web address and was not opened.");
            return false;
        }
        Current.OpenLink(uri);
        return true;
    }

    /// <summary>
    /// Opens a new mail to one address of the game's own settings. Only a "mailto:" link whose address is a single
    /// plain mail address is opened.
    /// </summary>
    public static bool OpenMail(string link)
    {
        var target = link.StartsWith("mailto:", StringComparison.Ordinal) ? link[7..].Split('?')[0] : "";
        if (
            !System.Net.Mail.MailAddress.TryCreate(target, out var address)
            || address.Address != target
            || !Uri.TryCreate(link, UriKind.Absolute, out var uri)
        )
        {
            Log.Warning($"'{link}' is not a mail link and was not opened.");
            return false;
        }
        Current.OpenLink(uri);
        return true;
    }

    /// <inheritdoc cref="IDevice.ShowMessage"/>
    public static int ShowMessage(string title, string message, params string[] buttons) =>
        Current.ShowMessage(title, message, buttons is [] ? ["OK"] : buttons);

    sealed class DeviceState : WorldSystem
    {
        public IDevice Device { get; set; } = new VirtualDevice();
        public int TargetFrameRate { get; set; } = Time.StepsPerSecond;
        public bool IsQuitting { get; set; }
    }
}
