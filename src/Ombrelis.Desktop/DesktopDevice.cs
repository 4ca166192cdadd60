/*
 * Carries out the game's device requests through SDL, using the game window where a call needs
 * one. A refused request becomes a logged warning through WarnUnless, not an exception. Message
 * boxes block until answered, while PickFile returns at once and gets its answer later in
 * OnPicked, so its native memory and callback travel together in a PickRequest.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ombrelis.Desktop;

/// <summary>The desktop's clipboard, keyboard, browser and native dialogs.</summary>
sealed unsafe class DesktopDevice(GameWindow window) : IDevice
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => WarnUnless(SDL_SetClipboardText(value), "copy the text");
    }

    public bool AcceptsText
    {
        get => SDL_TextInputActive(window.Handle);
        set =>
            WarnUnless(value ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle), "switch typing");
    }

    public bool KeepsScreenOn
    {
        get => !SDL_ScreenSaverEnabled();
        set => WarnUnless(value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver(), "switch the screen saver");
    }

    public void OpenLink(Uri address) => WarnUnless(SDL_OpenURL(address.AbsoluteUri), "open the browser");

    public void PickFile(FileFilter filter, Action<string?> picked)
    {
        // The dialog reads the filter for as long as it is open.
        NativeScope memory = new();
        var filters = memory.Allocate<SDL_DialogFileFilter>(1);
        filters->name = memory.Text(filter.Name);
        // The extensions "png" and "jpg" become "png;jpg"; an empty list accepts any file.
        filters->pattern = memory.Text(filter.Extensions is [] ? "*" : string.Join(';', filter.Extensions));
        // SDL keeps just a number, so the handle is what stops the request from being collected
        // before OnPicked frees it.
        var request = GCHandle.ToIntPtr(GCHandle.Alloc(new PickRequest(memory, picked)));
        SDL_ShowOpenFileDialog(&OnPicked, request, window.Handle, filters, 1, (byte*)null, allow_many: false);
    }

    public int ShowMessage(string title, string message, IReadOnlyList<string> buttons)
    {
        using NativeScope memory = new();
        SDL_MessageBoxData box = new()
        {
            flags =
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION
                | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            window = window.Handle,
            title = memory.Text(title),
            message = memory.Text(message),
            numbuttons = buttons.Count,
            buttons = memory.Allocate<SDL_MessageBoxButtonData>(buttons.Count),
        };
        // Each button's ID is its index, so the number returned points into the caller's list.
        for (var i = 0; i < buttons.Count; i++)
            box.buttons[i] = new() { buttonID = i, text = memory.Text(buttons[i]) };

        // Stays -1 when the box cannot be shown.
        var pressed = -1;
        WarnUnless(SDL_ShowMessageBox(&box, &pressed), $"show \"{message}\"");
        return pressed;
    }

    /// <summary>
    /// SDL may call this from another thread than the one that opened the dialog.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnPicked(nint userData, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(userData);
        var (memory, picked) = (PickRequest)handle.Target!;
        // The request is unpacked first, because the handle cannot be read once freed.
        handle.Free();
        memory.Dispose();
        WarnUnless(paths is not null, "open the file picker");
        // A null list means failure, whereas a cancelled dialog gives a list whose first entry is
        // null; the callback receives null in both cases.
        picked(paths is null ? null : Marshal.PtrToStringUTF8((nint)paths[0]));
    }

    static void WarnUnless(bool succeeded, string action)
    {
        if (!succeeded)
            Log.Warning($"Could not {action}: {SDL_GetError()}");
    }

    sealed record PickRequest(NativeScope Memory, Action<string?> Picked);
}
