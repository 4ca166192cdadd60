using SkiaSharp;

namespace Ombrelis.Desktop;

public sealed record WindowOptions(string Title)
{
    /// <summary>By default the window fits the display.</summary>
    public SKSizeI? Size { get; init; }

    /// <summary>By default GL is used where a graphics card is behind it. Emulated GL is far slower than none.</summary>
    public bool? UseGl { get; init; }

    /// <summary>For measuring: presenting waits until the picture is finished, and not for the display.</summary>
    public bool Unthrottled { get; init; }
}

/// <summary>There is nowhere to open a window. The message is one line, meant for the player.</summary>
public sealed class NoDisplayException(string reason)
    : Exception($"Cannot open a window: no display is available ({reason}).");
