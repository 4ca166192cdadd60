using SkiaSharp;

namespace Ombrelis.Assets;

/// <summary>Pictures from outside the game, which may be anything at all.</summary>
public static class RawImage
{
    public const int MaxBytes = 4 << 20;
    public const int MaxSide = 2048;

    /// <summary>Null unless it is a PNG or a JPEG of a sane size, which is checked before any pixel is decoded.</summary>
    public static Sprite? GenerateSpriteFromRawImage(string name, byte[]? bytes, Vector2? pivot = null)
    {
        if (bytes is not { Length: > 0 and <= MaxBytes })
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (
            codec
            is not {
                EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg,
                Info: { Width: <= MaxSide, Height: <= MaxSide },
            }
        )
            return null;
        using var pixels = SKBitmap.Decode(codec);
        return pixels is null ? null : Sprite.FromImage(name, SKImage.FromBitmap(pixels), pivot);
    }
}
