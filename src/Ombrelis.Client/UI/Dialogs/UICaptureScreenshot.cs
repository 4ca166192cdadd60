namespace Ombrelis.UI;

/// <summary>
/// The view that dialogs which capture the screen behind them ask to capture and to clear. Nothing is captured: a
/// dialog draws over the live screen.
/// </summary>
public sealed class UICaptureScreenshot : View
{
    public Camera? cameraUI;
    public Image? img;
    public Sprite? renderTexture;
    public Sprite? screenShot;
    public Rect rectPixel;

    public void Init() { }

    public void CaptureUI() { }

    public void Clear() { }
}
