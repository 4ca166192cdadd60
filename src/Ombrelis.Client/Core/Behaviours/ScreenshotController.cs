using System.Globalization;

namespace Ombrelis.Core;

/// <summary>For pictures of the game: each number key saves the screen, 1 at its own size up to 0 at ten times it.</summary>
public sealed class ScreenshotController : Component
{
    static readonly Key[] keys =
    [
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.Digit5,
        Key.Digit6,
        Key.Digit7,
        Key.Digit8,
        Key.Digit9,
        Key.Digit0,
    ];

    protected override void OnUpdate()
    {
        for (var index = 0; index < keys.Length; index++)
        {
            if (!Input.KeyPressed(keys[index]))
                continue;
            var size = index + 1;
            var seconds = Time.SinceSceneLoad.ToString(CultureInfo.InvariantCulture);
            ScreenCapture.CaptureScreenshot($"ScreenshotSize{size}-{seconds}.png", size);
        }
    }
}
