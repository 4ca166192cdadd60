using SkiaSharp;

namespace Ombrelis.Core;

/// <summary>Lets the player choose a picture of their own. A cancelled or unreadable choice gives null.</summary>
public static class NativeUtil
{
    static readonly FileFilter pictures = new("Pictures", "png", "jpg", "jpeg", "webp");

    public static void LoadTexture2DFromGallery(Action<SKImage?> callback) =>
        Device.PickFile(pictures, path => callback(File.Exists(path) ? SKImage.FromEncodedData(path) : null));

    public static void LoadSpriteFromGallery(Action<Sprite?> callback) =>
        LoadTexture2DFromGallery(picture => callback(picture is null ? null : Sprite.FromImage("Picked", picture)));
}
