namespace Ombrelis.UI;

/// <summary>
/// The view under the interface's root that dialogs ask to hold a still of the screen behind them. Taking the still is
/// not part of this game: each request leaves the view as it is.
/// </summary>
public sealed class UICaptureScreenshot : Widget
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
