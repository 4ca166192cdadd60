using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ombrelis.Desktop.Tests;

/// <summary>A private X server for this process's windows, with a mouse and keyboard to work and a screen to read.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrelis-display-");
    readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1024x24", "-fbdir", folder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        SetVariable("DISPLAY", $":{server.StandardOutput.ReadLine()}");
        SetVariable("WAYLAND_DISPLAY", "");
        SetVariable("SDL_AUDIO_DRIVER", "dummy");
    }

    /// <summary>Runs xdotool to its end.</summary>
    public static void Do(string command)
    {
        using var tool = Process.Start("xdotool", command);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The server keeps its screen in a file: a big-endian header, a palette, then rows of BGRX.</summary>
    public SKColor PixelAt(int x, int y)
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (headerSize, rowSize, paletteEntries) = (Field(0), Field(12), Field(19));
        var at = headerSize + paletteEntries * 12 + y * rowSize + x * 4;
        return new(dump[at + 2], dump[at + 1], dump[at]);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket away with it.
        using var request = Process.Start("sh", ["-c", $"kill {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    // .NET keeps its own copy of the environment, which native code does not see.
    static void SetVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        Assert.Equal(0, SetNativeVariable(name, value, overwrite: 1));
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
