using SkiaSharp;

namespace Ombrelis.Server.Tests;

/// <summary>Real pictures for the file store's tests, drawn and encoded as a client would.</summary>
static class Pictures
{
    /// <summary>A JPEG of that size: a gradient, or noise, which encodes large.</summary>
    public static byte[] Jpeg(int width, int height, bool noise = false, int quality = 75) =>
        Encoded(width, height, SKEncodedImageFormat.Jpeg, noise, quality);

    public static byte[] Png(int width, int height) => Encoded(width, height, SKEncodedImageFormat.Png, false, 100);

    /// <summary>The picture's size, or null when it is no JPEG that decodes.</summary>
    public static SKSizeI? JpegSize(byte[] file)
    {
        using var codec = SKCodec.Create(SKData.CreateCopy(file));
        return codec is { EncodedFormat: SKEncodedImageFormat.Jpeg } ? codec.Info.Size : null;
    }

    /// <summary>
    /// The picture grown to that many bytes by comment segments after its start marker: still a JPEG that decodes,
    /// carrying what a viewer should never be served.
    /// </summary>
    public static byte[] Padded(byte[] jpeg, int length, byte fill = 0x5A)
    {
        List<byte> file = [.. jpeg[..2]];
        for (var left = length - jpeg.Length; left > 0; )
        {
            var carried = Math.Min(left - 4, 65_000);
            // A segment carries at least a byte: the last few bytes go with the one before.
            if (left - 4 - carried is > 0 and < 5)
                carried -= 5;
            file.AddRange([0xFF, 0xFE, (byte)((carried + 2) >> 8), (byte)(carried + 2)]);
            file.AddRange(Enumerable.Repeat(fill, carried));
            left -= carried + 4;
        }
        file.AddRange(jpeg[2..]);
        return [.. file];
    }

    static byte[] Encoded(int width, int height, SKEncodedImageFormat format, bool noise, int quality)
    {
        using SKBitmap bitmap = new(width, height);
        Random draw = new(width * 31 + height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            bitmap.SetPixel(
                x,
                y,
                noise
                    ? new((uint)draw.Next() | 0xFF000000)
                    : new((byte)(x * 255 / width), (byte)(y * 255 / height), 128)
            );
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
