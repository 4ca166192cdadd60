using System.Diagnostics;
using Ombrelis.Tests;
using SkiaSharp;

namespace Ombrelis.Desktop.Tests;

/// <summary>Opens the real window on a virtual display, works it with a real mouse and keyboard, and reads the pixels.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class WindowTests
{
    const string Title = "Window under test";

    static readonly PlateStyle unlit = new(Color.Rgb(0xff0000));
    static readonly PlateStyle lit = new(Color.Rgb(0x0000ff));

    [LinuxFact]
    public void TheWindowWorksWithGlAndWithout()
    {
        using VirtualDisplay display = new();
        Exercise(display, withGl: true);
        // The virtual display's GL is emulated, so a window left to choose falls back.
        Exercise(display, withGl: false);
    }

    /// <summary>
    /// A window left to choose asks the X server before it loads any GL: the virtual display offers no way to a graphics
    /// card, while the same question finds what it does offer.
    /// </summary>
    [LinuxFact]
    public void AVirtualDisplayIsKnownForEmulatedGlBeforeAnyIsLoaded()
    {
        using VirtualDisplay display = new();
        Assert.True(XServer.OffersAny(["BIG-REQUESTS", "DRI3"]));
        Assert.False(XServer.OffersAny(XServer.DirectRendering));
    }

    static void Exercise(VirtualDisplay display, bool withGl)
    {
        using DesktopHost host = new(new(Title) { UseGl = withGl ? true : null });
        Assert.Equal(withGl, host.Window.UsesGl);
        Plate lamp = null!;
        var button = Ui.Plate(unlit).Bind(out lamp).Size(400f).At(Anchor.TopLeft).OnClick(() => lamp.Style = lit);
        Ui.Canvas("Test", 0, Ui.Plate(PlateStyle.Plain), button).Build();

        // At 900x800 the game is 450 wide, between bars of 225.
        VirtualDisplay.Do(
            $"search --sync --name \"{Title}\" windowmove %1 0 0 windowsize --sync %1 900 800 windowfocus %1"
        );
        RunUntil(() => display.PixelAt(230, 80) == SKColors.Red && display.PixelAt(670, 790) == SKColors.White);
        Assert.Equal(SKColors.Black, display.PixelAt(220, 80));

        // No frame runs while xdotool does, so the press and the release arrive together.
        VirtualDisplay.Do("mousemove 300 80 click 1");
        RunUntil(() => Input.PointerPressed);
        Assert.True(Input.PointerReleased);
        // Read beside the pointer, whose arrow is drawn into the screen.
        RunUntil(() => display.PixelAt(250, 80) == SKColors.Blue);

        Device.AcceptsText = true;
        VirtualDisplay.Do("click 4 key shift+w ctrl+v Escape");
        List<InputEvent> heard = [];
        RunUntil(() =>
        {
            heard.AddRange(Input.Events);
            return Input.BackReleased;
        });
        InputEvent[] expected =
        [
            InputEvent.Wheel(new(180f, 1728f), Vector2.Up),
            InputEvent.Typed("W"),
            InputEvent.KeyPress(Key.Paste),
            InputEvent.KeyPress(Key.Back),
            InputEvent.KeyRelease(Key.Back),
        ];
        Assert.Equal(expected, heard.Where(input => input.Kind != InputKind.PointerMove));

        Device.Clipboard = "Ærin";
        Assert.Equal("Ærin", Device.Clipboard);

        // A window that cannot be seen is neither painted nor run at full pace.
        VirtualDisplay.Do($"search --sync --name \"{Title}\" windowunmap --sync %1");
        RunUntil(() => !host.Window.IsVisible);
        VirtualDisplay.Do($"search --sync --name \"{Title}\" windowmap --sync %1");
        RunUntil(() => host.Window.IsVisible);

        void RunUntil(Func<bool> condition)
        {
            var waited = Stopwatch.StartNew();
            do
            {
                Assert.True(waited.Elapsed < TimeSpan.FromMinutes(2), $"Timed out with GL {(withGl ? "on" : "off")}.");
                host.RunFrame(steps: 1);
            } while (!condition());
        }
    }
}
