namespace Lantern.Engine.Drawing;

static class Upload
{
    /// <summary>
    /// The picture as a texture of <paramref name="gpu"/>, its pixels in main memory let go; as it is, for a canvas in main memory.
    /// With a software GPU a texture lies in main memory too, and keeping both would cost the picture twice.
    /// </summary>
    public static SKImage ToGpu(SKImage image, GRContext? gpu, bool withMipmaps = false)
    {
        if (gpu is null || image.ToTextureImage(gpu, withMipmaps) is not { } texture)
            return image;

        image.Dispose();
        return texture;
    }
}
