using SkiaSharp;

namespace Posy.Engine.Drawing;

/// <summary>An opaque picture of the stage. It never changes, so any thread may encode it.</summary>
/// <param name="rgbx">Four bytes a pixel, the fourth unused, rows from the top.</param>
public sealed class Snapshot(int width, int height, byte[] rgbx)
{
    public int Width => width;
    public int Height => height;

    public Colour this[int x, int y]
    {
        get
        {
            var at = (((long)y * width) + x) * 4;
            return new(rgbx[at] / 255f, rgbx[at + 1] / 255f, rgbx[at + 2] / 255f);
        }
    }

    /// <summary>Writes a 24-bit PNG.</summary>
    public void WritePng(Stream to)
    {
        using var image = ToImage();
        using var pixels = image.PeekPixels();
        if (!pixels.Encode(to, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
            throw new IOException("The picture could not be encoded.");
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), rgbx);

    /// <summary>The picture as a sprite the size of the stage, around its centre.</summary>
    public Sprite ToSprite()
    {
        var area = Stage.Area;
        return Sprite.Record("photo", area, canvas =>
        {
            using var image = ToImage();
            canvas.DrawImage(image, new SKRect(area.Left, area.Bottom, area.Right, area.Top), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
    }
}
