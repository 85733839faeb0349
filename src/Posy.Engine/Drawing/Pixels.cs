using SkiaSharp;

namespace Posy.Engine.Drawing;

/// <summary>Pixels for pictures whose size follows the window's, which may be more than there is room for.</summary>
public static class Pixels
{
    /// <summary>Beyond this, Skia can neither count nor address one picture's bytes.</summary>
    private const long MostBytes = int.MaxValue;

    /// <summary>A bitmap with its pixels, or null where there is no room for them.</summary>
    public static SKBitmap? TryMake(SKImageInfo info)
    {
        if ((double)info.BytesPerPixel * info.Width * info.Height > MostBytes)
            return null;
        var bitmap = new SKBitmap();
        if (bitmap.TryAllocPixels(info))
            return bitmap;
        bitmap.Dispose();
        return null;
    }
}
