/*
 * Renders what a callback draws onto an off-screen surface and saves it as a PNG, with a helper
 * that scales an image into a cell.
 */
using SkiaSharp;

namespace Posy.Playtest.Verbs;

/// <summary>Lays pictures out for a person to look at.</summary>
internal static class Pictures
{
    public static void Write(string path, int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(new SKColor(0xDD, 0xE3, 0xEA));
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>
    /// Keeps proportions and centres the image: 200 by 100 in a 100 by 100 cell is drawn 100 by 50,
    /// with 25 free above and below.
    /// </summary>
    public static void Fit(SKCanvas canvas, SKImage image, SKRect cell) =>
        canvas.DrawImage(image, cell.AspectFit(new(image.Width, image.Height)), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
