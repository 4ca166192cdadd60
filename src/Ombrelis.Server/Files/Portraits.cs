using SkiaSharp;

namespace Ombrelis.Server;

/// <summary>
/// A player's own picture is stored as the server draws it from what was uploaded: a JPEG that decodes whole, scaled
/// to fit the avatar's square and encoded afresh, so that whatever else the upload carried is never served.
/// </summary>
public static class Portraits
{
    /// <summary>The side of the square a stored picture fits in: the size the client sends and shows it at.</summary>
    public const int Side = 256;

    /// <summary>A picture larger than this on a side is no portrait, and decoding it would take too much memory.</summary>
    public const int MostUploadedSide = 4096;

    const int Quality = 75;

    /// <summary>The picture as it is stored, or null for an upload that is no JPEG or that does not decode whole.</summary>
    public static byte[]? Redrawn(byte[] upload)
    {
        using var data = SKData.CreateCopy(upload);
        using var codec = SKCodec.Create(data);
        if (
            codec is not { EncodedFormat: SKEncodedImageFormat.Jpeg, Info: var info }
            || info.Width is < 1 or > MostUploadedSide
            || info.Height is < 1 or > MostUploadedSide
        )
            return null;
        // A JPEG decodes at a fraction of its size for next to nothing; the rest of the way is a resampling.
        var decodedSize = codec.GetScaledDimensions(Math.Min(1f, (float)Side / Math.Max(info.Width, info.Height)));
        using SKBitmap decoded = new(new SKImageInfo(decodedSize.Width, decodedSize.Height, SKColorType.Rgba8888));
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success)
            return null;
        var fit = Math.Min(1f, (float)Side / Math.Max(decoded.Width, decoded.Height));
        SKImageInfo stored = new(
            Math.Max(1, (int)MathF.Round(decoded.Width * fit)),
            Math.Max(1, (int)MathF.Round(decoded.Height * fit)),
            SKColorType.Rgba8888
        );
        using var scaled =
            stored.Size == decoded.Info.Size
                ? decoded.Copy()
                : decoded.Resize(stored, new SKSamplingOptions(SKFilterMode.Linear));
        using var image = SKImage.FromBitmap(scaled);
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg?.ToArray();
    }
}
