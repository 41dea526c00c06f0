namespace Lantern.Engine.Assets;

/// <summary>Decodes pictures that come from outside, refusing the damaged and the oversized before any memory is spent.</summary>
public static class PictureDecoder
{
    /// <summary>The most pixels that a picture may have on a side.</summary>
    public const int MaxSide = 4096;

    /// <summary>Decodes a whole picture, one pixel to a canvas unit, on any thread; null when it is refused.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = OpenCodec(data);
        if (codec is null)
        {
            return null;
        }

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        bitmap.SetImmutable();
        return Picture.Of(SKImage.FromBitmap(bitmap));
    }

    /// <summary>An image that is decoded when it is first drawn; null when it is refused.</summary>
    internal static SKImage? Defer(SKData encoded)
    {
        using var codec = OpenCodec(encoded);
        return codec is null ? null : SKImage.FromEncodedData(encoded);
    }

    static SKCodec? OpenCodec(SKData data)
    {
        var codec = SKCodec.Create(data);
        if (codec is { Info: { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } })
        {
            return codec;
        }

        codec?.Dispose();
        return null;
    }
}
