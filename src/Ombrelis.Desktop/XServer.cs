using System.Runtime.InteropServices;
using System.Text;

namespace Ombrelis.Desktop;

/// <summary>What the X server offers, asked over a connection of its own and before any GL is loaded.</summary>
static unsafe class XServer
{
    /// <summary>The ways a GL driver reaches a graphics card through the X server.</summary>
    public static readonly string[] DirectRendering = ["DRI3", "DRI2", "NV-GLX"];

    /// <summary>Whether the server offers any of the extensions; null when there is no X server to ask.</summary>
    public static bool? OffersAny(IEnumerable<string> extensions)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return null;
        if (
            !NativeLibrary.TryGetExport(library, "XOpenDisplay", out var openAddress)
            || !NativeLibrary.TryGetExport(library, "XQueryExtension", out var queryAddress)
            || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var closeAddress)
        )
            return null;
        var open = (delegate* unmanaged<byte*, nint>)openAddress;
        var query = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)queryAddress;
        var close = (delegate* unmanaged<nint, int>)closeAddress;

        // The same server as SDL's: both go by the DISPLAY variable.
        var display = open(null);
        if (display == 0)
            return null;
        try
        {
            foreach (var extension in extensions)
            {
                var name = Encoding.ASCII.GetBytes(extension + '\0');
                int opcode,
                    firstEvent,
                    firstError;
                fixed (byte* text = name)
                {
                    if (query(display, text, &opcode, &firstEvent, &firstError) != 0)
                        return true;
                }
            }
            return false;
        }
        finally
        {
            close(display);
        }
    }
}
