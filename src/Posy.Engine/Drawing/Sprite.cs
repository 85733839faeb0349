using SkiaSharp;

namespace Posy.Engine.Drawing;

/// <summary>A vector picture around a pivot. Its measures are in pixels of its sheet, with y up.</summary>
public sealed class Sprite
{
    internal const float DabSize = 128;

    private const float CoverageScale = 0.2f;

    private readonly Lazy<SKPicture> picture;
    private (byte[] Alpha, int Width, int Height)? coverage;

    internal Sprite(string name, Box bounds, Func<SKPicture> load)
    {
        (Name, Bounds) = (name, bounds);
        picture = new(load);
    }

    public string Name { get; }

    /// <summary>The painted area, from the pivot.</summary>
    public Box Bounds { get; }

    /// <summary>Where the pivot lies in its sheet, from the sheet's origin: where a limb joins its figure.</summary>
    public Vec3 Anchor { get; internal init; }

    public float PixelsPerUnit { get; internal init; } = Stage.PixelsPerUnit;

    /// <summary>The soft disc that masks are made of.</summary>
    internal static Sprite Dab { get; } = Record("dab", Box.Sized(DabSize, DabSize), canvas =>
    {
        using var fade = SKShader.CreateRadialGradient(
            default, DabSize / 2, [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)], [0, SpriteMask.SolidShare, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(0, 0, DabSize / 2, paint);
    });

    /// <summary>Whether there is paint at a point, to within a few pixels.</summary>
    public bool Covers(Vec3 point)
    {
        if (coverage is null)
        {
            using var image = Rasterize(CoverageScale);
            using var pixels = image.PeekPixels();
            var bytes = pixels.GetPixelSpan();
            var alphas = new byte[image.Width * image.Height];
            for (var i = 0; i < alphas.Length; i++)
                alphas[i] = bytes[(i * 4) + 3];
            coverage = (alphas, image.Width, image.Height);
        }
        var (alpha, width, height) = coverage.Value;
        var corner = PixelArea(CoverageScale).Location;
        var x = (int)MathF.Floor((point.X * CoverageScale) - corner.X);
        var y = (int)MathF.Floor((-point.Y * CoverageScale) - corner.Y);
        return x >= 0 && y >= 0 && x < width && y < height && alpha[(y * width) + x] > 96;
    }

    /// <summary>Paints the picture into a new image with so many pixels to each of its own.</summary>
    public SKImage Rasterize(float scale) => TryRasterize(scale) ?? throw new InsufficientMemoryException($"There is no room for {Name} at {scale}.");

    /// <summary>As <see cref="Rasterize"/>, or null where there is no room for so many pixels.</summary>
    public SKImage? TryRasterize(float scale)
    {
        var area = PixelArea(scale);
        using var bitmap = Pixels.TryMake(new(area.Width, area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (bitmap is null)
            return null;
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(scale);
            canvas.DrawPicture(picture.Value);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public override string ToString() => Name;

    /// <summary>The whole pixels that an image at this scale spans, from the pivot with y down, with a clear border.</summary>
    internal SKRectI PixelArea(float scale) => new(
        (int)MathF.Floor(Bounds.Left * scale) - 1, (int)MathF.Floor(-Bounds.Top * scale) - 1,
        (int)MathF.Ceiling(Bounds.Right * scale) + 1, (int)MathF.Ceiling(-Bounds.Bottom * scale) + 1);

    /// <summary>A sprite drawn in code, on a canvas whose origin is the pivot and whose y is down.</summary>
    public static Sprite Record(string name, Box bounds, Action<SKCanvas> draw) => new(name, bounds, () =>
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new(bounds.Left, -bounds.Top, bounds.Right, -bounds.Bottom)));
        return recorder.EndRecording();
    });
}
